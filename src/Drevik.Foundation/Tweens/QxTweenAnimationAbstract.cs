namespace Drevik.Foundation.Tweens;

/// <summary>Something that plays forward to an end state or back to a begin state and reports when it gets there.</summary>
public abstract class QxTweenAnimationAbstract : Component
{
    public abstract event Action? OnEndStateSetEvent;

    public abstract event Action? OnBeginStateSetEvent;

    public abstract bool IsAnimationRunning { get; }

    public abstract bool IsInBeginState { get; }

    public abstract bool IsInEndState { get; }

    public abstract void SetEndState(float delay = 0f);

    public abstract void SetBeginState(float delay = 0f);

    public abstract void SetBeginStateImmediately();

    public abstract void SetEndStateImmediately();
}
