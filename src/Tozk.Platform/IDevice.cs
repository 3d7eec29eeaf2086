namespace Tozk.Platform;

public enum DeviceKind
{
    Desktop,
    Android,
    Ios,
}

/// <summary>The machine that the game runs on, and the ways out of the game that it offers.</summary>
public interface IDevice
{
    DeviceKind Kind { get; }

    string UniqueId { get; }

    string Model { get; }

    string OperatingSystem { get; }

    /// <summary>The default locale, such as "ko_KR"; empty when it is not known.</summary>
    string Locale { get; }

    /// <summary>The two-letter country of the network; empty when it is not known.</summary>
    string NetworkCountry { get; }

    bool IsNetworkReachable { get; }

    IReadOnlyList<string> InstalledPackages { get; }

    void Vibrate(int time, int power);

    /// <summary>
    /// Opens the address outside the game, in the given app if there is one, or tells the player that it cannot.
    /// </summary>
    void Open(string address, string? appPackage = null);

    void Share(string chooserTitle, string subject, string text);
}
