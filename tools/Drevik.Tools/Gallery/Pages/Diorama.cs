/*
 * Builds a small scene out of code-made shapes, with no level loaded. AddTrack lays the ground and
 * scenery, AddCrowds stands the knights on it, and AddCamera frames any point, which BuildingsPage
 * also uses alone. ChannelAt ties the scene together: the grass banks are cut along it and the
 * marching knights follow it, so a change there moves both. Sizes and places of hedges, flowers
 * and knights' headings partly come from Dice.
 */
using Drevik.Content.Models;
using Drevik.Content.Models.Sculpting;
using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>A still stretch of track with crowds on it: the yardstick for light and models.</summary>
internal static class Diorama
{
    /// <summary>
    /// Shared by the slabs of grass and by what stands on them, so that hedges, trees and flowers
    /// rise with the lawn.
    /// </summary>
    private const float GrassHeight = 0.4f;

    /// <summary>
    /// Built once and shared by every knight; the team's colour comes from each one's material.
    /// </summary>
    private static readonly Mesh Knight = KnightShapes.Whole.Build();

    public static Camera AddCamera(Vector3 target, float distance)
    {
        var camera = SceneObject.Create("Camera").Add(new Camera { FieldOfView = 34f });
        camera.Transform.EulerAngles = new Vector3(-45f, 0f, 0f);
        // Stepping back from the target along the view keeps it in the middle of the picture at
        // any distance.
        camera.Transform.Position = target - camera.Transform.Forward * distance;
        SceneObject.Create("Spotlight", camera.Object).Add<Spotlight>();
        return camera;
    }

    public static void AddCrowds()
    {
        AddCrowd(Swatch.Friend, new Vector2(0f, -3.1f), 44, heading: 0f);
        AddCrowd(Swatch.Recruit, new Vector2(2.5f, 6.6f), 7, heading: 180f);
        AddCrowd(Swatch.Enemy, new Vector2(0f, 9.3f), 60, heading: 180f);
        // Thirty knights file through the channel from y = -1.3 to 4.5, just short of the gate at
        // 5.6. The remainder by 3 puts them in turn 0.34 left of its middle, on it and 0.34 right.
        for (int i = 0; i < 30; i++)
        {
            float y = -1.3f + i * 0.2f;
            AddKnight(Swatch.Friend, new Vector2(ChannelAt(y) + (i % 3 - 1) * 0.34f, y), heading: 0f);
        }
    }

    public static void AddTrack()
    {
        var lawn = new Material
        {
            Texture = Texture.Paint(128, 128, Lawn, repeats: true),
            TextureTiling = new Vector2(0.4f),
            WorldMapped = true,
            EdgeColor = Swatch.Earth.Color,
        };
        // The sea lies 0.9 below the floor and is far wider, so it shows only beyond the track's
        // sides.
        Sheet(60f, 90f, Swatch.Water).At(0f, -0.9f, 15f).Build().ToObject("Sea", castsShadow: false).Instantiate();
        Sheet(7.2f, 60f, Swatch.Sand).At(0f, 0f, 15f).Build().ToObject("Floor", castsShadow: false).Instantiate();
        Group(Banks().Select(bank => Slab(Coat.Tinted, GrassHeight, bank))).Build().ToObject("Grass", lawn).Instantiate();
        Group(Wall().Mirrored(), Group(Banks().Select(Hedge)), Gate(Swatch.Blue).At(0f, 0f, 5.6f), Keep().At(0f, 0f, 13.4f))
            .Build().ToObject("Scenery").Instantiate();
        Group(Tree().At(-2.5f, GrassHeight, 2.4f), Tree().Scaled(0.8f).At(2.7f, GrassHeight, 0.4f), Flowers())
            .Build().ToObject("Plants").Instantiate();
        // The pane is an object apart from the gate's posts because it needs a see-through
        // material of its own.
        Box(2.6f, 0.85f, 0.04f, Coat.Tinted.Glowing, bevel: 0f).At(0f, 0f, 5.6f).Build()
            .ToObject("Gate", new Material(Swatch.Friend.WithAlpha(0.55f))).Instantiate();
    }

    private static void AddKnight(Color team, Vector2 position, float heading)
    {
        var knight = Knight.ToObject("Knight", new Material(team), position.WithZ(), castsShadow: false)
            .With(new BlobShadow { Radius = 0.85f });
        knight.Transform.LocalScale = new Vector3(0.3f);
        knight.Transform.LocalEulerAngles = new Vector3(0f, 0f, heading);
        knight.Instantiate();
    }

    private static void AddCrowd(Color team, Vector2 center, int count, float heading)
    {
        for (int i = 0; i < count; i++)
        {
            // Each knight turns 137.5 degrees from the last and stands further out by the square
            // root of its number, which spreads them evenly with no rows. The first is 0.17 from
            // the centre, the last of 60 about 1.85.
            var place = center + Vector2.Right.Rotated(i * 137.5f) * 0.24f * MathF.Sqrt(i + 0.5f);
            AddKnight(team, place, heading + Dice.Range(-20f, 20f));
        }
    }

