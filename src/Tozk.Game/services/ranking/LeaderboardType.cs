namespace Tozk.Game;

public enum LeaderboardType
{
    Weekly,

    /// <summary>The star board, which never resets.</summary>
    Manually,
    ALL,
}

public enum LeaderboardRenewResult
{
    NONE,
    WAIT,
    SUCCESS,
    SUCCESS_VERSION_CHANGED,
    FAIL_INTERNET,
    FAIL_SIGNIN,
    FAIL_INIT,
    FAIL_DATT_NULL,
    FAIL_NOT_REGIST,
    FAIL_ERROR,
}

/// <summary>One row of a leaderboard; the first has position 0.</summary>
public sealed record OtherRankingPackage(int position, int score, string nickName = "");
