/*
 * Fires random volleys at random boards and checks the balls after every tick. Each seed builds
 * its own board, fills it in the way its contents type asks for, and shoots 25 volleys at it
 * without renewing the blocks, so later volleys meet a board that is already worn. Follow returns
 * null for a good volley or a text that says what went wrong, and the failure message adds the
 * seed and volley to run again. Boards run in parallel and share only the count of stranded balls.
 */
namespace Tozk.Game.Tests;

public sealed class RandomVolleyTests
{
    private const int VolleysPerBoard = 25;
    private const int BallsPerVolley = 2;
    /// <summary>
    /// Measured on the scaled clock, so a raised time scale shortens the real wait.
    /// </summary>
    private const int MaxSeconds = 600;

    /// <summary>
    /// Balls that left flight while still above y = 1, added up by all threads, hence the
    /// interlocked increment. One in a hundred is allowed: 400 boards x 25 x 2 = 20,000 balls may
    /// strand 200.
    /// </summary>
    private int m_stranded;

    [Theory]
    [InlineData(ContentsType.Normal, 400)]
    [InlineData(ContentsType.Bonus, 80)]
    [InlineData(ContentsType.Line, 50)]
    public void InThousandsOfVolleysNoBallEscapesEntersABlockSticksOrFailsToReturn(ContentsType type, int boards)
    {
        Parallel.For(0, boards, seed => ShootAtBoard(type, seed));

        // Sending a ball home from mid-air is for rare orbits; it must not hide a fault in the bounces.
        Assert.InRange(m_stranded, 0, boards * VolleysPerBoard * BallsPerVolley / 100);
    }

    private void ShootAtBoard(ContentsType type, int seed)
    {
        using var board = new SmallBoard(type, (ulong)seed);
        // Everything random on a board is drawn from this one generator in a fixed order, so an
        // added or moved draw changes all that follows for the same seed.
        var rng = Rng.Game;
        var range = Scenes.Add(new ShootingRange(pixel: rng.Range(12, 33)));
        if (type == ContentsType.Line)
            HangPicture(rng);
        else if (type == ContentsType.Bonus)
            ShootingRange.ScatterQuarters(rng, density: rng.Range(0.2f, 1f), maxHp: rng.Range(5, 200));
        else
            ShootingRange.Scatter(rng, density: rng.Range(0.2f, 0.9f), maxHp: rng.Range(5, 200));
        (Clock.TimeScale, BallData.IsSpeedUp) = (Clock.MaxTimeScale, seed % 4 != 1);

        for (int volley = 0; volley < VolleysPerBoard; volley++)
        {
            range.Load(BallsPerVolley, rng.Range(BallData.SetupMinX, BallData.SetupMaxX));
            range.Fire(ShootingRange.RandomAim(rng));
            if (Follow(board.Game, range.Balls) is { } fault)
                Assert.Fail($"Board {seed}, volley {volley}: {fault}.");
        }
    }

    /// <summary>Runs the volley to its end, or to the first thing that goes wrong.</summary>
    private string? Follow(GameDriver game, BallData balls)
    {
        var board = Rect.Between(Constant.Map.MinPoint, Constant.Map.MaxPoint);
        // Slightly less than the real radius, so that a ball that only touches a block does not
        // count as inside it.
        float radius = BallData.SelectedKind.radius * BallController.TemplateScale * 0.99f;
        var lastInFlight = new Vector2?[BallsPerVolley];
        List<Hit> hits = [];
        for (double deadline = Clock.ScaledTime + MaxSeconds; !balls.isEnd && Clock.ScaledTime < deadline;)
        {
            game.Tick();
            for (int i = 0; i < BallsPerVolley; i++)
            {
                Vector2? place = balls.pool[i].status == BallController.Status.LAUNCH ? balls.pool[i].Position : null;
                // A ball that was in flight a tick ago and now is not has landed if it was low,
                // and was sent home from mid-air if it was high. For a ball that was not in flight
                // the comparison with null is false.
                if (place is null && lastInFlight[i]?.Y > 1)
                    Interlocked.Increment(ref m_stranded);
                // The same place on two ticks running means that the ball no longer moves.
                if (place is { } now && (now == lastInFlight[i] || !IsFree(now)))
                    return $"a ball is stuck, in a block or off the board at {now}";
                // Null is stored as well, so that a stranded ball is counted once.
                lastInFlight[i] = place;
            }
        }

        return balls.isEnd ? null : "it does not end";

        bool IsFree(Vector2 place) =>
            board.Contains(place) && Physics.OverlapCircle(place, radius, 1 << Layers.Block, hits).Count == 0;
    }

    private static void HangPicture(Rng rng)
    {
        List<PicturePiece> pieces = [];
        for (int i = 0; i < 30; i++)
        {
            var center = new Vector2(rng.Range(0.3f, 6.1f), rng.Range(1.5f, 7.5f));
            int corners = rng.Range(3, 7);
            var reach = ShootingRange.Aim(rng.Range(0f, 360f)) * rng.Range(0.2f, 0.6f);
            // The corners are equal turns of one arm about the centre: four corners stand at 0,
            // 90, 180 and 270 degrees from it.
            var outline = Enumerable.Range(0, corners).Select(corner => center + Trig.Rotate(reach, 360f * corner / corners));
            pieces.Add(new PicturePiece(Color.White, rng.Range(1, 60), [.. outline]));
        }

        Scenes.Add(PictureText.Build(pieces));
        BlockData.Restore(isCorrection: false);
        BlockData.Setup();
    }
}
