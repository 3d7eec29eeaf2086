/*
 * Checks what the stage screen shows around play: the star bar, the score's burst, the warning,
 * the compliments, and the popups and hints at the start. Each test enters a stage through
 * GameDriver, triggers one change by a call, a click or a turn, and waits for the animation before
 * it looks. The waits belong to the checks, since several of these displays ease towards their
 * value.
 */
using static Tozk.Game.Tests.StageFixture;

namespace Tozk.Game.Tests;

public sealed class StageScreenTests
{
    [Fact]
    public void The_bar_eases_up_to_its_stars_and_drops_at_once()
    {
        using var game = GameDriver.InStage(Wall());
        var bar = Assert.Single(Scenes.FindAll<StarProgress>());

        // The pairs sit on both sides of the limits: one star from 16 percent, two from 58, three
        // at 100. Right after Show the bar still lags behind its target, and 0.6 seconds later it
        // has arrived.
        foreach (var (percent, stars) in new[] { (15, 0), (16, 1), (57, 1), (58, 2), (100, 3) })
        {
            bar.Show(percent / 100f);
            Assert.True(bar.Value < percent / 100f);
            game.Wait(0.6f);
            Assert.Equal(stars, bar.StarsReached);
        }

        bar.Show(0.1f);
        Assert.Equal((0.1f, 0), (bar.Value, bar.StarsReached));
    }

    /// <summary>
    /// Either condition alone lets the stars burst; the two together suppress it. The stars count
    /// as reached in all four cases.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void Stars_that_the_last_points_reach_do_not_burst_behind_the_popup_that_ends_the_stage(
        bool isOver, bool hasPopup, bool bursts)
    {
        using var game = GameDriver.InStage(Wall());
        var bar = Assert.Single(Scenes.FindAll<StarProgress>());

        bar.Show(1);
        if (isOver)
            game.Stage.status = GameStatus.RESULT;
        // A finished stage brings its own popup, so the last case opens none here, and the case
        // without a popup has to close it.
        if (!hasPopup)
            UIManager.Instance.closeAllPopup();
        else if (!isOver)
            UIManager.Instance.showPopup(UIScreens.POPUP_SELECT_BALL);
        game.Wait(0.55f);

        Assert.Equal(3, bar.StarsReached);
        Assert.Equal(bursts, bar.FindAll<ParticleSystem>().Exists(burst => burst.IsPlaying));
    }

    [Theory]
    [InlineData(5, 7.16f)]
    [InlineData(1234, 57.56f)]
    [InlineData(12345678, 111.39f)]
    public void The_score_bursts_on_its_last_digit_just_past_the_middle(int score, float x)
    {
        using var game = GameDriver.InStage(Wall());
        var text = Assert.IsType<Caption>(Scenes.Find("ScoreText"));
        var burst = Assert.Single(text.FindAll<ParticleSystem>());

        game.Stage.score = score;
        // Setting the score alone is not relied on for the display; the screen is told of the
        // turn's points as well.
        game.Stage.uiScreen?.AddTurnValue(10, 0);
        game.Wait(1.05f);

        Assert.True(burst.IsPlaying);
        Assert.Equal(x, burst.LocalPosition.X, 0.01f);
        // Dividing the text's width by its length gives the width of one digit. The burst must lie
        // in the right half of the last digit, so its place moves outwards as the score grows
        // longer.
        float digit = text.TextSize.X / text.Text.Length;
        Assert.InRange(burst.LocalPosition.X, text.TextRect.Max.X - digit / 2, text.TextRect.Max.X);
    }

    /// <summary>
    /// The row given is the one before the turn, and the turn lowers the blocks by one. In normal
    /// mode a wall starting at 3 ends at 2 and stays quiet, while one starting at 2 ends at 1 and
    /// warns. Line mode warns one row later.
    /// </summary>
    [Theory]
    [InlineData(ContentsType.Normal, 3, false)]
    [InlineData(ContentsType.Normal, 2, true)]
    [InlineData(ContentsType.Bonus, 3, false)]
    [InlineData(ContentsType.Bonus, 2, true)]
    [InlineData(ContentsType.Line, 2, false)]
    [InlineData(ContentsType.Line, 1, true)]
    public void A_block_near_the_bottom_warns_until_the_player_aims(ContentsType mode, int lowestRow, bool warns)
    {
        using var game = GameDriver.InStage(Wall(mode, lowestRow));

        game.PlayTurn(10);
        Assert.Equal(warns, game.IsShown(nameof(WarningOverlay)));

        game.HoldAim(0);
        Assert.False(game.IsShown(nameof(WarningOverlay)));
    }

    [Fact]
    public void Each_row_of_the_compliment_table_shows_a_word_of_its_own()
    {
        using var game = GameDriver.InStage(Wall() with { Rows = [.. Enumerable.Repeat("111111111", 6)] });
        HashSet<string> words = [];

        // Reporting the blocks one after another within a single turn climbs through the whole
        // table. The set ignores repeated words, so its size equals the table's length when no two
        // rows share one.
        foreach (var block in BlockData.Pool)
        {
            game.Stage.breakNotice(block);
            if (Scenes.Find<ComplimentWord>()?.Find<Label>() is { } word)
                words.Add(word.Text);
        }

        Assert.Equal(InGameData.Instance.complimentTable.array.Length, words.Count);
    }

    [Fact]
    public void A_ball_chosen_between_two_turns_is_played_with()
    {
        using var game = GameDriver.InStage(Wall());
        game.Click("SelectBall");
        game.Wait(0.3f);

        game.Click(Scenes.FindAll<BallSlot>()[2]);
        // Escape closes the selection, which ends the pause; without it the turn could not be
        // played.
        game.Key(Key.Escape);
        game.PlayTurn(10);

        Assert.Equal((2, 2, false), (InGameData.Instance.ballID, game.Stage.turn, game.Stage.isPause));
    }

    [Fact]
    public void Only_the_very_first_play_goes_without_the_boost_popup_and_its_hand_leaves_at_the_first_aim()
    {
        var plan = Wall() with { Stage = 1, OffersBoosts = true };
        using var game = GameDriver.InStage(plan);
        Assert.True(game.IsShown(nameof(FirstShotPointer)));

        game.PlayTurn(0);
        Assert.False(game.IsShown(nameof(FirstShotPointer)));

        // Entering the same plan a second time is no longer the very first play, so the boost
        // popup appears.
        game.Enter(plan);
        Assert.Equal(UIScreens.POPUP_BOOST, UIManager.Instance.PeekPopup()?.Name);
    }

    /// <summary>
    /// The question needs both stage 2 of chapter 3 and a stored ball speed of 0. It comes after
    /// the boost popup closes, hence the close and the short wait.
    /// </summary>
    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(2, 1, false)]
    [InlineData(3, 0, false)]
    public void The_speed_question_follows_the_boost_popup_of_one_stage(int stage, int speed, bool isAsked)
    {
        using var game = GameDriver.InStage(
            Wall() with { Chapter = 3, Stage = stage, OffersBoosts = true },
            new GameSetup { Preferences = { [ConstantData.KEY_BALL_SPEED] = speed } });

        UIManager.Instance.closeAllPopup();
        game.Wait(0.2f);

        Assert.Equal(isAsked, game.IsShown(UIScreens.POPUP_SPEED));
    }
}
