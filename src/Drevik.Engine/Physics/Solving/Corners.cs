/*
 * Holds four points inline as one value that can be indexed and sliced without a heap array.
 */
using System.Runtime.CompilerServices;

namespace Drevik.Engine.Physics.Solving;

/// <summary>The four corners of a quadrilateral, counter-clockwise.</summary>
[InlineArray(Count)]
internal struct Corners
{
    public const int Count = 4;

    private Vector2 _first;

    public static Corners Of(Vector2 first, Vector2 second, Vector2 third, Vector2 fourth)
    {
        var corners = new Corners();
        (corners[0], corners[1], corners[2], corners[3]) = (first, second, third, fourth);
        return corners;
    }

    /// <summary>
    /// Adds turned half extents to the centre: size (2, 4) at 0 degrees about the origin gives (-1,
    /// -2), (1, -2), (1, 2), (-1, 2). A single negative extent would make the order clockwise.
    /// </summary>
    public static Corners OfBox(Vector2 center, Vector2 size, float degrees)
    {
        var across = new Vector2(size.X / 2f, 0f).Rotated(degrees);
        var up = new Vector2(0f, size.Y / 2f).Rotated(degrees);
        return Of(center - across - up, center + across - up, center + across + up, center - across + up);
    }
}
