namespace Tozk.Tools;

/// <summary>
/// A board with walls, balls and a guide but no turns, for shooting at blocks placed by hand or by chance. Inside a stage scene
/// it uses the stage's own, and so its grid.
/// </summary>
public sealed class ShootingRange : Component
{
    private const int LowestRow = 2;

    /// <param name="pixel">The size of the ball.</param>
    public ShootingRange(int pixel = 20)
    {
        int id = InGameData.Instance.ballID;
        var kind = new BallPackage { id = id, pixel = pixel, radius = pixel / 100f, spriteName = "Ball_0" };
        DataManager.Instance.ballDataList[id] = kind;
        if (GameScene.Instance is { } stage)
        {
            (Balls, Guide) = (stage.ballData, stage.guide);
            return;
        }

        Add(new BlockData());
        Add(new BoardFrame());
        Add(new RocketData());
        Balls = Add(new BallData());
        Guide = Add(new Guide());
    }

    public BallData Balls { get; }

    public Guide Guide { get; }

    /// <summary>The unit vector so many degrees clockwise from straight up.</summary>
    public static Vector2 Aim(float degrees) => Helper.AngleToVector(degrees);

    public static Vector2 RandomAim(Rng rng) => Aim(rng.Range(-0.5f, 0.5f) * StageData.Direction);

    public static BlockController Place(int x, int y, int hp, BlockData.ID id = BlockData.ID.DEFULT)
    {
        var block = BlockData.Create(x, y, id) ?? throw new ArgumentException($"{id} is no kind.");
        if (block.isBlock)
            block.hp = hp;
        block.setup();
        return block;
    }

    /// <summary>Fills a share of the cells with blocks of any kind, half of them plain, so that there are seams too.</summary>
    public static void Scatter(Rng rng, float density, int maxHp)
    {
        // A picture piece stands on no cell.
        var kinds = BlockKinds.All.Where(kind => kind.Id != BlockData.ID.ART).ToList();
        var rows = Enumerable.Range(LowestRow, Constant.Map.TopPlayRow - LowestRow + 1).Reverse();
        var cells = rows.SelectMany(_ => Enumerable.Range(0, Constant.Map.Defult.Width), (y, x) => new Point(x, y)).ToList();
        var free = cells.ToHashSet();
        foreach (var cell in cells.Where(_ => rng.Chance(density)))
        {
            var kind = rng.Chance(0.5f) ? rng.Pick(kinds) : BlockKinds.Of(BlockData.ID.DEFULT);
            var span = Enumerable.Range(0, kind.Span);
            var covered = span.SelectMany(_ => span, (x, y) => new Point(cell.x + x, cell.y - y)).ToList();
            if (!free.IsSupersetOf(covered))
                continue;
            free.ExceptWith(covered);
            Place(cell.x, cell.y, rng.Range(1, maxHp + 1), kind.Id);
        }

        BoardBuilder.LinkLocks();
    }

    /// <summary>Lays out a random bonus map up to the ceiling: mostly quarters, and a few other kinds among them.</summary>
    public static void ScatterQuarters(Rng rng, float density, int maxHp)
    {
        var quarters = BlockKinds.All.Where(kind => MiniBController.QuartersOf(kind.Id).Count > 0).ToList();
        var others = BlockKinds.All.Where(kind => kind is { Span: 1, Id: not BlockData.ID.ART }).ToList();
        var map = new BlockData.Data[Constant.Map.Defult.Width, Constant.Map.Defult.MinHeight];
        for (int y = 0; y < map.GetLength(1); y++)
        {
            for (int x = 0; x < map.GetLength(0); x++)
            {
                int id = y >= LowestRow && rng.Chance(density) ? (int)rng.Pick(rng.Chance(0.8f) ? quarters : others).Id : 0;
                map[x, y] = new BlockData.Data { id = id, hp = rng.Range(1, maxHp + 1) };
            }
        }

        BoardBuilder.Build(new StageData.Stage { mapData = map }, chapter: 1, isFirstTry: true);
        BlockData.Setup();
    }

    /// <summary>Gathers that many balls on the launch line.</summary>
    public void Load(int count, float x)
    {
        Balls.pool.ForEach(ball => ball.reset());
        (Balls.baseCount, Balls.addCount, Balls.setupPoint) = (count, 0, new Vector2(x, 1));
        Balls.Use(Balls.setupPoint);
    }

    public void Fire(Vector2 direction)
    {
        Balls.Launch(direction);
        Balls.CheckStatus();
    }
}
