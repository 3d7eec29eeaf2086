/*
 * Checks the two items that kill blocks outright: the laser, which takes a row, and rockets, which
 * fly at chosen targets. The driver is made in a field initializer, which runs before the
 * constructor body, so the ShootingRange is added to a running scene. Laser.Use acts at once and
 * tells whether it hit anything, while rockets need ticks, so their tests wait until
 * RocketData.IsUnused.
 */
namespace Tozk.Game.Tests;

public sealed class BoardItemTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Empty();

    public BoardItemTests() => Scenes.Add(new ShootingRange());

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void TheLaserKillsTheBlocksOfItsRowAndNothingElse()
    {
        BlockController[] row = [ShootingRange.Place(0, 3, 999), ShootingRange.Place(8, 3, 999, BlockData.ID.CIRCLE)];
        BlockController[] spared = [ShootingRange.Place(4, 3, 1, BlockData.ID.ADD_BALL_01), ShootingRange.Place(0, 4, 1)];

        // Row 2 is empty, so the laser reports no hit. In row 3 even 999 hit points do not help,
        // but the add-ball object there is spared.
        Assert.False(Laser.Use(ContentsType.Normal, 2, false));
        Assert.True(Laser.Use(ContentsType.Normal, 3, false));

        Assert.All(row, block => Assert.False(block.Active));
        Assert.All(spared, block => Assert.True(block.Active));
    }

    [Fact]
    public void InAPictureStageTheLaserIsABand()
    {
        // Half a unit up is more than half a cell (0.39), so the block has left row 3 for the
        // normal laser, while the band of a Line stage still reaches it.
        ShootingRange.Place(4, 3, 1).Position += new Vector2(0, 0.5f);

        Assert.False(Laser.Use(ContentsType.Normal, 3, false));
        Assert.True(Laser.Use(ContentsType.Line, 3, false));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(7, 3)]
    public void ADyingRocketBlockShootsDownUpToThreeOthers(int others, int killed)
    {
        var blocks = Enumerable.Range(0, others).Select(x => ShootingRange.Place(x, 8, 999)).ToList();
        // This block at row 10 is out of reach: with no others on the board no rocket starts, and
        // it never adds to the kills.
        blocks.Add(ShootingRange.Place(0, 10, 1));
        ShootingRange.Place(4, 2, 1, BlockData.ID.ROCKET).die(useEffect: false);

        m_game.Tick(2);
        Assert.Equal((killed > 0, killed == 0), (RocketData.UsingTurn, RocketData.IsUnused));

        m_game.Until(() => RocketData.IsUnused, timeout: 1);
        Assert.Equal(killed, blocks.Count(block => !block.Active));
        Assert.Null(Scenes.Find<ShootObject>(includeInactive: true));
    }

    [Fact]
    public void AClearedRocketHitsNothingAndIsUsedAgain()
    {
        BlockController first = ShootingRange.Place(2, 8, 5), second = ShootingRange.Place(6, 8, 5);
        RocketData.Use(Vector2.Zero, first);
        // Long enough for the rocket to be under way, yet short of its hit, so Clear stops it in
        // flight.
        m_game.Wait(0.4f);

        RocketData.Clear();
        RocketData.Use(Vector2.Zero, second);
        m_game.Until(() => RocketData.IsUnused, timeout: 1);

        Assert.Equal((true, false), (first.Active, second.Active));
        // Inactive objects are counted too, so a single one shows that the second launch took the
        // cleared rocket again.
        Assert.Single(Scenes.FindAll<RocketObject>(includeInactive: true));
    }
}
