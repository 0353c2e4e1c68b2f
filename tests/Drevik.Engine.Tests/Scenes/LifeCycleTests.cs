/*
 * Records the hooks of probe components as words in _calls and compares the whole sequence, so a
 * missing, repeated or misplaced call fails alike. The tests load scenes, switch, move and destroy
 * objects, and run frames in between. AssertCalls empties the record after comparing, so each
 * check covers what happened since the last one or since an explicit clear.
 */
namespace Drevik.Engine.Tests.Scenes;

public sealed class LifeCycleTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ScenesActivatedTogetherWakeByRunOrderThenHierarchyBeforeAnyFirstFrame()
    {
        SceneLoader.Register("one", () => [Probed("a").With(Probed("b")), new SceneObject("installer").With(new Early(_calls))]);
        SceneLoader.Register("two", () => [Probed("c")]);
        SceneLoad[] loads = [SceneLoader.Load("one", additive: true), SceneLoader.Load("two", additive: true)];
        // Holds both loads back, so that the two scenes can come alive in the same frame.
        Array.ForEach(loads, load => load.AllowActivation = false);
        RunFrames(3);
        Assert.All(loads, load => Assert.False(load.IsDone));
        AssertCalls("");

        Array.ForEach(loads, load => load.AllowActivation = true);
        RunFrames();

        // The installer is listed after a but goes first by its run order of -10. Waking and
        // enabling go object by object, while the first, frame and late hooks each pass over both
        // scenes before the next kind begins.
        AssertCalls(
            "installer.wake installer.enable a.wake a.enable b.wake b.enable c.wake c.enable " +
            "installer.first a.first b.first c.first installer.frame a.frame b.frame c.frame installer.late a.late b.late c.late");
    }

    [Fact]
    public void AnObjectUnderAnInactiveRootWakesOnlyWhenItComesOutAndOnlyOnce()
    {
        var pool = SceneObject.Create("pool");
        pool.SetActive(false);
        var unit = Probed("unit");
        unit.SetParent(pool);
        RunFrames();
        AssertCalls("");

        // Coming out wakes the unit within this call, before a frame runs.
        unit.SetParent(null);
        AssertCalls("unit.wake unit.enable");

        unit.SetParent(pool);
        RunFrames();
        unit.SetParent(null);
        RunFrames();
        // The unit went back before it had a frame, so its first-frame hook is still due, while
        // its wake hook is not repeated.
        AssertCalls("unit.disable unit.enable unit.first unit.frame unit.late");
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndComesBeforeEndOfFrameRoutines()
    {
        var doomed = SceneObject.Create("doomed").With(Probed("child"));
        var child = doomed.Children[0].Get<Probe>();
        RunFrames();
        _calls.Clear();

        doomed.Destroy();
        Assert.True(child.Exists());
        // The routine is started after Destroy but in the same frame, so it shows what exists once
        // the frame's destruction is done.
        SceneObject.Create("witness").Add<Blank>().StartRoutine(Witness());
        RunFrames(2);

        // The child goes down with its parent after a last full frame, and the second frame adds
        // nothing.
        AssertCalls("child.frame child.late child.disable child.destroy exists:False");

        IEnumerator Witness()
        {
            yield return Wait.EndOfFrame;
            _calls.Add($"exists:{child.Exists()}");
        }
    }

    [Fact]
    public void AHookMayDeactivateItsNeighbourOrThrowAndTheFrameGoesOn()
    {
        var victim = Probed("victim");
        SceneObject.Create("killer").Add(new Probe(_calls) { EachFrame = () => victim.SetActive(false) });
        SceneObject.Create("thrower").Add(new Probe(_calls) { EachFrame = () => throw new InvalidOperationException("boom") });
        // The victim enters the scene last, so the killer's frame hook runs before the victim's
        // turn.
        victim.MoveTo(SceneLoader.Active);
        RunFrames();

        ExpectError("boom");
        Assert.DoesNotContain("victim.frame", _calls);
        Assert.Contains("thrower.late", _calls);
    }

    [Fact]
    public void AComponentThatSwitchesItsObjectOffWhileWakingKeepsTheRestAsleep()
    {
        var root = new SceneObject("root");
        root.With(new Probe(_calls) { WhenWoken = () => root.SetActive(false) }, Probed("child")).MoveTo(SceneLoader.Active);
        RunFrames();
        // The root is switched off during its own wake, so neither its enable hook nor the child's
        // wake may follow.
        AssertCalls("root.wake");

        // The root has already been woken and is just enabled, while the child now wakes for the
        // first time.
        root.SetActive(true);
        AssertCalls("root.enable child.wake child.enable");
    }

    [Fact]
    public void ALoadThatReplacesTheScenesSparesWhatIsKeptAcrossThem()
    {
        var kept = SceneObject.Create("kept");
        var lost = SceneObject.Create("lost");
        kept.KeepAcrossScenes();
        SceneLoader.Register("next", () => []);
        // Without additive, the load replaces the open scenes.
        SceneLoader.Load("next");
        RunFrames();

        Assert.Equal((true, false, "next"), (kept.IsActive, lost.Exists(), SceneLoader.Active.Name));
    }

    private SceneObject Probed(string name) => new SceneObject(name).With(new Probe(_calls));

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _calls));
        _calls.Clear();
    }

    [RunOrder(-10)]
    private sealed class Early(List<string> calls) : Probe(calls);

    private sealed class Blank : Component;
}
