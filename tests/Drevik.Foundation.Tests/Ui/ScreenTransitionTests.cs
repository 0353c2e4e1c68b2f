/*
 * Runs the kinds of screen transition through the same cycle of opening and closing and checks
 * that input is freed and the screen is left at rest. ScreenWith builds a screen for a named kind,
 * and IsAtRest compares scale, position and alpha with their resting values. A second test covers
 * transitions that have nothing to animate.
 */
namespace Drevik.Foundation.Tests.Ui;

public sealed class ScreenTransitionTests : FrameTest
{
    [Theory]
    [InlineData("scale")]
    [InlineData("fade")]
    [InlineData("slide")]
    [InlineData("animator")]
    [InlineData("tween")]
    public void PlaysInRealTimeAndLeavesTheScreenInPlaceEveryTime(string kind)
    {
        Build(Popups(ScreenWith(kind)));
        // With scaled time stopped, only a transition that runs on real time gets any further.
        Clock.Scale = 0f;

        // The second round opens the same screen again, so anything the closing left changed, such
        // as a zero scale, would show.
        for (int round = 0; round < 2; round++)
        {
            var screen = Frame.Open<A>()!;
            RunFrames(2);
            Assert.Equal(ScreenState.Opening, screen.GetState());
            Assert.False(IsAtRest(screen));

            RunSeconds(0.3f);
            Assert.True(Frame.IsInteractable && IsAtRest(screen));

            screen.UI_Close();
            RunFrames(4);
            Assert.Equal(ScreenState.Closing, screen.GetState());
            Assert.False(IsAtRest(screen));

            RunSeconds(0.3f);
            Assert.True(Frame.IsInteractable && !Frame.IsVisible<A>());
        }
    }

    [Fact]
    public void WithNothingToAnimateTheScreenOpensAtOnce()
    {
        // A fade without a CanvasGroup and an Animator without clips open silently; only the
        // missing Animator is logged, and none of them may hold back the opening.
        Build(Popups(
            Screen<A>(new SimpleFadeTransition()),
            Screen<B>(new AnimatorTransition(), new Animator()),
            Screen<C>(new AnimatorTransition())));

        Frame.Open<A>();
        Frame.Open<B>();
        Frame.Open<C>();

        ExpectError("has no Animator");
        Assert.True(Frame.IsOpen<A>() && Frame.IsOpen<B>() && Frame.IsOpen<C>() && Frame.IsInteractable);
    }

    /// <summary>
    /// A screen without a CanvasGroup has no alpha to judge and counts as fully visible.
    /// </summary>
    private static bool IsAtRest(UIScreenBase screen) => screen.Transform.LocalScale == Vector3.One
        && screen.Rect.AnchoredPosition == Vector2.Zero && screen.Object.Find<CanvasGroup>() is null or { Alpha: 1f };

    private static ScreenInfo ScreenWith(string kind)
    {
        var show = new AnimationClip("Show", 0.2f).Scale("", (0f, 0f), (0.2f, 1f));
        var hide = new AnimationClip("Hide", 0.2f).Scale("", (0f, 1f), (0.2f, 0f));
        // The tween must ignore the time scale itself, as the test stops the clock.
        var grow = new QxTweenScale { endScale = Vector3.One, duration = 0.2f, ignoreTimeScale = true };
        var timeline = new QxTweenAnimation { Tweens = [new(grow)] };

        return kind switch
        {
            "scale" => Screen<A>(new SimpleScaleTransition()),
            "fade" => Screen<A>(new SimpleFadeTransition(), new CanvasGroup()),
            "slide" => Screen<A>(new ScreenSlideTransition { closeDirection = ScreenSlideTransition.Direction.Top }),
            "animator" => Screen<A>(new AnimatorTransition(), new Animator { Clips = [show, hide] }),
            _ => Screen<A>(new TweenUITransition { _animation = timeline }, timeline, grow),
        };
    }
}
