/*
 * Plays the items, the undo and the boosts inside real stages and checks the board, the score and
 * what was paid. Start enters a stage with an exact stock of one item and an exact ruby balance.
 * Use clicks an item's button and runs the game until the player may act again, so the assertions
 * see a settled board. Most checks compare with a count or a board snapshot taken before the
 * click.
 */
using static Tozk.Game.Tests.StageFixture;

namespace Tozk.Game.Tests;

public sealed class ItemTests
{
    /// <summary>
    /// MemberData looks a name up on the test class itself, so the fixture's list is passed on
    /// here.
    /// </summary>
    public static TheoryData<ContentsType> Modes => StageFixture.Modes;

    [Theory]
    [MemberData(nameof(Modes))]
    public void Extra_balls_enlarge_one_volley_and_cannot_be_bought_twice(ContentsType mode)
    {
        using var game = Start(Wall(mode), Item.Type.Ball, owned: 2);
        int balls = game.Stage.ballData.totalPower;

        Use(game, "ItemBall");
        Use(game, "ItemBall");
        // The second click neither enlarges the volley nor takes from the stock: a volley of 10
        // becomes 40 once, and one of the two items is left.
        Assert.Equal((3 * balls + 10, 1), (game.Stage.ballData.totalPower, PlayerData.Instance.GetItem(Item.Type.Ball)));

        game.PlayTurn(10);
        Assert.Equal(balls, game.Stage.ballData.totalPower);
    }

    /// <summary>
    /// Clean breaks one line of nine blocks, or 18 in bonus mode, where a cell of the plan stands
    /// for four blocks, two wide and two high. Rocket breaks three blocks in each mode.
    /// </summary>
    [Theory]
    [InlineData(ContentsType.Normal, Item.Type.Clean, 9)]
    [InlineData(ContentsType.Bonus, Item.Type.Clean, 18)]
    [InlineData(ContentsType.Line, Item.Type.Clean, 9)]
    [InlineData(ContentsType.Normal, Item.Type.Rocket, 3)]
    [InlineData(ContentsType.Bonus, Item.Type.Rocket, 3)]
    [InlineData(ContentsType.Line, Item.Type.Rocket, 3)]
    public void An_item_breaks_blocks_and_is_paid_from_the_stock_then_in_ruby(ContentsType mode, Item.Type item, int breaks)
    {
        var plan = Wall(mode, lowestRow: 2) with { Rows = [.. Enumerable.Repeat("111111111", 3)] };
        using var game = Start(plan, item, owned: 1, ruby: 150);
        int blocks = Standing;

        Use(game, $"Item{item}");
        Assert.Equal((blocks - breaks, 0, 150), (Standing, PlayerData.Instance.GetItem(item), PlayerData.Instance.ruby));
        // The stock is now empty, so this use costs 100 ruby and leaves 50.
        Use(game, $"Item{item}");
        Assert.Equal((blocks - 2 * breaks, 50), (Standing, PlayerData.Instance.ruby));

        // Fifty ruby do not pay for a third use. The store opens and pauses the stage, so the
        // button is clicked directly here instead of through Use, which waits for a turn.
        game.Click($"Item{item}");
        Assert.Equal((blocks - 2 * breaks, 50), (Standing, PlayerData.Instance.ruby));
        Assert.Equal((UIScreens.POPUP_STORE, true), (UIManager.Instance.PeekPopup()?.Name, game.Stage.isPause));
    }

