/*
 * Plays three small clips on a chest with a lid, first through a ClipPlayer and then through an
 * Animator that picks its clip from a state graph. Spawn builds the chest and hands back the parts
 * of an instantiated copy. The clips' events write to that chest's Calls, so the order and number
 * of events can be checked against the time that was run.
 */
using Drevik.Engine.Tests.Support;

namespace Drevik.Engine.Tests.Animation;

public sealed class ClipTests : EngineTest
{
    /// <summary>
    /// Creaks once a round, at its middle.
    /// </summary>
    private static readonly AnimationClip Idle = new AnimationClip("Idle", 1f, loops: true)
        .Rotation("Lid", (0, 0), (0.5f, 10), (1, 0))
        .Event<Chest>(0.5f, chest => chest.Calls.Add("creak"));

    /// <summary>
    /// The events are listed last first, yet "opening" must be heard before "opened": they go by
    /// time, not by order of listing.
    /// </summary>
    private static readonly AnimationClip Open = new AnimationClip("Open", 1f)
        .Scale("Lid", (0, 1), (1, 3, TweenEase.Linear))
        .Event<Chest>(1f, chest => chest.Calls.Add("opened"))
        .Event<Chest>(0f, chest => chest.Calls.Add("opening"));

    private static readonly AnimationClip Locked = new("Locked", 0f);

    [Fact]
    public void AClipMovesItsOwnCopyAndRaisesEachEventOnceHoweverLongTheFrame()
    {
        var (player, chest, lid) = Spawn(new ClipPlayer { Clips = [Idle, Open], Unscaled = true });
        player.Play("Open");
        RunSeconds(0.5f);
        Assert.Equal(2f, lid.LocalScale.X, 1e-3f);
        Assert.Null(player.Play("Unknown"));
        Assert.True(player.IsPlayingClip("Open"));

        // One frame of five seconds runs past the end of a clip with half a second left; the lid
        // must stop at 3.
        FrameLoop.Run(5);
        Assert.Equal((false, 3f), (player.IsPlaying, lid.LocalScale.X));

        // From 0.75 a two-second frame reaches 2.75 and passes the creaks at 1.5 and 2.5, hence
        // two.
        player.Play("Idle", normalizedTime: 0.75f);
        FrameLoop.Run(2);
        Assert.Equal(["opening", "opened", "creak", "creak"], chest.Calls);
    }

    [Fact]
    public void TheAnimatorFollowsTriggersBooleansAndPace()
    {
        var (animator, chest, _) = Spawn(NewAnimator());
        // Idle is paced by "speed", which is still unset, so its time stands at 0.
        RunSeconds(1f);
        Assert.Equal(("Idle", 0f), (animator.StateName, animator.NormalizedTime));

        animator.SetBool("Locked", true);
        RunFrames();
        // Open can be triggered from Idle alone. The trigger is kept while Locked and takes effect
        // once the animator is back in Idle.
        animator.SetTrigger("Open");
        RunFrames(5);
        Assert.Equal("Locked", animator.StateName);

        animator.SetBool("Locked", false);
        animator.SetFloat("speed", 3f);
        RunFrames(2);
        Assert.Equal("Open", animator.StateName);

        // Open takes the first second; Idle at pace 3 then covers about 2.1 rounds in the other
        // 0.7 and creaks at 0.5 and 1.5.
        RunSeconds(1.7f);
        Assert.Equal(["opening", "opened", "creak", "creak"], chest.Calls);
    }

    [Fact]
    public void DisablingHoldsTheAnimatorAndDeactivatingStartsItOver()
    {
        var (animator, chest, _) = Spawn(NewAnimator());
        // Starting halfway skips "opening", and the clip is cut off before "opened", so Calls
        // stays empty.
        animator.Play("Open", 0.5f);
        animator.Enabled = false;
        RunSeconds(2f);
        animator.Enabled = true;
        RunSeconds(0.25f);
        Assert.Equal(0.75f, animator.NormalizedTime, 1e-3f);

        animator.Object.SetActive(false);
        animator.Object.SetActive(true);
        RunSeconds(1f);
        Assert.Equal("Idle", animator.StateName);
        Assert.Empty(chest.Calls);
    }

    [Fact]
    public void AClipThatFindsNothingSaysSo()
    {
        SceneObject.Create("Bare").Add<ClipPlayer>().Play(Open);
        RunFrames();

        ExpectError("\"Lid\"");
        ExpectError("finds no Chest");
    }

    private static Animator NewAnimator() => new()
    {
        States = new StateGraph(Idle, Open, Locked)
            .When("Locked", true, Locked)
            .When("Locked", false, Idle, from: Locked)
            .OnTrigger("Open", Open, from: Idle)
            .After(Open, Idle)
            .PacedBy("speed", Idle),
    };

    private static (T Player, Chest Chest, Transform Lid) Spawn<T>(T player)
        where T : ClipPlayer
    {
        var template = new SceneObject("Chest");
        template.Add(player);
        template.Add<Chest>();
        new SceneObject("Lid").SetParent(template);

        var copy = template.Instantiate(SceneObject.Create("Room"));
        return (copy.Get<T>(), copy.Get<Chest>(), copy.Child("Lid")!.Transform);
    }

    private sealed class Chest : Component
    {
        public List<string> Calls { get; } = [];
    }
}
