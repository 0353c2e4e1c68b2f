using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.LevelEnd;

/// <summary>
/// The yard past the stronghold where the original flow and survival end: walls, a paved floor, the finish line with its
/// posts, and the steps of the staircase. Distances are in world units; a step is modelled on its own.
/// </summary>
internal static class LevelEndModels
{
    public const float HalfWidth = 3.5f;

    /// <summary>The rise of each step of the staircase, and how deep it is up the track.</summary>
    public const float StepRise = 0.32f, StepDepth = 1.6f, StepWidth = 6.2f;

    /// <summary>The tinted middle of a step, where the knights stand; its ends show the bare stone.</summary>
    private const float TintedWidth = StepWidth - 0.8f;

    /// <summary>A yard's walls, floor and back fence, for a yard that many units long.</summary>
    public static Mesh Yard(float length) => Yard(length, Swatch.Sand.Lighter(0.04f), Swatch.Stone, _ => Bush());

    /// <summary>The yard on a land's own floor, walled in its own stone, with a row of its plants along the back fence.</summary>
    public static Mesh Yard(float length, Coat floor, Coat stone, Func<Random, Shape> plant)
    {
        var random = new Random(7);
        var hedge = Enumerable.Range(0, 6).Select(i => plant(random).Turned(0f, random.Next(360), 0f).At((i - 2.5f) * 1.1f, 0f, 0f));
        return Group(
            Sheet(HalfWidth * 2f + 0.2f, length, floor).At(0f, 0.005f, length / 2f),
            Box(0.16f, 0.01f, length - 0.4f, floor.Darker(0.12f)).Row(3, 2.2f).At(0f, 0.01f, length / 2f),
            Box(0.5f, 0.7f, length, stone.Darker(0.06f)).Shaded().At(HalfWidth + 0.25f, 0f, length / 2f).Mirrored(),
            Box(0.42f, 0.26f, 0.42f, stone).Row((int)(length / 1.05f), 0f, 0f, 1f).At(HalfWidth + 0.25f, 0.7f, length / 2f).Mirrored(),
            Box(HalfWidth * 2f + 1f, 0.9f, 0.5f, stone.Darker(0.1f)).Shaded().At(0f, 0f, length - 0.25f),
            Box(0.42f, 0.26f, 0.42f, stone).Row(8, 0.95f).At(0f, 0.9f, length - 0.25f),
            Group(hedge).At(0f, 0f, length - 0.85f)).Build();
    }

    /// <summary>
    /// A chequered strip across the floor between two striped posts that fly pennants: it lies low, so that from the level's
    /// camera nothing hangs over the stronghold's gate in front of it.
    /// </summary>
    public static readonly Mesh FinishLine = FinishLineOf(Swatch.Stone);

    /// <summary>The finish line between kerbs of a land's stone.</summary>
    public static Mesh FinishLineOf(Coat stone) => Group(
        Checks(14, 2, 0.5f, 0.02f),
        Box(HalfWidth * 2f, 0.08f, 0.12f, stone.Lighter(0.06f), bevel: 0.03f).Row(2, 0f, 0f, 1.12f),
        Post().At(HalfWidth - 0.3f, 0f, 0f).Mirrored()).Build();

    /// <summary>A step: a tinted top over a stone riser, with a gold rim along its front.</summary>
    public static Mesh Step(int floor) => Step(floor, Swatch.Stone.Lighter(0.06f), Swatch.Gold.Shiny, null);

    /// <summary>
    /// A step in a land's stone: a tinted top between bare stone ends, over a riser laid in blocks, a rim of the land's trim along its front, and
    /// the land's own plants at either end, outside the places where knights stand.
    /// </summary>
    public static Mesh Step(int floor, Coat stone, Coat rim, Func<Random, Shape>? plant)
    {
        float top = StepRise * floor, front = -StepDepth / 2f;
        var parts = new List<Shape>
        {
            Box(StepWidth, top, StepDepth, stone, bevel: 0.05f).Shaded(),
            Box(TintedWidth, 0.06f, StepDepth - 0.06f, Coat.Tinted).At(0f, top, 0f),
            Box(TintedWidth - 0.1f, 0.05f, 0.08f, rim).At(0f, top + 0.03f, front + 0.1f),
            // Joints between the blocks of the riser's face, staggered from step to step.
            Box(0.05f, StepRise - 0.08f, 0.02f, stone.Darker(0.22f)).Row(6, 0.95f).At(floor % 2 * 0.47f, top - StepRise / 2f, front - 0.005f),
        };
        if (plant is not null)
        {
            var random = new Random(floor * 31);
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
                parts.Add(plant(random).Scaled(0.55f).Turned(0f, random.Next(360), 0f).At(side * (StepWidth / 2f - 0.3f), top + 0.06f, 0.2f));
        }

        return Group(parts).Build();
    }

    private static Shape Checks(int columns, int rows, float cell, float lift)
    {
        var squares = new List<Shape>();
        for (int column = 0; column < columns; column++)
        {
            for (int row = 0; row < rows; row++)
            {
                var paint = (column + row) % 2 == 0 ? (Coat)Swatch.White : Swatch.Ink;
                squares.Add(Box(cell, 0.02f, cell, paint, bevel: 0f)
                    .At((column - (columns - 1) / 2f) * cell, lift, (row - (rows - 1) / 2f) * cell));
            }
        }

        return Group([.. squares]);
    }

    private static Shape Post() => Group(
        Cylinder(0.12f, 2.8f, Swatch.White, 8).Shaded(),
        Cylinder(0.13f, 0.35f, Swatch.Red, 8).Row(4, 0f, 0.7f).At(0f, 0.45f, 0f),
        Ball(0.2f, Swatch.Gold.Shiny).At(0f, 2.95f, 0f),
        Extrude(Swatch.Red, 0.03f, [(0f, 0f), (-0.5f, -0.14f), (0f, -0.3f)]).At(-0.1f, 2.75f, 0f));

    private static Shape Bush() => Group(
        Ball(0.45f, Swatch.Leaf).Scaled(1f, 0.8f, 1f).At(0f, 0.3f, 0f),
        Ball(0.32f, Swatch.Leaf.Lighter(0.08f)).At(0.3f, 0.45f, -0.1f));
}
