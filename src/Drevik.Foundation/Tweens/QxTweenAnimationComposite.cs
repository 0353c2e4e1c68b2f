/*
 * Joins two animations into one by sending everything about the end state to showAnim and
 * everything about the begin state to hideAnim. Only IsAnimationRunning asks both.
 */
namespace Drevik.Foundation.Tweens;

/// <summary>Shows with one animation and hides with another.</summary>
public sealed class QxTweenAnimationComposite : QxTweenAnimationAbstract
{
    /// <summary>
    /// Both must be assigned before any other member is used, subscribing to the events included.
    /// </summary>
    public QxTweenAnimationAbstract showAnim = null!;
    public QxTweenAnimationAbstract hideAnim = null!;

    public override event Action? OnEndStateSetEvent
    {
        // The listener is attached to the animation held at this moment, so it does not follow a
        // later change of showAnim.
        add => showAnim.OnEndStateSetEvent += value;
        remove => showAnim.OnEndStateSetEvent -= value;
    }

    public override event Action? OnBeginStateSetEvent
    {
        add => hideAnim.OnBeginStateSetEvent += value;
        remove => hideAnim.OnBeginStateSetEvent -= value;
    }

    public override bool IsAnimationRunning => showAnim.IsAnimationRunning || hideAnim.IsAnimationRunning;

    public override bool IsInBeginState => hideAnim.IsInBeginState;

    public override bool IsInEndState => showAnim.IsInEndState;

    public override void SetEndState(float delay = 0f) => showAnim.SetEndState(delay);

    public override void SetBeginState(float delay = 0f) => hideAnim.SetBeginState(delay);

    public override void SetBeginStateImmediately() => hideAnim.SetBeginStateImmediately();

    public override void SetEndStateImmediately() => showAnim.SetEndStateImmediately();
}
