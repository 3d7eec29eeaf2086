/*
 * Follows a volley through its life: loading shares the balls out, firing sends them off tick by
 * tick, and landing or a recall brings them back to the launch point. Each test loads the
 * ShootingRange first, may then move a ball or place blocks, fires, and lets the game run for a
 * set time or until isEnd. The counters of BallData are checked against the balls that are active
 * in its pool, since a ball may carry more than one unit of power.
 */
namespace Tozk.Game.Tests;

public sealed class BallDataTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the game exists before the range is added to
    /// its scenes.
    /// </summary>
    private readonly GameDriver m_game = GameDriver.Empty();
    private readonly ShootingRange m_range = Scenes.Add(new ShootingRange());

    private BallData Balls => m_range.Balls;

    private IEnumerable<BallController> InPlay => Balls.pool.Where(ball => ball.Active);

    public void Dispose() => m_game.Dispose();

    [Theory]
    [InlineData(10, 2, false, 26)]
    [InlineData(5, 3, false, 17)]
    [InlineData(7, 1, true, 31)]
    [InlineData(50, 7, false, 250)]
    [InlineData(100, 1, false, 100)]
    [InlineData(0, 1, false, 0)]
    public void ARefillSharesTheCountOutEvenly(int count, int multiplierIndex, bool useItem, int total)
    {
        (Balls.multipCount, Balls.useItem) = (multiplierIndex, useItem);
        m_range.Load(count, x: 3);

        // Index 1 without the item leaves 100 at 100, while index 7 makes 250 of 50. The power of
        // the active balls must add up to that total, however few balls carry it.
        Assert.Equal((total, total, total), (Balls.totalPower, Balls.waitCount, InPlay.Sum(ball => ball.power)));
        Assert.Equal(Math.Min(total, BallData.MaxCount), InPlay.Count());
        // What does not divide evenly goes out one unit at a time, so the first ball is never
        // weaker than another and at most one stronger.
        Assert.All(InPlay, ball => Assert.InRange(Balls.pool[0].power - ball.power, 0, 1));
    }

    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 18)]
    public void BallsLeaveOneATickAndAreCountedBackIn(bool isSpeedUp, float speed)
    {
        BallData.IsSpeedUp = isSpeedUp;
        var block = ShootingRange.Place(4, 5, 1000);
        m_range.Load(150, x: 3.2f);
        m_range.Fire(Vector2.UnitY);
        m_game.Tick(10);

        // One ball leaves as the volley is fired and one more with each of the ten ticks.
        Assert.Equal(11, InPlay.Count(ball => ball.status == BallController.Status.LAUNCH));
        // Ten ticks are a sixth of a second, so the first ball has climbed 12 / 6 = 2 units, or 3
        // when sped up.
        Assert.Equal(speed / 6, Balls.pool[0].Position.Y - Balls.setupPoint.Y, 1e-3f);
        // waitCount falls to 0 once the volley is off and is 150 again at its end: it counts what
        // is home, by power.
        Assert.Equal((0, int.MaxValue), (Balls.waitCount, Balls.launchCount));

        m_game.Until(() => Balls.isEnd);
        Assert.Equal((850, 150, 0), (block.hp, Balls.waitCount, Balls.launchCount));
        Assert.All(InPlay, ball => Assert.Equal(Balls.setupPoint, ball.Position));
    }

    [Fact]
    public void ARecallBringsEveryBallHomeThroughTheBlocks()
    {
        m_range.Load(40, x: 0.5f);
        m_range.Fire(ShootingRange.Aim(30));
        m_game.Tick(30);
        // The row is laid only now, with the balls already up, and no tick runs before the recall,
        // so any lost hp would come from the way home.
        var blocks = Enumerable.Range(0, 9).Select(x => ShootingRange.Place(x, 1, 1)).ToList();

        Balls.StopLaunch();
        foreach (var ball in InPlay)
        {
            ball.status = BallController.Status.CLEAN;
            ball.cleanMovementStart(Balls.setupPoint);
        }

        m_game.Until(() => Balls.isEnd, timeout: 1);
        Assert.Equal(40, Balls.waitCount);
        Assert.All(blocks, block => Assert.Equal(1, block.hp));
    }

    [Fact]
    public void ALargerSkinRaisesTheLaunchLineAndKeepsClearOfTheWall()
    {
        DataManager.Instance.ballDataList[5] = new BallPackage { id = 5, pixel = 30, radius = 0.3f, spriteName = "Ball_5" };
        m_range.Load(3, x: -9);

        Balls.ChangeType(5);

        Assert.Equal(0, Vector2.Distance(new(0.038f, -0.19f), Balls.setupPoint), 1e-5f);
        Assert.All(InPlay, ball => Assert.Equal((5, Balls.setupPoint), (ball.id, ball.Position)));
    }

    [Theory]
    [InlineData(BlockData.ID.SET_LOCK_01, true)]
    [InlineData(BlockData.ID.DEFULT, false)]
    public void ABallThatIsWalledInComesHomeOnlyIfItCannotBreakOut(BlockData.ID kind, bool comesHome)
    {
        // These four cells close in (4, 5) from the left, the right, below and above.
        foreach (var (x, y) in new[] { (3, 5), (5, 5), (4, 4), (4, 6) })
            ShootingRange.Place(x, y, 100_000, kind);
        m_range.Load(1, x: 3);
        Balls.pool[0].Position = BlockData.GetPosition(4, 5);
        m_range.Fire(ShootingRange.Aim(40));

        // With 100,000 hp the plain blocks outlast the 35 seconds, so that ball is still at work
        // on them when the test looks.
        m_game.Wait(35);

        Assert.Equal(comesHome, Balls.isEnd);
    }

    [Fact]
    public void ABallThatGrazesABlockHitsItOnce()
    {
        var block = ShootingRange.Place(4, 3, 1000);
        m_range.Load(1, x: 3);
        // The ball's radius is 0.1, so it starts 0.001 above the top face, near its left end.
        // Aim(91) points right and one degree down, which makes it touch almost at once and then
        // skim along the face.
        Balls.pool[0].Position = new Vector2(block.rect.X + 0.05f, block.rect.Max.Y + 0.101f);
        m_range.Fire(ShootingRange.Aim(91));

        m_game.Tick(6);

        Assert.Equal(999, block.hp);
    }
}
