/*
 * Takes a screen through Closed, Opening, Opened, Closing and back to Closed. Open and Close each
 * check the state, store the caller's callback, announce the step and start the transition;
 * FinishTransition then settles the state, announces it and invokes the callback. The stored
 * callback doubles as the mark that a transition is under way, so once it is taken a second finish
 * does nothing.
 */
namespace Drevik.Foundation.Ui.Screens;

/// <summary>A screen that is opened with a payload. Each hook runs after the frame has announced the matching event.</summary>
public abstract class UIScreen<TProps> : UIScreenBase
    where TProps : class, IScreenProperties
{
    private ScreenState _screenState = ScreenState.Closed;

    /// <summary>The completion callback of the open or close that is under way.</summary>
    private Action? _onComplete;

    private int _transitionCount;

    /// <summary>The payload of the last open that carried one; null until then.</summary>
    public TProps Properties { get; private set; } = null!;

    public sealed override ScreenState GetState() => _screenState;

    internal sealed override void InitScreen() => Announce(OnScreenEvent.Created, OnCreated);

    internal sealed override void Open(IScreenProperties? properties, Action onComplete)
    {
        if (properties is not (null or TProps))
        {
            GameLog.LogError(
                UIFrame.LogTag, $"Properties passed have wrong type! ({properties.GetType()} instead of {typeof(TProps)})", this);
            // The open is refused with the state untouched, yet the caller still gets its
            // completion.
            onComplete();
            return;
        }

        // Set before OnOpening runs, so the hook can read it. A null payload keeps the earlier
        // one.
        Properties = (TProps?)properties ?? Properties;
        if (_screenState != ScreenState.Closed)
        {
            GameLog.LogWarning(UIFrame.LogTag, $"Screen is already visible, can not open: {GetType()}", this);
            return;
        }

        (_screenState, _onComplete) = (ScreenState.Opening, onComplete);
        Object.SetActive(true);
        Announce(OnScreenEvent.Opening, OnOpening);
        Animate();
    }

    internal sealed override void Close(Action onComplete)
    {
        if (_screenState != ScreenState.Opened)
        {
            GameLog.LogWarning(UIFrame.LogTag, $"Screen is not visible, can not close: {GetType()}", this);
            return;
        }

        (_screenState, _onComplete) = (ScreenState.Closing, onComplete);
        Announce(OnScreenEvent.Closing, OnClosing);
        Animate();
    }

    internal sealed override void FinishTransition()
    {
        if (TakeCompletion() is not { } onComplete)
            return;

        if (_screenState == ScreenState.Opening)
        {
            _screenState = ScreenState.Opened;
            Announce(OnScreenEvent.Opened, OnOpened);
        }
        else
        {
            Object.SetActive(false);
            _screenState = ScreenState.Closed;
            Announce(OnScreenEvent.Closed, OnClosed);
        }

        // Comes last, when the state has settled and the stored callback is cleared, so it may
        // itself call Open or Close.
        onComplete();
    }

    /// <summary>Runs once, before the screen is injected. Wire its buttons here.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnOpening()
    {
    }

    protected virtual void OnOpened()
    {
    }

    protected virtual void OnClosing()
    {
    }

    protected virtual void OnClosed()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    protected sealed override void OnDestroy()
    {
        _screenState = ScreenState.Closed;
        Announce(OnScreenEvent.Destoryed, OnDestroyed);
        // A screen destroyed halfway through a transition still completes it for the caller that
        // is waiting.
        TakeCompletion()?.Invoke();
    }

    private Action? TakeCompletion()
    {
        var onComplete = _onComplete;
        _onComplete = null;
        return onComplete;
    }

    private void Animate()
    {
        // Say Open takes run 1, FinishTransition cuts it short and Close takes run 2: if run 1
        // reports late, 1 no longer equals 2 and the closing goes on undisturbed.
        int run = ++_transitionCount;
        try
        {
            if (transition is null)
                Finish();
            else if (_screenState == ScreenState.Opening)
                transition.AnimateOpen(Rect, Finish);
            else if (_screenState == ScreenState.Closing)
                transition.AnimateClose(Rect, Finish);
        }
        catch (Exception exception)
        {
            // An animation that throws ends at once instead of leaving the screen stuck in Opening
            // or Closing. If it had already finished, the second Finish changes nothing.
            EngineLog.Exception(exception, this);
            Finish();
        }

        // A transition that was given up on may still report, and must not cut the next one short.
        void Finish()
        {
            if (run == _transitionCount)
                FinishTransition();
        }
    }
}
