using System.Runtime.InteropServices;

namespace Drevik.Engine.Canvas.Typography;

/// <summary>A text set in lines inside a box. It does work only when the text or the box has changed.</summary>
internal sealed partial class TextBlock
{
    /// <summary>In em: a box sized to its text must hold it in spite of rounding.</summary>
    private const float Tolerance = 0.01f;

    private const int ShrinkRounds = 7;

    private readonly MarkupReader _markup = new();
    private readonly List<TextLine> _lines = [];
    private TextRequest _request;
    private Vector2? _box;
    private Vector2 _extent;
    private bool _splitsWord;

    /// <summary>The size that the text was set at, after any shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>The room that the text takes as it was set.</summary>
    public Vector2 Size => _extent * FontSize;

    public bool Overflows { get; private set; }

    public bool HasMissingSprites => _markup.HasMissingSprites;

    private Span<TextItem> Items => CollectionsMarshal.AsSpan(_markup.Items);

    private float Outlines => 2f * _request.Style.Outline;

    public TextBlock For(in TextRequest request)
    {
        if (request != _request)
        {
            (_request, _box) = (request, null);
            _markup.Read(request.Text, request.Style, request.FontSize, request.Literal);
        }

        return this;
    }

    /// <summary>The room that the text takes at its full size, given a width to wrap in.</summary>
    public Vector2 Measure(float width)
    {
        _box = null;
        BreakLines(width / _request.FontSize);
        return _extent * _request.FontSize;
    }

    public TextBlock In(Vector2 box)
    {
        if (_box == box)
            return this;

        _box = box;
        FontSize = LargestSize(box);
        Overflows = !Fits(box, FontSize);
        PlaceItems();
        return this;
    }

    /// <summary>Where a caret before the item stands, in a rectangle of the box's size. It is meant for one line.</summary>
    public float CaretX(int index, Rect box)
    {
        if (Items.IsEmpty)
            return Origin(box).X;

        float x = index < Items.Length ? Items[index].Pen.X : Items[^1].Pen.X + Items[^1].Advance;
        return Origin(box).X + x * FontSize;
    }

    /// <summary>Where the lines stand in a box of the size that the text was set in.</summary>
    public Rect Area(Rect box) => new(box.Min + (box.Size - Size) * _request.Alignment.Fraction, Size);

    /// <summary>The top left corner of the text.</summary>
    private Vector2 Origin(Rect box) => box.Min + (box.Size - Size) * _request.Alignment.Fraction + new Vector2(0f, Size.Y);

    private float LargestSize(Vector2 box)
    {
        var (low, high) = (_request.MinFontSize, _request.FontSize);
        if (low <= 0f || low >= high || Fits(box, high))
            return high;

        for (int round = 0; round < ShrinkRounds; round++)
        {
            float middle = (low + high) / 2f;
            (low, high) = Fits(box, middle) ? (middle, high) : (low, middle);
        }

        return low;
    }

    private bool Fits(Vector2 box, float fontSize)
    {
        var room = box / fontSize;
        BreakLines(room.X);
        return Items.IsEmpty || (!_splitsWord && _extent.X <= room.X + Tolerance && _extent.Y <= room.Y + Tolerance);
    }

    private void BreakLines(float width)
    {
        _lines.Clear();
        (_extent, _splitsWord) = (Vector2.Zero, false);
        float room = _request.Wrap ? width - Outlines + Tolerance : float.PositiveInfinity;

        for (int start = 0; start < Items.Length;)
        {
            int next = NextLineStart(start, room);
            var line = MeasureLine(start, next);
            float gap = _lines.Count > 0 ? _request.Style.LineGap : 0f;
            _extent = new Vector2(MathF.Max(_extent.X, line.Width + Outlines), _extent.Y + gap + line.Height);
            _lines.Add(line);
            start = next;
        }
    }

    private int NextLineStart(int start, float room)
    {
        var items = Items;
        int wordStart = start;
        float width = 0f;
        for (int i = start; i < items.Length; i++)
        {
            if (items[i].IsLineBreak)
                return i + 1;

            width += items[i].Advance;
            if (items[i].IsSpace)
            {
                wordStart = i + 1;
            }
            else if (width > room && i > start)
            {
                _splitsWord |= wordStart == start;
                return wordStart == start ? i : wordStart;
            }
        }

        return items.Length;
    }

    private TextLine MeasureLine(int start, int end)
    {
        var items = Items;
        float height = items[start].Scale;
        while (end > start && (items[end - 1].IsLineBreak || (_request.Wrap && items[end - 1].IsSpace)))
            end--;

        float width = 0f;
        foreach (ref var item in items[start..end])
        {
            width += item.Advance;
            height = MathF.Max(height, item.Scale);
        }

        return new TextLine(start, end, width, height);
    }

    private void PlaceItems()
    {
        float top = 0f;
        foreach (var line in _lines)
        {
            float left = _request.Style.Outline + (_extent.X - Outlines - line.Width) * _request.Alignment.Fraction.X;
            float baseline = top - line.Height * (1f + _request.Style.Font.CapHeight) / 2f;
            float done = 0f;
            foreach (ref var item in Items[line.Start..line.End])
            {
                float x = _request.RightToLeft ? line.Width - done - item.Advance : done;
                item.Pen = new Vector2(left + x, baseline + item.Rise);
                done += item.Advance;
            }

            top -= line.Height + _request.Style.LineGap;
        }
    }
}
