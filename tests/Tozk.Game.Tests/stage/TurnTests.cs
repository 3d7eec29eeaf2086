/*
 * Follows the turn cycle of a stage from aim to result, including losing, continuing, skipped
 * turns and the cost of an entry. Most tests enter a stage built from a plan, attach
 * Announcements, and play turns that PlayTurn carries through to their end. The joined statuses
 * then prove the order, while the board, score and volley size prove the effect. Player data that
 * must exist before the stage starts is set in the plan's Prepare.
 */
using static Tozk.Game.Tests.StageFixture;

namespace Tozk.Game.Tests;

public sealed class TurnTests
{
    public static TheoryData<ContentsType> Modes => StageFixture.Modes;

    [Theory]
    [MemberData(nameof(Modes))]
    public void A_turn_is_announced_in_order_and_lowers_the_blocks(ContentsType mode)
    {
        using var game = GameDriver.InStage(Wall(mode));
        var heard = game.Announcements();
        float lowest = BlockData.GetMinHeight();

        game.PlayTurn(20);

        // The turn number rises after the balls are cleaned up and before the two WAIT phases that
        // lead back to the player.
        Assert.Equal("AIM LAUNCH CLEAN turn2 WAIT WAIT IDLE", string.Join(' ', heard));
        Assert.Equal(lowest - 1, BlockData.GetMinHeight());
        Assert.NotEqual(BallData.DefultCenterPosition, game.Stage.LaunchPoint.X);
    }

