namespace Drevik.Foundation.Commons.Automata;

/// <summary>The history of an <see cref="Automaton"/>, most recent state on top.</summary>
public interface IStateStack
{
    int Count { get; }

    IState Peek();

    IState Pop();

    void Push(IState state);

    void Clear();
}
