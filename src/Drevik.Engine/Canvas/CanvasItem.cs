namespace Drevik.Engine.Canvas;

/// <summary>A component met on the walk through the canvases, with all that it inherits from the objects above it.</summary>
internal record struct CanvasItem(Component Component, float CanvasScale) : IComparable<CanvasItem>
{
    public int SortingOrder { get; set; }

    /// <summary>The place in the walk, which settles equal sorting orders.</summary>
    public int Sequence { get; set; }

    public float Alpha { get; set; } = 1f;

    public Rect? Clip { get; set; }

    public bool Grey { get; set; }

    public bool Hittable { get; set; } = true;

    public readonly QuadStyle Style => new(Clip: Clip, Grey: Grey);

    public readonly int CompareTo(CanvasItem other) =>
        SortingOrder != other.SortingOrder ? SortingOrder.CompareTo(other.SortingOrder) : Sequence.CompareTo(other.Sequence);
}
