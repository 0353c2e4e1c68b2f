namespace Drevik.Game.Core.Flow;

/// <summary>The flat state machine that carries the game from menu to level and back.</summary>
public sealed class GameFSM : IInjected
{
    [Inject] private readonly IFSMState[] states = null!;
    [Inject] private readonly UIFrame uiFrame = null!;

    private readonly Dictionary<Type, IFSMState> _statesByType = [];

    public IFSMState? CurrentState { get; private set; }

    public void OnInjected()
    {
        foreach (var state in states)
        {
            state.SetParent(this, uiFrame);
            RegisterState(state);
        }
    }

    /// <summary>
    /// Leaves the current state and enters another. A change asked for while a state is entering runs at once, before the
    /// rest of that entry; the states rely on it.
    /// </summary>
    public void ChangeState<T>() where T : IFSMState
    {
        var next = _statesByType[typeof(T)];
        CurrentState?.OnExit();
        CurrentState = next;
        next.OnEnter();
    }

    public T? GetState<T>() where T : class, IFSMState => states.OfType<T>().FirstOrDefault();

    private void RegisterState(IFSMState state) => _statesByType.Add(state.GetType(), state);
}
