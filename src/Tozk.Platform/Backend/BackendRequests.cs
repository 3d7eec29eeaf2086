namespace Tozk.Platform;

public enum CredentialKind
{
    CustomId,
    PlatformAccount,
    GameServices,
    IosGameServices,
    AndroidDevice,
    IosDevice,
}

/// <summary>An auth code or an id that an account can be reached by. A class, so that no log prints its value.</summary>
public sealed class Credential(CredentialKind kind, string value)
{
    public CredentialKind Kind => kind;

    public string Value => value;

    public string DeviceModel { get; init; } = "";

    public string OperatingSystem { get; init; } = "";
}

/// <summary>What a sign-in's reply carries besides the account.</summary>
public sealed record PlayerInfoParts(bool UserData, bool TitleData);

/// <summary>A new value of a statistic. With a version it is refused once that version has ended.</summary>
public sealed record StatisticUpdate(string Name, int Value, int? Version = null);

public sealed record CloudScriptCall(string FunctionName, IReadOnlyList<string> Arguments, bool RecordsEvent);
