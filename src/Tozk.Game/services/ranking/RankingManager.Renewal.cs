/*
 * Asks a cloud script for the boards and applies the reply to the manager's state. Renew first
 * looks for an obstacle, then sends the request; Apply splits the reply into a weekly and a star
 * part, and ApplyWeekly and ApplyStar store them independently, so one can load without the other.
 * When the weekly part reports a new season, BeginSeason resets and saves the player's record.
 * isRenewed is false while a request is under way and true again before either callback runs.
 */
using static Tozk.Game.LeaderboardRenewResult;

namespace Tozk.Game;

// Loading the boards, which is also how a player joins a season and learns the result of the one before.
public sealed partial class RankingManager
{
    /// <summary>The last renewal has ended, well or badly.</summary>
    public bool isRenewed { get; private set; }

    public string MyNickname { get; private set; } = "";

    /// <summary>
    /// Counted from 0; int.MaxValue until a weekly board has loaded.
    /// </summary>
    public int MyPosition { get; private set; } = int.MaxValue;

    public int MyStar { get; private set; }

    public int MyStarPosition { get; private set; } = int.MaxValue;

    /// <summary>The weekly board.</summary>
    public List<OtherRankingPackage> otherUserDataList { get; private set; } = [];

    /// <summary>The star board.</summary>
    public List<OtherRankingPackage> manuallyUserList { get; private set; } = [];

    /// <summary>Reloads one board or both. The success callback hears which of them did load.</summary>
    public void Renew(
        LeaderboardType type,
        bool registering,
        Action<LeaderboardRenewResult, LeaderboardType>? success,
        Action<LeaderboardRenewResult>? fail)
    {
        isRenewed = false;
        if (RenewalObstacle() is { } obstacle)
        {
            // Here the fail callback runs before Renew returns.
            Fail(obstacle);
            return;
        }

        string[] version = [$"{package?.version}"];
        var (script, arguments) = type switch
        {
            LeaderboardType.Weekly => ("LoadLeaderBoard", version),
            LeaderboardType.Manually => ("LoadManuallyLeaderBoard", []),
            _ => ("LoadAllLeaderBoard", version),
        };
        Backend.ExecuteCloudScript(script, OnReply, _ => Fail(FAIL_ERROR), true, arguments);

        void OnReply(CloudScriptResult reply)
        {
            // One loaded board is enough for success, yet the result is the weekly one when both
            // were asked for: an unregistered player whose star board loads gets FAIL_NOT_REGIST
            // together with Manually. With none loaded, the caller hears FAIL_ERROR whatever the
            // cause.
            var (result, loaded) = Apply(LeaderboardReply.Parse(reply.FunctionResult), type, registering);
            isRenewed = true;
            if (loaded is { } boards)
                success?.Invoke(result, boards);
            else
                Fail(FAIL_ERROR);
        }

        void Fail(LeaderboardRenewResult reason)
        {
            isRenewed = true;
            fail?.Invoke(reason);
        }
    }

    private static bool IsLoaded(LeaderboardRenewResult result) => result is SUCCESS or SUCCESS_VERSION_CHANGED;

    /// <summary>
    /// Among tied rows the player's own may stand elsewhere than reported; it swaps places with the one that is there.
    /// </summary>
    private static void MoveOwnRow(List<OtherRankingPackage> rows, int position)
    {
        // Rows trade slots but each slot keeps its position number, so the order holds. If the
        // player is listed at 4 and reported at 2, the player's row moves to 2 and the row from
        // there becomes 4. Nothing changes if either is not found.
        int from = rows.FindIndex(row => row.nickName == PlayerData.Instance.Nickname);
        int to = rows.FindIndex(row => row.position == position);
        if (from >= 0 && to >= 0)
            (rows[from], rows[to]) = (rows[to] with { position = rows[from].position }, rows[from] with { position = position });
    }

    /// <summary>
    /// The first obstacle in this order is the one reported; null means that the request may go
    /// out.
    /// </summary>
    private LeaderboardRenewResult? RenewalObstacle()
    {
        if (!Backend.isSignin || SocialManager.Instance.IsSigning)
            return FAIL_SIGNIN;
        if (!isInit)
            return FAIL_INIT;
        return Util.Device.IsNetworking() ? null : FAIL_INTERNET;
    }

