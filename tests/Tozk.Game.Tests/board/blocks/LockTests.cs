/*
 * Checks when locked blocks open and shut, and what balls, rays and turns do to them in either
 * state. Each test puts its blocks, calls Ready, drives the board with hits, turns or ticks, and
 * then reads the blocks. Undo goes back to the state at Ready, however many turns have passed
 * since. xUnit builds a new instance for each case, so no blocks carry over in m_board.
 */
using static Qelt.BlockData;
using static Tozk.Game.Tests.SmallBoard;

namespace Tozk.Game.Tests;

public sealed class LockTests : IDisposable
{
    private readonly SmallBoard m_board = new();

    public void Dispose() => m_board.Dispose();

    [Theory]
    [InlineData(ID.SET_LOCK_02, true)]
    [InlineData(ID.OPEN_01, true)]
    [InlineData(ID.OFF_ON, true)]
    [InlineData(ID.ODD, false)]
    public void ALockedBlockShowsNoNumberAndYieldsOnlyToAKill(ID id, bool isSolid)
    {
        var block = Put(4, 6, id);
        m_board.Ready();

        Assert.Equal(isSolid, m_board.Bounces(block));
        Assert.False(Ray(block));
        // Neither the bounce nor the ray has taken anything from the 10 hit points that a block
        // has when Put is given none.
        Assert.Equal((10, false), (block.hp, block.spriteText?.ActiveInHierarchy));
        Assert.True(Kill(block));
    }

    [Fact]
    public void AKeyOpensTheLocksOfItsPairAndAnUndoShutsThem()
    {
        BlockController[] locks = [Put(0, 5, ID.SET_LOCK_02), Put(1, 12, ID.SET_LOCK_02), Put(2, 5, ID.SET_LOCK_03)];
        // One hit point lets a single bounce break the key. The third lock belongs to another pair
        // and must stay shut.
        var key = Put(4, 5, ID.SET_KEY_02, hp: 1);
        m_board.Ready();

        m_board.Bounces(key);
        Assert.Equal([false, false, true], locks.Select(block => block.isLock));
        Assert.True(locks[0].spriteText?.ActiveInHierarchy);

        m_board.Undo();
        Assert.All(locks, block => Assert.True(block.isLock));
    }

    [Theory]
    [InlineData(ID.EVEN, ID.ODD)]
    [InlineData(ID.ON_OFF, ID.OFF_ON)]
    public void AlternatingBlocksFlipWithEachRowAndStayOpenOnTheLast(ID open, ID shut)
    {
        BlockController[] pair = [Put(0, 5, open), Put(1, 5, shut)];
        m_board.Ready();

        m_board.Turn();
        Assert.Equal([true, false], pair.Select(block => block.isLock));
        // Each row fallen is one flip, so two rows leave both locks as they were.
        m_board.Turn(rows: 2);
        Assert.Equal([true, false], pair.Select(block => block.isLock));
        // The pair has come down from row 5 over rows 4 and 2 to row 1, where the second block
        // stays open instead of flipping shut.
        m_board.Turn();
        Assert.Equal([false, false], pair.Select(block => block.isLock));
        m_board.Undo();
        Assert.Equal([false, true], pair.Select(block => block.isLock));
    }

    [Fact]
    public void AGhostThatIsHeldUpStillFlipsOnceATurn()
    {
        Put(0, 4, ID.FIX);
        var ghost = Put(0, 5, ID.EVEN);
        m_board.Ready();

        // The block rests on the fixed one and cannot fall. One flip shuts it; a flip for each of
        // the two rows would leave it open.
        m_board.Turn(rows: 2);
        Assert.Equal((5, true, Layers.Trigger_Block), (ghost.position.y, ghost.isLock, ghost.Layer));
    }

    [Fact]
    public void AnOpenerCountsDownToItsRow()
    {
        var opener = (LineBController)Put(0, 6, ID.OPEN_03);
        var low = Put(1, 3, ID.OPEN_03);
        m_board.Ready();
        // The countdown is the number of rows left to row 3: 6 - 3 = 3 for the upper block, while
        // the lower one already stands there and is open.
        Assert.Equal((3, true, false), (opener.Countdown, opener.isLock, low.isLock));

        m_board.Turn(rows: 2);
        Assert.Same(BlockArt.Of(ID.OPEN_03, value: 1), opener.renderer.Sprite);
        m_board.Turn();
        Assert.False(opener.isLock);
        m_board.Undo();
        Assert.Same(BlockArt.Of(ID.OPEN_03, value: 3), opener.renderer.Sprite);
    }

    [Fact]
    public void AChainTakesRaysAndHangsUntilABallKnocksItOff()
    {
        var chain = Put(4, 6, ID.CHAIN);
        m_board.Ready();

        Assert.True(Ray(chain, damage: 2));
        m_board.Turn();
        Assert.Equal((6, 8, true), (chain.position.y, chain.hp, chain.isLock));

        m_board.Bounces(chain);
        m_board.Turn();
        Assert.Equal((5, 8, false), (chain.position.y, chain.hp, chain.isLock));

        m_board.Undo();
        // The chain is the board's only block, so this holds only if the undo has locked it again.
        Assert.True(IsFixBlock());
    }

    [Fact]
    public void AShutterRattlesAnewOnlyWhenItsRattleHasRunForAWhile()
    {
        var shutter = (SwapBController)Put(4, 6, ID.OFF_ON);
        Ray(shutter);
        m_board.Game.Tick(3);
        Ray(shutter);
        Assert.NotEqual(0, shutter.hitAnimation.Progress);

        // The second ray came after 3 ticks and left the animation running; the third comes after
        // 12 and starts it from zero.
        m_board.Game.Tick(9);
        Ray(shutter);
        Assert.Equal(0, shutter.hitAnimation.Progress);
    }
}
