/*
 * Describes a rectangle by its bottom left corner and size, and derives the other edges from these
 * on each call. Sizes are not checked, so Between with swapped corners gives a negative one.
 */
namespace Drevik.Engine.Maths;

/// <summary>An upright rectangle; y runs up from its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public float Right => X + Width;

    public float Top => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(Right, Top);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2f;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2f, size);

    /// <summary>
    /// The left and bottom edges count but the right and top do not, so a point on a shared edge
    /// belongs to one neighbour.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    public bool Overlaps(Rect other) => other.X < Right && other.Right > X && other.Y < Top && other.Top > Y;

    /// <summary>The shared area, which is empty when the two do not overlap.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Raising the far corner to min keeps the size from going negative: spans 0..2 and 5..6
        // give width 0 at 5.
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public Rect Inflate(float margin) => new(X - margin, Y - margin, Width + 2f * margin, Height + 2f * margin);
}
