using Drevik.Game.Level.Database;
using Drevik.Game.Level.Sections;
using Drevik.Game.Level.Spawning;
using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Level;

/// <summary>
/// The walled yard below the grass where the crowd appears. It stays where it is built, from the foot of the first section
/// at y = 0 down to -12: free ground below y = -2, where the grass begins, so that units added later at -4 to -11 land inside it.
/// </summary>
internal static class StartAreas
{
    public const float Top = 0f, Bottom = -12f;

    /// <summary>Where the crowd appears.</summary>
    public const float CrowdY = -6.5f;

    /// <summary>The front of the crowd that waits for the first path: it walks up to the grass, which begins at -2.</summary>
    public const float WaitingFront = -2.5f;

    private const int Height = (int)(Top - Bottom);

    private static readonly Mesh Banner = Group(
        Cylinder(0.07f, 1.6f, Swatch.Bark, 8),
        Box(0.5f, 0.36f, 0.03f, Swatch.Blue, bevel: 0.01f).At(0.27f, 1.18f, 0f),
        Ball(0.1f, Swatch.Gold, 8).At(0f, 1.62f, 0f)).Build();

    public static SceneObject Build(StartType type)
    {
        var (count, twoGroups) = type switch
        {
            StartType.InitialSection1 => (1, false),
            StartType.InitialSection5 => (5, false),
            StartType.i2x2 => (20, true),
            _ => (20, false),
        };

        var root = SectionBuilder.Shell($"{type}", Height, SectionType.Initial);
        root.Transform.LocalPosition = new Vector3(0f, (Top + Bottom) / 2f, 0f);

        var back = SectionBuilder.Wall(1f, 7);
        back.Name = "Back wall";
        back.Transform.LocalPosition = new Vector3(0f, -Height / 2f - 0.25f, 0f);
        back.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);

        var spawner = new SceneObject("Crowd").With(new AreaSpawner { _count = count, _twoGroups = twoGroups, _radius = 1.1f });
        spawner.Transform.LocalPosition = new Vector3(0f, CrowdY - (Top + Bottom) / 2f, 0f);
        root.With(back, spawner);

        foreach (var side in (float[])[-1f, 1f])
        {
            var banner = Banner.ToObject("Banner", at: new Vector3(side * 2.6f, -Height / 2f + 0.8f, 0f));
            banner.Transform.LocalEulerAngles = new Vector3(0f, 0f, side > 0 ? 180f : 0f);
            root.With(banner);
        }

        return root;
    }
}
