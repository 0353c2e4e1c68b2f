/*
 * Checks how a clip's end reaches event handlers and a coroutine that yields on the playback.
 * Watch attaches both to a playback and all of them write into one list, so the order of its
 * entries shows that the event comes before the waiting routine resumes.
 */
using Drevik.Engine.Tests.Support;
using Drevik.Foundation.Clips;

namespace Drevik.Foundation.Tests.Tweens;

public sealed class SimpleAnimationTests : EngineTest
{
    [Fact]
    public void ANewClipStopsTheOldOneAndWaitersResumeEitherWay()
    {
        var owner = SceneObject.Create("Counter");
        var animation = owner.Add(new SimpleAnimation { _animator = owner.Add<ClipPlayer>() });
        List<string> reports = [];

        // Idle loops, so a second of running leaves the list empty, and only the next Play ends
        // it.
        Watch(animation.Play(new AnimationClip("Idle", 0.1f, loops: true)));
        RunSeconds(1f);
        Assert.Empty(reports);

        var bump = Watch(animation.Play(new AnimationClip("Bump", 0.2f)));
        RunSeconds(0.1f);
        Assert.Same(bump, animation.PlayingClip);
        RunSeconds(0.2f);
        // Bump has had 0.3 s for its 0.2 s by now, so this late Stop must add no "stopped" entry.
        bump.Stop();

        Assert.Equal(["Idle stopped", "Idle over", "Bump ended", "Bump over"], reports);
        Assert.False(animation.IsPlayingClip);
        Assert.True(bump.GetAwaiter().IsCompleted);

        PlayingClip Watch(PlayingClip playing)
        {
            playing.OnClipEnded += () => reports.Add($"{playing.Clip} ended");
            playing.OnClipStopped += () => reports.Add($"{playing.Clip} stopped");
            animation.StartRoutine(WaitFor(playing));
            return playing;
        }

        IEnumerator WaitFor(PlayingClip playing)
        {
            yield return playing;
            reports.Add($"{playing.Clip} over");
        }
    }
}
