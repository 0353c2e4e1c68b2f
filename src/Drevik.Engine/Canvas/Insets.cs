namespace Drevik.Engine.Canvas;

/// <summary>Distances inwards from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all)
    {
    }

    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>Left and bottom.</summary>
    public Vector2 Min => new(Left, Bottom);

    /// <summary>Right and top.</summary>
    public Vector2 Max => new(Right, Top);

    /// <summary>The width and height that the insets take up.</summary>
    public Vector2 Total => Min + Max;

    public Rect Shrink(Rect rect) => Rect.Between(rect.Min + Min, rect.Max - Max);
}
