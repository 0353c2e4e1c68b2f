/*
 * Turns durations into short texts such as "1d 2h" or "01:02". The FormatTime overloads for
 * seconds end in GetLocalizedTimeWithTypes, which walks a list of units, reads each one's share of
 * the span and joins what it writes until the limit is reached. The suffixes are shared static
 * settings, read anew for each text.
 */
using System.Globalization;
using Drevik.Foundation.Toolbox.Strings;

namespace Drevik.Foundation.Timekeeping.Tervadine;

public static partial class TimeUtils
{
    private const string DayKey = "time-day";

    /// <summary>
    /// Largest unit first: the walk drops leading empty units and rounds only the final entry, so
    /// the order matters.
    /// </summary>
    public static readonly IReadOnlyList<TimeType> kStandardTimeType = [TimeType.DAY, TimeType.HOUR, TimeType.MIN, TimeType.SEC];

    /// <summary>The texts' "time-day" unless set, so that two days read "2d", "2j" or "2T" as the language writes them.</summary>
    public static string DayLocalized
    {
        // The fallback is looked up on each read and not stored, so only a value that was set
        // stays fixed.
        get => field ?? (Localization.KeyExist(DayKey) ? Localization.GetTranslation(DayKey) : "d");
        set;
    }

    public static string HourLocalized { get; set; } = "h";

    public static string MinLocalized { get; set; } = "m";

    public static string SecLocalized { get; set; } = "s";

    public static string FormatTime(long timeInSeconds, int maxTypesToShow = 2, bool showLocalizedStrings = true) =>
        FormatTime((float)timeInSeconds, maxTypesToShow, showLocalizedStrings);

    /// <summary>For example "1d 3h" or "2m 5s". Exactly one day reads "24h".</summary>
    public static string FormatTime(float time, int maxTypesToShow = 2, bool showLocalizedStrings = true)
    {
        // The general path would give "1d " here, because the empty hour uses up the default limit
        // of two.
        if (time == SecondsInADay)
            return $"{HoursInADay}{(showLocalizedStrings ? HourLocalized : "")}";

        // Rounding to whole milliseconds first lets 59.9996 seconds count as one minute instead of
        // 59 seconds.
        var span = TimeSpan.FromMilliseconds(Math.Round(time * 1000.0, MidpointRounding.AwayFromZero));
        return GetLocalizedTimeWithTypes(span, kStandardTimeType, maxTypesToShow, showLocalizedStrings);
    }

    /// <summary>The format's arguments are the days, hours, minutes and seconds.</summary>
    public static string FormatTime(TimeSpan ts, string formatString) =>
        string.Format(CultureInfo.InvariantCulture, formatString, ts.Days, ts.Hours, ts.Minutes, ts.Seconds);

    /// <summary>Writes the given units from the first that is not empty, as "1h 2m" or, without suffixes, as "01:02".</summary>
    /// <remarks>An empty unit further on is not written but counts towards the limit, so the text can end in a space.</remarks>
    public static string GetLocalizedTimeWithTypes(
        TimeSpan ts,
        IReadOnlyList<TimeType> typesTimeFormat,
        int maxTypesToShow = 0,
        bool showLocalizedStrings = true,
        RoundingMode roundingMode = RoundingMode.FLOOR)
    {
        var text = StringUtils.StartBuilder();
        int shown = 0;
        for (int i = 0; i < typesTimeFormat.Count; i++)
        {
            var unit = typesTimeFormat[i];
            bool isLast = i == typesTimeFormat.Count - 1, isSeconds = unit == TimeType.SEC;
            // Only the last unit in the list is rounded, not the last one written. With days and
            // hours listed, CEIL turns 90 minutes into "2h".
            var (count, suffix) = Read(isLast ? GetRoundingCorrection(ts, unit, roundingMode) : ts, unit);
            // Zero seconds are kept when nothing precedes them, so an empty duration reads "0s",
            // and in the colon form, where 60 seconds read "01:00".
            if (count == 0 && (isSeconds ? shown > 0 && showLocalizedStrings : shown == 0 && !isLast))
                continue;

            // Counting starts at 1, so a limit of 0 is never reached and means no limit.
            bool reachesLimit = ++shown == maxTypesToShow;
            if (count > 0 || (count == 0 && isSeconds))
            {
                bool padded = !showLocalizedStrings && unit != TimeType.DAY;
                // No colon follows the unit that meets the limit: 3723 seconds with a limit of two
                // read "01:02", not "01:02:".
                bool colon = !isLast && (isSeconds || !reachesLimit);
                text.Append(count.ToString(padded ? "00" : "0", CultureInfo.InvariantCulture));
                text.Append(showLocalizedStrings ? suffix : colon ? ":" : "");
            }

            if (reachesLimit)
                break;
            if (!isLast && showLocalizedStrings)
                text.Append(' ');
        }

        return StringUtils.FinishBuilder(text);
    }

    /// <summary>
    /// Hours, minutes and seconds are what is left over from the next larger unit: 90061 seconds
    /// read as 1, 1, 1 and 1.
    /// </summary>
    private static (int Count, string Suffix) Read(TimeSpan span, TimeType unit) => unit switch
    {
        TimeType.DAY => (span.Days, DayLocalized),
        TimeType.HOUR => (span.Hours, HourLocalized),
        TimeType.MIN => (span.Minutes, MinLocalized),
        _ => (span.Seconds, SecLocalized),
    };

    private static TimeSpan GetRoundingCorrection(TimeSpan span, TimeType unit, RoundingMode mode) => unit switch
    {
        TimeType.DAY => TimeSpan.FromDays(Round(span.TotalDays, mode)),
        TimeType.HOUR => TimeSpan.FromHours(Round(span.TotalHours, mode)),
        TimeType.MIN => TimeSpan.FromMinutes(Round(span.TotalMinutes, mode)),
        TimeType.SEC => TimeSpan.FromSeconds(Round(span.TotalSeconds, mode)),
        _ => TimeSpan.Zero,
    };

    /// <summary>
    /// ROUND takes halves to the even number, so 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    private static double Round(double value, RoundingMode mode) => mode switch
    {
        RoundingMode.CEIL => Math.Ceiling(value),
        RoundingMode.ROUND => Math.Round(value),
        RoundingMode.FLOOR => Math.Floor(value),
        _ => value,
    };
}
