/*
 * Measures and places children by their index, using one column count for both, so that the room
 * asked for matches the cells filled.
 */
namespace Drevik.Engine.Canvas.Layouts;

/// <summary>Puts children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => this.Change(ref field, value); } = new(100f);

    public Vector2 Spacing { get; set => this.Change(ref field, value); }

    /// <summary>At zero, as many as fit.</summary>
    public int Columns { get; set => this.Change(ref field, value); }

    private Vector2 Stride => CellSize + Spacing;

    /// <summary>
    /// The last column needs no gap after it, so one spacing is added to the room: cells of 100
    /// with gaps of 10 fit three times into 320, as 330.01 / 110. The 0.01 keeps rounding from
    /// losing a column that fits exactly.
    /// </summary>
    private int ColumnCount =>
        Columns > 0 ? Columns : Math.Max(1, Scalar.FloorToInt((Room(LayoutAxis.Horizontal) + Spacing.X + 0.01f) / Stride.X));

    private protected override SizeHint Measure(List<RectTransform> members, LayoutAxis axis)
    {
        // Rows round up: seven children in three columns make (7 + 2) / 3 = 3.
        int cells = axis == LayoutAxis.Horizontal ? ColumnCount : (members.Count + ColumnCount - 1) / ColumnCount;
        return SizeHint.Exactly(MathF.Max(0f, (cells * Stride - Spacing).Along(axis)));
    }

    private protected override void Arrange(List<RectTransform> members, LayoutAxis axis, float room)
    {
        int columns = ColumnCount;
        float lead = Lead(axis, room - Measure(members, axis).Preferred);
        for (int i = 0; i < members.Count; i++)
        {
            int cell = axis == LayoutAxis.Horizontal ? i % columns : i / columns;
            Place(members[i], axis, lead + cell * Stride.Along(axis), CellSize.Along(axis));
        }
    }
}
