/*
 * Checks the objects that balls pass or trigger without breaking them like blocks: extra balls,
 * rays, the scattering object and the bar. Each test puts objects on a fresh board, sends balls
 * with Bounces or Shoot, and uses Turn and Undo to see how long an object stays. The rules differ
 * by kind: some are spent on the first touch, while others serve until the turn ends.
 */
using static Qelt.BlockData;
using static Tozk.Game.Tests.SmallBoard;

namespace Tozk.Game.Tests;

public sealed class ObjectTests : IDisposable
{
    private readonly SmallBoard m_board = new();

    public void Dispose() => m_board.Dispose();

    [Theory]
    [InlineData(ID.ADD_BALL_01, 1)]
    [InlineData(ID.ADD_BALL_02, 3)]
    public void AnAddBallObjectGivesItsBallsOnce(ID id, int balls)
    {
        var pickup = Put(4, 5, id);
        m_board.Ready();

        // Each call must return false for the next to run, so this also proves that both balls
        // arrive: the first collects the object and the second gets nothing.
        Assert.False(Kill(pickup) || m_board.Bounces(pickup) || m_board.Bounces(pickup));
        Assert.Equal((balls, 1, 0, false), (m_board.Scene.ballData.addCount, ItemBreakCount, TotalCount, pickup.Active));
    }

    [Fact]
    public void AnAddBallObjectOnTheBottomRowCollectsItselfAndAfterAnUndoCanBeHitAgain()
    {
        var pickup = Put(1, 2, ID.ADD_BALL_01);
        m_board.Ready();

        m_board.Turn(rows: 3);
        Assert.Equal((1, false, false), (m_board.Scene.ballData.addCount, pickup.Active, m_board.Scene.isFail));

        m_board.Undo();
        m_board.Bounces(pickup);
        // The undo has brought the object back but kept the ball already counted, so the new hit
        // makes 1 + 1 = 2.
        Assert.Equal(2, m_board.Scene.ballData.addCount);
    }

    [Theory]
    [InlineData(ID.RAY_WIDTH, 5, 10)]
    [InlineData(ID.RAY_HEIGH, 10, 5)]
    [InlineData(ID.RAY_CROSS, 5, 5)]
    public void ARayFiresForEveryBallAndGoesWithTheTurn(ID id, int rowHp, int columnHp)
    {
        BlockController[] blocks = [Put(0, 5), Put(4, 9), Put(8, 5, ID.OFF_ON), Put(4, 10)];
        BlockController ray = Put(4, 5, id), untouched = Put(6, 5, id);
        m_board.Ready();

        m_board.Bounces(ray, power: 2);
        m_board.Bounces(ray, power: 3);
        // The two balls take 2 + 3 = 5 from the blocks in line. The locked OFF_ON block in the row
        // and the block at row 10 in the column keep their 10.
        Assert.Equal([rowHp, columnHp, 10, 10], blocks.Select(block => block.hp));
        // Two shots from the same ray count as one broken item.
        Assert.Equal(1, ItemBreakCount);
        m_board.Turn();
        Assert.Equal((false, true), (ray.Active, untouched.Active));

        m_board.Undo();
        // The undo has also cleared the mark of use, so this turn does not remove the ray.
        m_board.Turn();
        Assert.True(ray.Active);
    }

    [Fact]
    public void AnObjectThatNobodyTouchedLeavesWithTheBoardsLastRow()
    {
        var ray = Put(0, 1, ID.RAY_WIDTH);
        m_board.Turn();
        // The ray is now at row 0 and still stands; only the turn that would take it lower removes
        // it, without losing the game.
        Assert.True(ray.Active);
        m_board.Turn();
        Assert.False(ray.Active || m_board.Scene.isFail);
    }

    [Fact]
    public void ADirectionObjectScattersBallsUpwardAtTheirOwnSpeed()
    {
        var scatter = Put(4, 5, ID.CHANGE_DIRECTION);
        var velocities =
            Enumerable.Range(0, 30).Select(_ => m_board.Shoot(scatter.Position + new Vector2(0, 0.6f), -Vector2.UnitY)).ToList();

        Assert.All(velocities, velocity => Assert.Equal(12, velocity.Length(), 1e-3f));
        // The angles are in degrees and keep at least 7 away from horizontal, so no ball leaves
        // sideways or downward.
        Assert.All(velocities, velocity => Assert.InRange(Trig.Atan2(velocity.Y, velocity.X), 7, 173));
        Assert.Equal(30, velocities.Distinct().Count());
    }

    [Fact]
    public void TheBarTurnsBackTwoMoreFallingBallsThanItHasHitPointsAndServesOneTurn()
    {
        var bar = Put(0, 1, ID.ONE_WAY, hp: 1);
        m_board.Ready();
        // A rising ball passes the bar and uses up none of its charges, as the count below shows.
        Assert.True(m_board.Shoot(new Vector2(6, 1.2f), Vector2.UnitY).Y > 0);

        bool[] turnedBack = [.. Enumerable.Range(0, 4).Select(_ => m_board.Shoot(new Vector2(6, 2), -Vector2.UnitY).Y > 0)];
        // One hit point and two more make three returns; the fourth ball falls through.
        Assert.Equal([true, true, true, false], turnedBack);

        m_board.Undo();
        Assert.True(bar.isActive);
        // The bar was put at (0, 1) but has its centre at column 4 of row 2, which is why balls at
        // x = 6 meet it.
        Assert.Equal(0, Vector2.Distance(GetPosition(4, 2), bar.Position), 1e-4f);
        m_board.Turn();
        Assert.False(bar.Active);
    }
}
