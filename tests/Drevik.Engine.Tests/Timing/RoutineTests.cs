/*
 * Checks on which frames routines, delayed calls and timed awaits resume, and what stops them.
 * Mark adds the current frame number to _frames, so one list covers both timing and order. Frames
 * run at sixty to the second, which makes 0.5 seconds 30 frames.
 */
namespace Drevik.Engine.Tests.Timing;

public sealed class RoutineTests : EngineTest
{
    private readonly List<int> _frames = [];
    private readonly Runner _runner = SceneObject.Create("runner").Add<Runner>();

    /// <summary>
    /// StartRoutine runs Steps up to its first yield at once, hence the 0. Waiting for null or for
    /// zero seconds costs one frame each, 0.5 seconds leads from 2 to 32, and the nested routine
    /// ends on 33.
    /// </summary>
    [Fact]
    public void EachKindOfWaitResumesOnItsFrame()
    {
        _runner.StartRoutine(Steps());
        RunSeconds(2f);
        Assert.Equal([0, 1, 2, 32, 33, 34, 34], _frames);

        IEnumerator Steps()
        {
            Mark();
            yield return null;
            Mark();
            yield return Wait.Seconds(0f);
            Mark();
            yield return Wait.Seconds(0.5f);
            Mark();
            yield return OneFrame();
            Mark();
            var other = _runner.StartRoutine(OneFrame());
            yield return other;
            Mark();
            // The other routine ended on frame 34, so waiting for it again costs no frame and 34
            // is noted twice.
            yield return other;
            Mark();
        }

        static IEnumerator OneFrame()
        {
            yield return null;
        }
    }

    [Fact]
    public void DeactivationKillsRoutinesButOnlyDestructionOrCancellingStopsADelayedCall()
    {
        var doomed = SceneObject.Create("doomed").Add<Runner>();
        var routine = _runner.StartRoutine(Forever());
        _runner.CallLater(Mark, 0.5f);
        _runner.CallLater(Fail, 0.5f);
        doomed.CallLater(Fail, 0.5f);

        _runner.CancelCall(Fail);
        _runner.Object.SetActive(false);
        doomed.Object.Destroy();
        RunSeconds(1f);

        Assert.False(routine.IsRunning);
        // Forever notes frame 0 as it starts and dies with the deactivation; the 30 comes from the
        // delayed Mark, which outlives it.
        Assert.Equal([0, 30], _frames);

        static void Fail() => Assert.Fail("This call should never come.");

        IEnumerator Forever()
        {
            while (true)
            {
                Mark();
                yield return null;
            }
        }
    }

    [Fact]
    public void FrozenGameTimeHoldsScaledWaitsOnly()
    {
        Clock.Scale = 0f;
        var scaled = Await.Seconds(0.1f);
        var real = Await.RealSeconds(0.1f);
        RunSeconds(1f);
        Assert.Equal((false, true), (scaled.IsCompleted, real.IsCompleted));
    }

    [Fact]
    public void AwaitedWorkComesBackToTheMainThreadAndOnlyItsFailureIsLogged()
    {
        using var cancellation = new CancellationTokenSource();
        int mainThread = Environment.CurrentManagedThreadId, resumedOn = 0;
        Await.Seconds(100f, cancellation.Token).Forget();
        cancellation.Cancel();
        Work().Forget();
        RunUntil(() => resumedOn != 0);
        // The resumedOn field is set just before the throw, so further frames are run to let the
        // failure reach the log.
        RunFrames(2);

        Assert.Equal(mainThread, resumedOn);
        ExpectError("boom");

        async Task Work()
        {
            await Task.Delay(1);
            resumedOn = Environment.CurrentManagedThreadId;
            throw new InvalidOperationException("boom");
        }
    }

    private void Mark() => _frames.Add(Clock.FrameCount);

    private sealed class Runner : Component;
}
