namespace Tozk.Game.Tests;

public sealed class RandomVolleyTests
{
    private const int Boards = 400;
    private const int VolleysPerBoard = 25;

    // An unbreakable maze can keep a ball for minutes; one that is stuck stays for ever.
    private const int MaxSeconds = 600;

    [Fact]
    public void InTenThousandVolleysNoBallEscapesEntersABlockOrFailsToReturn() => Parallel.For(0, Boards, Shoot);

    private static void Shoot(int seed)
    {
        using var game = new GameDriver(GameSetup.Empty with { Seed = (ulong)seed });
        var rng = Rng.Game;
        var range = Scenes.Add(new ShootingRange(pixel: rng.Range(12, 33)));
        if (seed % 8 == 0)
            HangPicture(rng);
        else
            ShootingRange.Scatter(rng, density: rng.Range(0.2f, 0.9f), maxHp: rng.Range(5, 200));
        (Clock.TimeScale, BallData.IsSpeedUp) = (Clock.MaxTimeScale, seed % 4 != 1);

        var board = Rect.Between(Constant.Map.MinPoint, Constant.Map.MaxPoint);
        float radius = BallData.SelectedKind.radius * BallController.TemplateScale * 0.99f;
        List<Hit> hits = [];
        for (int volley = 0; volley < VolleysPerBoard; volley++)
        {
            range.Load(2, rng.Range(board.Min.X, board.Max.X));
            range.Fire(ShootingRange.RandomAim(rng));
            for (double deadline = Clock.ScaledTime + MaxSeconds; !range.Balls.isEnd; game.Tick())
            {
                for (int i = 0; i < range.Balls.totalPower; i++)
                {
                    var place = range.Balls.pool[i].Position;
                    bool isInBlock = Physics.OverlapCircle(place, radius, 1 << Layers.Block, hits).Count > 0;
                    if (!board.Contains(place) || isInBlock || Clock.ScaledTime > deadline)
                        Assert.Fail($"Board {seed}, volley {volley}: a ball is at {place}, {deadline - Clock.ScaledTime:0} s before the end.");
                }
            }
        }
    }

    private static void HangPicture(Rng rng)
    {
        List<PicturePiece> pieces = [];
        for (int i = 0; i < 30; i++)
        {
            var center = new Vector2(rng.Range(0.3f, 6.1f), rng.Range(1.5f, 7.5f));
            int corners = rng.Range(3, 7);
            var reach = ShootingRange.Aim(rng.Range(0f, 360f)) * rng.Range(0.2f, 0.6f);
            var outline = Enumerable.Range(0, corners).Select(corner => center + Trig.Rotate(reach, 360f * corner / corners));
            pieces.Add(new PicturePiece(Color.White, rng.Range(1, 60), [.. outline]));
        }

        Scenes.Add(PictureText.Build(pieces));
        BlockData.Restore(isCorrection: false);
        BlockData.Setup();
    }
}
