using Drevik.Content.Level;
using Drevik.Game.Level.Database;
using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Themes;

/// <summary>
/// A land's touch on the walled yard where the crowd appears: its plants and stones huddled in the corners and along the
/// walls, where the crowd does not go, and a pennant of the land's colours on each side. One still mesh a land.
/// </summary>
internal static class ThemeYard
{
    /// <summary>The lands last dressed: the one in play and the one before.</summary>
    private static readonly RecentCache<string, Mesh> _built = new(2);

    /// <summary>Against the walls, from the yard's back corners up to just below the grass; the crowd stands between.</summary>
    private static readonly (float X, float Y, float Size)[] Places =
    [
        (2.45f, -11.1f, 1.1f), (1.7f, -11.5f, 0.8f), (2.6f, -9.9f, 0.8f), (2.5f, -8.4f, 1f), (2.6f, -5.2f, 0.8f),
        (2.55f, -3.2f, 0.9f),
    ];

    public static SceneObject Dress(SceneObject yard, Land land) =>
        Dress(yard, new Plants(land.Name, land.Big, land.Small, land.Stone, land.Speck));

    /// <summary>Dresses a yard with a set of plants and stones: a land's, or the meadow's own.</summary>
    public static SceneObject Dress(SceneObject yard, Plants plants)
    {
        var decor = MeshOf(plants).ToObject("Land", castsShadow: true);
        decor.Transform.LocalPosition = new Vector3(0f, -(StartAreas.Top + StartAreas.Bottom) / 2f, 0f);
        return yard.With(decor);
    }

    private static Mesh MeshOf(Plants plants) => _built.GetOrAdd(plants.Name, _ =>
    {
        var random = new Random(plants.Name.Length * 7 + 3);
        var parts = new List<Shape>();
        foreach (var (i, (x, y, size)) in Places.Index())
        {
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var piece = (i % 3) switch { 0 => plants.Big(random), 1 => plants.Stone(random), _ => plants.Small(random) };
                parts.Add(piece.Scaled(size).Turned(0f, random.Next(360), 0f).At(side * x, 0f, y));
                parts.Add(plants.Speck(random).At(side * (x - 0.45f), 0.01f, y + 0.5f));
            }
        }

        return Group(parts).Build();
    });

    /// <summary>What a yard is dressed with, and the name its mesh is kept under.</summary>
    public sealed record Plants(
        string Name, Func<Random, Shape> Big, Func<Random, Shape> Small, Func<Random, Shape> Stone, Func<Random, Shape> Speck);
}
