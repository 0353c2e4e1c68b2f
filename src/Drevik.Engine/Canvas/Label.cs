namespace Drevik.Engine.Canvas;

/// <summary>Text in a rectangle, with the markup of <see cref="RichText"/> unless it is literal.</summary>
public class Label : Graphic, ILayoutContent
{
    private readonly TextBlock _block = new();

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => this.Change(ref field, value ?? ""); } = "";

    public TextStyle Style { get; set => this.Change(ref field, value); } = new(Font.Display);

    public float FontSize { get; set => this.Change(ref field, value); } = 48f;

    /// <summary>Above zero, text that does not fit shrinks as far as this.</summary>
    public float MinFontSize { get; set; }

    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>Whether lines break at the rectangle's edge.</summary>
    public bool Wrap { get; set => this.Change(ref field, value); }

    /// <summary>Draws tags as they are written: for names that were typed or received.</summary>
    public bool Literal { get; set => this.Change(ref field, value); }

    public bool RightToLeft { get; set; }

    /// <summary>Whether the text, shrunk as far as it may, still leaves its rectangle or has a word cut in two.</summary>
    public bool Overflows => Fitted.Overflows;

    public bool HasMissingSprites => Block.HasMissingSprites;

    /// <summary>The size that the text is drawn at, after any shrinking.</summary>
    public float FittedFontSize => Fitted.FontSize;

    /// <summary>The upright box around the lines as they are drawn, in world space: screen pixels on the overlay.</summary>
    public Rect TextArea
    {
        get
        {
            var local = Fitted.Area(Rect.LocalRect);
            var box = new Bounds(local.Center.WithZ(), (local.Size / 2f).WithZ()).Transformed(Rect.LocalToWorld);
            return Maths.Rect.Between(box.Min.XY, box.Max.XY);
        }
    }

    /// <summary>The room that the text takes when only its own line breaks end a line.</summary>
    public Vector2 PreferredSize => Block.Measure(float.PositiveInfinity);

    private TextBlock Block => _block.For(
        new TextRequest(Text, Style, FontSize, Alignment)
        {
            MinFontSize = MinFontSize,
            Wrap = Wrap,
            Literal = Literal,
            RightToLeft = RightToLeft,
        });

    private TextBlock Fitted => Block.In(Rect.Size);

    SizeHint ILayoutContent.Measure(LayoutAxis axis)
    {
        float preferred = axis == LayoutAxis.Horizontal ? PreferredSize.X : Block.Measure(Rect.Size.X).Y;
        float shrunk = MinFontSize > 0f ? MathF.Min(MinFontSize / FontSize, 1f) : 1f;
        return new SizeHint(Wrap && axis == LayoutAxis.Horizontal ? 0f : preferred * shrunk, preferred);
    }

    /// <summary>The local x of a caret before the character with that index.</summary>
    internal float CaretX(int index) => Fitted.CaretX(index, Rect.LocalRect);

    protected internal override void Build(UiMesh mesh, DrawScale scale) => Fitted.Build(mesh, Rect.LocalRect, scale, DrawnColor);
}
