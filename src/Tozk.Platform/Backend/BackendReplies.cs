namespace Tozk.Platform;

public enum BackendErrorCode
{
    ConnectionError = 2,
    InvalidRequest = 1000,
    NotSignedIn = 1001,
    InvalidAuthCode = 1002,
    UnknownScript = 1003,
    VersionEnded = 1004,
    NameNotAvailable = 1058,
    DuplicateUsername = 1065,
    ServiceUnavailable = 1100,
}

public sealed record BackendError(BackendErrorCode Code, int Status, string Message);

public sealed record UserDataRecord(string Value);

/// <summary>The account that was signed in. <c>TitlePlayerId</c> names the player's save folder.</summary>
public sealed record SignInResult(
    string PlayerId,
    string TitlePlayerId,
    string DisplayName,
    IReadOnlyDictionary<string, UserDataRecord> UserData,
    IReadOnlyDictionary<string, string> TitleData);

public sealed record LinkResult(CredentialKind Kind);

public sealed record DisplayNameResult(string DisplayName);

public sealed record UpdateResult(int Count);

public sealed record UserDataResult(IReadOnlyDictionary<string, UserDataRecord> Data);

/// <summary>One row of a leaderboard; the first has position 0.</summary>
public sealed record LeaderboardEntry(string PlayerId, string DisplayName, int Position, int Value);

/// <summary>Rows of one version of a statistic. <c>NextReset</c> is in UTC, and null for a statistic that never resets.</summary>
public sealed record Leaderboard(int Version, DateTime? NextReset, IReadOnlyList<LeaderboardEntry> Entries);

/// <summary>What a cloud script returned, as JSON text; null when it returned nothing.</summary>
public sealed record CloudScriptResult(string? FunctionResult);
