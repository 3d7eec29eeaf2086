/*
 * Plays volleys in a whole stage, with its turns running, where the other ball tests use a bare
 * range. One test follows the ball count from the first volley to the second; the other aims,
 * releases and waits for the player's next turn, three times over.
 */
namespace Tozk.Game.Tests;

public sealed class VolleyInStageTests
{
    private static readonly string[] s_rows = ["999.99999", "9.9.9...9", "99..99.99"];

    [Theory]
    [InlineData(15, 16)]
    [InlineData(25, 28)]
    public void TheWinStreakEnlargesOnlyTheFirstVolleyAndRoundsHalvesToEven(int count, int firstVolley)
    {
        using var game = GameDriver.InStage(new StagePlan { Rows = s_rows, Hp = 100, Balls = count });
        var balls = game.Stage.ballData;

        (balls.stackValue, balls.isOpeningEvent) = (1.1f, false);
        balls.Use(balls.LaunchPoint);
        // 15 x 1.1 = 16.5 gives 16 and 25 x 1.1 = 27.5 gives 28. Both cases are needed: rounding
        // halves up would pass the second alone.
        Assert.Equal(firstVolley, balls.totalPower);

        game.PlayTurn(20);
        Assert.Equal(count, balls.totalPower);
    }

    [Theory]
    [InlineData(ContentsType.Normal)]
    [InlineData(ContentsType.Bonus)]
    [InlineData(ContentsType.Line)]
    public void EachTurnStartsWhereTheFirstBallLandedAndHitsWhatTheGuideShows(ContentsType type)
    {
        using var game = GameDriver.InStage(new StagePlan(type) { Rows = s_rows, LowestRow = 7, Hp = 100 });
        var (balls, guide) = (game.Stage.ballData, game.Stage.guide);
        for (int turn = 0; turn < 3; turn++)
        {
            // The same aim each turn: the guide must be drawn anew although its direction is not.
            game.HoldAim(-25);
            game.Tick();
            // Read before the release, because the launch point moves during the turn and the
            // guide is gone once the balls fly.
            var (start, target) = (balls.LaunchPoint, Assert.IsAssignableFrom<BlockController>(guide.block));
            int hp = target.hp;

            game.Release();
            game.Until(() => target.hp < hp, timeout: 1);
            Assert.False(guide.isActive);

            game.UntilPlayersTurn();
            // The next turn starts elsewhere, and every active ball has gathered there, not just
            // the first to land.
            Assert.NotEqual(start, balls.LaunchPoint);
            Assert.All(balls.pool.Where(ball => ball.Active), ball => Assert.Equal(balls.LaunchPoint, ball.Position));
        }
    }
}
