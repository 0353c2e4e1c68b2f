using System.Diagnostics.CodeAnalysis;

namespace Drevik.Foundation.Commons.Automata;

/// <summary>A state machine that remembers the states it left, so that a transition can lead back.</summary>
public sealed class Automaton
{
    private readonly ITransitionFunction _table;
    private readonly IStateStack _stack;

    public Automaton(IState initialState, ITransitionFunction transitionFunction, IStateStack stack)
    {
        InitialState = initialState ?? throw new ArgumentNullException("Invalid initialState reference.");
        _table = transitionFunction ?? throw new ArgumentNullException("Invalid transitionTable reference.");
        _stack = stack ?? throw new ArgumentNullException("Invalid stack reference.");
        Reset();
    }

    public event Action? OnTransitioning;

    public event Action? OnTransitioned;

    public IState InitialState { get; }

    public IState CurrentState { get; private set; }

    /// <summary>Returns to the initial state and forgets the history, without running any hook.</summary>
    [MemberNotNull(nameof(CurrentState))]
    public void Reset()
    {
        CurrentState = InitialState;
        _stack.Clear();
    }

    /// <summary>Takes the first transition that is open, if any, and ticks the state that is then current.</summary>
    public void Tick()
    {
        if (TakeTransition() is { } next)
        {
            CurrentState.OnExit();
            OnTransitioning?.Invoke();
            CurrentState = next;
            OnTransitioned?.Invoke();
            CurrentState.OnEntry();
        }

        CurrentState.OnTick();
    }

    public bool TryGetPreviousState([NotNullWhen(true)] out IState? result) =>
        (result = _stack.Count > 0 ? _stack.Peek() : null) is not null;

    private IState? TakeTransition()
    {
        if (!_table.TryGetTransitions(CurrentState, out var transitions))
            return null;

        for (int i = 0; i < transitions.Count; i++)
        {
            if (!transitions[i].IsValid)
                continue;

            if (transitions[i].TryGetTarget(out var target))
            {
                _stack.Push(CurrentState);
                return target;
            }

            if (_stack.Count > 0)
                return _stack.Pop();
        }

        return null;
    }
}
