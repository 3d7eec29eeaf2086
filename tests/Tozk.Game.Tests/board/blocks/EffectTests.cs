/*
 * Tests what special blocks do to others when they are killed or when a turn passes. A test puts
 * its blocks, calls Ready so that they are set up as at a stage's start, then kills or turns and
 * compares the outcome. Marks writes that outcome as one character per block, in the order of the
 * array, with an x where the test holds. PutProbes gives the bomb and healer tests the same seven
 * blocks, so both can share the patterns in Reaches.
 */
using static Qelt.BlockData;
using static Tozk.Game.Tests.SmallBoard;

namespace Tozk.Game.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly SmallBoard m_board = new();

    /// <summary>
    /// The variant is added to the first id of the bombs or healers, so both families must keep
    /// this order: row, column, both, and the cells around. In "x....x." the first and sixth probes
    /// are hit, (0, 5) and (5, 5), which lie in the row of (4, 5). The fifth probe, two cells off
    /// both ways, is never reached.
    /// </summary>
    public static TheoryData<int, string> Reaches => new()
    {
        { 0, "x....x." },
        { 1, ".x....x" },
        { 2, "xx...xx" },
        { 3, "..xx.xx" },
    };

    public void Dispose() => m_board.Dispose();

    [Theory]
    [MemberData(nameof(Reaches))]
    public void ABombKillsWhatItReachesLockedOrNot(int variant, string reached)
    {
        var blocks = PutProbes();
        var bomb = Put(4, 5, ID.BREAK_WIDTH + variant);
        m_board.Ready();

        Kill(bomb);
        Assert.Equal(reached, Marks(blocks, block => !block.Active));
    }

    [Theory]
    [MemberData(nameof(Reaches))]
    public void AHealerHealsWhatItReachesWithEachRow(int variant, string reached)
    {
        var blocks = PutProbes();
        Put(4, 5, ID.HEAL_WIDTH + variant);
        m_board.Ready();
        // Lowered only after Ready, so that the blocks can heal back up to the 25 they had then.
        Array.ForEach(blocks, block => block.hp = 1);

        m_board.Turn(rows: 2);
        // Each row heals 10: 1 + 2 x 10 = 21. The next would make 31 and stops at 25.
        Assert.Equal(reached, Marks(blocks, block => block.hp == 21));
        m_board.Turn();
        Assert.Equal(reached, Marks(blocks, block => block.hp == 25));
    }

    [Fact]
    public void AHealerTakesNothingFromABlockThatABoostPlaced()
    {
        Put(4, 5, ID.HEAL_WIDTH);
        m_board.Ready();
        // Put after Ready, so it misses the set-up that the others had; the healer must not lower
        // its 30 hp.
        var late = Put(0, 5, ID.BREAK_CROSS, hp: 30);

        m_board.Turn();
        Assert.Equal(30, late.hp);
    }

    [Fact]
    public void BombsSetEachOtherOffAndSpareObjects()
    {
        var first = Put(0, 5, ID.BREAK_WIDTH);
        BlockController[] others = [Put(6, 5, ID.BREAK_AROUND), Put(7, 6, ID.SET_01), Put(5, 4, ID.ADD_BALL_01), Put(0, 8)];
        m_board.Ready();

        Kill(first);
        // The row bomb sets off the one at (6, 5), which takes (7, 6) but spares the ball item at
        // (5, 4). That makes two special breaks and one normal.
        Assert.Equal("xx..", Marks(others, block => !block.Active));
        Assert.Equal((1, 2), (NormalBreakCount, SpecialBreakCount));
    }

    [Fact]
    public void PoisonStacksTakesAThirdForThreeStepsAndNeverKills()
    {
        BlockController[] vials = [Put(3, 8, ID.POISON), Put(5, 8, ID.POISON)];
        BlockController[] blocks =
            [Put(2, 8, hp: 100), Put(4, 8, hp: 100), Put(6, 8, hp: 2), Put(3, 9, ID.SET_LOCK_01), Put(8, 8)];
        m_board.Ready();
        Array.ForEach(vials, vial => Kill(vial));

        m_board.Turn();
        // One dose takes 100 to 67. The block between the vials gets two, 100 to 67 to 45. The
        // locked block and the one out of reach keep their 10.
        Assert.Equal([67, 45, 1, 10, 10], blocks.Select(block => block.hp));
        m_board.Turn(rows: 3);
        // Three rows pass but only two steps of poison are left: 67, 45, 30 for one dose and 45,
        // 30, 20, 13, 9 for two, rounded to the nearest.
        Assert.Equal([30, 9, 1, 10, 10], blocks.Select(block => block.hp));

        blocks[0].addBuff(BuffType.POISON, 3);
        m_board.Undo();
        Assert.Equal((100, null), (blocks[0].hp, blocks[0].getBuffs()));
    }

    [Fact]
    public void ARocketBlockTakesThreeOthersWithIt()
    {
        var blocks = PutProbes();
        var rocket = Put(4, 5, ID.ROCKET);
        m_board.Ready();

        Kill(rocket);
        m_board.Game.Wait(1);
        Assert.Equal(3, blocks.Count(block => !block.Active));
    }

    [Fact]
    public void ARubyBlockPaysTen()
    {
        int before = PlayerData.Instance.ruby;
        Kill(Put(4, 5, ID.RUBY));
        Assert.Equal(before + 10, PlayerData.Instance.ruby);
    }

    [Fact]
    public void TheLastTargetClearsTheBoardRingByRing()
    {
        BlockController[] targets = [Put(8, 2, ID.TARGET), Put(0, 5, ID.TARGET)];
        BlockController[] blocks = [Put(1, 5), Put(7, 5, ID.SET_LOCK_01), Put(0, 12), Put(3, 5, ID.RAY_WIDTH)];
        m_board.Ready();

        Kill(targets[0]);
        // One target is still standing, so nothing is cleared yet.
        Assert.Equal("....", Marks(blocks, block => !block.Active));
        Kill(targets[1]);
        m_board.Game.Wait(BonusTime);
        // The neighbour of the last target goes first, and so does the block in row 12, above the
        // board. The one seven columns away follows within the next second, and the ray block
        // stays.
        Assert.Equal("x.x.", Marks(blocks, block => !block.Active));
        Assert.True(UIBlind.IsShown);
        m_board.Game.Wait(1);
        Assert.Equal("xxx.", Marks(blocks, block => !block.Active));
        Assert.False(UIBlind.IsShown);
    }

    /// <summary>Around (4, 5): far in its row, far in its column, two on its diagonals, one apart, and two neighbours.</summary>
    private static BlockController[] PutProbes() =>
    [
        Put(0, 5, ID.SET_LOCK_01, 25), Put(4, 9, ID.TRIANGLE_TOP_LEFT, 25), Put(3, 4, ID.CIRCLE, 25), Put(5, 6, ID.ODD, 25),
        Put(6, 7, hp: 25), Put(5, 5, ID.TETRA_01, 25), Put(4, 4, hp: 25),
    ];

    private static string Marks(BlockController[] blocks, Func<BlockController, bool> test) =>
        string.Concat(blocks.Select(block => test(block) ? 'x' : '.'));
}
