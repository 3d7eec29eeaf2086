/*
 * Checks the board's bookkeeping: where cells lie in the world, which shade a block gets, the
 * heights and counts of what is active, and which blocks GetTargets picks for a range. The static
 * functions of BlockData answer for the running stage, so each test that uses them builds a
 * SmallBoard first. Blocks and objects share the board, and many cases here settle which queries
 * see the objects. Row 10 lies above the play area, for the shades and for the random targets
 * alike.
 */
using static Qelt.BlockData;
using static Tozk.Game.Tests.SmallBoard;

namespace Tozk.Game.Tests;

public sealed class RegistryTests
{
    /// <summary>
    /// The normal grid has a pitch of 0.78: column 8 lies at 8 x 0.78 + 0.078 = 6.318. A block of
    /// size 4 has its centre 1.5 cells right of and below its top left cell, hence 0.078 + 1.17 =
    /// 1.248 and 7.8 - 1.17 = 6.63. The bonus grid has half the pitch: 17 x 0.39 - 0.117 = 6.513.
    /// </summary>
    [Theory]
    [InlineData(ContentsType.Normal, 8, 10, 1, 6.318f, 7.8f)]
    [InlineData(ContentsType.Normal, 0, 10, 4, 1.248f, 6.63f)]
    [InlineData(ContentsType.Bonus, 17, 21, 1, 6.513f, 7.995f)]
    [InlineData(ContentsType.Line, 0, 0, 1, -0.117f, -0.195f)]
    public void CellsLieOnTheRunningStagesGrid(ContentsType type, int x, int y, int size, float worldX, float worldY)
    {
        using var board = new SmallBoard(type);
        Assert.Equal(0, Vector2.Distance(new Vector2(worldX, worldY), GetPosition(x, y, size)), 1e-4f);
    }

    [Fact]
    public void ACellCanBePrinted() => Assert.Equal("(3, 5)", $"{new Point(3, 5)}");

    [Fact]
    public void ShadesAreMeasuredAgainstTheStrongestBlockInPlay()
    {
        using var board = new SmallBoard();
        var blocks = new[] { 9, 10, 35, 60, 80, 90, 98, 100 }.Select((hp, x) => Put(x, 5, hp: hp)).ToList();
        // At row 10 this block does not count as the strongest; otherwise the 100 below would not
        // get the darkest of the eight shades tested.
        Put(0, 10, hp: 500);
        board.Ready();
        Assert.All(blocks, (block, shade) => Assert.Same(BlockArt.Of(ID.DEFULT, shade), block.renderer.Sprite));

        // The block drops to 50 and the strongest is now the one with 98, which puts it in shade
        // 2, between the 35 and the 60 above.
        Ray(blocks[7], damage: 50);
        Assert.Same(BlockArt.Of(ID.DEFULT, 2), blocks[7].renderer.Sprite);
        Assert.Null(GetSprite(5, ID.SET_KEY_01));
    }

    [Fact]
    public void HeightsAndTheIdlePollGoByBlocksAlone()
    {
        using var board = new SmallBoard();
        BlockController big = Put(0, 8, ID.BIG), high = Put(5, 14);
        Put(6, 2, ID.RAY_WIDTH);
        board.Ready();
        StartUpdate(BlockController.Status.IDLE);
        // The large block's lowest row is 8 - 4 + 1 = 5 and the maximum is one above the block at
        // 14. The ray object at row 2 changes neither the minimum nor the count.
        Assert.Equal((5, 15, 2), (GetMinHeight(), MaxHeight, GetActiveCount()));

        Kill(big);
        board.Game.Wait(0.5f);
        // One block is still standing, so the poll goes on.
        Assert.True(BlockData.StateMachine.main?.isChecking);

        AllKill(0, Vector2.Zero);
        ChangeEvent();
        board.Game.Wait(0.5f);
        Assert.Equal(
            (float.MaxValue, 1, false, false), (GetMinHeight(), MaxHeight, high.Active, BlockData.StateMachine.main?.isChecking));
    }

