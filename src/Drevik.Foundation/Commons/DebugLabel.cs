/*
 * Builds its own overlay canvas when it wakes, with a band across the top edge that holds a single
 * label; Print and Clear then only change that label's text, and the component that woke last is
 * the Instance.
 */
namespace Drevik.Foundation.Commons;

/// <summary>One line of debug text along the top of the screen, above everything else.</summary>
public sealed class DebugLabel : Component
{
    internal Color _textColor = Color.White;

    /// <summary>In pixels.</summary>
    internal int _fontSize = 16;

    internal Alignment _textAnchor = Alignment.TopRight;

    private readonly Label _label = new() { Literal = true };

    /// <summary>The label that was created last.</summary>
    public static DebugLabel? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void Print(string message) => _label.Text = message;

    public void Clear() => Print("");

    protected override void OnWake()
    {
        Instance = this;
        (_label.Color, _label.FontSize, _label.Alignment) = (_textColor, _fontSize, _textAnchor);

        var band = SceneObject.Ui("Band").With(_label);
        band.Rect.AnchorMin = Vector2.UnitY;
        band.Rect.AnchorMax = band.Rect.Pivot = Vector2.One;
        // Two percent of the display height in whole pixels, taken once on waking: 1080 gives 2160
        // / 100 = 21.
        band.Rect.SizeOffset = new Vector2(0f, Display.Height * 2 / 100);

        var canvas = new UiCanvas { ScaleMode = CanvasScaleMode.ConstantPixelSize, SortingOrder = int.MaxValue };
        SceneObject.Ui("Overlay").With(canvas, band).SetParent(Object);
    }
}
