using Drevik.Content.Level;
using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Themes;

/// <summary>
/// A land beyond the walls, as one still object: its ground in the theme's colours, a stream on either side of the track,
/// and a seeded scatter of the land's plants and stones, so that every level of a theme shows the same land.
/// </summary>
internal static class Scenery
{
    private const float From = -30f, To = 130f, StreamWidth = 1.3f, Rise = 0.1f;
    private const float Middle = (To + From) / 2f;

    /// <summary>The scatter is drawn in pieces this long, so that those out of sight cost nothing.</summary>
    private const float PieceLength = 8f;

    private static float StreamEdge => SectionBuilder.WallX + 0.28f;

    private static float LandEdge => StreamEdge + StreamWidth + 0.2f;

    /// <summary>
    /// The meshes of the last land's backdrop, kept since a level's world is built afresh at every start; only the last, since a
    /// player stays with a land for many levels and every land's meshes would be many megabytes held for nothing.
    /// </summary>
    private static readonly Dictionary<string, (Mesh Ground, Mesh Stream, Mesh Banks, Mesh[] Scenery)> Built = [];

    public static SceneObject Backdrop(Land land)
    {
        var (ground, stream, banks, scenery) = MeshesOf(land);
        return new SceneObject(land.Name).With(
            ground.ToObject("Ground", LevelMaterials.BackgroundFloor, castsShadow: false),
            stream.ToObject("Stream", castsShadow: false),
            banks.ToObject("Banks", LevelMaterials.BackgroundFloor),
            scenery.ToObject("Scenery"));
    }

    /// <summary>Starts building the land's meshes on a worker thread, so that showing it later costs only its objects.</summary>
    public static void MakeAhead(Land land) => Task.Run(() => MeshesOf(land));

    private static (Mesh Ground, Mesh Stream, Mesh Banks, Mesh[] Scenery) MeshesOf(Land land)
    {
        lock (Built)
        {
            if (Built.TryGetValue(land.Name, out var built))
                return built;

            const float width = 36f;
            var ground = Group(from side in (float[])[-1f, 1f]
                               select Sheet(width, To - From, Coat.Tinted).At(side * (LandEdge + width / 2f), Rise, Middle)).Build();
            var stream = Group(
                    Sheet(2f * LandEdge, To - From, land.Water.Darker(0.25f)).At(0f, -0.45f, Middle),
                    Group(from side in (float[])[-1f, 1f]
                          select Sheet(StreamWidth, To - From, land.Water.Lighter(0.05f).Shiny).At(side * (StreamEdge + StreamWidth / 2f), -0.12f, Middle)))
                .Build();
            var banks = Group(from side in (float[])[-1f, 1f]
                              select Box(0.6f, 0.5f, To - From, Coat.Tinted, bevel: 0.2f).At(side * (LandEdge + 0.05f), -0.38f, Middle)).Build();
            Built.Clear();
            return Built[land.Name] = (ground, stream, banks, Stretch.Build(Fill(land), PieceLength));
        }
    }

    private static List<Shape> Fill(Land land)
    {
        var random = new Random(land.Name.Length * 31 + 5);
        var parts = new List<Shape>();
        for (float y = From; y < To; y += 1.6f)
        {
            foreach (var side in (float[])[-1f, 1f])
            {
                float near = LandEdge + 0.6f;
                parts.Add(land.Big(random).At(side * (near + 0.5f + Any(random, 1.5f)), Rise, y + Any(random, 1.2f)));
                parts.Add(land.Small(random).At(side * (near - 0.05f + Any(random, 0.4f)), Rise, y + 0.8f));
                if (random.Next(3) == 0)
                    parts.Add(land.Stone(random).At(side * (near + 2.4f + Any(random, 1f)), Rise, y + 0.3f));
                parts.Add(land.Big(random).Scaled(1.3f).At(side * (near + 3.6f + Any(random, 2f)), Rise, y + 0.5f));
                for (int i = 0; i < 3; i++)
                    parts.Add(land.Speck(random).At(side * (near + Any(random, 3f)), Rise + 0.01f, y + Any(random, 1.6f)));
            }
        }

        return parts;
    }

    private static float Any(Random random, float spread) => (float)random.NextDouble() * spread;
}
