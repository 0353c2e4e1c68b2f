namespace Drevik.Game.Core.Home;

/// <summary>A counter of the home's layouts: a text on several labels and an optional fill, changed at once or by a clip.</summary>
public sealed class HomeHudCounter : Component
{
    /// <summary>All show the same text.</summary>
    internal Label[] texts = [];

    internal Image? fillTarget;
    internal RectTransform dooberTarget = null!;

    /// <summary>Played on a change; its events call <see cref="UpdateText"/> and <see cref="Fill"/>.</summary>
    internal AnimationClip? updateClip;

    internal float fillTime = 0.3f;

    private ClipPlayer? animator;
    private string newText = "";
    private float newFill;

    public RectTransform DooberTarget => dooberTarget;

    public void UpdateCounter(string text, bool immediate) => UpdateCounter(text, 0f, immediate);

    public void UpdateCounter(string text, float fill, bool immediate)
    {
        (newText, newFill) = (text, fill);
        if (immediate || animator is null || updateClip is null)
        {
            fillTarget?.FillAmount = newFill;
            UpdateText();
        }
        else
        {
            animator.Play(updateClip);
        }
    }

    public void UpdateText()
    {
        foreach (var label in texts)
            label.Text = newText;
    }

    public void Fill()
    {
        if (fillTarget is not null)
            StartRoutine(FillOverTime(fillTarget));
    }

    protected override void OnWake() => animator = Object.Get<ClipPlayer>();

    private IEnumerator FillOverTime(Image target)
    {
        float from = target.FillAmount, start = Clock.Time;
        while (Clock.Time - start < fillTime)
        {
            target.FillAmount = Scalar.Lerp(from, newFill, Scalar.Clamp01((Clock.Time - start) / fillTime));
            yield return null;
        }

        target.FillAmount = newFill;
    }
}