    [Theory]
    [InlineData(Item.Type.Clean, "....1....")]
    [InlineData(Item.Type.Rocket, "....1....")]
    [InlineData(Item.Type.Clean, "....t....")]
    [InlineData(Item.Type.Rocket, "....t....")]
    public void An_item_that_breaks_the_last_block_ends_the_stage_once(Item.Type item, string row)
    {
        using var game = Start(Crumb() with { Rows = [row] }, item, owned: 1);
        var heard = game.Announcements();

        Use(game, $"Item{item}");
        // The long wait gives a second RESULT time to appear, should the stage end twice.
        game.Wait(5);

        Assert.Equal("WAIT WAIT RESULT", string.Join(' ', heard));
        Assert.Equal(10, game.Stage.score);
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void An_undo_brings_the_previous_turn_back_once(ContentsType mode)
    {
        using var game = Start(Wall(mode) with { Rows = ["999999999", "111111111"], Hp = 4 }, Item.Type.Undo, owned: 3);
        var (board, launchPoint) = (Board(), game.Stage.LaunchPoint);
        // Nothing has been played yet, so this undo has no turn to bring back and must cost
        // nothing.
        Use(game, "ItemUndo");
        game.PlayTurn(1);
        Assert.NotEqual(0, game.Stage.score);

        Use(game, "ItemUndo");
        // One turn back is the limit. Of the three clicks one takes effect, which is why two of
        // the three items remain.
        Use(game, "ItemUndo");

        // The snapshot holds instance ids as well as places and hit points, so the same block
        // objects must return, not equal copies.
        Assert.Equal(board, Board());
        Assert.Equal((1, 0, launchPoint), (game.Stage.turn, game.Stage.score, game.Stage.LaunchPoint));
        Assert.Equal(2, PlayerData.Instance.GetItem(Item.Type.Undo));
        Assert.Equal(["0"], game.Texts("ScoreText"));
    }

    [Theory]
    [InlineData(ContentsType.Normal, GameStatus.LAUNCH)]
    [InlineData(ContentsType.Normal, GameStatus.CLEAN)]
    [InlineData(ContentsType.Bonus, GameStatus.CLEAN)]
    [InlineData(ContentsType.Line, GameStatus.CLEAN)]
    public void An_undo_in_flight_takes_the_shot_back(ContentsType mode, GameStatus status)
    {
        using var game = Start(Wall(mode) with { Balls = 40 }, Item.Type.Undo, owned: 1);
        var board = Board();
        game.Aim(30);
        game.UntilStatus(status);

        Use(game, "UndoShot");
        Assert.Equal(board, Board());
        Assert.Equal((1, 0), (game.Stage.turn, PlayerData.Instance.GetItem(Item.Type.Undo)));

        // A further turn shows that the stage still works after the balls were taken back in
        // flight.
        game.PlayTurn(-30);
        Assert.Equal(2, game.Stage.turn);
    }

    [Fact]
    public void Undoing_the_winning_shot_does_not_call_the_next_one_back()
    {
        using var game = Start(Crumb() with { Balls = 90 }, Item.Type.Undo, owned: 1);
        game.Aim(0);
        // Stops as soon as the board is clear, while the winning volley is still in the air, so
        // that the undo meets a stage about to end.
        game.Until(GameScene.isClear);
        Use(game, "UndoShot");

        game.Aim(80);
        game.Wait(1);
        // A ball in status END would mean that the recall belonging to the undone shot had carried
        // over to this new one.
        Assert.DoesNotContain(game.Stage.ballData.pool, ball => ball.status == BallController.Status.END);
    }

    /// <summary>
    /// Nine rows of eight make 72 blocks, and that number must hold after the boosts are placed,
    /// with no break counted for the stage.
    /// </summary>
    [Fact]
    public void Boosts_are_placed_before_the_first_turn_and_score_nothing()
    {
        var plan = Wall(lowestRow: 5) with { Rows = [.. Enumerable.Repeat("1111.1111", 9)], OffersBoosts = true };
        using var game = GameDriver.InStage(plan);
        foreach (var boost in Enum.GetValues<Boost.Type>())
            NormalGameScene.Instance?.SetBooster(boost, true);

        // Closing the boost popup lets the stage begin, so the boosts have to be set before this.
        UIManager.Instance.closeAllPopup();
        game.UntilPlayersTurn();

        var kinds = BlockData.Pool.Where(block => block.Active).ToLookup(block => block.id);
        Assert.Equal((4, 1), (kinds[BlockData.ID.RAY_CROSS].Count(), kinds[BlockData.ID.ONE_WAY].Count()));
        Assert.Equal([5000, 5000, 5000, 5000], kinds[BlockData.ID.BREAK_CROSS].Select(bomb => bomb.hp));
        Assert.Equal((72, 72, 0), (Standing, BlockData.TotalCount, game.Stage.totalBreakBlockCount));
        Assert.Equal(26, game.Stage.ballData.totalPower);
    }

    [Fact]
    public void A_healer_leaves_a_boosts_bomb_its_hit_points()
    {
        using var game = GameDriver.InStage(Wall(lowestRow: 5) with { Rows = ["1h......."], OffersBoosts = true });
        NormalGameScene.Instance?.SetBooster(Boost.Type.Change_Break_Block, true);
        UIManager.Instance.closeAllPopup();
        game.UntilPlayersTurn();
        var bomb = BlockData.Pool.Single(block => block.id == BlockData.ID.BREAK_CROSS);
        bomb.hp -= 100;

        game.PlayTurn(2);

        // The bomb was brought down from 5000 to 4900. Anything from 4901 up shows that it was
        // healed, and 5000 is the ceiling.
        Assert.InRange(bomb.hp, 4901, 5000);
    }

    /// <summary>
    /// Replaces the plan's own Prepare, so a plan that brings one would lose it. Both wallet calls
    /// take differences, negative ones included, which makes the final amounts exact whatever the
    /// player held before.
    /// </summary>
    private static GameDriver Start(StagePlan plan, Item.Type item, int owned, int ruby = 0) => GameDriver.InStage(plan with
    {
        Prepare = () =>
        {
            var wallet = PlayerData.Instance;
            wallet.AddItem(item, owned - wallet.GetItem(item));
            wallet.ModifyRuby(ruby - wallet.ruby);
        },
    });

    /// <summary>
    /// Waits for the player's turn after the click, because breaking blocks and taking a turn back
    /// run over several ticks.
    /// </summary>
    private static void Use(GameDriver game, string button)
    {
        game.Click(button);
        game.UntilPlayersTurn();
    }
}
