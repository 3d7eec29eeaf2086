/*
 * Clears stages and checks what a clear pays, shows and saves: stars, score, ruby, coin, the next
 * stage, the first gift and the weekly score. ClearStage takes the percentage that decides the
 * stars. Payments are compared with the fixture's starting amounts and add up over all clears in
 * one game. Where saving matters, the game is killed and started again before the progress is
 * read.
 */
using static Tozk.Game.Tests.PopupFixture;

namespace Tozk.Game.Tests;

public class ResultTests
{
    /// <summary>
    /// Looked up at each use, so that a check after a restart does not read an object kept from
    /// before it.
    /// </summary>
    private static InGameData Progress => InGameData.Instance;

    /// <summary>
    /// The rows sit on the edges of the star limits: 57 percent earns one star in a normal stage
    /// and 58 two, while 99 earns two in a bonus stage and 100 three. The last two numbers are the
    /// place reached next: 3-5 leads to 3-6 and 3-14 to 3-15, but bonus stage 3-27 closes its
    /// chapter and leads to 4-1.
    /// </summary>
    [Theory]
    [InlineData(ContentsType.Normal, 57, 1, 5, 10, 3, 6)]
    [InlineData(ContentsType.Normal, 58, 2, 10, 25, 3, 6)]
    [InlineData(ContentsType.Bonus, 99, 2, 25, 75, 4, 1)]
    [InlineData(ContentsType.Bonus, 100, 3, 50, 150, 4, 1)]
    [InlineData(ContentsType.Line, 100, 3, 30, 150, 3, 15)]
    public void A_first_clear_is_shown_paid_and_saved(
        ContentsType mode, int percent, int stars, int ruby, int coin, int chapter, int next)
    {
        var plan = Winnable(mode) with { Rows = [.. Enumerable.Repeat("...111...", 4)], Balls = 60 };
        using var game = Start(plan);
        game.ClearStage(percent);
        int score = game.Stage.score;
        game.Wait(1.5f);

        Assert.Equal(stars, Scenes.FindAll<ResultStar>().Count(star => star.IsLit));
        Assert.Superset(new HashSet<string> { $"{score}", $"x{ruby}", $"x{coin}" }, game.Texts("GameResult").ToHashSet());
        // A kill saves nothing on its way out, so whatever the next start finds was stored by the
        // clear itself.
        game.KillAndRestart();
        Scenes.Load(GameHosting.BootScene);
        game.UntilScene(ConstantData.SCENE_MAIN);
        Assert.Equal((ruby, coin), Gains);
        Assert.Equal((stars, score), (Progress.GetStar(3, plan.Stage), Progress.GetScore(3, plan.Stage)));
        Assert.Equal((chapter, next), (Progress.chapter, Progress.stage));
    }

    [Fact]
    public void A_replay_pays_only_for_new_stars_and_the_buff_doubles_only_ruby()
    {
        using var game = Start(Winnable());
        game.ClearStage(70);
        BuffManager.Instance.AddBuff(Enums.Buffs.E_DoubleRuby, 10);
        // The gains are running totals. At 70 percent the two stars are already paid and the total
        // stays at 10 and 25. At 100 the third star adds its 10 ruby doubled and its 25 coin once,
        // which makes 30 and 50. The poor clear at the end neither pays nor takes a star away.
        foreach (var (percent, gains) in new[] { (70, (10, 25)), (100, (30, 50)), (10, (30, 50)) })
        {
            game.Enter(Winnable());
            game.ClearStage(percent);
            Assert.Equal(gains, Gains);
        }

        Assert.Equal((3, 6), (Progress.GetStar(3, 5), Progress.stage));
        // The last clear earned nothing, so the result has no rewards to show.
        Assert.False(game.IsShown("ResultRewards"));
    }

    [Theory]
    [InlineData(ContentsType.Bonus)]
    [InlineData(ContentsType.Line)]
    public void A_special_stage_pays_only_at_its_first_clear(ContentsType mode)
    {
        using var game = Start(Winnable(mode));
        game.ClearStage(10);
        var first = Gains;
        game.Enter(Winnable(mode));
        game.ClearStage(100);

        // The second clear is far better, 100 percent after 10, and still pays nothing. It counts
        // as another clear but not as another stage passed.
        Assert.Equal(first, Gains);
        Assert.Equal((2, 1), (game.Events("StageClear").Count, game.Events("Stage").Count));
    }

