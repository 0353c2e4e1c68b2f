namespace Drevik.Foundation.Ui.Screens;

/// <summary>What the <see cref="UIFrame"/> knows of any screen. Screens derive from <see cref="UIScreen{TProps}"/>.</summary>
public abstract class UIScreenBase : Component
{
    /// <summary>Without one, the screen opens and closes inside the call that asks for it.</summary>
    public UITransition? transition;

    internal event Action<OnScreenEvent, UIScreenBase>? EventRaised;

    /// <summary>Asks the screen's layer to close the screen of a class.</summary>
    internal event Action<Type>? CloseRequest;

    public abstract ScreenState GetState();

    /// <summary>Asks the frame to close this screen.</summary>
    public void UI_Close() => CloseRequest?.Invoke(GetType());

    internal abstract void InitScreen();

    internal abstract void Open(IScreenProperties? properties, Action onComplete);

    internal abstract void Close(Action onComplete);

    /// <summary>Ends the running transition, if there is one, as though it had played out.</summary>
    internal abstract void FinishTransition();

    internal void MadeAhead() => EngineLog.Guard(OnMadeAhead, this);

    /// <summary>
    /// Runs once, closed and injected, when the screen is made ahead of its first opening rather than by it. Build here what
    /// the first opening would build and every later one reuse, so that its pictures are painted ahead with the rest.
    /// </summary>
    protected virtual void OnMadeAhead()
    {
    }

    /// <summary>Tells the frame of a step and then runs its hook. An error in either must not wedge the screen.</summary>
    private protected void Announce(OnScreenEvent step, Action hook)
    {
        EngineLog.Guard(() => EventRaised?.Invoke(step, this), this);
        EngineLog.Guard(hook, this);
    }
}
