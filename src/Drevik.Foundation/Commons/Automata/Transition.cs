/*
 * Pairs a list of guards with an optional target state. The constructors that take a target chain
 * to one that does not and may then set it, so a null target is what marks a way back to the
 * previous state. Automaton checks IsValid first and asks for the target only when it holds.
 */
using System.Diagnostics.CodeAnalysis;

namespace Drevik.Foundation.Commons.Automata;

/// <summary>A transition that is valid while all its conditions hold. A missing condition counts as true.</summary>
public sealed class Transition : ITransition
{
    public const string DEFAULT_NAME = "Empty description";

    private readonly string _conditionDescrip;
    private readonly IState? _target;
    private readonly List<Func<bool>?> _conditions;

    public Transition(IState target, Func<bool>? condition, params Func<bool>?[] conditions)
        : this(DEFAULT_NAME, target, condition, conditions)
    {
    }

    public Transition(string name, IState target, Func<bool>? condition, params Func<bool>?[] conditions)
        : this(name, condition, conditions) => _target = target;

    /// <summary>A transition back to the previous state.</summary>
    public Transition(Func<bool>? condition, params Func<bool>?[] conditions)
        : this(DEFAULT_NAME, condition, conditions)
    {
    }

    /// <inheritdoc cref="Transition(Func{bool}, Func{bool}[])"/>
    public Transition(string name, Func<bool>? condition, params Func<bool>?[] conditions)
    {
        _conditionDescrip = name;
        _conditions = [condition, .. conditions];
    }

    /// <summary>
    /// Stops at the first condition that is false, so the ones after it are not called.
    /// </summary>
    public bool IsValid => _conditions.TrueForAll(static condition => condition?.Invoke() ?? true);

    public bool TryGetTarget([NotNullWhen(true)] out IState? result) => (result = _target) is not null;

    public override string ToString() => _conditionDescrip;
}
