/*
 * Maps each source state to its transitions through a dictionary filled once, from the collected
 * declarations. From and FromAny register a collection that the caller goes on filling, and Build
 * then enumerates them together. A state that no transition leaves has no entry, so its lookup
 * returns false.
 */
using System.Diagnostics.CodeAnalysis;

namespace Drevik.Foundation.Commons.Automata;

/// <summary>Each state's transitions, in the order of their declaration.</summary>
public sealed class TransitionTable : ITransitionFunction
{
    private readonly Dictionary<IState, IReadOnlyList<ITransition>> _transitions;

    /// <summary>
    /// GroupBy keeps the order of the pairs, so a state named in several declarations tries the
    /// earlier declaration's transitions first.
    /// </summary>
    private TransitionTable(IEnumerable<(IState Source, ITransition Transition)> pairs) =>
        _transitions = pairs
            .GroupBy(pair => pair.Source, pair => pair.Transition)
            .ToDictionary(group => group.Key, IReadOnlyList<ITransition> (group) => [.. group]);

    public bool TryGetTransitions(IState source, [NotNullWhen(true)] out IReadOnlyList<ITransition>? transitions) =>
        _transitions.TryGetValue(source, out transitions);

    /// <summary>Collects declarations until the table is built.</summary>
    public sealed class Builder
    {
        private readonly List<TransitionCollection> _collections = [];

        /// <summary>The sources of every from-any collection, which are only known once all is declared.</summary>
        private readonly HashSet<IState> _allStates = [];

        public TransitionCollection From(IEnumerable<IState> sources) => Declare(sources.ToHashSet(), []);

        public TransitionCollection FromAny(IEnumerable<IState> except) => Declare(_allStates, [.. except]);

        public TransitionTable Build()
        {
            // This must finish before the pairs are enumerated, because from-any collections use
            // this very set as their sources.
            foreach (var collection in _collections)
                _allStates.UnionWith(collection.States);

            return new TransitionTable(_collections.SelectMany(collection => collection));
        }

        private TransitionCollection Declare(HashSet<IState> sources, HashSet<IState> exclude)
        {
            var collection = new TransitionCollection(sources, exclude);
            _collections.Add(collection);
            return collection;
        }
    }
}
