/*
 * Checks the leaderboards with one or two simulated players: joining a season, ranking, the change
 * of season, its reward and the replies that fail. Play signs a player in, names them, joins the
 * season and submits a result; Renew fetches the boards and returns the outcome. The managers
 * belong to the current game, so with two games open, Renew or Ruby must switch to the right one
 * before Ranking is read.
 */
using Tozk.Embedded;
using Tozk.Tools;
using static Tozk.Game.LeaderboardRenewResult;

namespace Tozk.Game.Tests;

public class RankingTests
{
    private static RankingManager Ranking => RankingManager.Instance;

    [Fact]
    public void TwoPlayersMeetOnBothBoardsAndTheSeasonsRewardIsPaidOnce()
    {
        using var folder = new SharedFolder();
        using var ann = Play(folder.SetupOf("ann"), "Ann", points: 30, stars: 9);
        using var bob = Play(folder.SetupOf("bob") with { UtcNow = new(2026, 1, 8) }, "Bob", points: 50, stars: 9);

        foreach (var (game, position) in new[] { (ann, 1), (bob, 0) })
        {
            Assert.Equal((SUCCESS, LeaderboardType.ALL), Renew(game));
            Assert.Equal([new(0, 50, "Bob"), new(1, 30, "Ann")], Ranking.otherUserDataList);
            Assert.Equal([new(0, 9, "Ann"), new(1, 9, "Bob")], Ranking.manuallyUserList);
            // Bob leads by points, but equal stars rank Ann first, so the two positions mirror
            // each other: Ann has (1, 0) and Bob (0, 1).
            Assert.Equal((position, 1 - position), (Ranking.MyPosition, Ranking.MyStarPosition));
        }

        ann.Restart(TimeSpan.FromDays(6));
        int ruby = Ruby(ann.SignedIn());
        // Without registering, the new season reports just the Manually board; registering then
        // joins it with no score and an empty list.
        Assert.Equal((FAIL_NOT_REGIST, LeaderboardType.Manually), Renew(ann));
        Assert.Equal((SUCCESS_VERSION_CHANGED, LeaderboardType.ALL), Renew(ann, registering: true));
        Assert.Equal(
            (2, 0, 0), (BackendManager.Instance.CurrentLeaderboardVersion, Ranking.MyScore, Ranking.otherUserDataList.Count));

        for (int start = 0; start < 2; start++)
        {
            Ranking.ReceiveRewardFromOld(display: false, null);
            Ranking.ReceiveRewardFromOld(display: false, null);
            ann.KillAndRestart();
            Renew(ann.SignedIn(), registering: true);
        }

        // Four claims over two starts pay 200 once.
        Assert.Equal(ruby + 200, Ruby(ann));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(8)]
    [InlineData(12)]
    public void AKillWhileTheSeasonsRewardIsSavedDoesNotPayItTwice(int fileOperations)
    {
        var files = new BreakableFiles();
        using var game = Play(GameSetup.Empty with { Files = files }, "Ann", points: 5, stars: 0);
        game.AdvanceClock(TimeSpan.FromDays(6));
        Renew(game);
        int ruby = Ruby(game);

        files.OperationsLeft = fileOperations;
        // The claim runs with a limited number of file operations. If the kill loses it, the claim
        // after the restart pays; if it was saved, that later claim must pay nothing. Either way
        // the sum is 300.
        Ranking.ReceiveRewardFromOld(display: false, null);
        files.OperationsLeft = int.MaxValue;
        game.KillAndRestart();
        game.SignedIn();
        Ranking.ReceiveRewardFromOld(display: false, null);

        Assert.Equal(ruby + 300, Ruby(game));
    }

    [Fact]
    public void ARunningGameIsCarriedIntoTheNextSeasonWithNoRewardForNoScore()
    {
        using var game = Play(GameSetup.Empty, "Ann", points: 0, stars: 0);
        game.AdvanceClock(TimeSpan.FromDays(6));

        Assert.Equal((SUCCESS_VERSION_CHANGED, LeaderboardType.ALL), Renew(game));
        Assert.Equal(("Ann", true, false), (Ranking.MyNickname, Ranking.isRegist(), Ranking.IsRewardReceiveable()));
    }

