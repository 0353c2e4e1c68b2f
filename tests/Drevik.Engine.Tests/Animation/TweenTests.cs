/*
 * Runs tweens on one box, or on a bare value, and checks where they leave it once a set time has
 * passed. A tween starts without a call to play it, so each test sets it up, lets frames run and
 * then reads the box. The cases cover the curves, delays and pauses, the ways a tween can end,
 * sequences, spins, wobbles and a callback that throws.
 */
using Drevik.Engine.Tests.Support;

namespace Drevik.Engine.Tests.Animation;

public sealed class TweenTests : EngineTest
{
    private readonly Transform _box = SceneObject.Create("Box").Transform;

    /// <summary>
    /// The Back and Elastic curves may leave the range 0 to 1. OutQuad at 0.25 is 1 - 0.75² =
    /// 0.4375.
    /// </summary>
    [Theory]
    [InlineData(TweenEase.InSine, 0.25f, 0.0761f)]
    [InlineData(TweenEase.OutQuad, 0.25f, 0.4375f)]
    [InlineData(TweenEase.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(TweenEase.OutBack, 0.5f, 1.0877f)]
    [InlineData(TweenEase.InOutBack, 0.25f, -0.0997f)]
    [InlineData(TweenEase.OutElastic, 0.15f, 1.3536f)]
    [InlineData(TweenEase.OutBounce, 0.5f, 0.7656f)]
    [InlineData(TweenEase.InOutBounce, 0.25f, 0.1172f)]
    public void EasesFollowTheStandardCurves(TweenEase ease, float t, float expected) =>
        Assert.Equal(expected, ease.At(t), 1e-3f);

    [Fact]
    public void ATweenStartsFromWhereItsDelayLeftTheValueAndOnlyUnscaledOnesPlayWhilePaused()
    {
        _box.TweenScale(4f, 1f).Eased(TweenEase.Linear).Delayed(0.5f).Unscaled();
        _box.TweenZ(9f, 1f);
        // Set after the tween is made but within its delay, so the tween starts from 2. Half its
        // second is left after the delay: halfway from 2 to 4 is 3.
        _box.LocalScale = new Vector3(2f);
        Clock.Scale = 0f;
        RunSeconds(1f);

        Assert.Equal(3f, _box.LocalScale.X, 1e-3f);
        Assert.Equal(0f, _box.Position.Z);
    }

    [Theory]
    [InlineData("kill", 0.5f, false)]
    [InlineData("complete", 1f, true)]
    [InlineData("destroy", 0.5f, false)]
    public void HoweverATweenEndsThoseWhoWaitGoOn(string ending, float z, bool completes)
    {
        bool completed = false;
        var tween = _box.TweenZ(1f, 1f).Eased(TweenEase.Linear).OnComplete(() => completed = true);
        // Waits in both ways, by awaiting the tween itself and through Await.For. Even a kill must
        // finish both tasks without an exception.
        Task[] waiting = [Awaiting(), Await.For(tween)];
        RunSeconds(0.5f);
        Assert.True(Tween.IsTweening(_box));

        Action<object> end = ending switch
        {
            "kill" => Tween.KillAll,
            "complete" => Tween.CompleteAll,
            _ => _ => _box.Object.DestroyNow(),
        };
        end(_box);
        RunSeconds(1f);

        Assert.Equal(z, _box.Position.Z, 1e-3f);
        Assert.Equal((completes, false), (completed, Tween.IsTweening(_box)));
        Assert.All(waiting, task => Assert.True(task.IsCompletedSuccessfully));

        async Task Awaiting() => await tween;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(120)]
    public void ASequencePlaysInOrderAtAnyFrameRate(int frames)
    {
        List<string> seen = [];
        // Times count from the end of the delay: up 0 to 0.3, pause to 0.4, scale to 0.8 with the
        // joined move to 0.5. The call at 0.35 therefore falls in the pause, before the scale
        // starts. With the delay it all takes 1.0 of the 1.05 seconds run, even in a single frame.
        Tween.Sequence().Delayed(0.2f).Unscaled()
            .Append(_box.TweenZ(1f, 0.3f).OnComplete(() => seen.Add($"up {_box.Position.Z}")))
            .AppendPause(0.1f)
            .Append(_box.TweenScale(2f, 0.4f))
            .Join(_box.TweenZ(5f, 0.1f))
            .AppendCall(() => seen.Add($"end {_box.Position.Z} {_box.LocalScale.X}"))
            .InsertCall(0.35f, () => seen.Add($"pause {_box.LocalScale.X}"))
            .OnComplete(() => seen.Add("done"));

        for (int i = 0; i < frames; i++)
            FrameLoop.Run(1.05 / frames);

        Assert.Equal(["up 1", "pause 1", "end 5 2", "done"], seen);
    }

    [Fact]
    public void ASpinKeepsItsWholeTurnsEachTime()
    {
        for (int spin = 0; spin < 2; spin++)
        {
            float turned = 0f, last = _box.LocalEulerAngles.Z;
            // The old angle is read before the second argument overwrites it, so each update adds
            // just its own step.
            _box.TweenSpin(new Vector3(0f, 0f, -750f), 2f)
                .OnUpdate(() => turned += Scalar.DeltaAngle(last, last = _box.LocalEulerAngles.Z));
            RunSeconds(2.1f);
            // The first spin ends at -750, which reads as 330. The second goes from 330 to -750,
            // which is -1080, three whole turns.
            Assert.Equal(spin == 0 ? -750f : -1080f, turned, 0.1f);
        }
    }

    [Fact]
    public void WobblesAndRoundTripsMoveAndEndExactlyWhereTheyBegan()
    {
        // Kept as functions so that each wobble starts only when the one before has ended. The
        // last makes four ping-pong passes, an even number, so it ends where it began.
        Func<Tween>[] wobbles =
        [
            () => _box.PunchScale(Vector3.One, 0.2f, vibrato: 3).Eased(TweenEase.OutElastic),
            () => _box.ShakeScale(0.3f, 1f),
            () => _box.ShakePosition(0.3f, 0.2f, vibrato: 20),
            () => _box.TweenScale(2f, 0.2f).Looping(4, pingPong: true),
        ];
        foreach (var wobble in wobbles)
        {
            wobble();
            RunFrames(3);
            Assert.NotEqual((Vector3.Zero, Vector3.One), (_box.LocalPosition, _box.LocalScale));
            RunSeconds(1f);
            Assert.Equal((Vector3.Zero, Vector3.One), (_box.LocalPosition, _box.LocalScale));
        }
    }

    [Fact]
    public void AFailingCallbackEndsOnlyItsOwnTween()
    {
        // The exception is logged, and the box's tween beside it still reaches its end.
        Tween.Value(0f, 1f, 1f, _ => throw new InvalidOperationException("broken"));
        _box.TweenZ(1f, 0.1f);
        RunSeconds(0.2f);

        ExpectError("broken");
        Assert.Equal(1f, _box.Position.Z);
    }
}
