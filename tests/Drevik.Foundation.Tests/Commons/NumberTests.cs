/*
 * Pins the results of the random numbers, angles, easings and interpolation chains to exact
 * figures. The expected values are worked out by hand or, for the easing table, taken from the
 * engine's own curves. The random tests set the seed first, because QxRandom keeps it as shared
 * static state that each draw moves on.
 */
namespace Drevik.Foundation.Tests.Commons;

public sealed class NumberTests : EngineTest
{
    [Fact]
    public void TheSeededSequenceNeverChangesAndAShuffleLeavesItAlone()
    {
        QxRandom.SetSeed(0);
        Assert.Equal(16807u, QxRandom.seed);
        Assert.Equal(Enumerable.Range(0, 9), QxRandom.Shuffle(Enumerable.Range(0, 9)).Order());

        (int, uint)[] draws = [.. Enumerable.Range(0, 3).Select(_ => (QxRandom.Range(1, 10, include: true), QxRandom.seed))];

        // The seeds follow seed * 16807, wrapped to 32 bits and then taken modulo 2147483647. A
        // draw scales seed / 2147483647 to the range: 0.1315 of ten values, counted from 1, gives
        // 2. The first seed is just one step past 16807, so the shuffle used none.
        Assert.Equal([(2, 282475249u), (8, 1622647863u), (5, 947787490u)], draws);
    }

    [Theory]
    [InlineData(false, 9)]
    [InlineData(true, 10)]
    public void TheHighestDrawStaysInsideTheRange(bool include, int expected)
    {
        // This seed steps to 2147483646. As a float, its fraction of 2147483647 would round to 1
        // and yield 10 or 11, one past the range.
        QxRandom.SetSeed(3307052493u);

        Assert.Equal(expected, QxRandom.Range(0, 10, include));
        Assert.Equal(2147483646u, QxRandom.seed);
    }

    /// <summary>
    /// Angles run counterclockwise from the X axis, or clockwise from up when upIsZero is set. The
    /// zero vector has no direction, yet its results are fixed too.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, 45)]
    [InlineData(-1, -1, false, -135)]
    [InlineData(1, -1, false, -45)]
    [InlineData(1, -1, true, 135)]
    [InlineData(-1, 1, true, -45)]
    [InlineData(0, 0, true, -180)]
    [InlineData(0, 0, false, -90)]
    public void MeasuresAngles(float dx, float dy, bool upIsZero, float expected) =>
        Assert.Equal(expected, QxMath.GetAngle(dx, dy, upIsZero), 1e-3f);

    [Fact]
    public void OnlyTheLinearTweenStopsAtItsDuration()
    {
        Assert.Equal(10f, QxLerp.LinearTween(0f, 10f, 15f, 10f));
        // Time 15 of 10 is t = 1.5, and 1.5 cubed times 10 is 33.75. The second vector is the end,
        // not the change, so Y stays at 1.
        Assert.Equal(new Vector3(33.75f, 1f, 0f), QxLerp.EaseInCubic(Vector3.Up, new Vector3(10f, 1f, 0f), 15f, 10f));
    }

    [Fact]
    public void TheEasingTableMatchesTheEnginesCurves()
    {
        // The engine has no spring, and widens its two-sided elastic.
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Spring, Ease.EaseInOutElastic]))
        {
            // Parse throws for a name without a twin, so a new Ease must have an engine curve or
            // join the exceptions above.
            var twin = Enum.Parse<TweenEase>($"{ease}".Replace("Ease", ""));
            foreach (float t in (float[])[0.1f, 0.3f, 0.5f, 0.8f, 0.95f])
                Assert.Equal(2f + 4f * twin.At(t), EasingUtility.Get(ease)(2f, 6f, t), 1e-4f);
        }
    }

    [Theory]
    [InlineData(Ease.Spring, 0.5f, 1.0510f)]
    [InlineData(Ease.Spring, 2f, 1f)]
    [InlineData(Ease.EaseInOutElastic, 0.35f, 0.0625f)]
    [InlineData(Ease.EaseInOutElastic, 1f, 1f)]
    [InlineData(Ease.EaseOutQuad, 2f, 0f)]
    public void EasesWhereTheEngineDoesNot(Ease ease, float t, float expected) =>
        Assert.Equal(expected, EasingUtility.Evaluate01(ease, t), 1e-4f);

    /// <summary>
    /// One delay of 2 and two runs of 1 second make 4, so wrapping turns 7.25 into 3.25, a quarter
    /// into the second run. There Repeat eases 0.25 to 0.4375, Rewind eases the mirrored 0.75 to
    /// 0.9375, and Reverse swaps the ends for 1 - 0.4375.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Repeat, 2f, false, 0f)]
    [InlineData(LoopMode.Repeat, 3.25f, false, 0.4375f)]
    [InlineData(LoopMode.Repeat, 9f, false, 1f)]
    [InlineData(LoopMode.Rewind, 3.25f, false, 0.9375f)]
    [InlineData(LoopMode.Rewind, 9f, false, 0f)]
    [InlineData(LoopMode.Reverse, 3.25f, false, 0.5625f)]
    [InlineData(LoopMode.Reverse, 7.25f, true, 0.5625f)]
    public void LoopsASegmentAfterItsDelay(LoopMode mode, float time, bool wrap, float expected) => Assert.Equal(
        expected,
        Interpolate.Between(0f, 1f).In(1f).WithDelay(2f).WithEase(Ease.EaseOutQuad).WithExtraLoops(1, mode).At(time, wrap));

    [Fact]
    public void AChainReusesItsSegmentsWithoutKeepingTheirOptions()
    {
        static float Chain(float time) => Interpolate.Between(0f, 10f).In(1f).Between(20f, 40f).In(2f).At(time);
        // The delay and the spring set here would distort the results below if reused segments
        // kept them.
        Interpolate.Between(0f, 1f).In(5f).WithDelay(3f).Between(1f, 2f).In(1f).WithEase(Ease.Spring).At(9f);
        Assert.Equal([0f, 5f, 10f, 30f, 40f], ((float[])[-3f, 0.5f, 1f, 2f, 7f]).Select(Chain));

        // The chains above have already run this path, so what it reuses exists by now and one
        // more chain must allocate nothing.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Chain(2f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
