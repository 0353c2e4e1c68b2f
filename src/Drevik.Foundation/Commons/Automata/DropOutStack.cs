/*
 * Keeps the history in a ring buffer whose write index wraps round onto the oldest state, while a
 * capacity of zero or less makes Push do nothing.
 */
namespace Drevik.Foundation.Commons.Automata;

/// <summary>A history of bounded depth: once it is full, each new state pushes out the oldest.</summary>
public sealed class DropOutStack(int maxSize) : IStateStack
{
    private readonly IState[] _states = new IState[Math.Max(0, maxSize)];
    private int _topIndex;

    public int Count { get; private set; }

    /// <summary>
    /// The newest state lies just before the write slot: with length 3 and _topIndex 0 it is at (0
    /// + 3 - 1) % 3 = 2.
    /// </summary>
    private int NewestIndex => Count > 0
        ? (_topIndex + _states.Length - 1) % _states.Length
        : throw new InvalidOperationException();

    public IState Peek() => _states[NewestIndex];

    public IState Pop()
    {
        _topIndex = NewestIndex;
        Count--;
        return _states[_topIndex];
    }

    public void Push(IState state)
    {
        if (_states.Length == 0)
            return;

        _states[_topIndex] = state;
        _topIndex = (_topIndex + 1) % _states.Length;
        Count = Math.Min(Count + 1, _states.Length);
    }

    public void Clear() => _topIndex = Count = 0;
}
