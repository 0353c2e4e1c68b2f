namespace Drevik.Foundation.Commons.Automata;

/// <summary>Declares transitions and builds an <see cref="Automaton"/> from them.</summary>
public sealed class AutomatonBuilder
{
    private readonly TransitionTable.Builder _tableBuilder = new();

    public TransitionCollection From(IState source, params IState[] sources) => _tableBuilder.From([source, .. sources]);

    /// <summary>Transitions that leave every state named in any declaration, but for the given ones.</summary>
    public TransitionCollection FromAny(params IState[] except) => _tableBuilder.FromAny(except);

    public Automaton Build(IState initialState) => new(initialState, _tableBuilder.Build(), new UnlimitedStack());

    /// <summary>An automaton that can go back at most <paramref name="stackCapacity"/> states.</summary>
    public Automaton Build(IState initialState, int stackCapacity) =>
        new(initialState, _tableBuilder.Build(), new DropOutStack(stackCapacity));
}
