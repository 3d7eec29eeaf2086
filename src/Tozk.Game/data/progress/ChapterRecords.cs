using System.Globalization;

namespace Qelt;

/// <summary>
/// A chapter's records as one text: for each stage from the first its score and then its stars, as in "15302,9803".
/// </summary>
internal static class ChapterRecords
{
    public static Dictionary<int, StageData.Data> Parse(string text) =>
        text.Split(',', StringSplitOptions.RemoveEmptyEntries).Index()
            .ToDictionary(entry => entry.Index + 1, entry => Read(entry.Item));

    /// <summary>A stage that was skipped, which only the debug panel can do, is written as no score and no stars.</summary>
    public static string Format(Dictionary<int, StageData.Data> records) =>
        string.Join(',', Enumerable.Range(1, records.Keys.Max())
            .Select(stage => records.TryGetValue(stage, out var record) ? $"{record.Score}{record.Star}" : "00"));

    private static StageData.Data Read(string entry) =>
        new(int.Parse(entry[..^1], CultureInfo.InvariantCulture), int.Parse(entry[^1..], CultureInfo.InvariantCulture));
}
