using System.Globalization;

namespace Drevik.Game.Meta.Multiplier;

/// <summary>One label of the multiplier bar: "x2", lit while the needle is over it.</summary>
public sealed class MultiplierItemController : Component
{
    internal Label multiplierText = null!;
    internal Color normalColor = Color.White, highlightColor = Color.White;

    /// <summary>Lit up along with the text, when set.</summary>
    internal Image? segment;

    internal Color segmentNormal = Color.White, segmentHighlight = Color.White;

    public float Multiplier { get; private set; }

    public void Initialize(float multiplier)
    {
        Multiplier = multiplier;
        multiplierText.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", multiplier);
        SetHighlightEnabled(false);
    }

    public void SetHighlightEnabled(bool enabled)
    {
        multiplierText.Color = enabled ? highlightColor : normalColor;
        segment?.Color = enabled ? segmentHighlight : segmentNormal;
        Transform.LocalScale = enabled ? new Vector3(1.08f, 1.08f, 1f) : Vector3.One;
    }

    /// <summary>Whether a point of the bar lies on this label, edges included.</summary>
    public bool Contains(Vector2 point)
    {
        var (centre, half) = (Rect.AnchoredPosition, Rect.Size / 2f);
        return MathF.Abs(point.X - centre.X) <= half.X && MathF.Abs(point.Y - centre.Y) <= half.Y;
    }
}
