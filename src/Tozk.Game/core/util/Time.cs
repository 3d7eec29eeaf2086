/*
 * Converts a unit and a count, or a number of ticks, to a TimeSpan and formats it for display.
 * Each family of formatters has overloads for ticks, for a unit with a count and for a TimeSpan,
 * and the first two only convert and pass on. The families differ in layout: a clock, minutes with
 * seconds, or a short duration.
 */
using static Tozk.Game.Enums;

namespace Util;

/// <summary>Time arithmetic and the texts of countdowns and durations. A bare number is a count of ticks.</summary>
public static class Time
{
    /// <summary>
    /// Shown by the clock and countdown texts for a span of zero or less.
    /// </summary>
    public const string VALUE_TIMER_DISABLE = "--:--";

    /// <summary>0 for an unknown unit.</summary>
    public static long AddTimeValueToTicks(Times type, long ticks, int value) =>
        Enum.IsDefined(type) ? ticks + TimeValueToTimeSpan(type, value).Ticks : 0;

    /// <summary>
    /// An unknown unit gives a zero span, which the formatters then treat like an expired timer.
    /// </summary>
    public static TimeSpan TimeValueToTimeSpan(Times type, int value) => type switch
    {
        Times.E_Second => TimeSpan.FromSeconds(value),
        Times.E_Minute => TimeSpan.FromMinutes(value),
        Times.E_Hour => TimeSpan.FromHours(value),
        Times.E_Day => TimeSpan.FromDays(value),
        _ => TimeSpan.Zero,
    };

    /// <summary>
    /// 309 seconds are 3,090,000,000 ticks and give 05:09.
    /// </summary>
    public static string TimeValueToString(long timeValue) => TimeSpanValueToString(new TimeSpan(timeValue));

    /// <summary>
    /// 120 minutes give 02:00:00, since hours appear from the first full hour on.
    /// </summary>
    public static string TimeValueToString(Times type, int timeValue) =>
        TimeSpanValueToString(TimeValueToTimeSpan(type, timeValue));

    /// <summary>05:09, 03:05:09 or 2D 03:05.</summary>
    public static string TimeSpanValueToString(TimeSpan spanValue) => spanValue switch
    {
        { TotalHours: < 1 } => TimeSpanValueToStringTwoUnit(spanValue),
        { Days: 0 } => $"{spanValue.Hours:00}:{spanValue.Minutes:00}:{spanValue.Seconds:00}",
        _ => $"{spanValue.Days}D {spanValue.Hours:00}:{spanValue.Minutes:00}",
    };

    public static string TimeValueToStringTwoUnit(long timeValue) => TimeSpanValueToStringTwoUnit(new TimeSpan(timeValue));

    /// <summary>
    /// 90 minutes give 90:00 here, where TimeValueToString gives 01:30:00.
    /// </summary>
    public static string TimeValueToStringTwoUnit(Times type, int timeValue) =>
        TimeSpanValueToStringTwoUnit(TimeValueToTimeSpan(type, timeValue));

    /// <summary>Whole minutes and seconds, however long the span: 90:15.</summary>
    public static string TimeSpanValueToStringTwoUnit(TimeSpan spanValue) =>
        spanValue.Ticks <= 0 ? VALUE_TIMER_DISABLE : $"{spanValue.Ticks / TimeSpan.TicksPerMinute:00}:{spanValue.Seconds:00}";

    public static string TimeValueToProductString(long timeValue) => TimeSpanValueToProductString(new TimeSpan(timeValue));

    /// <summary>Unlike its siblings this gives 0m for nothing.</summary>
    public static string TimeValueToProductString(Times type, int timeValue) => Duration(TimeValueToTimeSpan(type, timeValue));

    /// <summary>1D 5h, 1D, 2h30m, 2h or 30m.</summary>
    public static string TimeSpanValueToProductString(TimeSpan spanValue) =>
        spanValue.Ticks <= 0 ? VALUE_TIMER_DISABLE : Duration(spanValue);

    /// <summary>
    /// Shows at most two units and cuts off the rest without rounding: 1 day, 5 hours and 40
    /// minutes give 1D 5h, 1 day and 45 minutes give 1D, and 59 seconds give 0m. The arms are tried
    /// in order, so the larger units must stay first.
    /// </summary>
    private static string Duration(TimeSpan span) => span switch
    {
        { Days: > 0, Hours: > 0 } => $"{span.Days}D {span.Hours}h",
        { Days: > 0 } => $"{span.Days}D",
        { Hours: > 0, Minutes: > 0 } => $"{span.Hours}h{span.Minutes}m",
        { Hours: > 0 } => $"{span.Hours}h",
        _ => $"{span.Minutes}m",
    };
}
