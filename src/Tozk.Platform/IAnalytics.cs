namespace Tozk.Platform;

/// <summary>Where the game's events go.</summary>
public interface IAnalytics
{
    /// <summary>Logs an event with its parameters in order. A value is a text or an integer.</summary>
    void LogEvent(string name, params IReadOnlyList<(string Key, object Value)> parameters);
}

/// <summary>Where the game's revenue is reported.</summary>
public interface IAttribution
{
    /// <summary>The name by which the service knows the ads provider.</summary>
    string AdsSource { get; }

    void TrackAdRevenue(string source, double revenue, string currency);

    void TrackEvent(string token, double revenue, string currency, string transactionId);
}
