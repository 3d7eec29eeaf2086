/*
 * Checks how far blocks fall in a turn when fixed blocks, hanging chains and large blocks are in
 * the way. The first tests are small hand-made boards, where the order of the Put calls matters
 * because the blocks are asked in that order. The last test compares the game with Settle, a
 * simple model of the same rule, on random boards. Rows count upward, and a block's position names
 * its top left cell.
 */
using static Qelt.BlockData;
using static Tozk.Game.Tests.SmallBoard;

namespace Tozk.Game.Tests;

public sealed class DescentTests
{
    [Fact]
    public void BlocksPileUpOnAFixedBlockWhileOtherColumnsFall()
    {
        using var board = new SmallBoard();
        BlockController[] blocks = [Put(0, 2, ID.FIX), Put(0, 3), Put(0, 4), Put(0, 6), Put(1, 6), Put(0, 10), Put(0, 11)];
        board.Ready();

        board.Turn(rows: 3);
        // In column 0 the block from row 6 stops at 5, on the pile that stands on the fixed block,
        // while its neighbour in column 1 falls the full three rows to 3.
        Assert.Equal([2, 3, 4, 5, 3, 7, 8], blocks.Select(block => block.position.y));
        board.Turn(rows: 2);
        Assert.Equal([2, 3, 4, 5, 1, 6, 7], blocks.Select(block => block.position.y));
    }

    [Fact]
    public void ALargeBlockRestsOnItsTallestStackThoughTheHighestCapIsElsewhere()
    {
        using var board = new SmallBoard();
        Put(1, 2, ID.FIX);
        Put(0, 3, ID.CHAIN);
        Put(1, 3);
        Put(1, 4);
        var large = Put(0, 7, ID.SET_01);
        board.Ready();

        // The chain in column 0 hangs at row 3, higher than the fixed block in column 1, but the
        // pile on the latter reaches row 4. The large block's lower row must therefore stop at 5
        // and its upper row at 6.
        board.Turn(rows: 3);
        Assert.Equal(6, large.position.y);
    }

    [Fact]
    public void ALargeBlockBelowThatWasNotAskedYetIsReported()
    {
        using var board = new SmallBoard();
        // The upper block is put first and so asks about the large block below before that one has
        // its own answer. It stays where it is and the case is logged.
        var upper = Put(0, 8);
        Put(0, 6, ID.SET_01);
        Put(8, 5, ID.FIX);

        board.Turn();
        Assert.Equal(8, upper.position.y);
        Assert.True(board.Game.HasLogged("Big Type Block Down Line Error. : 1100,8,6"));
    }

    [Theory]
    [InlineData(false, 2, 7)]
    [InlineData(true, 4, 8)]
    public void ALargeBlockAboveALargeBlockThatWasNotAskedYetRestsWhereThatOneComesToRest(
        bool isHeld, int lowerRow, int upperRow)
    {
        using var board = new SmallBoard();
        var upper = Put(0, 9, ID.BIG);
        var lower = Put(0, 4, ID.SET_01);
        // Both cases have a fixed block on the board, but in column 8 it is in nobody's way. In
        // column 0 it holds the lower block at rows 3 and 4, so the upper one, four cells high,
        // stops with its lowest row at 5 and its top at 8.
        Put(isHeld ? 0 : 8, 2, ID.FIX);

        board.Turn(rows: 2);
        Assert.Equal((lowerRow, upperRow), (lower.position.y, upper.position.y));
        Assert.False(board.Game.HasLogged("Big Type Block Down Line Error."));
    }

    [Fact]
    public void OnRandomBoardsEveryBlockFallsAsFarAsThereIsRoom()
    {
        using var board = new SmallBoard();
        var rng = new Rng(5);
        int heldLargeBlocks = 0;
        for (int round = 0; round < 60; round++)
        {
            var blocks = PutRandomBlocks(rng);
            for (int turn = 0; turn < 3; turn++)
            {
                int step = rng.Range(1, 3);
                // The model must run before Turn, as it reads the blocks' present positions. The
                // count on the next line needs the old positions too.
                var expected = Settle(blocks, step);
                heldLargeBlocks += blocks.Count(block => block.size > 1 && expected[block].Y > CellsOf(block).Y - step);
                board.Turn(step);
                Assert.All(blocks, block => Assert.Equal(expected[block], CellsOf(block)));
                // Unlocking a random block lets a chain that has hung so far fall in the next
                // turn.
                rng.Pick(blocks).isLock = false;
                if (blocks.Exists(block => CellsOf(block).Y < 2))
                    break;
            }

            // Pool outlives the round, so the blocks are taken out of play before the next board
            // is laid.
            blocks.ForEach(block => block.Active = false);
        }

        // Guards against a test that passes idly: enough large blocks must have been stopped short
        // of their full step.
        Assert.True(heldLargeBlocks > 20);
    }

    private static List<BlockController> PutRandomBlocks(Rng rng)
    {
        ID[] kinds = [ID.DEFULT, ID.TRIANGLE_TOP_RIGHT, ID.TETRA_01, ID.ODD, ID.FIX, ID.FIX, ID.CHAIN, ID.SET_01, ID.BIG];
        List<Rect> taken = [];
        List<(Point Cell, ID Id)> chosen = [];
        for (int attempt = 0; attempt < 26; attempt++)
        {
            var id = rng.Pick(kinds);
            int size = GetSize(id);
            // The lowest row of a block is y - size + 1, so with y at least 2 + size no block
            // starts below row 3.
            var cell = new Point(rng.Range(0, 10 - size), rng.Range(2 + size, 10));
            var cells = new Rect(cell.x, cell.y - size + 1, size, size);
            if (taken.Exists(cells.Overlaps))
                continue;
            taken.Add(cells);
            chosen.Add((cell, id));
        }

        return [.. chosen.OrderBy(block => block.Cell.y).Select(block => Put(block.Cell.x, block.Cell.y, block.Id))];
    }

    /// <summary>The plain way: from the bottom up, each block steps down for as long as it meets nothing.</summary>
    private static Dictionary<BlockController, Rect> Settle(List<BlockController> blocks, int step)
    {
        Dictionary<BlockController, Rect> settled = [];
        // Whatever can stop a block has a lower bottom row, so it is already settled when the
        // block's turn comes.
        foreach (var block in blocks.OrderBy(block => CellsOf(block).Y))
        {
            var cells = CellsOf(block);
            bool hangs = block.id == ID.FIX || (block.id == ID.CHAIN && block.isLock);
            for (int row = 0; row < step && !hangs && !settled.Values.Any((cells with { Y = cells.Y - 1 }).Overlaps); row++)
                cells = cells with { Y = cells.Y - 1 };
            settled[block] = cells;
        }

        return settled;
    }

    /// <summary>
    /// Turns the top left cell into a rectangle whose Y is the lowest row: a block of size 4 at row
    /// 8 covers rows 5 to 8.
    /// </summary>
    private static Rect CellsOf(BlockController block) =>
        new(block.position.x, block.position.y - block.size + 1, block.size, block.size);
}
