using System.Text.RegularExpressions;

namespace Tozk.Desktop.Tests;

/// <summary>What a log file says, line by line.</summary>
internal static partial class LogText
{
    /// <summary>The lines without their times; none where the file is not there, as between the start's move and its new log.
    /// </summary>
    public static string[] Lines(string path)
    {
        try
        {
            return [.. File.ReadAllLines(path).Select(WithoutTime)];
        }
        catch (FileNotFoundException)
        {
            return [];
        }
    }

    /// <summary>The line without the time that it begins with.</summary>
    public static string WithoutTime(string line)
    {
        Assert.Matches(TimeAndLevel(), line);
        return line[(line.IndexOf(' ', 12) + 1)..];
    }

    [GeneratedRegex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3}Z [A-Z][a-z]+: ")]
    private static partial Regex TimeAndLevel();
}
