/*
 * Covers the easing curves, single tweens and the timelines that combine them. Tests send a tween
 * to its end or begin state, run the loop for some seconds and look where it stands; most use a
 * slider going from 0 to 1 along X, so its position is its progress. Timelines made by the helper
 * also log each state they reach, which shows both order and number of reports.
 */
using Drevik.Engine.Tests.Support;

namespace Drevik.Foundation.Tests.Tweens;

public sealed class ComponentTweenTests : EngineTest
{
    private readonly List<string> _reports = [];

    [Theory]
    [InlineData(EasingType.Step, 0f, 0f, 1f)]
    [InlineData(EasingType.Linear, 0.25f, 0.25f, 0.75f)]
    [InlineData(EasingType.Sine, 0.0761f, 0.3827f, 0.8536f)]
    [InlineData(EasingType.Quadratic, 0.0625f, 0.4375f, 0.875f)]
    [InlineData(EasingType.Quintic, 0.001f, 0.7627f, 0.9844f)]
    public void EasesByFamily(EasingType type, float inAtQuarter, float outAtQuarter, float inOutAtThreeQuarters)
    {
        Assert.Equal(inAtQuarter, Easing.EaseIn(0.25, type), 1e-4f);
        Assert.Equal(outAtQuarter, Easing.EaseOut(0.25, type), 1e-4f);
        Assert.Equal(inOutAtThreeQuarters, Easing.EaseInOut(0.75, type), 1e-4f);
        // A negative weight leans towards easing out: at -0.5 the result lies midway between
        // linear and ease-out, for Quadratic (0.25 + 0.4375) / 2.
        Assert.Equal((0.25f + outAtQuarter) / 2f, Easing.Ease(0.25, -0.5f, type), 1e-4f);
    }

    [Theory]
    [InlineData(LoopType.None, 1f)]
    [InlineData(LoopType.Loop, 0.25f)]
    [InlineData(LoopType.PingPong, 0.75f)]
    public void WaitsItsDelayAgainAtEveryTurn(LoopType looping, float expected)
    {
        var tween = Slider(1f);
        (tween.delay, tween.looping) = (0.5f, looping);
        tween.OnEndStateSet += () => _reports.Add("end");

        tween.SetEndState();
        RunSeconds(0.4f);
        AssertAt(0f, tween);
        // Now 2.25 s have passed. A turn takes 0.5 s of delay and 1 s of motion, so the second one
        // is 0.25 s into its motion: at 0.25 when looping, at 0.75 on the way back, and at rest on
        // 1 without a loop.
        RunSeconds(1.85f);

        AssertAt(expected, tween);
        // Only a tween that does not loop reports its end.
        Assert.Equal(looping == LoopType.None ? 1 : 0, _reports.Count);
    }

    [Theory]
    [InlineData(true, 0.25f)]
    [InlineData(false, 0.75f)]
    public void OnlyASmoothTweenTurnsBackFromWhereItWasStopped(bool smooth, float expected)
    {
        var tween = Slider(1f);
        tween.smooth = smooth;
        tween.SetEndState();
        RunSeconds(0.5f);
        tween.Stop();

        // Stopped halfway, the smooth tween goes back from 0.5 and reaches 0.25; the other jumps
        // to its end and reaches 0.75.
        tween.SetBeginState();
        RunSeconds(0.25f);

        AssertAt(expected, tween);
    }

    [Fact]
    public void AStarterRunsFromTheCurrentValueAndDropsEarlierListeners()
    {
        var box = SceneObject.Create("Box");
        QxTweenScale.ScaleTo(box, new Vector3(3f), 1f).OnEndStateSet += () => _reports.Add("first");
        RunSeconds(0.5f);
        // The box starts at scale 1, so halfway to 3 it stands at 2.
        Assert.Equal(2f, box.Transform.LocalScale.X, 0.05f);

        // Starts from 2, not from 1 or 3. The listener of the interrupted run is dropped, so
        // "first" is never reported.
        QxTweenScale.ScaleTo(box, Vector3.Zero, 1f).OnEndStateSet += () => _reports.Add("second");
        RunSeconds(1.1f);

        Assert.Equal(Vector3.Zero, box.Transform.LocalScale);
        Assert.Equal(["second"], _reports);
    }