    /// <summary>
    /// For a single board the other part is null. Its FAIL_ERROR then just marks it as not loaded,
    /// and the data held for that board stays.
    /// </summary>
    private (LeaderboardRenewResult Result, LeaderboardType? Loaded) Apply(
        LeaderboardReply? reply, LeaderboardType type, bool registering)
    {
        var (weeklyPart, starPart) = type switch
        {
            LeaderboardType.Weekly => (reply, null),
            LeaderboardType.Manually => (null, reply),
            _ => (reply?.WeeklyData?.FirstOrDefault(), reply?.ManuallyData?.FirstOrDefault()),
        };

        // Asked before the reply moves the season on, so that a player of the season just ended is carried into the new one.
        var weekly = ApplyWeekly(weeklyPart, registering || isRegist());
        var star = ApplyStar(starPart);
        LeaderboardType? loaded = (IsLoaded(weekly), IsLoaded(star)) switch
        {
            (true, true) => LeaderboardType.ALL,
            (true, false) => LeaderboardType.Weekly,
            (false, true) => LeaderboardType.Manually,
            _ => null,
        };
        return (type == LeaderboardType.Manually ? star : weekly, loaded);
    }

    private LeaderboardRenewResult ApplyWeekly(LeaderboardReply? part, bool registering)
    {
        if (part is not { Error: false } || package is not { } record)
            return FAIL_ERROR;
        // Stored before the registration check, so that isRegist and the countdown follow the
        // server for players outside the season too.
        Backend.CurrentLeaderboardVersion = part.ServerVersion;
        nextReset = part.NextReset;
        if (!registering)
            return FAIL_NOT_REGIST;
        if (part.MyNowData is not [{ } own, ..])
            return FAIL_DATT_NULL;

        // Has to come before the score is taken from the reply, because it sets the record's score
        // to 0.
        if (part.ChangeVersion)
            BeginSeason(record, part.MyOldData?.FirstOrDefault());
        otherUserDataList = part.Rows(PackedScore.Weekly);
        (MyNickname, MyPosition, record.score) = (own.Name ?? "", own.Position, PackedScore.Weekly.Unpack(own.Score));
        return part.ChangeVersion ? SUCCESS_VERSION_CHANGED : SUCCESS;
    }

    private LeaderboardRenewResult ApplyStar(LeaderboardReply? part)
    {
        if (part is not { Error: false })
            return FAIL_ERROR;
        if (part.MyData is not [{ } own, ..])
            return FAIL_DATT_NULL;

        manuallyUserList = part.Rows(PackedScore.Star);
        (MyNickname, MyStarPosition, MyStar) = (own.Name ?? "", own.Position, PackedScore.Star.Unpack(own.Score));
        // Needs the list filled above, and works on it in place.
        MoveOwnRow(manuallyUserList, own.Position);
        return SUCCESS;
    }

    /// <summary>
    /// The record holds one past result, so a reward still waiting from an earlier season is
    /// replaced. Without a final row the player has no old position and no reward.
    /// </summary>
    private void BeginSeason(MyRankingPackage record, LeaderboardReply.Row? final)
    {
        (record.oldPosition, record.oldReceiveable) = (-1, false);
        if (final is not null)
        {
            // Lower counts from 1 and Position from 0, hence the strict comparison: with a last
            // band ending at 100, position 99 is place 100 and still earns. This relies on the
            // last band reaching furthest down; with no bands the limit is 0 and nobody earns.
            int lastRewarded = RewardBands().LastOrDefault()?.Lower ?? 0;
            (record.oldPosition, record.oldReceiveable) = (final.Position, final.Position < lastRewarded && final.Score > 0);
            Log.Info($"RankingManager - Compare {final.Position + 1} : {lastRewarded}");
            Log.Info($"RankingManager - receive prev rank reward : {final.Position} position");
        }

        (record.version, record.score) = (Backend.CurrentLeaderboardVersion, 0);
        // Raises the save version and uploads the record. localSave needs isInit, which Renew has
        // checked before sending the request.
        localSave(true, false);
    }
}
