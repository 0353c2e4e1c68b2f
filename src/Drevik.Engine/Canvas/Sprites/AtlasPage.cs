namespace Drevik.Engine.Canvas.Sprites;

/// <summary>
/// One texture of the atlas. Pictures are packed along a skyline: each goes where it rests lowest, so that pictures of every
/// height share the page without leaving the width of a shelf beside each odd one.
/// </summary>
internal sealed class AtlasPage
{
    public const int Side = 2048;

    /// <summary>Where the taken area's top edge steps, left to right: each step runs on to the next one's left or the page's edge.</summary>
    private readonly List<(int Left, int Top)> _skyline = [(0, 0)];

    /// <summary>The host holds the pixels; the atlas only writes them.</summary>
    public Texture Texture { get; } = Texture.HostHeld(Side, Side, "Atlas");

    public bool TryReserve(int width, int height, out (int X, int Y) place)
    {
        place = default;
        int first = -1, end = 0, bottom = int.MaxValue;
        for (int step = 0; step < _skyline.Count && _skyline[step].Left + width <= Side; step++)
        {
            // The picture rests on the highest step under it.
            int right = _skyline[step].Left + width, top = 0, past = step;
            for (; past < _skyline.Count && _skyline[past].Left < right; past++)
                top = Math.Max(top, _skyline[past].Top);

            if (top < bottom && top + height <= Side)
                (first, end, bottom) = (step, past, top);
        }

        if (first < 0)
            return false;

        place = (_skyline[first].Left, bottom);
        Cover(first, end, place.X + width, bottom + height);
        return true;
    }

    /// <summary>Raises the steps from <paramref name="first"/> up to <paramref name="end"/> to the top, as far as the right edge.</summary>
    private void Cover(int first, int end, int right, int top)
    {
        // What the picture leaves uncovered of the last step under it keeps that step's height.
        int nextLeft = end < _skyline.Count ? _skyline[end].Left : Side;
        var rest = (right, _skyline[end - 1].Top);
        var covered = (_skyline[first].Left, top);
        _skyline.RemoveRange(first, end - first);
        _skyline.Insert(first, covered);
        if (right < nextLeft)
            _skyline.Insert(first + 1, rest);
        else if (first + 1 < _skyline.Count && _skyline[first + 1].Top == top)
            _skyline.RemoveAt(first + 1);

        if (first > 0 && _skyline[first - 1].Top == top)
            _skyline.RemoveAt(first);
    }
}
