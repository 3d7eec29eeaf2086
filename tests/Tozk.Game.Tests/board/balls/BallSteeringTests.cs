/*
 * Checks the direction in which a ball leaves a contact, above all where steering changes the
 * plain reflection. Bounce fires one ball from a chosen point and collects its direction at each
 * contact. Angles follow ShootingRange.Aim: 0 is straight up, 90 is to the right, and 180 is down.
 * OffPlumb folds such a direction into 0 to 90, so that a run can be compared whichever way the
 * ball is heading.
 */
namespace Tozk.Game.Tests;

public sealed class BallSteeringTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Empty();
    private readonly ShootingRange m_range = Scenes.Add(new ShootingRange());

    public void Dispose() => m_game.Dispose();

    // At 4 degrees off an axis a ball is on a run, but not so flat that it is tilted at once.
    [Theory]
    [InlineData(true, 86, 76)]
    [InlineData(false, 86, 86)]
    [InlineData(true, 4, 14)]
    public void TheEighthBounceOfARunTurnsTheBallUnlessItIsOffAWall(bool hasBlocks, float aim, float leaves)
    {
        var start = BlockData.GetPosition(4, 4);
        if (hasBlocks)
        {
            // A nearly level ball gets a block on its left and right, a steep one gets them below
            // and above, so that it shuttles between the pair.
            foreach (var (x, y) in aim > 45 ? new[] { (0, 6), (5, 6) } : [(3, 3), (3, 8)])
                ShootingRange.Place(x, y, 1000, BlockData.ID.BIG);
        }

        // Without blocks the ball starts low and runs between the side walls, where the eighth
        // bounce must change nothing.
        var directions = Bounce(hasBlocks ? start : start with { Y = 1 }, aim, times: 8);

        Assert.All(directions[..7], direction => Assert.Equal(aim, OffPlumb(direction), 0.01f));
        // The turn is 10 degrees away from the axis: 86 becomes 76, and 4 becomes 14.
        Assert.Equal(leaves, OffPlumb(directions[7]), 0.01f);
    }

    [Theory]
    [InlineData(1, 0, 178)]
    [InlineData(6, 0, -178)]
    [InlineData(3, 90, -92)]
    [InlineData(3, -90, 92)]
    public void APlumbBallIsTiltedTowardsTheMiddleAndALevelOneDownward(float x, float aim, float leaves)
    {
        var direction = Bounce(new Vector2(x, 4), aim, times: 1)[0];

        // A ball going straight up at x = 1 would come back at 180; two degrees towards the middle
        // make it 178. A level one would come back at -90 and is turned down to -92.
        Assert.Equal(0, Vector2.Distance(ShootingRange.Aim(leaves), direction), 1e-4f);
    }

    [Fact]
    public void ACornerThatJutsFromASeamReflectsLikeTheFace()
    {
        ShootingRange.Place(3, 5, 1000);
        var jutting = ShootingRange.Place(4, 5, 1000);
        jutting.Position += new Vector2(0, 0.008f);
        var corner = jutting.collider.Bounds.Min with { Y = jutting.collider.Bounds.Max.Y };
        // The ball's centre at the moment of touch, one radius from the corner and 17 degrees off
        // upright. Reflected about that line, 120 would become 2 x -17 + 180 - 120 = 26; the flat
        // face gives 60.
        var touch = corner + ShootingRange.Aim(-17) * 0.1f;

        var direction = Bounce(touch - ShootingRange.Aim(120), 120, times: 1)[0];

        Assert.Equal(999, jutting.hp);
        Assert.Equal(0, Vector2.Distance(ShootingRange.Aim(60), direction), 1e-4f);
    }

    private static float OffPlumb(Vector2 direction) => Trig.Atan2(MathF.Abs(direction.X), MathF.Abs(direction.Y));

    /// <summary>The directions in which a ball leaves its first contacts.</summary>
    private List<Vector2> Bounce(Vector2 start, float aim, int times)
    {
        m_range.Load(1, x: 3);
        var ball = m_range.Balls.pool[0];
        List<Vector2> directions = [];
        // Set between Load and Fire, so that the ball leaves from here and not from the x given to
        // Load.
        ball.Position = start;
        ball.Bounced += _ => directions.Add(ball.dir);
        m_range.Fire(ShootingRange.Aim(aim));
        m_game.Until(() => directions.Count >= times);
        return directions;
    }
}
