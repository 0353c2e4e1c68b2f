/*
 * Drives small state machines built from four named states and checks which transition a tick
 * takes, how far back the history reaches and which states the any-state rules pass over. The
 * states write their hooks to the shared _calls list, while Walk ticks a machine and joins the
 * names it lands on, so order and route compare as plain values.
 */
using Drevik.Foundation.Commons.Automata;

namespace Drevik.Foundation.Tests.Commons;

public sealed class AutomatonTests
{
    private readonly List<string> _calls = [];
    private readonly AutomatonBuilder _builder = new();
    private readonly State _a, _b, _c, _d;

    public AutomatonTests() => (_a, _b, _c, _d) = (new("A", _calls), new("B", _calls), new("C", _calls), new("D", _calls));

    [Fact]
    public void TakesTheFirstOpenTransitionAndRunsTheHooksInOrder()
    {
        // The way back is passed over as there is no previous state yet, and D because one of its
        // two conditions fails. A null condition counts as open, so B wins over the later C.
        _builder.From(_a).ToPrevious(null).To(_d, () => true, () => false).To(_b, null).To(_c, null);
        var automaton = _builder.Build(_a);
        automaton.OnTransitioning += () => _calls.Add($"leaving {automaton.CurrentState}");
        automaton.OnTransitioned += () => _calls.Add($"reached {automaton.CurrentState}");

        automaton.Tick();

        Assert.Equal(["A exit", "leaving A", "reached B", "B entry", "B tick"], _calls);
        Assert.True(automaton.TryGetPreviousState(out var previous));
        Assert.Same(_a, previous);

        automaton.Reset();

        Assert.Same(_a, automaton.CurrentState);
        Assert.False(automaton.TryGetPreviousState(out _));
    }

    [Theory]
    [InlineData(null, "CBAA")]
    [InlineData(3, "CBAA")]
    [InlineData(2, "CBBB")]
    [InlineData(0, "DDDD")]
    public void GoesBackAsFarAsItsHistoryReaches(int? capacity, string wayBack)
    {
        bool back = false;
        _builder.FromAny().ToPrevious(() => back);
        _builder.From(_a).To(_b, () => !back);
        _builder.From(_b).To(_c, () => !back);
        _builder.From(_c).To(_d, () => !back);
        var automaton = capacity is { } depth ? _builder.Build(_a, depth) : _builder.Build(_a);

        // The history is now A, B, C with D current. A capacity of 2 has lost A, so the way back
        // ends at B, and 0 leaves D nowhere to go. Steps back are not recorded themselves, or the
        // walk would swing between C and D.
        Assert.Equal("BCD", Walk(automaton, 3));
        back = true;
        Assert.Equal(wayBack, Walk(automaton, 4));
    }

    [Fact]
    public void FromAnyLeavesOutExcludedStatesAndThoseWithoutTransitions()
    {
        _builder.FromAny(_b).To(_d, null);
        _builder.From(_a).To(_b, () => false);
        _builder.From(_c);

        // A's own transition is closed, so the any-state one takes it to D. C was named in From
        // but given no transition, and stays.
        Assert.Equal(["D", "B", "C"], new[] { _a, _b, _c }.Select(start => Walk(_builder.Build(start), 1)));
    }

    private static string Walk(Automaton automaton, int steps) => string.Concat(Enumerable.Range(0, steps).Select(_ =>
    {
        automaton.Tick();
        return automaton.CurrentState;
    }));

    private sealed class State(string name, List<string> calls) : IState
    {
        public void OnEntry() => calls.Add($"{name} entry");

        public void OnExit() => calls.Add($"{name} exit");

        public void OnTick() => calls.Add($"{name} tick");

        public override string ToString() => name;
    }
}
