using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.LevelEnd;

/// <summary>
/// The yard past the stronghold where the original flow and survival end: walls, a paved floor, the finish line's arch with
/// its chequered banner, and the steps of the staircase. Distances are in world units; a step is modelled on its own.
/// </summary>
internal static class LevelEndModels
{
    public const float HalfWidth = 3.5f;

    /// <summary>The rise of each step of the staircase, and how deep it is up the track.</summary>
    public const float StepRise = 0.32f, StepDepth = 1.6f, StepWidth = 6.2f;

    /// <summary>A yard's walls, floor and back fence, for a yard that many units long.</summary>
    public static Mesh Yard(float length) => Yard(length, Swatch.Sand.Lighter(0.04f), Swatch.Stone);

    /// <summary>The yard on a land's own floor, walled in its own stone.</summary>
    public static Mesh Yard(float length, Coat floor, Coat stone) => Group(
        Sheet(HalfWidth * 2f + 0.2f, length, floor).At(0f, 0.005f, length / 2f),
        Box(0.16f, 0.01f, length - 0.4f, floor.Darker(0.12f)).Row(3, 2.2f).At(0f, 0.01f, length / 2f),
        Box(0.5f, 0.7f, length, stone.Darker(0.06f)).Shaded().At(HalfWidth + 0.25f, 0f, length / 2f).Mirrored(),
        Box(0.42f, 0.26f, 0.42f, stone).Row((int)(length / 1.05f), 0f, 0f, 1f).At(HalfWidth + 0.25f, 0.7f, length / 2f).Mirrored(),
        Box(HalfWidth * 2f + 1f, 0.9f, 0.5f, stone.Darker(0.1f)).Shaded().At(0f, 0f, length - 0.25f),
        Box(0.42f, 0.26f, 0.42f, stone).Row(8, 0.95f).At(0f, 0.9f, length - 0.25f),
        Bush().Row(6, 1.1f).At(0f, 0f, length - 0.85f)).Build();

    /// <summary>Two striped posts and a chequered banner between them, over a chequered strip across the floor.</summary>
    public static readonly Mesh FinishLine = Group(
        Checks(14, 2, 0.5f, 0.02f),
        Post().At(HalfWidth - 0.3f, 0f, 0f).Mirrored(),
        Checks(14, 2, 0.5f, 0f).Turned(-90f, 0f, 0f).At(0f, 2.25f, 0.02f),
        Box(HalfWidth * 2f - 0.4f, 0.12f, 0.12f, Swatch.Ink).At(0f, 2.7f, 0f),
        Box(HalfWidth * 2f - 0.4f, 0.12f, 0.12f, Swatch.Ink).At(0f, 1.78f, 0f)).Build();

    /// <summary>A step: a tinted top over a stone riser, with a gold rim along its front.</summary>
    public static Mesh Step(int floor) => Group(
        Box(StepWidth, StepRise * floor, StepDepth, Swatch.Stone.Lighter(0.06f), bevel: 0.05f).Shaded(),
        Box(StepWidth - 0.06f, 0.06f, StepDepth - 0.06f, Coat.Tinted).At(0f, StepRise * floor, 0f),
        Box(StepWidth - 0.2f, 0.05f, 0.08f, Swatch.Gold.Shiny).At(0f, StepRise * floor + 0.03f, -StepDepth / 2f + 0.1f)).Build();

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
        Ball(0.2f, Swatch.Gold.Shiny).At(0f, 2.95f, 0f));

    private static Shape Bush() => Group(
        Ball(0.45f, Swatch.Leaf).Scaled(1f, 0.8f, 1f).At(0f, 0.3f, 0f),
        Ball(0.32f, Swatch.Leaf.Lighter(0.08f)).At(0.3f, 0.45f, -0.1f));
}
