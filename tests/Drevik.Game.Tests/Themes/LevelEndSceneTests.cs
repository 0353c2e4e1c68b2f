using Drevik.Game.Level;
using Drevik.Game.Level.CrowdCamera;
using Drevik.Game.Level.Themes;

namespace Drevik.Game.Tests.Themes;

/// <summary>The yard at the top of the original flow's levels: its staircase in each land's dress, and the ending's view of it.</summary>
public sealed class LevelEndSceneTests : BootedGameTest
{
    private const int Steps = 5;

    /// <summary>No two lands lay the same steps: each builds them in its own stone and sets its own plants on them.</summary>
    [Fact]
    public void Each_land_dresses_its_staircase_its_own_way()
    {
        Boot();
        var looks = Enum.GetValues<ThemeType>().ToDictionary(theme => theme, theme => Colours(Zone(theme), "Level end/Step x1/Step"));
        foreach (var (theme, look) in looks)
        {
            foreach (var (other, otherLook) in looks.Where(pair => pair.Key > theme))
                Assert.False(look.SetEquals(otherLook), $"{theme} and {other} lay the same steps.");
        }
    }

    /// <summary>
    /// From the finish line to the top step, the ending's camera sits where its rules put it, behind and above the front
    /// unit; nothing of the stronghold may stand in the line from there to the front of the crowd, across its middle, nor
    /// to the knights a little way behind it.
    /// </summary>
    [Fact]
    public void Nothing_stands_between_the_endings_camera_and_the_crowd()
    {
        Boot();
        foreach (var theme in Enum.GetValues<ThemeType>())
        {
            var zone = Zone(theme);
            var castle = zone.Child("Scenery/Gatehouse")!.Get<MeshRenderer>().Mesh!;
            var fronts = new List<(float Y, float Height)> { (zone.Child("Level end/Finish line")!.Transform.LocalPosition.Y, 0f) };
            for (int floor = 1; floor <= Steps; floor++)
            {
                var step = zone.Child($"Level end/Step x{floor}")!.Transform.LocalPosition;
                fronts.Add((step.Y, -zone.Child($"Level end/Step x{floor}/Place 1")!.Transform.LocalPosition.Z));
            }

            foreach (var (y, height) in fronts)
            {
                // Across the track, up it, and down towards the floor: up in the air is negative.
                var eye = new Vector3(0f, y - CrowdFollow.PyramidBehind, -height - CrowdFollow.PyramidAbove);
                foreach (float across in (ReadOnlySpan<float>)[-1f, 0f, 1f])
                {
                    foreach (float behind in (ReadOnlySpan<float>)[0f, 1.5f])
                    {
                        var knight = new Vector3(across, y - behind, -height - 0.4f);
                        Assert.False(Blocks(castle, eye, knight), $"{theme}'s stronghold hides the knight at {knight} from the ending's camera.");
                    }
                }
            }
        }
    }

    private static SceneObject Zone(ThemeType theme) =>
        Assets.Load<SceneObject>($"Level/Sections/Zoning/{theme}/{EndtType.FinalBattleZoneClimbStairs}");

    private static HashSet<ByteColor> Colours(SceneObject zone, string part) =>
        [.. zone.Child(part)!.Get<MeshRenderer>().Mesh!.Vertices.ToArray().Select(vertex => vertex.Color)];

    /// <summary>Whether any triangle of the mesh crosses the segment between the two points.</summary>
    private static bool Blocks(Mesh mesh, Vector3 from, Vector3 to)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var direction = to - from;
        for (int i = 0; i < indices.Length; i += 3)
        {
            var a = vertices[indices[i]].Position;
            var ab = vertices[indices[i + 1]].Position - a;
            var ac = vertices[indices[i + 2]].Position - a;
            var p = Vector3.Cross(direction, ac);
            float determinant = Vector3.Dot(ab, p);
            if (MathF.Abs(determinant) < 1e-7f)
                continue;
            var t = from - a;
            float u = Vector3.Dot(t, p) / determinant;
            var q = Vector3.Cross(t, ab);
            float v = Vector3.Dot(direction, q) / determinant;
            float along = Vector3.Dot(ac, q) / determinant;
            if (u >= 0f && v >= 0f && u + v <= 1f && along > 0f && along < 1f)
                return true;
        }

        return false;
    }
}
