using Drevik.Content.Themes;
using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Raid;

/// <summary>
/// The hill beyond the village's back fence, where the raid's camera looks on past the town hall: the land's ground up to
/// the top of the picture and a wood of its plants and stones, thick at the sides and open behind the fence.
/// </summary>
internal static class VillageSurroundings
{
    /// <summary>How far past the fence the hill runs, and how far out to either side: past the top corners of the picture.</summary>
    private const float Depth = 30f, HalfWidth = 14f;

    /// <summary>Between the trees, along and across the hill.</summary>
    private const float Step = 1.9f;

    public static Shape Build(ThemeYard.Plants plants, Coat ground)
    {
        float top = RaidVillage.Top;
        var random = new Random(41);
        float Jitter() => ((float)random.NextDouble() - 0.5f) * Step * 0.6f;
        var parts = new List<Shape> { Sheet(HalfWidth * 2f, Depth, ground).At(0f, -0.02f, top + Depth / 2f) };
        for (float y = top + 0.9f; y < top + Depth - 1f; y += Step)
        {
            for (float x = -HalfWidth + 0.8f; x < HalfWidth; x += Step)
            {
                // A meadow opens behind the fence and narrows as the hill climbs away, so the village stands against it.
                float open = MathF.Max(0f, 3.6f - (y - top) * 0.3f);
                float at = x + Jitter();
                if (MathF.Abs(at) < open)
                {
                    if (random.Next(3) == 0)
                        parts.Add(plants.Speck(random).At(at, 0.01f, y + Jitter()));
                    continue;
                }

                var piece = random.Next(6) switch { 0 => plants.Stone(random), 1 or 2 => plants.Small(random), _ => plants.Big(random) };
                parts.Add(piece.Scaled(0.9f + (float)random.NextDouble() * 0.4f).Turned(0f, random.Next(360), 0f).At(at, 0f, y + Jitter()));
            }
        }

        return Group(parts);
    }
}
