/*
 * Runs the same checks over all kinds of block, so that a new kind is covered as soon as it is
 * listed in ID and BlockKinds. The loops share one board and use the same cell again and again,
 * which is why each round ends by switching its block off. The later tests look at single rules:
 * the row at which a stage is lost, blocks waiting above the board, and hits that must not
 * allocate.
 */
using static Qelt.BlockData;
using static Tozk.Game.Tests.SmallBoard;

namespace Tozk.Game.Tests;

public sealed class EveryKindTests
{
    [Fact]
    public void EveryIdHasATemplateAndAPictureOfItsOwn()
    {
        using var board = new SmallBoard();
        var ids = Enum.GetValues<ID>().Where(id => id != ID.NO_BLOCK).ToList();

        Assert.All(
            ids, id => Assert.Equal(id, ((BlockController)Assets.Require<Template>($"Block/{(int)id}.prefab").Build()).id));
        // The PNG bytes are turned into text because Distinct would compare arrays by reference
        // and find them all different.
        Assert.Equal(ids.Count, ids.Select(id => Convert.ToBase64String(BlockArt.Of(id).ToPng(40, 40))).Distinct().Count());
        Assert.Null(Create(0, 5, (ID)1122));
    }

    [Fact]
    public void EveryBlockDescendsDiesByAKillAndComesBackWithAnUndo()
    {
        using var board = new SmallBoard();
        foreach (var kind in BlockKinds.All.Where(kind => kind.IsBlock && kind.Id != ID.ART))
        {
            var block = Put(2, 8, kind.Id);
            // Taken before the set-up and the turn, so restoring it has to undo the descent as
            // well as the kill.
            var saved = StageData.Rollback.Block.Of(block);
            block.setup();
            board.Turn();
            Assert.Equal(kind.Id is ID.FIX or ID.CHAIN ? 8 : 7, block.position.y);
            // The centre of a wide block depends on its span as well as on its cell.
            Assert.Equal(GetPosition(2, block.position.y, kind.Span), block.Position);

            Assert.True(Kill(block));
            // Both parts must be false: the block is gone, and killing it again is refused.
            Assert.False(block.Active || Kill(block));
            // The expected counts do not grow from kind to kind, so they have to start again from
            // zero between one kill and the next.
            Assert.Equal(kind.BreakClass == BreakClass.Special ? (0, 1) : (1, 0), (NormalBreakCount, SpecialBreakCount));

            saved.Restore();
            Assert.Equal(saved, StageData.Rollback.Block.Of(block));
            Assert.True(block.isActive && block.renderer.ActiveInHierarchy);
            block.Active = false;
        }

        Assert.False(board.Game.HasLogged("Particle is Null."));
    }

    [Fact]
    public void EveryOpenBlockTurnsABallBackAndLosesItsPower()
    {
        using var board = new SmallBoard();
        foreach (var kind in BlockKinds.All.Where(kind => kind is { IsBlock: true, Id: not ID.ART, Family: not ID.SET_01 }))
        {
            var block = Put(2, 8, kind.Id);
            // Unlocked first, so that kinds which start out locked can be hurt too.
            block.isLock = false;
            Assert.True(board.Bounces(block, power: 3), kind.Key);
            Assert.True(Ray(block, damage: 2));
            // 10 - 3 from the ball - 2 from the ray = 5. The id stands on both sides only so that
            // a failure names the kind.
            Assert.Equal((kind.Id, 5), (kind.Id, block.hp));
            block.Active = false;
        }
    }

    [Theory]
    [InlineData(ContentsType.Normal, ID.DEFULT, 1)]
    [InlineData(ContentsType.Normal, ID.TETRA_01, 1)]
    [InlineData(ContentsType.Normal, ID.EVEN, 1)]
    [InlineData(ContentsType.Normal, ID.TARGET, 1)]
    [InlineData(ContentsType.Normal, ID.SET_01, 2)]
    [InlineData(ContentsType.Normal, ID.BIG, 4)]
    [InlineData(ContentsType.Bonus, ID.MINI_FULL, 3)]
    [InlineData(ContentsType.Bonus, ID.TARGET, 0)]
    public void AStepFromItsLastRowLosesTheStageAtOnce(ContentsType type, ID id, int lastRow)
    {
        using var board = new SmallBoard(type);
        // One row above the last, so the turn brings the block to its last row, where the stage
        // still stands.
        Put(2, lastRow + 1, id);
        board.Ready();
        board.Turn();
        Assert.False(board.Scene.isFail);

        // Only the turn number changes here and no block has moved, yet the stage must already
        // count as lost.
        board.Scene.turn++;
        Assert.True(board.Scene.isFail);
    }

    [Fact]
    public void ABlockAboveTheBoardWaitsUnseenAndUnharmed()
    {
        using var board = new SmallBoard();
        var block = Put(4, 10);
        board.Ready();
        // Asserts three things at once: the kill is refused, the block is not drawn, and its
        // collider is a trigger.
        Assert.False(Kill(block) || block.renderer.ActiveInHierarchy || !block.collider.IsTrigger);
        // Rows count from 0, so a block in row 10 makes a height of 11.
        Assert.Equal(11, MaxHeight);

        board.Turn();
        Assert.True(block.renderer.ActiveInHierarchy && board.Bounces(block));

        board.Undo();
        Assert.False(block.isActive);
    }

    [Fact]
    public void HitsAllocateNothing()
    {
        using var board = new SmallBoard();
        var ray = Put(4, 5, ID.RAY_CROSS);
        BlockController[] blocks =
            [Put(0, 5, hp: 900), Put(4, 8, ID.BREAK_WIDTH, 900), Put(7, 5, ID.CIRCLE, 900), Put(2, 5, ID.OFF_ON)];
        List<BlockController> targets = [];
        board.Ready();

        // A first pass lets one-time costs such as JIT work and the growth of the list happen
        // before the measuring starts.
        HitAll();
        // Counts this thread alone, so that work on other threads cannot spoil the comparison.
        long before = GC.GetAllocatedBytesForCurrentThread();
        HitAll();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void HitAll()
        {
            foreach (var block in blocks)
                block.OnAttackedBall(Vector2.Zero, 1);
            CollectTargets(ray, RangeType.CROSS, isIncludeLock: false, targets);
        }
    }
}
