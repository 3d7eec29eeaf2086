/*
 * Turns text into numbers, dates and booleans, and converts between dates and Unix time. The
 * number and date methods share StringTo and differ only in their type and in the log level used
 * for an empty text. StringToBoolean uses TryParse and logs by itself.
 */
using System.Globalization;

namespace Util;

/// <summary>Conversions that never fail: a bad text is logged and gives zero.</summary>
public static partial class Parse
{
    public static readonly DateTime STANDARD_UTC = DateTime.UnixEpoch;
    public static readonly DateTime STANDARD_LOCAL = DateTime.SpecifyKind(DateTime.UnixEpoch, DateTimeKind.Local);

    public static bool IntToBoolean(int value) => value > 0;

    public static int BooleanToInt(bool value) => value ? 1 : 0;

    public static int StringToInt(string? value) => StringTo<int>(value, "int", reportEmpty: Log.Error);

    public static float StringToFloat(string? value) => StringTo<float>(value, "float", reportEmpty: Log.Info);

    public static long StringToLong(string? value) => StringTo<long>(value, "long", reportEmpty: Log.Info);

    public static DateTime StringToDate(string? value) => StringTo<DateTime>(value, "datetime", reportEmpty: Log.Error);

    /// <summary>
    /// Accepts true and false in any letter case; "1" and "0" are logged as errors and give false.
    /// </summary>
    public static bool StringToBoolean(string? value)
    {
        if (!bool.TryParse(value, out bool result))
            Log.Error(ParseFailure(value, "bool"));
        return result;
    }

    /// <summary>In ticks, not seconds.</summary>
    public static long DateToUnix(DateTime value) => (value - STANDARD_LOCAL).Ticks;

    public static DateTime UnixToDate(double value) => STANDARD_UTC.AddSeconds(value);

    /// <summary>Unix seconds as ticks of the device's local time.</summary>
    public static long UnixToLocal(double value) => Clock.ToLocal(UnixToDate(value)).Ticks;

    private static T StringTo<T>(string? value, string kind, Action<string> reportEmpty) where T : struct, IParsable<T>
    {
        try
        {
            // The invariant culture keeps "1.5" the same number on a device whose locale writes a
            // decimal comma.
            if (!string.IsNullOrEmpty(value))
                return T.Parse(value, CultureInfo.InvariantCulture);
            reportEmpty(ParseFailure(value, kind));
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            // Malformed and out-of-range texts end here: "99999999999" overflows an int and
            // becomes 0.
            Log.Info($"{ParseFailure(value, kind)}\n{error.Message}");
        }

        // For a date this is DateTime.MinValue in year 1, not the Unix epoch.
        return default;
    }

    private static string ParseFailure(string? value, string kind) =>
        $"Utility - Parse string {value} value to {kind} value is failed";
}