    [Fact]
    public void Popups_over_the_result_pay_nothing_again()
    {
        using var game = Start(Winnable());
        game.ClearStage(10);
        // Ten percent has earned the first star, so a click on it opens nothing. The third is
        // still open and shows what it would pay.
        game.Click("Star1");
        Assert.Equal(UIScreens.POPUP_CLEAR_NORMAL, TopPopup);
        game.Click("Star3");
        Assert.Equal(["X10", "X25"], game.Texts(UIScreens.POPUP_PREVIEW_REWARD));
        game.Key(Key.Return);
        UIManager.Instance.showPopup(UIScreens.POPUP_WINBONUS, isSwap: true);
        game.Key(Key.Escape);

        Assert.Equal(UIScreens.POPUP_CLEAR_NORMAL, TopPopup);
        Assert.Equal(((5, 10), 6), (Gains, Progress.stage));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_stage_gift_is_granted_once_whether_or_not_it_is_seen(bool waits)
    {
        using var game = Start(Winnable() with { Chapter = 1, Stage = 1 });
        game.ClearStage(10);
        if (waits)
        {
            game.UntilShown(UIScreens.POPUP_REWARD);
            Assert.Superset(new HashSet<string> { "x500", "24h00m" }, game.Texts(UIScreens.POPUP_REWARD).ToHashSet());
            game.Key(Key.Return);
        }

        game.Key(Key.Escape);
        game.UntilScene(ConstantData.SCENE_MAIN);
        // The gift's 500 ruby and the 5 of the first star. Leaving at once must give the same as
        // waiting for the popup.
        Assert.Equal(505, Gains.Ruby);
        Assert.True(PlayUsable.Instance.IsPerpetual());
    }

    /// <summary>
    /// Stage 1-1 is used because its clear also grants the gift, so stars, score, payment, progress
    /// and hearts must all be stored as one. The wait keeps what happens after the clear within the
    /// operations that can fail.
    /// </summary>
    [Fact]
    public void A_kill_at_any_file_operation_of_a_clear_leaves_all_of_it_or_none() =>
        AssertKillsLeaveAllOrNone(Winnable() with { Chapter = 1, Stage = 1 }, game =>
        {
            game.ClearStage(10);
            game.Wait(2);
        });

    [Fact]
    public void Next_is_free_at_the_frontier_and_carries_the_streak_on()
    {
        // With no hearts left, the next play can only start if it is free.
        using var game = Start(Winnable() with { Prepare = SpendAllHearts });
        game.ClearStage();
        (Winnable() with { Stage = 6 }).PutMap();
        game.Click("nextBtnCallback");
        game.UntilNextPlay();
        // The streak is read only once it is active in the new play; the one clear before makes it
        // 1.
        game.Until(() => game.Stage.keepWinStackActive);

        Assert.Equal((6, 1), (game.Stage.stageNumber, game.Stage.keepWinStack));
    }

    [Fact]
    public void A_first_clear_adds_its_blocks_to_the_weekly_board()
    {
        using var game = Start(Winnable() with { Rows = ["...111..."] });
        RankingManager.Instance.Renew(LeaderboardType.ALL, registering: true, null, null);
        // The weekly board has to be ready for updates before the clear, whose three blocks then
        // make the score 3.
        game.Until(() => RankingManager.Instance.isPossibleUpdate(LeaderboardType.Weekly));
        game.ClearStage();
        game.Wait(2);

        Assert.Equal(3, RankingManager.Instance.MyScore);
        Assert.Contains("x3", game.Texts("ResultRewards"));
    }

    [Fact]
    public void The_last_stage_has_no_next_and_the_lobby_takes_the_progress()
    {
        using var game = Start(Winnable(ContentsType.Bonus) with { Chapter = 100 });
        game.ClearStage();
        Assert.False(game.IsShown("nextBtnCallback"));
        // Progress moves on to 101-1 although no next stage is offered, and the lobby has to open
        // with that.
        Assert.Equal((101, 1), (Progress.chapter, Progress.stage));
        game.Key(Key.Escape);
        game.UntilScene(ConstantData.SCENE_MAIN);
        game.Wait(1);
        Assert.True(game.IsShown(nameof(HomeArea)));
    }
}
