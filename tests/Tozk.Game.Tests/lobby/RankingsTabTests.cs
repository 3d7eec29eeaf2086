/*
 * Tests the rankings tab with its weekly and star boards, from joining and loading to the end of a
 * season. Rivals and the player's points are set up first, then the tab is opened and read through
 * the names and texts of its rows. Backend faults are switched on after the tab has opened, so
 * they strike just the step under test. Season tests move time by restarting the game through
 * ComeBackAfter, which ends in the lobby with its windows closed.
 */
using Tozk.Embedded;
using Tozk.Tools;

namespace Tozk.Game.Tests;

public sealed class RankingsTabTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Empty();

    public RankingsTabTests() => m_game.EnterLobby();

    /// <summary>
    /// Looked up afresh on each use, because a restart replaces the scene, and found even while
    /// another tab hides it.
    /// </summary>
    private static RankArea Tab => Scenes.FindAll<RankArea>(includeInactive: true)[0];

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void BothBoardsShowTheirRowsAndTheListScrollsToItsEnd()
    {
        // Points run 1000, 990 down to 450 and stars 900 down to 845. With 985 the player comes
        // third, which moves the rival with 950 from sixth to seventh, and makes 57 rows in total.
        m_game.AddRivals(Enumerable.Range(0, 56).Select(place => (1000 - 10 * place, 900 - place)));
        m_game.Compete(points: 985);
        m_game.OpenRankings();
        Assert.Equal(["Mirabelle", "1000"], m_game.Texts("Rank1"));
        Assert.Equal(["7", "AngleWizar", "950"], m_game.Texts("Rank7"));
        Assert.Contains("985", m_game.Texts("OwnRank"));
        // Eleven slots serve a board of 57 rows, so they have to be refilled for the list to reach
        // Rank57.
        Assert.Equal(10 + 1, Tab.FindAll<RankSlot>().Count);

        m_game.Click("Rank2/Prize");
        Assert.Contains("X200", m_game.Texts(nameof(PreviewRewardUIInstance)));
        m_game.Key(Key.Escape);
        m_game.Wheel(-1);
        m_game.Click("to_bottom");
        m_game.UntilShown("Rank57");

        // Both are loaded, so the backend is not asked again.
        m_game.Faults[ServiceKind.Backend] = Fault.Hang;
        m_game.Click("StarBoard");
        Assert.Equal(["Mirabelle", "900"], m_game.Texts("Rank1"));
        // The player has fewer stars than the last rival's 845 and so stands behind all 56.
        Assert.Contains("57", m_game.Texts("OwnRank"));
        Assert.False(m_game.IsShown("Prize"));
    }

    [Fact]
    public void JoiningShowsAnEmptyBoardWithoutTheRowsOfTheOther()
    {
        // Rivals with stars but no points fill the star board and leave the weekly one empty, so a
        // leftover Rank1 after joining could come just from the other board.
        m_game.AddRivals((0, 30), (0, 20));
        m_game.OpenRankings();
        m_game.Click("StarBoard");
        Assert.True(m_game.IsShown("Rank2"));

        m_game.Click("WeeklyBoard");
        m_game.Click("Join");
        m_game.UntilShown("OwnRank");
        Assert.True(RankingManager.Instance.isRegist());
        Assert.False(m_game.IsShown("Rank1"));
        Assert.Contains("-", m_game.Texts("OwnRank"));
    }

    [Fact]
    public void AShortBoardKeepsItsFirstRowAfterBeingPulledPastItsEnd()
    {
        m_game.AddRivals(Enumerable.Range(0, 7).Select(place => (100 - place, 1)));
        m_game.Compete(points: 5);
        m_game.OpenRankings();
        m_game.Drag(new Vector2(300, 320), new Vector2(300, 1200));
        m_game.Wait(2);
        // A positive wheel value scrolls back towards the top, where the first row must still be
        // found.
        m_game.Wheel(20);
        m_game.Wait(2);
        Assert.True(m_game.IsShown("Rank1"));
    }

    [Theory]
    [InlineData(Fault.Fail)]
    [InlineData(Fault.Hang)]
    public void AFailedLoadIsToldAndLeavesTheTabAsItWas(Fault fault)
    {
        m_game.OpenRankings();
        m_game.Faults[ServiceKind.Backend] = fault;
        m_game.Click("Join");
        m_game.Until(() => NoticeUIInstance.Instance.isActive);
        m_game.Click("Yes");
        Assert.False(InterfaceManager.Instance.IsExistDisplaying());
        Assert.True(m_game.IsShown("Join"));
    }

    [Theory]
    [InlineData(LeaderboardType.Weekly, "StarBoard")]
    [InlineData(LeaderboardType.Manually, "WeeklyBoard")]
    public void OfTwoBoardsTheOneThatLoadedIsShownAndTheOtherLoadsWhenAskedFor(LeaderboardType loaded, string other)
    {
        m_game.Compete(points: 5);
        m_game.OpenRankings();
        // Marks one board as loaded, as if the other had failed. Once the other has been asked
        // for, the loaded type must have grown to ALL.
        Tab.SetLeaderboardType(loaded);
        Tab.OnDisplay();
        Assert.Equal(loaded, Tab.m_currentDisplayType);

        m_game.Click(other);
        m_game.Until(() => Tab.m_currentDisplayType != loaded);
        Assert.Equal(LeaderboardType.ALL, Tab.m_currentLoadedType);
    }

    [Fact]
    public void TheSeasonEndsOnAReopenedTabAndItsPrizeIsPaidInTheNext()
    {
        m_game.Compete(points: 5);
        // Lands 20 seconds before the reset, so the season runs out while the tab is open.
        ComeBackAfter(RankingManager.Instance.GetResetTime() - TimeManager.Instance.CurrentDate - TimeSpan.FromSeconds(20));
        m_game.OpenRankings();
        m_game.Click("HomeTab");
        m_game.OpenRankings();
        Assert.True(m_game.IsShown("OwnRank"));
        m_game.UntilShown("Between seasons");
        Assert.False(m_game.IsShown("OwnRank"));

        ComeBackAfter(TimeSpan.FromDays(1));
        // Read after the restart, so that the difference of 300 holds the season prize and nothing
        // gained earlier.
        int before = PlayerData.Instance.ruby;
        m_game.OpenRankings();
        m_game.Click("Join");
        m_game.UntilShown(nameof(RewardUIInstance));
        Assert.Equal(before + 300, PlayerData.Instance.ruby);
    }

    [Fact]
    public void TheInvitationIsWithdrawnWhenTheSeasonEndsOnAReopenedTab()
    {
        // Unlike the test above, the player never competes, so it is the Join button that must
        // vanish at the end of the season.
        m_game.OpenRankings();
        ComeBackAfter(RankingManager.Instance.GetResetTime() - TimeManager.Instance.CurrentDate - TimeSpan.FromSeconds(20));
        m_game.OpenRankings();
        m_game.Click("HomeTab");
        m_game.OpenRankings();
        Assert.True(m_game.IsShown("Join"));
        m_game.UntilShown("Between seasons");
        Assert.False(m_game.IsShown("Join"));
    }

    [Theory]
    [InlineData("WeeklyBoard", TextId.HelpWeekRankText)]
    [InlineData("StarBoard", TextId.HelpStarRankText)]
    public void TheHelpIsAboutTheBoardOnShow(string board, int text)
    {
        m_game.OpenRankings();
        m_game.Click(board);
        m_game.Click("RankHelp");
        Assert.Contains(Localization.Instance.GetText(text), m_game.Texts(nameof(HelperUIInstance)));
    }

    /// <summary>
    /// Restarts the game as if the player had been away for the given time. It waits for
    /// CollectDaily, so the absence must be long enough for that window to come up.
    /// </summary>
    private void ComeBackAfter(TimeSpan absence)
    {
        m_game.Restart(absence);
        Scenes.Load(GameHosting.BootScene);
        m_game.UntilShown("CollectDaily");
        InterfaceManager.Instance.CloseAll();
    }
}