    /// <summary>
    /// From 10 to 350 degrees the short way is 20 degrees back, passing 0 halfway; angle by angle
    /// it is 340 degrees forward, passing 180.
    /// </summary>
    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 180f)]
    public void ATurnGoesTheShortWayOrAngleByAngleFromWhereItStands(bool shortest, float halfway)
    {
        var box = SceneObject.Create("Box");
        box.Transform.LocalEulerAngles = new Vector3(0f, 0f, 10f);
        var to = new Vector3(0f, 0f, 350f);
        QxTweenAngles tween = shortest ? QxTweenRotation.RotateTo(box, to, 1f) : QxTweenRotationEulers.RotateTo(box, to, 1f);

        RunSeconds(0.5f);
        Assert.Equal(0f, AngleBetween(halfway, box.Transform.LocalEulerAngles.Z), 1f);
        RunSeconds(0.6f);

        Assert.Equal(0f, AngleBetween(350f, box.Transform.LocalEulerAngles.Z), 0.1f);
        // The start is taken from the box when the tween is started, not left at a default.
        Assert.Equal(10f, tween.startRotation.Z, 0.01f);
    }

    [Fact]
    public void ATimelinePlaysBackwardMirroredAndHidesItsRootAtTheBegin()
    {
        QxTweenPosition early = Slider(0.5f), late = Slider(1f);
        var root = SceneObject.Create("Root");
        var timeline = Timeline(new TweenEntry(early));
        // The inner timeline starts at 0.5 s, and its slider takes half its 1 s, so the whole
        // lasts 1 s. At 0.75 s the early slider is done and the late one halfway.
        timeline.animations = [new(Timeline(new TweenEntry(late)), 0.5f)];
        late.durationScale = 0.5f;
        timeline.rootToDeactivate = root;

        timeline.SetEndState();
        RunSeconds(0.75f);
        AssertAt(1f, early);
        AssertAt(0.5f, late);
        RunSeconds(0.5f);

        // Backward, the order is mirrored: the late slider returns first, so after 0.25 s it is
        // halfway while the early one still waits at 1.
        timeline.SetBeginState();
        RunSeconds(0.25f);
        AssertAt(1f, early);
        AssertAt(0.5f, late);
        RunSeconds(1f);

        // Both timelines report, hence each state twice.
        Assert.Equal(["end", "end", "begin", "begin"], _reports);
        Assert.False(root.IsActive);
    }

    /// <summary>
    /// There is nothing to play, no time to play it in, no distance to cover, or an entry left out
    /// on the way back. Each state must still be reported exactly once, or code waiting for it
    /// would hang.
    /// </summary>
    [Theory]
    [InlineData("empty")]
    [InlineData("instant")]
    [InlineData("motionless")]
    [InlineData("forward only")]
    public void ADegenerateTimelineStillReportsTheStateItWasSentTo(string kind)
    {
        var tween = Slider(kind == "instant" ? 0f : 0.1f);
        if (kind == "motionless")
            (tween.smooth, tween.endPosition) = (true, tween.startPosition);
        var timeline = kind == "empty" ? Timeline() : Timeline(new TweenEntry(tween, 0f, kind == "forward only"));

        timeline.SetEndState();
        RunSeconds(0.2f);
        timeline.SetBeginState();
        RunSeconds(0.2f);

        Assert.Equal(["end", "begin"], _reports);
    }

    [Fact]
    public void ACopyThatPlaysAsItWakesDrivesItsOwnChildrenAndCanBePaused()
    {
        var tween = new SceneObject("Child").Add(new QxTweenPosition { endPosition = Vector3.UnitX, duration = 1f });
        var template = new SceneObject("Root").With(new QxTweenAnimation { playOnAwake = true, Tweens = [new(tween)] }, tween);

        // The copy starts by itself, and its entry must point to the copied child; the template's
        // own tween therefore stays at 0.
        var timeline = template.Instantiate().Get<QxTweenAnimation>();
        RunSeconds(0.25f);
        timeline.Pause();
        // The second spent paused does not count, so two runs of 0.25 s bring the slider to 0.5.
        RunSeconds(1f);
        timeline.Unpause();
        RunSeconds(0.25f);

        AssertAt(0.5f, timeline.Tweens[0].tween);
        AssertAt(0f, tween);
    }

    [Fact]
    public void AShaderTweenIsClampedAndLeavesTheSharedMaterialAlone()
    {
        var renderer = new MeshRenderer { SharedMaterial = new Material(Color.White) };
        var tween = new QxTweenShaderColor { renderers = [renderer], propertyName = Material.ColorName, endColor = Color.Red };

        // A factor of 1.5 is held to 1, which gives pure red. Only the renderer's own colour
        // changes, so others using the shared material keep white.
        tween.UpdateTweenWithFactor(1.5f);

        Assert.Equal((Color.Red, Color.White), (renderer.Color, renderer.SharedMaterial.Color));
    }

    /// <summary>
    /// Three frames split the run into thirds: 0.5 falls in the second and 0.99 in the last. Below
    /// 0, and from 1 on, the first frame shows.
    /// </summary>
    [Theory]
    [InlineData(-0.1f, "coin")]
    [InlineData(0.5f, "gem")]
    [InlineData(0.99f, "star")]
    [InlineData(1f, "coin")]
    public void ASpriteAnimationShowsItsFirstFrameOutsideTheRun(float factor, string expected)
    {
        var image = new Image();
        Sprite[] frames = [Sprite.Icon("coin"), Sprite.Icon("gem"), Sprite.Icon("star")];

        new QxTweenSpriteAnimation { targetImage = image, sprites = frames }.UpdateTweenWithFactor(factor);

        Assert.Equal(expected, image.Sprite!.Name);
    }

    private static QxTweenPosition Slider(float duration) =>
        SceneObject.Create("Slider").Add(new QxTweenPosition { endPosition = Vector3.UnitX, duration = duration });

    /// <summary>
    /// Wraps the difference into -180 to 180 before dropping the sign. Adding 540 keeps the second
    /// remainder positive: from 350 to 10, -340 becomes 200, then 20.
    /// </summary>
    private static float AngleBetween(float a, float b) => MathF.Abs((((b - a) % 360f) + 540f) % 360f - 180f);

    /// <summary>
    /// The tolerance allows for time advancing in frames, which need not land exactly on the second
    /// asked for.
    /// </summary>
    private static void AssertAt(float x, QxTweenBase tween) => Assert.Equal(x, tween.Transform.LocalPosition.X, 0.05f);

    /// <summary>
    /// Reports do not say which timeline sent them, so a nested one adds its own entries to the
    /// same list.
    /// </summary>
    private QxTweenAnimation Timeline(params TweenEntry[] entries)
    {
        var timeline = SceneObject.Create("Timeline").Add(new QxTweenAnimation { Tweens = [.. entries] });
        timeline.OnEndStateSetEvent += () => _reports.Add("end");
        timeline.OnBeginStateSetEvent += () => _reports.Add("begin");
        return timeline;
    }
}
