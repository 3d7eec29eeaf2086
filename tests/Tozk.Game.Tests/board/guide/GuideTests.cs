/*
 * Checks the aiming guide against the real flight of a ball. Guide.Draw works out a ghost position
 * and a highlighted block; ShootAsGuided then fires a ball in the same direction and compares its
 * bounces with them. The other tests pin down the line modes, the life of a drawn guide and the
 * size of the highlight. A guide lasts until the next tick, so its results must be read before the
 * game moves on.
 */
namespace Tozk.Game.Tests;

public sealed class GuideTests
{
    [Theory]
    [InlineData(ContentsType.Normal)]
    [InlineData(ContentsType.Bonus)]
    public void TheFirstBallBouncesAtTheGhostAndHitsTheHighlightedBlock(ContentsType type)
    {
        int blocksHit = 0;
        for (ulong seed = 0; seed < 40; seed++)
        {
            using var board = new SmallBoard(type, seed);
            // Taken after the board has been built with the seed; layout, pixel and aims are drawn
            // from it in a fixed order.
            var rng = Rng.Game;
            var range = Scenes.Add(new ShootingRange(pixel: rng.Range(12, 33)));
            if (type == ContentsType.Bonus)
                ShootingRange.ScatterQuarters(rng, density: rng.Range(0.1f, 0.7f), maxHp: 1);
            else
                ShootingRange.Scatter(rng, density: rng.Range(0.1f, 0.7f), maxHp: 1);

            // The guide foretells neither what objects do nor what a block's death sets off.
            foreach (var block in BlockData.Pool)
                (block.Active, block.hp) = (block.isBlock, 1000);
            for (int shot = 0; shot < 50; shot++)
                blocksHit += ShootAsGuided(board.Game, range, rng) ? 1 : 0;
        }

        // 40 boards of 50 shots make 2000 the most possible. The lower bound fails a guide that
        // seldom highlights a block and so would agree with too many empty shots.
        Assert.InRange(blocksHit, 1500, 2000);
    }

    /// <summary>
    /// The block's lower edge is at 5 x 0.78 - 0.39 = 3.51, and the ghost stops 0.1 short of it at
    /// 3.41. With NONE the line runs on past the block but still highlights it; with CRASH it stops
    /// there and does not.
    /// </summary>
    [Theory]
    [InlineData(Guide.LineType.DEFULT, 3.41f, true)]
    [InlineData(Guide.LineType.NONE, 8.09f, true)]
    [InlineData(Guide.LineType.CRASH, 3.41f, false)]
    public void TheModeDecidesWhereTheLineStopsAndWhatIsHighlighted(Guide.LineType type, float ghostY, bool isHighlighted)
    {
        using var game = GameDriver.Empty();
        var guide = Scenes.Add(new ShootingRange()).Guide;
        var block = ShootingRange.Place(4, 5, 1);
        (guide.lineType, guide.direction) = (type, Vector2.UnitY);

        guide.Draw(BallData.GetPosition(20));
        Assert.Equal(ghostY, guide.GhostPosition?.Y ?? 0, 1e-4f);
        Assert.Equal(isHighlighted, block.isSelected);

        // Nothing draws the guide again, so one tick clears both the ghost and the highlight.
        game.Tick();
        Assert.Null(guide.GhostPosition);
        Assert.False(block.isSelected);
    }

    [Theory]
    [InlineData(BlockData.ID.MINI_FULL, 0.39f)]
    [InlineData(BlockData.ID.TARGET, 0.78f)]
    public void OnTheBonusGridTheHighlightIsAsLargeAsTheBlock(BlockData.ID id, float side)
    {
        using var board = new SmallBoard(ContentsType.Bonus);
        var guide = board.Scene.guide;

        guide.block = SmallBoard.Put(4, 9, id);

        Assert.Equal(side, Assert.Single(guide.FindAll<SpriteRenderer>()).Size.X, 1e-4f);
    }

    /// <summary>True when the guide highlighted a block.</summary>
    private static bool ShootAsGuided(GameDriver game, ShootingRange range, Rng rng)
    {
        range.Load(1, rng.Range(0, 6.5f));
        range.Guide.direction = ShootingRange.RandomAim(rng);
        range.Guide.Draw(range.Balls.LaunchPoint);
        // Read now, since firing lets the game tick and the guide would be cleared.
        var (ghost, target) = (range.Guide.GhostPosition, range.Guide.block);

        var ball = range.Balls.pool[0];
        List<(Component Other, Vector2 Place)> bounces = [];
        void Note(Contact contact) => bounces.Add((contact.Other, ball.Position));
        ball.Bounced += Note;
        range.Fire(range.Guide.direction);
        // A ball that ends its flight early also stops the wait, after which the bounces seen so
        // far are judged.
        game.Until(() => bounces.Count >= 2 || ball.status != BallController.Status.LAUNCH);
        ball.Bounced -= Note;

        Assert.InRange(Vector2.Distance(Assert.NotNull(ghost), bounces[0].Place), 0, 0.002f);
        // The guide looks as far as the second bounce: after a wall the ghost marks the wall and
        // the target is the block hit next. With no block in the first two bounces both sides are
        // null.
        Assert.Same(target, bounces.Take(2).Select(bounce => bounce.Other).OfType<BlockController>().FirstOrDefault());
        return target is not null;
    }
}
