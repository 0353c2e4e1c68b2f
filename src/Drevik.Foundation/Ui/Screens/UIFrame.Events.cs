/*
 * Keeps the handlers of screen events in two tables. One is keyed by screen class and step, the
 * other indexed by step alone. A layer reports each step to OnScreenEventInternal, which calls the
 * handlers of that screen's class first, then those for all screens.
 */
namespace Drevik.Foundation.Ui.Screens;

public sealed partial class UIFrame
{
    private readonly Dictionary<(Type Screen, OnScreenEvent Step), Action?> _onSpecificScreenEvent = [];
    private readonly Action<UIScreenBase>?[] _onScreenEvent = new Action<UIScreenBase>?[(int)OnScreenEvent.MAX];

    public void AddEventForScreen<T>(OnScreenEvent step, Action handler)
        where T : UIScreenBase => _onSpecificScreenEvent[(typeof(T), step)] = HandlersOf(typeof(T), step) + handler;

    public void RemoveEventForScreen<T>(OnScreenEvent step, Action handler)
        where T : UIScreenBase => _onSpecificScreenEvent[(typeof(T), step)] = HandlersOf(typeof(T), step) - handler;

    public void RemoveAllEventsForScreen<T>(OnScreenEvent step)
        where T : UIScreenBase => _onSpecificScreenEvent.Remove((typeof(T), step));

    public void AddEventForAllScreens(OnScreenEvent step, Action<UIScreenBase> handler) => _onScreenEvent[(int)step] += handler;

    public void RemoveEventForAllScreens(OnScreenEvent step, Action<UIScreenBase> handler) =>
        _onScreenEvent[(int)step] -= handler;

    internal void OnScreenEventInternal(OnScreenEvent step, UIScreenBase screen)
    {
        // Read first: a subscription made by a handler only counts from the next event.
        var forAllScreens = _onScreenEvent[(int)step];
        // An all-screens handler that one of these removes still runs for this event.
        HandlersOf(screen.GetType(), step)?.Invoke();
        forAllScreens?.Invoke(screen);
    }

    /// <summary>
    /// Matches the exact class, so a handler added for a base class is not called for screens
    /// derived from it.
    /// </summary>
    private Action? HandlersOf(Type screenType, OnScreenEvent step) =>
        _onSpecificScreenEvent.GetValueOrDefault((screenType, step));
}
