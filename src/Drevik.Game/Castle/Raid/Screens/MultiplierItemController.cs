using System.Globalization;

namespace Drevik.Game.Castle.Raid.Screens;

/// <summary>One label of the multiplier bar, which lights up while the needle is over it.</summary>
public sealed class MultiplierItemController : Component
{
    internal Label multiplierText = null!;
    internal Color normalColor = Color.White;
    internal Color highlightColor = Color.White;

    /// <summary>The part that lights up; the label itself when none is set.</summary>
    internal Graphic? plate;

    public float Multiplier { get; private set; }

    public void Initialize(float multiplier)
    {
        Multiplier = multiplier;
        multiplierText.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", multiplier);
        SetHighlightEnabled(false);
    }

    public void SetHighlightEnabled(bool enabled) => (plate ?? multiplierText).Color = enabled ? highlightColor : normalColor;

    /// <summary>Whether a point of the bar, in the bar's own terms, lies on this label, edges included.</summary>
    public bool Contains(Vector2 point)
    {
        var rect = (RectTransform)Transform;
        var half = rect.Size / 2f;
        var at = rect.AnchoredPosition;
        return Math.Abs(point.X - at.X) <= half.X && Math.Abs(point.Y - at.Y) <= half.Y;
    }
}
