namespace Drevik.Game.Core.Hud;

/// <summary>A hint that shows at full strength for a second, then fades away over the next.</summary>
public sealed class ToolTipScript : Component
{
    internal CanvasGroup canvasGroup = null!;

    private Routine? _fade;

    public void Show()
    {
        if (!Object.IsActive)
            return;

        StopRoutine(_fade);
        _fade = StartRoutine(Fade());
    }

    public void Hide()
    {
        StopRoutine(_fade);
        _fade = null;
        canvasGroup.Alpha = 0f;
    }

    protected override void OnFirstFrame() => Hide();

    private IEnumerator Fade()
    {
        // Above one, so that the first part of the fade still reads as full.
        canvasGroup.Alpha = 2f;
        yield return Wait.Seconds(1f);
        for (var t = 0f; t <= 1f;)
        {
            t += Clock.Delta;
            canvasGroup.Alpha = QxLerp.EaseInOutCubic(1f, 0f, t, 1f);
            yield return Wait.EndOfFrame;
        }
    }
}
