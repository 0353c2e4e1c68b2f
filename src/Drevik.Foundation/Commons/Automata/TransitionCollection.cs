/*
 * Gathers transitions for a set of source states and, when enumerated, pairs each source that is
 * not excluded with each transition. To and ToPrevious append and return the same collection, and
 * the order of the calls is the order in which Automaton tries the transitions. The builder of
 * TransitionTable first reads States to learn which states are named, then enumerates the pairs.
 */
namespace Drevik.Foundation.Commons.Automata;

/// <summary>Transitions that share their source states, declared as a chain of calls.</summary>
public sealed class TransitionCollection(IReadOnlySet<IState> sources, IReadOnlySet<IState> exclude)
    : IEnumerable<(IState Source, ITransition Transition)>
{
    /// <summary>
    /// Held by reference, not copied: for a from-any declaration this is the builder's shared set,
    /// which is filled only when the table is built.
    /// </summary>
    private readonly IReadOnlySet<IState> _sources = sources ?? throw new ArgumentNullException(nameof(sources));
    private readonly IReadOnlySet<IState> _exclude = exclude ?? throw new ArgumentNullException(nameof(exclude));
    private readonly HashSet<IState> _targets = [];
    private readonly List<ITransition> _transitions = [];

    /// <summary>Every state that the collection names; none until it holds a transition.</summary>
    public HashSet<IState> States => _transitions.Count > 0 ? [.. _sources, .. _exclude, .. _targets] : [];

    public TransitionCollection To(IState target, Func<bool>? guardCondition, params Func<bool>?[] guardConditions) =>
        To(Transition.DEFAULT_NAME, target, guardCondition, guardConditions);

    public TransitionCollection To(
        string transitionName, IState target, Func<bool>? guardCondition, params Func<bool>?[] guardConditions)
    {
        _targets.Add(target);
        _transitions.Add(new Transition(transitionName, target, guardCondition, guardConditions));
        return this;
    }

    public TransitionCollection ToPrevious(Func<bool>? guardCondition, params Func<bool>?[] guardConditions) =>
        ToPrevious(Transition.DEFAULT_NAME, guardCondition, guardConditions);

    public TransitionCollection ToPrevious(
        string transitionName, Func<bool>? guardCondition, params Func<bool>?[] guardConditions)
    {
        _transitions.Add(new Transition(transitionName, guardCondition, guardConditions));
        return this;
    }

    /// <summary>
    /// Sources A and B with transitions x and y give (A, x), (A, y), (B, x), (B, y).
    /// </summary>
    public IEnumerator<(IState Source, ITransition Transition)> GetEnumerator() =>
        _sources.Except(_exclude).SelectMany(source => _transitions.Select(transition => (source, transition))).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
