/*
 * Exercises a hub that reaches a signal by its class and attaches handlers under an owner object.
 * Both tests collect what the handlers hear in one list and compare it at the end, so the order of
 * attachment counts as much as whether a handler ran. xUnit builds a new instance for each test,
 * so hub and list start empty.
 */
namespace Drevik.Foundation.Tests.Signals;

public sealed class SignalHubTests
{
    private readonly SignalHub _hub = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void AnOwnerHasOneHandlerASignalAndLeavesAllItsSignalsAtOnce()
    {
        object first = new(), second = new();
        _hub.Get<Scored>().AddListener(first, points => _heard.Add($"first {points}"));
        _hub.Get<Scored>().AddListener(second, points => _heard.Add($"second {points}"));
        // A null owner attaches nothing: "nobody" is missing from the result although two
        // dispatches follow.
        _hub.Get<Scored>().AddListener(null, _ => _heard.Add("nobody"));
        _hub.Get<Opened>().AddListener(first, () => _heard.Add("opened"));
        Assert.Throws<SignalAlreadyAttachedException>(() => _hub.Get<Scored>().AddListener(first, _ => _heard.Add("twice")));
        _hub.Get<Scored>().Dispatch(1);

        // Removal by owner reaches across signals: the next Opened dispatch is silent, and first
        // can attach to Scored again without the exception, now behind second.
        _hub.RemoveAllListeners(first);
        _hub.Get<Opened>().Dispatch();
        _hub.Get<Scored>().AddListener(first, points => _heard.Add($"back {points}"));
        _hub.Get<Scored>().Dispatch(2);

        Assert.Equal(["first 1", "second 1", "second 2", "back 2"], _heard);
    }

    [Fact]
    public void ADispatchReachesThoseWhoWereAttachedWhenItBegan()
    {
        var signal = _hub.Get<Opened>();
        object meddler = new(), leaver = new();
        // This handler changes the listeners in the middle of a dispatch. The first dispatch still
        // reaches leaver and not yet the newcomer; the second reaches only the newcomer.
        signal.AddListener(meddler, () =>
        {
            signal.RemoveListener(meddler);
            signal.RemoveListener(leaver);
            signal.AddListener(this, () => _heard.Add("newcomer"));
        });
        signal.AddListener(leaver, () => _heard.Add("leaver"));

        signal.Dispatch();
        signal.Dispatch();

        Assert.Equal(["leaver", "newcomer"], _heard);
    }

    private sealed class Opened : ASignal;

    private sealed class Scored : ASignal<int>;
}
