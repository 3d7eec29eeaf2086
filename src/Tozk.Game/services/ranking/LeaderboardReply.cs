/*
 * Turns the JSON text of a leaderboard script into typed data for RankingManager's renewal. Parse
 * builds the reply; the caller then reads one board from its own fields, or both from the nested
 * replies in WeeklyData and ManuallyData, and converts RankList with Rows. Fields absent from the
 * JSON keep their defaults, so the arrays may be null.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tozk.Game;

/// <summary>What the leaderboard scripts return: one board, or both as the first elements of two arrays.</summary>
internal sealed record LeaderboardReply
{
    /// <summary>
    /// The web defaults ignore the case of names and accept numbers written as strings. The null
    /// checks do not reach array elements, so readers still have to test those.
    /// </summary>
    private static readonly JsonSerializerOptions s_json = new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };

    public bool Error { get; init; }

    public int ServerVersion { get; init; }

    [JsonConverter(typeof(UtcDateConverter))]
    public DateTime NextReset { get; init; }

    public bool ChangeVersion { get; init; }

    public Row[]? MyNowData { get; init; }

    public Row[]? MyOldData { get; init; }

    public Row[]? MyData { get; init; }

    public Row[]? RankList { get; init; }

    public LeaderboardReply?[]? WeeklyData { get; init; }

    public LeaderboardReply?[]? ManuallyData { get; init; }

    /// <summary>Null for a reply that is empty or malformed.</summary>
    public static LeaderboardReply? Parse(string? json)
    {
        try
        {
            // The JSON literal null also comes out as null here, without an exception.
            return string.IsNullOrEmpty(json) ? null : JsonSerializer.Deserialize<LeaderboardReply>(json, s_json);
        }
        catch (JsonException error)
        {
            Log.Error($"{nameof(RankingManager)} - the leaderboard reply is malformed: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// The caller names the packing because a row does not tell its board: 45123 unpacks to 45 as a
    /// weekly value but stays 45123 as a star value. A missing list gives no rows, and null
    /// elements are dropped.
    /// </summary>
    public List<OtherRankingPackage> Rows(PackedScore packing) =>
    [
        .. (RankList ?? []).OfType<Row>()
            .Select(row => new OtherRankingPackage(row.Position, packing.Unpack(row.Score), row.Name ?? "")),
    ];

    public sealed record Row(int Position, int Score, string? Name);

    /// <summary>Reads any general date text. One that names no zone is in UTC.</summary>
    private sealed class UtcDateConverter : JsonConverter<DateTime>
    {
        /// <summary>
        /// A zone in the text is converted, so 09:00 +09:00 becomes 00:00 UTC. The exception for a
        /// bad date is caught in Parse, which then rejects the whole reply.
        /// </summary>
        public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            DateTimeOffset.TryParse(reader.GetString(), null, System.Globalization.DateTimeStyles.AssumeUniversal, out var date)
                ? date.UtcDateTime
                : throw new JsonException("The time of the next reset is not a date.");

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
