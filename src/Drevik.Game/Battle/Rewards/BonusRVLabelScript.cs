using System.Globalization;

namespace Drevik.Game.Battle.Rewards;

/// <summary>One multiplier of the level-end bar. It lights up while the arrow points at it.</summary>
public sealed class BonusRVLabelScript : Component
{
    public float multiplier = 1f;
    public Label label = null!;
    public RectTransform rectTRN = null!;
    public Color normal = Color.White, hilite = Color.White;

    /// <summary>The segment behind the label, lit with it. The colours of the bar come from there.</summary>
    public Graphic? segment;

    public Color segmentNormal = Color.White, segmentHilite = Color.White;

    public void RefreshLabel() => label.Text = "x" + multiplier.ToString(CultureInfo.InvariantCulture);

    public void Hilight(bool on)
    {
        label.Color = on ? hilite : normal;
        segment?.Color = on ? segmentHilite : segmentNormal;
    }

    /// <summary>Whether a point of the bar, in the bar's own units, lies on this label, edges included.</summary>
    public bool Contains(Vector2 point)
    {
        var half = rectTRN.Size / 2f;
        var centre = rectTRN.AnchoredPosition;
        return point.X >= centre.X - half.X && point.X <= centre.X + half.X
            && point.Y >= centre.Y - half.Y && point.Y <= centre.Y + half.Y;
    }

    protected override void OnFirstFrame() => RefreshLabel();
}
