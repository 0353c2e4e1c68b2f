/*
 * Checks how times become text and back: stored timestamps, countdowns, and durations split into
 * units. The timestamp test moves a fake wall clock; the others are plain input and output tables.
 */
namespace Drevik.Foundation.Tests.Timekeeping;

public sealed class TimeUtilsTests : EngineTest
{
    [Fact]
    public void TimestampsKeepWholeSecondsAndADamagedOneCountsAsEmpty()
    {
        WallClock.Now = new DateTimeOffset(2018, 10, 31, 14, 5, 9, 750, TimeSpan.Zero);
        string stamp = TimeUtils.GetFormattedNow();
        // The clock goes from 9.750 to 10.000 seconds. The stamp dropped its 750 ms, so the
        // elapsed time is 1 second and not 0.25.
        WallClock.Advance(TimeSpan.FromMilliseconds(250));

        Assert.Equal("10/31/2018 14:05:09", stamp);
        // Empty text counts as zero silently; "oops" appears twice but leaves a single warning.
        string[] stored = [stamp, "", "oops", "oops"];
        Assert.Equal([1, 0, 0, 0], stored.Select(text => TimeUtils.GetElapsedTime(text).TotalSeconds));
        Assert.Equal(LogSeverity.Warning, Assert.Single(Logged).Severity);
    }

    /// <summary>
    /// The format matters only from a day upwards: 7507 s ignores it, while 93600 s, or 26 hours,
    /// becomes "1d 2h".
    /// </summary>
    [Theory]
    [InlineData(59, "", "00:59")]
    [InlineData(7507, "{0}d {1}h", "2:05:07")]
    [InlineData(93600, "", "2:00:00")]
    [InlineData(93600, "{0}d {1}h", "1d 2h")]
    public void WritesCountdowns(int seconds, string format, string expected) =>
        Assert.Equal(expected, TimeUtils.GetTimeString(TimeSpan.FromSeconds(seconds), format));

    /// <summary>
    /// Fractions are cut, never rounded up: 86399.9 s stays "23h 59m". Days appear only beyond 24
    /// hours, so 86400 s is "24h" and 90061 s is "1d 1h".
    /// </summary>
    [Theory]
    [InlineData(0f, 2, true, "0s")]
    [InlineData(120f, 2, true, "2m ")]
    [InlineData(125.7f, 2, true, "2m 5s")]
    [InlineData(3600f, 2, true, "1h ")]
    [InlineData(86399.9f, 2, true, "23h 59m")]
    [InlineData(86400f, 2, true, "24h")]
    [InlineData(90061f, 2, true, "1d 1h")]
    [InlineData(3725f, 0, false, "01:02:05")]
    [InlineData(3725f, 2, false, "01:02")]
    public void WritesDurationsUnitByUnit(float seconds, int units, bool suffixes, string expected) =>
        Assert.Equal(expected, Tervadine.TimeUtils.FormatTime(seconds, units, suffixes));

    /// <summary>
    /// 3670 s is 1 h 1 min 10 s. Rounding up turns the minutes into 2, but the hour stays 1.
    /// </summary>
    [Fact]
    public void RoundsOnlyTheLastUnit() => Assert.Equal("1h 2m", Tervadine.TimeUtils.GetLocalizedTimeWithTypes(
        TimeSpan.FromSeconds(3670),
        [Tervadine.TimeType.HOUR, Tervadine.TimeType.MIN],
        roundingMode: Tervadine.RoundingMode.CEIL));
}
