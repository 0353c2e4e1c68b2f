/*
 * Pictures the track with its crowds, then a grid of sculpted shapes and a grid of particle
 * effects, all in one bare scene. The three groups stand at growing heights on the y axis, so
 * nothing is removed between pictures; ShowFrom aims a temporary camera at one group at a time.
 * Spot lays out both grids.
 */
using Drevik.Content.Effects;
using Drevik.Content.Models;
using Drevik.Content.Models.Sculpting;
using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>The light on a crowd at each quality, the builder's shapes and the ready effects.</summary>
internal sealed class ModelsPage : GalleryPage
{
    public override GameSetup Setup => GameSetup.Bare;

    protected override void Show(GameDriver game)
    {
        Diorama.AddTrack();
        Diorama.AddCrowds();
        ShowFrom(new Vector2(0f, 3.2f), 25f, "crowd");
        // The level is global to the renderer, so it is put to High again before the close view of
        // the knights and everything after it.
        Graphics.Level = GraphicsLevel.Medium;
        ShowFrom(new Vector2(0f, 3.2f), 25f, "crowd-medium");
        Graphics.Level = GraphicsLevel.High;
        ShowFrom(new Vector2(1.4f, 7.8f), 9f, "knights");

        foreach (var (index, shape) in Samples().Index())
            shape.Build().ToObject("Sample", at: Spot(index, 3, 20f)).Instantiate();
        ShowFrom(new Vector2(0f, 22.6f), 17f, "shapes");

        foreach (var (index, effect) in Effects().Index())
        {
            var source = SceneObject.Create("Effect");
            // The small offset lifts the effects off the plane at z 0.
            source.Transform.Position = Spot(index, 2, 30f) + Vector3.Back * 0.05f;
            source.Add(effect.OnActivation());
        }

        // Short on purpose: bursts and sparks have started by now but have not yet died away.
        game.Wait(0.2f);
        ShowFrom(new Vector2(0f, 32.4f), 12f, "effects");
    }

    /// <summary>
    /// Centres the columns on x 0 and steps 1.6 a cell. Index 5 in three columns from 20 is column
    /// 2, row 1, so x is 1.6 and y is 21.6; the row relies on whole-number division coming first.
    /// </summary>
    private static Vector3 Spot(int index, int columns, float firstY) =>
        new((index % columns - (columns - 1) / 2f) * 1.6f, firstY + index / columns * 1.6f, 0f);

    /// <summary>
    /// Twelve shapes in three columns reach from y 20 to 24.8. Adding a row means moving the
    /// camera's target and distance in Show.
    /// </summary>
    private static Shape[] Samples() =>
    [
        Box(1f, 0.7f, 0.8f, Swatch.Wood).Shaded(),
        Ball(0.5f, Swatch.Red.Shiny, 16).At(0f, 0.5f, 0f),
        Cylinder(0.45f, 0.8f, Swatch.Teal, 14, bevel: 0.08f),
        Cone(0.55f, 0.8f, Swatch.Pine) + Cone(0.4f, 0.7f, Swatch.Pine.Lighter(0.12f)).At(0f, 0.5f, 0f),
        Torus(0.4f, 0.25f, Swatch.Gold, 16, 8).At(0f, 0.13f, 0f),
        Ball(0.5f, Swatch.Rock, 7).Rough(0.1f).At(0f, 0.25f, 0f).Painted(Swatch.Snow, face => face.Y > 0.58f),
        Box(0.8f, 0.6f, 0.8f, Swatch.Plaster, bevel: 0f).Shaded() + Roof(1.05f, 0.5f, 0.95f, Swatch.Brick).At(0f, 0.6f, 0f),
        Star(0.55f, 0.22f, Swatch.Gold).At(0f, 0.55f, 0f),
        Lathe(Swatch.Gem, 6, [(0f, 0f), (0.5f, 0.6f), (0.32f, 0.85f), (0f, 0.85f)]).Faceted(),
        Tube(Swatch.Bone, 8, [(0.1f, 0f, 0f, 0.2f), (0.4f, 0.3f, 0f, 0.17f), (0.5f, 0.65f, 0f, 0.11f), (0.35f, 1f, 0f, 0f)])
            .Mirrored(),
        Capsule(0.3f, 1.1f, Swatch.Ice, 10),
        Box(0.8f, 1f, 0.8f, Swatch.Stone).Tapered(0.6f) + Dome(0.2f, Swatch.Lava).At(0f, 1f, 0f),
    ];

    private static ParticleEmitter[] Effects() =>
    [
        Vfx.Burst(Swatch.Leaf.Color), Vfx.Sparks(Swatch.Orange.Color), Vfx.Sparkle(Swatch.Gem.Color), Vfx.Smoke(Color.White),
        Vfx.Fire(), Vfx.Ring(Swatch.Friend, 1.4f), Vfx.Confetti(2f),
    ];

    /// <summary>
    /// The camera is destroyed at once, so the next picture is never taken with two cameras in the
    /// scene.
    /// </summary>
    private void ShowFrom(Vector2 target, float distance, string picture)
    {
        var camera = Diorama.AddCamera(target.WithZ(), distance);
        Snap(picture);
        camera.Object.DestroyNow();
    }
}