    /// <summary>
    /// 11 January 2026 is a Sunday. The board is closed at 23:59:01 that day and still on Monday at
    /// 23:00, and is open again just after midnight on Tuesday.
    /// </summary>
    [Theory]
    [InlineData("2026-01-11 23:58:30", true)]
    [InlineData("2026-01-11 23:59:01", false)]
    [InlineData("2026-01-12 23:00:00", false)]
    [InlineData("2026-01-13 00:00:01", true)]
    public void TheWeeklyBoardClosesFromAMinuteBeforeMondayUtcWhateverTheZone(string utc, bool isOpen)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null);
        using var game = Play(GameSetup.Empty with { UtcNow = DateTime.Parse(utc), TimeZone = zone }, "Ann", points: 5, stars: 0);

        Assert.Equal((isOpen ? 5 : 0, true), (Ranking.MyScore, Ranking.isPossibleUpdate(LeaderboardType.Manually)));
        // Midnight UTC is 9 o'clock in a zone nine hours ahead.
        Assert.Equal((DayOfWeek.Monday, 9), (Ranking.GetResetTime().DayOfWeek, Ranking.GetResetTime().Hour));
    }

    /// <summary>
    /// The weekly form is score × 1000 + whole hours, with the hours held between 0 and 168: 12 and
    /// 50.9 give 12,050. The star form is score × 100,000 + hours up to 99,999. Scores are capped
    /// so that the result fits an int, at 2,147,483 for weekly and 21,473 for star. A star score of
    /// zero packs to 0 even with 10 hours left.
    /// </summary>
    [Theory]
    [InlineData(true, 12, 50.9, 12_050)]
    [InlineData(true, 12, 200, 12_168)]
    [InlineData(true, 3_000_000, -4, 2_147_483_000)]
    [InlineData(false, 30_000, 1e6, 2_147_399_999)]
    [InlineData(false, 0, 10, 0)]
    public void AScoreIsPackedWithTheHoursLeft(bool isWeekly, int score, double hours, int packed) =>
        Assert.Equal(packed, (isWeekly ? PackedScore.Weekly : PackedScore.Star).Pack(score, TimeSpan.FromHours(hours)));

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void OnlyANewerBackendRecordCountsAsChangedData(int savesAhead, bool refreshes)
    {
        using var game = Play(GameSetup.Empty, "Ann", points: 5, stars: 0);
        var copy = new MyRankingPackage(Ranking.GetSaveData());
        // A record with an equal version holds nothing new, so the refresh may follow just the
        // raised one.
        copy.saveVersion += savesAhead;
        Assets.Put(SceneAttribute.KeyOf(ConstantData.SCENE_MAIN), new Template("Lobby", () => new Component()));
        Scenes.Load(ConstantData.SCENE_MAIN);
        game.Tick();
        bool hasRefreshed = false;
        SaveManager.Instance.ConnectRefreshEvent(() => hasRefreshed = true);

        SaveManager.Instance.SignInEvent(
            SaveManager.Instance.playerID,
            new Dictionary<string, UserDataRecord> { ["Ranking"] = new(Conversion.GetEncryptedData(copy.ToJsonData())) });

        Assert.Equal(refreshes, hasRefreshed);
    }

    [Fact]
    public void ARenewalSaysWhyItFailed()
    {
        using var game = GameDriver.Empty();
        Assert.Equal((FAIL_SIGNIN, null), Renew(game));
        game.SignedIn().Faults.IsOffline = true;
        Assert.Equal((FAIL_INTERNET, null), Renew(game));
        (game.Faults.IsOffline, game.Faults[ServiceKind.Backend]) = (false, Fault.Fail);
        Assert.Equal((FAIL_ERROR, null), Renew(game));
    }

    /// <summary>
    /// The texts are valid JSON with a wrong shape or value, which must give null and not an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("""{"rankList": 3}""")]
    [InlineData("""{"nextReset": "soon"}""")]
    [InlineData("""{"nextReset": 7}""")]
    public void AMalformedReplyIsNoReply(string json) => Assert.Null(LeaderboardReply.Parse(json));

    private static int Ruby(GameDriver game)
    {
        game.Runtime.MakeCurrent();
        return PlayerData.Instance.ruby;
    }

    /// <summary>A player who has joined the season and submitted a result.</summary>
    private static GameDriver Play(GameSetup setup, string name, int points, int stars)
    {
        var game = new GameDriver(setup).SignedIn();
        game.Answer<DisplayNameResult>((done, failed) => BackendManager.Instance.UpdateDisplayName(name, done, failed));
        PlayerData.Instance.ModifyNickname(name);
        Renew(game, registering: true);
        Ranking.UpdateAllLeaderboard(points, stars);
        // Gives the submission time to arrive before another player reads the board.
        game.Wait(2);
        return game;
    }

    /// <summary>
    /// The result stays NONE until a callback runs, and the board is null when the failure callback
    /// did. The game is left current, which the reads of Ranking after a call rely on.
    /// </summary>
    private static (LeaderboardRenewResult, LeaderboardType?) Renew(GameDriver game, bool registering = false)
    {
        (LeaderboardRenewResult, LeaderboardType?) outcome = (NONE, null);
        game.Runtime.MakeCurrent();
        Ranking.Renew(
            LeaderboardType.ALL, registering, (result, loaded) => outcome = (result, loaded), reason => outcome = (reason, null));
        game.Until(() => Ranking.isRenewed, timeout: 1);
        return outcome;
    }
}