    /// <summary>
    /// The middle of the channel swings 0.9 to either side. Banks stand 0.72 from it at 1.5 along
    /// the track and widen to about 0.99 at the near end.
    /// </summary>
    private static float ChannelAt(float y) => 0.9f * MathF.Sin(y * 0.85f);

    /// <summary>
    /// Half of each repeat is plain grass and half is 5 percent darker, which mows stripes into the
    /// lawn.
    /// </summary>
    private static Color Lawn(Vector2 uv) => Swatch.Grass.Darker(uv.Y < 0.5f ? 0f : 0.05f).Color;

    /// <summary>The grass on either side of a winding channel.</summary>
    private static IEnumerable<List<(float X, float Z)>> Banks() =>
        from side in new[] { -1f, 1f }
        let edge = from step in Enumerable.Range(0, 19)
                   let z = -1.5f + step * 0.33f
                   select (ChannelAt(z) + side * (0.72f + 0.03f * (z - 1.5f) * (z - 1.5f)), z)
        select (List<(float, float)>)[(side * 3.5f, -1.5f), .. edge, (side * 3.5f, 4.44f)];

    /// <summary>
    /// Domes are set along each stretch at most 0.24 apart: one 0.5 long gets three, at 0, a third
    /// and two thirds. The end is left to the next stretch, so no corner gets two. The outline is
    /// not closed, which leaves the outer side by the wall bare.
    /// </summary>
    private static Shape Hedge(List<(float X, float Z)> bank) => Group(
        from pair in bank.Zip(bank.Skip(1))
        let start = new Vector2(pair.First.X, pair.First.Z)
        let end = new Vector2(pair.Second.X, pair.Second.Z)
        let count = (int)MathF.Ceiling(Vector2.Distance(start, end) / 0.24f)
        from i in Enumerable.Range(0, count)
        let at = Vector2.Lerp(start, end, (float)i / count)
        select Dome(Dice.Range(0.14f, 0.2f), Swatch.Leaf, 7).Shaded(0.2f).At(at.X, GrassHeight - 0.05f, at.Y));

    /// <summary>
    /// Only the right-hand side; AddTrack mirrors it.
    /// </summary>
    private static Shape Wall() => Group(
        Box(0.5f, 1.25f, 60f, Swatch.Stone.Darker(0.1f)).Shaded().At(3.75f, -0.9f, 15f),
        Box(0.58f, 0.36f, 0.62f, Swatch.Stone).Without(face => face.Y < 0.1f).Row(36, 0f, 0f, 1.05f).At(3.75f, 0.28f, 10f));

    private static Shape Gate(Coat coat) =>
        (Cylinder(0.1f, 1.05f, coat.Darker(0.2f), 8) + Ball(0.17f, coat.Lighter(0.3f).Shiny).At(0f, 1.1f, 0f))
        .At(1.4f, 0f, 0f).Mirrored();

    private static Shape Tree() => Group(
        Cone(0.16f, 0.7f, Swatch.Bark, 7, topRadius: 0.1f),
        Ball(0.55f, Swatch.Leaf.Lighter(0.1f)).Shaded(0.4f).At(0f, 1f, 0f),
        Ball(0.34f, Swatch.Leaf.Darker(0.1f)).Shaded().At(0.36f, 0.82f, 0f).Ring(3));

    /// <summary>
    /// Odd and even flowers go to opposite banks, and every third is pink. The extra 0.02 lifts the
    /// flat petals clear of the grass.
    /// </summary>
    private static Shape Flowers() => Group(
        from i in Enumerable.Range(0, 26)
        let bloom = Disc(0.045f, i % 3 == 0 ? Swatch.Pink : Swatch.White, 5).At(0.055f, 0f, 0f).Ring(5)
            + Disc(0.035f, Swatch.Yellow, 5).At(0f, 0.01f, 0f)
        select bloom.At(Dice.Range(2f, 3.3f) * (i % 2 * 2 - 1), GrassHeight + 0.02f, Dice.Range(-1.1f, 4.2f)));

    /// <summary>
    /// One tower is modelled about its own middle, then moved out to 1.7 and mirrored to flank the
    /// hall.
    /// </summary>
    private static Shape Keep()
    {
        var tower = Group(
            Cylinder(0.62f, 2f, Swatch.Plaster, 12).Shaded(),
            Torus(0.64f, 0.2f, Swatch.Stone).At(0f, 1.95f, 0f),
            Cone(0.8f, 1.1f, Swatch.Red, 12).At(0f, 2f, 0f),
            Capsule(0.12f, 0.45f, Swatch.Ink).At(0f, 1.1f, -0.55f),
            Ball(0.11f, Swatch.Gold).At(0f, 3.12f, 0f));
        return Group(
            tower.At(1.7f, 0f, 0f).Mirrored(),
            Box(3f, 1.5f, 0.9f, Swatch.Plaster).Shaded(),
            Box(0.36f, 0.36f, 0.36f, Swatch.Stone).Row(4, 0.58f).At(0f, 1.45f, -0.3f),
            Capsule(0.42f, 1.4f, Swatch.Bark).Scaled(1f, 1f, 0.3f).At(0f, -0.42f, -0.45f),
            Star(0.2f, 0.1f, Swatch.Gold).At(0f, 1.2f, -0.48f));
    }
}
