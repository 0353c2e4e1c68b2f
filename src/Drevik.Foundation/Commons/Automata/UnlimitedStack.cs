namespace Drevik.Foundation.Commons.Automata;

/// <summary>A history that forgets nothing.</summary>
public sealed class UnlimitedStack : Stack<IState>, IStateStack;