    [Fact]
    public void AdoptedBlocksCanBeMovedToTheNearestCell()
    {
        using var board = new SmallBoard();
        var block = Scenes.Add(BlockKinds.Of(ID.DEFULT).Build());
        // The column is (1.2 - 0.078) / 0.78 = 1.44, rounded to 1, and the row is 2.2 / 0.78 =
        // 2.82, rounded to 3.
        block.Position = new Vector2(1.2f, 2.2f);

        Restore(isCorrection: true);
        Assert.Equal((block, 1), (Find(1, 3), TotalCount));
    }

    [Theory]
    [InlineData(4, 4, ID.RAY_WIDTH, 3, 5, true)]
    [InlineData(0, 0, ID.ADD_BALL_01, 1, 1, true)]
    [InlineData(4, 4, ID.ADD_BALL_01, 5, 4, true)]
    [InlineData(4, 4, ID.CHANGE_DIRECTION, 4, 3, true)]
    [InlineData(4, 4, ID.ADD_BALL_01, 6, 5, false)]
    [InlineData(4, 4, ID.RAY_CROSS, 2, 2, false)]
    [InlineData(4, 3, ID.ONE_WAY, 0, 2, false)]
    [InlineData(4, 4, ID.DEFULT, 5, 3, true)]
    [InlineData(4, 4, ID.CIRCLE, 3, 5, true)]
    [InlineData(4, 4, ID.DEFULT, 4, 6, false)]
    [InlineData(4, 4, ID.BIG, 6, 5, false)]
    public void TheRingAroundABlockHoldsWhatStandsInItsCells(int x, int y, ID kind, int pieceX, int pieceY, bool isFound)
    {
        using var board = new SmallBoard();
        var self = Put(x, y, ID.BREAK_AROUND);
        var piece = Put(pieceX, pieceY, kind);
        board.Ready();

        // The ring is the 3 x 3 cells around the block, for objects as for blocks. A piece at
        // column 6 is outside it when the block stands at 4, and the size-4 block at (6, 5) begins
        // there and only extends to the right.
        Assert.Equal(isFound, GetTargets(self, RangeType.AROUND, isIncludeLock: true, exList: null).ContainsValue(piece));
    }

    [Fact]
    public void TheRingKeepsTheBoardsOrderAndOtherShapesStillPassObjectsBy()
    {
        using var board = new SmallBoard();
        var self = Put(4, 4, ID.BREAK_AROUND);
        BlockController[] ring = [Put(5, 5), Put(3, 5, ID.RAY_WIDTH), Put(4, 3, ID.SET_LOCK_01), Put(4, 5, ID.ADD_BALL_01)];
        board.Ready();

        // The order is that of the Put calls, not of the cells. The cross next passes by the
        // object at (4, 5) and keeps only the lock, which isIncludeLock lets in.
        Assert.Equal(ring, GetTargets(self, RangeType.AROUND, isIncludeLock: true, exList: null).Values);
        Assert.Equal([ring[2]], GetTargets(self, RangeType.CROSS, isIncludeLock: true, exList: null).Values);
    }

    [Fact]
    public void RandomTargetsAreThreeDistinctBlocksInPlay()
    {
        using var board = new SmallBoard();
        var self = Put(4, 4);
        BlockController[] candidates = [Put(0, 2), Put(1, 9), Put(8, 5), Put(3, 3)];
        // None of these four may be drawn: the first is out of play, the second is an object, the
        // third is in the excluded list and the last is locked.
        Put(2, 10);
        Put(5, 5, ID.RAY_CROSS);
        Put(6, 5, ID.CIRCLE);
        Put(7, 5, ID.SET_LOCK_01);

        var draws = Enumerable.Range(0, 20)
            .Select(_ => GetTargets(self, RangeType.RANDOM_03, isIncludeLock: false, [ID.CIRCLE]))
            .ToList();
        Assert.All(draws, draw => Assert.Equal(3, draw.Count));
        // Three of four are drawn each time, so over 20 draws each candidate should turn up.
        Assert.Equal(candidates.ToHashSet(), draws.SelectMany(draw => draw.Values).ToHashSet());
        // Both ends of the range count, so three draws from 0 to 2 take each number once. A range
        // that ends before it starts gives nothing.
        Assert.Equal([0, 1, 2], GetRandoms(0, 2, 3));
        Assert.Empty(GetRandoms(0, -1, 3));
    }
}
