using System.Diagnostics.CodeAnalysis;

namespace Drevik.Foundation.Commons.Automata;

/// <summary>A guarded way out of a state: to a given target or, without one, back to the previous state.</summary>
public interface ITransition
{
    bool IsValid { get; }

    bool TryGetTarget([NotNullWhen(true)] out IState? result);
}
