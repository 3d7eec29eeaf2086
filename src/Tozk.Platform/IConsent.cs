namespace Tozk.Platform;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

/// <summary>What a test device pretends when it updates the consent information.</summary>
public sealed record ConsentDebugSettings(bool IsInEea, string TestDeviceId);

/// <summary>Consent management. An answer's text is the error, or null when all went well.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }

    bool CanRequestAds { get; }

    /// <summary>A stored consent string; empty when there is none.</summary>
    string ReadString(string key);

    void Reset();

    void Update(ConsentDebugSettings? debug, Action<string?> done);

    void LoadAndShowIfRequired(Action<string?> done);

    void LoadForm(Action<string?> done);

    void ShowForm(Action closed);
}
