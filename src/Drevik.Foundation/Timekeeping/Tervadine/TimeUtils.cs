namespace Drevik.Foundation.Timekeeping.Tervadine;

/// <summary>A UTC clock that can be shifted, Unix timestamps, and durations written unit by unit.</summary>
public static partial class TimeUtils
{
    public const int SecondsInADay = 86400;
    public const int HoursInADay = 24;

    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    private static TimeSpan _offset;

    static TimeUtils() => Runtime.Stopped += () => (_offset, OffsetChanged) = (TimeSpan.Zero, null);

    /// <summary>Carries the amount by which <see cref="Offset"/> changed.</summary>
    public static event Action<TimeSpan>? OffsetChanged;

    public static TimeSpan Offset
    {
        get => _offset;
        set
        {
            if (value == _offset)
                return;

            var change = value - _offset;
            _offset = value;
            OffsetChanged?.Invoke(change);
        }
    }

    public static DateTime Now => Clock.UtcNow + Offset;

    public static long Timestamp => GetTimestamp(Now);

    public static long TimeStamp => Timestamp;

    public static long TimeStampD => Timestamp;

    public static double TimestampDouble => GetTimestampDouble(Now);

    public static long TimestampMilliseconds => GetTimestampMilliseconds(Now);

    public static long GetTimestamp(TimeSpan span) => span.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>The date is taken as UTC whatever its kind.</summary>
    public static long GetTimestamp(DateTime date) => GetTimestamp(date - Epoch);

    public static double GetTimestampDouble(DateTime date) => (date - Epoch).TotalSeconds;

    public static long GetTimestampMilliseconds(DateTime date) => (date - Epoch).Ticks / TimeSpan.TicksPerMillisecond;

    public static DateTime GetDateTime(long seconds) => Epoch.AddSeconds(seconds);

    public static DateTime ToUtcDateTime(long seconds) => GetDateTime(seconds);

    /// <summary>The local time of a timestamp.</summary>
    public static DateTime ToDateTime(long seconds) => GetTime(seconds);

    /// <inheritdoc cref="ToDateTime"/>
    public static DateTime GetTime(double seconds) => Epoch.AddSeconds(seconds).ToLocalTime();

    /// <summary>With one day, the seconds until the next midnight.</summary>
    public static int GetSecondsUntilDay(DateTime currentDay, int amountOfDays) =>
        (int)GetTimestamp(TimeSpan.FromDays(amountOfDays) - currentDay.TimeOfDay);

    /// <summary>A routine that waits by this clock, whatever the time scale.</summary>
    public static IEnumerator WaitForRealSeconds(float time)
    {
        double end = TimestampDouble + time;
        while (TimestampDouble < end)
            yield return null;
    }
}
