using System.Diagnostics.CodeAnalysis;

namespace Drevik.Foundation.Commons.Automata;

/// <summary>Tells the transitions that leave a state, in the order in which they are tried.</summary>
public interface ITransitionFunction
{
    bool TryGetTransitions(IState source, [NotNullWhen(true)] out IReadOnlyList<ITransition>? transitions);
}
