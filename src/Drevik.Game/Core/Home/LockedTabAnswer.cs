namespace Drevik.Game.Core.Home;

/// <summary>
/// Answers a tap on a locked tab, which its button no longer hears: the padlock and the level that opens the tab swell and
/// wiggle once, with the sound of a refusal.
/// </summary>
public sealed class LockedTabAnswer : Component, IClickHandler
{
    /// <summary>Seconds of the swell and the wiggle, in real time so that a paused game still answers.</summary>
    public const float Duration = 0.45f;

    private const float Swell = 0.3f, Wiggle = 14f, Wiggles = 3f;

    internal NavBarButton navBarButton = null!;

    /// <summary>The padlock with its "LVL N", which swells.</summary>
    internal Transform lockMark = null!;

    internal FeedbackData? refused;

    private Routine? _answer;

    /// <summary>How many times a tap was answered; a tap on an open tab or through a blocked bar is not.</summary>
    public int Answers { get; private set; }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (navBarButton.IsLocked && InReach())
            Answer();
    }

    protected override void OnDisable() => Settle();

    private void Answer()
    {
        Answers++;
        refused?.Play();
        StopRoutine(_answer);
        _answer = StartRoutine(SwellAndWiggle());
    }

    private IEnumerator SwellAndWiggle()
    {
        for (var t = 0f; t < Duration; t += Clock.UnscaledDelta)
        {
            float k = t / Duration;
            lockMark.LocalScale = new Vector3(1f + (Swell * MathF.Sin(MathF.PI * k)));
            lockMark.LocalEulerAngles = new Vector3(0f, 0f, Wiggle * (1f - k) * MathF.Sin(MathF.Tau * Wiggles * k));
            yield return Wait.EndOfFrame;
        }

        Settle();
    }

    private void Settle()
    {
        StopRoutine(_answer);
        _answer = null;
        lockMark.LocalScale = Vector3.One;
        lockMark.LocalEulerAngles = Vector3.Zero;
    }

    /// <summary>Whether the bar itself takes presses: a popup's group that shuts the menus shuts this answer too.</summary>
    private bool InReach()
    {
        for (var node = Object; node != null; node = node.Parent)
        {
            if (node.Find<CanvasGroup>() is { Enabled: true, Interactable: false })
                return false;
        }

        return IsActiveAndEnabled;
    }
}
