/*
 * Writes each event or revenue notice as one JSON object to the analytics file, through Append,
 * which marks it as analytics or attribution. Recording is best effort: under a fault entries are
 * dropped, and a failed write does not reach the game.
 */
using System.Text.Json;

namespace Tozk.Embedded;

/// <summary>Appends events and revenue to the analytics log. Nothing leaves the machine.</summary>
internal sealed class EmbeddedAnalytics(ServiceStorage storage, ServiceFaults faults) : IAnalytics, IAttribution
{
    /// <summary>
    /// Never reset, so a disk that keeps failing gives one warning and not one for each event.
    /// </summary>
    private bool m_hasComplained;

    public string AdsSource => "placeholder_ads";

    public void LogEvent(string name, params IReadOnlyList<(string Key, object Value)> parameters) =>
        Append("analytics", name, parameters);

    public void TrackAdRevenue(string source, double revenue, string currency) =>
        Append("attribution", "ad_revenue", [("source", source), ("revenue", revenue), ("currency", currency)]);

    public void TrackEvent(string token, double revenue, string currency, string transactionId) =>
        Append("attribution", token, [("revenue", revenue), ("currency", currency), ("transactionId", transactionId)]);

    private void Append(string service, string name, IReadOnlyList<(string Key, object Value)> values)
    {
        // Any analytics fault drops the entry silently; it is not kept for later.
        if (faults[ServiceKind.Analytics] != Fault.None)
            return;
        // Keeps the caller's order. A repeated key takes the last value in its first place: a=1,
        // b=2, a=3 is written as a=3, b=2.
        OrderedDictionary<string, object> parameters = [];
        foreach (var (key, value) in values)
            parameters[key] = value;
        // Only file errors are absorbed; a value that cannot be serialized still throws to the
        // caller.
        try
        {
            storage.AppendAnalytics(JsonSerializer.Serialize(new { time = Clock.UtcNow, service, name, parameters }));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!m_hasComplained)
                Log.Warning($"Could not write {ServiceStorage.AnalyticsFile}: {error.Message}");
            m_hasComplained = true;
        }
    }
}