    [Theory]
    [InlineData(ContentsType.Normal, 1)]
    [InlineData(ContentsType.Bonus, 4)]
    [InlineData(ContentsType.Line, 1)]
    public void Breaking_every_block_clears_the_stage(ContentsType mode, int blocks)
    {
        using var game = GameDriver.InStage(Crumb(mode) with { Balls = 60 });
        var heard = game.Announcements();
        int praise = 0;
        game.Stage.complimentEvent += (_, points) => praise += points;

        while (game.Stage.status != GameStatus.RESULT)
        {
            // Atan2 measures from the horizontal, while PlayTurn counts from straight up, so the
            // angle is taken from 90. A block directly above gives 90 - 90 = 0. The aim is worked
            // out anew each turn, because both the blocks and the launch point move.
            var way = BlockData.Pool.First(block => block.Active).Position - game.Stage.LaunchPoint;
            game.PlayTurn(90 - Trig.Atan2(way.Y, way.X));
        }

        Assert.EndsWith("CLEAN WAIT WAIT RESULT", string.Join(' ', heard));
        // Compliment points depend on how the blocks happen to fall, so they are collected from
        // the event instead of being fixed in the test.
        Assert.Equal(10 * blocks + praise, game.Stage.score);
        Assert.Equal(mode == ContentsType.Normal ? 1 : 0, game.Stage.coin);
        Assert.Equal(UIScreens.POPUP_CLEAR_NORMAL, UIManager.Instance.PeekPopup()?.Name);
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void A_block_at_the_bottom_loses_the_stage_and_a_continue_removes_it(ContentsType mode)
    {
        using var game = GameDriver.InStage(Wall(mode) with { Rows = [.. Enumerable.Repeat("1.......1", 6)], LowestRow = 2 });
        var heard = game.Announcements();

        game.PlayToResult();
        Assert.Matches("CLEAN turn\\d RESULT RESULT RESULT$", string.Join(' ', heard));
        Assert.Equal(UIScreens.POPUP_FAIL, UIManager.Instance.PeekPopup()?.Name);

        // The lowest block is remembered before the continue, which is expected to remove exactly
        // that one.
        var lowest = BlockData.Pool.MinBy(block => block.Position.Y);
        UIManager.Instance.closeAllPopup();
        game.Stage.continuePlay();
        game.UntilStatus(GameStatus.IDLE);
        Assert.False(lowest?.Active);
        Assert.False(game.Stage.isFail);
        // The turn that lost the stage must not be brought back after a continue.
        Assert.False(Scenes.FindAll<ItemButton>().Single(button => button.type == Item.Type.Undo).Interactable);
    }

    /// <summary>
    /// A row of -1 stands for an ordinary descent of one step, as in line mode. Other values are
    /// the exact height that the lowest block must reach; in normal mode a wall at 8 drops to 5 in
    /// a single turn.
    /// </summary>
    [Theory]
    [InlineData(ContentsType.Normal, 8, 5, 34)]
    [InlineData(ContentsType.Bonus, 7, 12, 26)]
    [InlineData(ContentsType.Line, 7, -1, 50)]
    public void High_blocks_come_down_at_once_and_enlarge_the_volley(ContentsType mode, int startRow, int row, int balls)
    {
        using var game = GameDriver.InStage(Wall(mode, startRow));
        float lowest = BlockData.GetMinHeight();

        game.PlayTurn(20);

        Assert.Equal((row < 0 ? lowest - 1 : row, balls), (BlockData.GetMinHeight(), game.Stage.ballData.totalPower));
    }

    [Fact]
    public void A_turn_with_no_block_in_reach_is_skipped()
    {
        using var game = GameDriver.InStage(Wall(lowestRow: 14) with { OffersBoosts = true });
        var heard = game.Announcements();

        // The boost popup holds the stage until START, which lets the listener be attached before
        // the skipped turn begins.
        game.Click("START");
        game.UntilPlayersTurn();

        Assert.Equal("turn2 WAIT WAIT WAIT IDLE", string.Join(' ', heard));
        // The turn counter moves on although no ball was shot, and the blocks have come down to
        // row 5.
        Assert.Equal((2, 0, 5f), (game.Stage.turn, game.Stage.shotingCount, BlockData.GetMinHeight()));
    }

    [Fact]
    public void Compliments_follow_the_table_and_repeat_beyond_it()
    {
        using var game = GameDriver.InStage(Wall() with { Rows = [.. Enumerable.Repeat("111111111", 2)] });
        InGameData.Instance.complimentTable.array = [new(), new() { number = 2, score = 5 }, new() { number = 5, score = 100 }];
        List<(int Breaks, int Row)> heard = [];
        game.Stage.complimentEvent += (row, _) => heard.Add((game.Stage.totalBreakBlockCount, row));

        // The pool is reported twice, 36 notices for 18 blocks; the second pass must not count any
        // block again.
        foreach (var block in BlockData.Pool.Concat(BlockData.Pool))
            game.Stage.breakNotice(block);
        game.PlayTurn(10);

        // Compliments come at 2 and 5 breaks, then the last row again every six: 5 + 6 = 11 and 11
        // + 6 = 17. Row 0 is heard once all 18 have been counted, and it scores nothing.
        Assert.Equal([(2, 1), (5, 2), (11, 2), (17, 2), (18, 0)], heard);
        // The 305 points are 5 + 3 * 100, for one hit on the first scoring row and three on the
        // last.
        Assert.Equal((18 * 10 + 305, 18 + 15), (game.Stage.score, game.Stage.coin));
        game.Wait(1);
        Assert.Equal(["485"], game.Texts("ScoreText"));
    }

    [Fact]
    public void A_long_volley_speeds_up_until_it_is_called_back()
    {
        using var game = GameDriver.InStage(Wall() with { Rows = ["1........"] });
        // An almost level shot keeps the balls in the air long enough for the speed to rise twice.
        game.Aim(83);
        // Sets where the next launch starts; the recalled balls must leave this point as it is.
        game.Stage.receivePointEvent(new Vector2(1, 0));

        game.Until(() => Clock.TimeScale == 2, timeout: 2.1f);
        game.Until(() => Clock.TimeScale == 3, timeout: 3.1f);
        game.Click("DownBall");
        game.UntilPlayersTurn(timeout: 3);

        Assert.Equal((1, 1), (Clock.TimeScale, game.Stage.LaunchPoint.X));
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void Only_the_first_try_of_the_newest_stage_is_free(ContentsType mode)
    {
        using var game = GameDriver.InStage(Wall(mode));
        int hearts = PlayUsable.Instance.Usable;
        Assert.True(PlayUsable.Instance.IsFullCharged());

        // Entering once has left the hearts full. The second entry counts as try 2 and takes one.
        game.Enter(Wall(mode));

        Assert.Equal((hearts - 1, 2), (PlayUsable.Instance.Usable, InGameData.Instance.tryCount));
    }

    /// <summary>
    /// A streak of 2 adds a fifth to the first volley, 10 to 12 or 50 to 60, and the second volley
    /// is back to normal.
    /// </summary>
    [Theory]
    [InlineData(ContentsType.Normal, 12, 10)]
    [InlineData(ContentsType.Bonus, 12, 10)]
    [InlineData(ContentsType.Line, 60, 50)]
    public void A_win_streak_enlarges_the_first_volley_and_is_put_at_stake(ContentsType mode, int first, int second)
    {
        using var game = GameDriver.InStage(Wall(mode) with
        {
            Prepare = () =>
            {
                InGameData.Instance.AddWinStack(2);
                InGameData.Instance.isActiveWinStack = true;
            },
        });

        game.PlayTurn(10);

        Assert.Equal((first, second), (game.Stage.fb_firstball, game.Stage.ballData.totalPower));
        // While the stage is played, the streak is held by the stage and the player's own count is
        // 0.
        Assert.Equal((2, 0), (game.Stage.keepWinStack, InGameData.Instance.winStack));
    }

    [Fact]
    public void A_damaged_map_is_reported_and_costs_nothing()
    {
        // A function rather than a value, so that the manager is first asked for the key inside
        // Prepare, once the game is running.
        string Key() => AddressableManager.Instance.GetMapKey(1, 3);
        using var game = GameDriver.InStage(new StagePlan
        {
            Prepare = () =>
            {
                // Counts one earlier try, so this entry is not the free first one. Otherwise full
                // hearts at the end would prove nothing.
                InGameData.Instance.tryCount = 1;
                Assets.Put(Key(), new TextAsset(Key(), "0,1,ten,1,0,1,0,0.\n1100."));
            },
        });

        Assert.True(game.IsShown(BrokenStagePopup.AssetName));
        Assert.True(game.HasLogged("\"ten\""));
        Assert.True(PlayUsable.Instance.IsFullCharged());
        // The local function Key hides the type of that name here, hence the qualified form.
        game.Key(Engine.Key.Escape);
        game.UntilScene(ConstantData.SCENE_MAIN);
    }
}
