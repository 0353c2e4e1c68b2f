namespace Drevik.Foundation.Ui.Widgets;

/// <summary>
/// Keeps a picture that stands out of its slot, such as the raised chosen tab, from running off either side of the screen:
/// it slides in by as much as it would overhang, and back out as far as the room allows.
/// </summary>
public sealed class StaysOnScreen : Component
{
    /// <summary>How far it has been slid so far, to the right.</summary>
    private float _shift;

    // After the frame's layouts and animations have placed it.
    protected override void OnLateFrame()
    {
        var rect = Rect;
        var placed = rect.WorldRect;
        float left = placed.X - _shift, right = placed.Right - _shift;
        var screen = Display.Area;
        float shift = left < screen.X ? screen.X - left : right > screen.Right ? screen.Right - right : 0f;
        if (MathF.Abs(shift - _shift) < 0.5f)
            return;

        // The world is in screen pixels; the slide is made in the parent's own units.
        float scale = rect.Parent?.WorldScale.X is > 0f and var s ? s : 1f;
        rect.AnchoredPosition += new Vector2((shift - _shift) / scale, 0f);
        _shift = shift;
    }
}
