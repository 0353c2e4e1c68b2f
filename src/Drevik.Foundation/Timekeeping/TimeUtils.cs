using System.Globalization;

namespace Drevik.Foundation.Timekeeping;

/// <summary>The device's clock, timestamps as saves hold them, and countdown texts.</summary>
public static class TimeUtils
{
    /// <summary>Timestamps are read every frame, and a damaged one deserves only one warning.</summary>
    private static readonly HashSet<string> ReportedTimestamps = [];

    static TimeUtils() => Runtime.Stopped += ReportedTimestamps.Clear;

    /// <summary>The time in UTC.</summary>
    public static DateTime Now() => Clock.UtcNow;

    public static DateTime DeviceNow() => Clock.Now;

    public static string GetFormattedNow() => GetFormattedTimestamp(Now());

    /// <summary>For example "10/31/2018 14:05:09".</summary>
    public static string GetFormattedTimestamp(DateTime dateTime) => dateTime.ToString(CultureInfo.InvariantCulture);

    /// <exception cref="FormatException">The text is not a date.</exception>
    public static DateTime GetDateFromFormattedTimestamp(string formattedTimestamp) =>
        DateTime.Parse(formattedTimestamp, CultureInfo.InvariantCulture);

    /// <summary>Whether a stored timestamp holds a date. A damaged one counts as empty.</summary>
    public static bool TryGetDate(string? timestamp, out DateTime date)
    {
        if (DateTime.TryParse(timestamp, CultureInfo.InvariantCulture, out date))
            return true;

        if (!string.IsNullOrEmpty(timestamp) && ReportedTimestamps.Add(timestamp))
            EngineLog.Warning($"The stored timestamp \"{timestamp}\" is not a date and counts as empty.");
        return false;
    }

    /// <summary>Zero for an empty timestamp, negative for one in the future.</summary>
    public static TimeSpan GetElapsedTime(string? timestamp) =>
        TryGetDate(timestamp, out var date) ? Now() - date : TimeSpan.Zero;

    public static TimeSpan GetRemainingTime(DateTime dateTime) => dateTime - Now();

    /// <summary>"45:03" or "2:05:07". Days are shown only through a format such as "{0}d {1}h".</summary>
    public static string GetTimeString(TimeSpan time, string localizedTimeText = "")
    {
        var culture = CultureInfo.InvariantCulture;
        if (time.Days > 0 && !string.IsNullOrEmpty(localizedTimeText))
            return string.Format(culture, localizedTimeText, time.Days, time.Hours);

        return time.Hours > 0
            ? string.Create(culture, $"{time.Hours:0}:{time.Minutes:00}:{time.Seconds:00}")
            : string.Create(culture, $"{time.Minutes:00}:{time.Seconds:00}");
    }
}
