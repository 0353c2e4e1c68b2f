namespace Drevik.Engine.Canvas;

/// <summary>Text in the 3D world, with the markup of <see cref="RichText"/> unless it is literal.</summary>
public sealed class WorldLabel : WorldGraphic
{
    private readonly TextBlock _block = new();

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    public TextStyle Style { get; set; } = new(Font.Display);

    /// <summary>In world units.</summary>
    public float FontSize { get; set; } = 1f;

    /// <summary>Above zero, wider text shrinks to this width.</summary>
    public float MaxWidth { get; set; }

    /// <summary>The point of the text that lies on the object.</summary>
    public Alignment Alignment { get; set; } = Alignment.Center;

    public bool Literal { get; set; }

    private protected override Rect Area => new(-Block.Size * Alignment.Fraction, Block.Size);

    private protected override float PieceSize => Block.FontSize;

    private TextBlock Block => _block
        .For(new TextRequest(Text, Style, FontSize, Alignment) { MinFontSize = FontSize / 10f, Literal = Literal })
        .In(new Vector2(MaxWidth > 0f ? MaxWidth : float.PositiveInfinity, float.PositiveInfinity));

    private protected override void Build(UiMesh mesh, DrawScale scale) => Block.Build(mesh, Area, scale, Color);
}
