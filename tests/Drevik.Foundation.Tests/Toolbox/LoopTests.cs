/*
 * Covers what hangs on the frame loop: global hooks, the once-a-second signal, delayed callbacks
 * and the insertion of loop steps. Most tests log into one list, advance frames by hand and
 * compare the order.
 */
namespace Drevik.Foundation.Tests.Toolbox;

public sealed class LoopTests : EngineTest
{
    private readonly List<string> _events = [];

    [Fact]
    public void HooksSurroundTheComponentsAndSurviveAFailingSubscriber()
    {
        SceneObject.Create("Runner").Add<RoutineRunner>().OnUpdate += Record("component");
        Lifecycle.OnUpdate += Record("update");
        // Subscribed before the others, so "next" in the result proves that a throwing subscriber
        // is reported without cutting off those behind it.
        Lifecycle.OnNextFrame += () => throw new InvalidOperationException("broken");
        Lifecycle.OnNextFrame += Record("next");
        // A subscription made while the hook runs waits for the following frame. "next" does not
        // return there, since each subscription is used once.
        Lifecycle.OnNextFrame += () => Lifecycle.OnNextFrame += Record("later");

        RunFrames(2);

        ExpectError("broken");
        Assert.Equal(["next", "component", "update", "later", "component", "update"], _events);
    }

    [Fact]
    public void SecondsPassInRealTimeAndOnceAFrameAtMost()
    {
        Lifecycle.OnSecondPassed += () => _events.Add($"{Clock.FrameCount}");
        Clock.Scale = 0f;

        // The total runs 0.9, 1.1, 1.3, 4.3. Frame 2 passes the first second; frame 4 passes three
        // more but raises the signal once.
        foreach (double delta in (double[])[0.9, 0.2, 0.2, 3.0])
            FrameLoop.Run(delta);

        Assert.Equal(["2", "4"], _events);
    }

    [Fact]
    public void DelayedCallbacksComeOnTimeOrDieWithTheirOwner()
    {
        var owner = SceneObject.Create("Owner").Add<RoutineRunner>();
        CoroutineUtils.WaitForFrames(0, Record("now"), owner);
        CoroutineUtils.WaitForFrames(2, () => _events.Add($"frame {Clock.FrameCount}"), owner);
        CoroutineUtils.WaitForTime(0.2f, Record("soon"), owner);
        CoroutineUtils.WaitForTime(1f, Record("too late"), owner);
        // The 0.2 s callback comes before the owner dies; the 1 s one is lost with it, although
        // the loop runs on to 2 s.
        owner.Object.Destroy(0.5f);

        RunSeconds(2f);

        Assert.Equal(["now", "frame 2", "soon"], _events);
    }

    [Fact]
    public void AStepIsInsertedIntoItsPhaseOnlyOnce()
    {
        var root = new LoopSystem(null, SubSystems: [new(typeof(Clock), SubSystems: [new(typeof(int)), new(typeof(long))])]);

        Assert.True(root.InsertAfter(typeof(int), new LoopSystem(typeof(byte))));
        // Refused although the neighbour differs, because the phase already holds a step of type
        // byte. The types here are mere labels.
        Assert.False(root.InsertAfter(typeof(long), new LoopSystem(typeof(byte))));

        Assert.Equal([typeof(int), typeof(byte), typeof(long)], root.SubSystems![0].SubSystems!.Select(step => step.Type));
        Assert.EndsWith($"in '{typeof(Clock).FullName}'", Assert.Single(Logged).Message);
    }

    private Action Record(string what) => () => _events.Add(what);
}
