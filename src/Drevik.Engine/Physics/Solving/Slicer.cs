using System.Runtime.InteropServices;

namespace Drevik.Engine.Physics.Solving;

/// <summary>
/// Cuts the inside of an outline into trapezoids along the heights of its points. Unlike ear clipping this cannot get stuck
/// on slivers, repeated points or an outline that touches itself.
/// </summary>
internal sealed class Slicer
{
    private readonly List<float> _heights = [];
    private readonly List<Crossing> _crossings = [];
    private readonly List<Corners> _slices = [];
    private readonly Dictionary<(int Left, int Right), int> _sliceBetween = [];

    /// <summary>The trapezoids, valid until the next call.</summary>
    public ReadOnlySpan<Corners> Slice(ReadOnlySpan<Vector2> outline)
    {
        _slices.Clear();
        _sliceBetween.Clear();
        _heights.Clear();
        foreach (var point in outline)
            _heights.Add(point.Y);
        _heights.Sort();

        for (int i = 1; i < _heights.Count; i++)
        {
            if (_heights[i] > _heights[i - 1])
                SliceBand(outline, _heights[i - 1], _heights[i]);
        }

        return CollectionsMarshal.AsSpan(_slices);
    }

    private static Vector2 AtHeight(Vector2 from, Vector2 to, float y) =>
        new(float.Lerp(from.X, to.X, (y - from.Y) / (to.Y - from.Y)), y);

    private void SliceBand(ReadOnlySpan<Vector2> outline, float bottom, float top)
    {
        _crossings.Clear();
        for (int edge = 0; edge < outline.Length; edge++)
        {
            var (from, to) = (outline[edge], outline[(edge + 1) % outline.Length]);
            if (MathF.Min(from.Y, to.Y) <= bottom && MathF.Max(from.Y, to.Y) >= top)
                _crossings.Add(new Crossing(edge, AtHeight(from, to, bottom), AtHeight(from, to, top)));
        }

        _crossings.Sort(static (a, b) => (a.Bottom.X + a.Top.X).CompareTo(b.Bottom.X + b.Top.X));
        for (int i = 1; i < _crossings.Count; i += 2)
            AddSlice(_crossings[i - 1], _crossings[i]);
    }

    private void AddSlice(Crossing left, Crossing right)
    {
        // Edges that cross within the band would make a bow tie; a triangle stands in for it.
        var slice = Corners.Of(left.Bottom, Vector2.Max(left.Bottom, right.Bottom), Vector2.Max(left.Top, right.Top), left.Top);

        // A slice that carries on between the same two edges as the one below only makes that one taller.
        if (_sliceBetween.TryGetValue((left.Edge, right.Edge), out int index) && _slices[index][3] == slice[0])
        {
            var below = _slices[index];
            _slices[index] = Corners.Of(below[0], below[1], slice[2], slice[3]);
            return;
        }

        _sliceBetween[(left.Edge, right.Edge)] = _slices.Count;
        _slices.Add(slice);
    }

    private readonly record struct Crossing(int Edge, Vector2 Bottom, Vector2 Top);
}
