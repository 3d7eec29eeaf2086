namespace Tozk.Game.Tests;

/// <summary>
/// A stage scene whose turn machine stands still, so that a test lays out a few blocks and takes each step itself.
/// </summary>
internal sealed class SmallBoard : IDisposable
{
    private List<StageData.Rollback.Block> m_snapshot = [];
    private int m_snapshotTurn;

    public SmallBoard(ContentsType type = ContentsType.Normal, ulong seed = 1)
    {
        Game = new GameDriver(GameSetup.Empty with { Seed = seed });
        AddressableManager.Instance.Initialized();
        Game.Until(() => AddressableManager.Instance.isInitialized);
        DataManager.Instance.init();
        GameParticleManager.Instance.Initialized();
        Scene = Scenes.Add(new StillScene(type));
    }

    public GameDriver Game { get; }

    public GameScene Scene { get; }

    public static BlockController Put(int x, int y, BlockData.ID id = BlockData.ID.DEFULT, int hp = 10)
    {
        var block = BlockData.Create(x, y, id) ?? throw new ArgumentException($"{id} is no kind.");
        block.hp = hp;
        return block;
    }

    public static bool Ray(BlockController block, int damage = 1) =>
        block.OnAttackedRay(oneTurnKill: false, Vector2.Zero, damage, BlockData.RangeType.NONE);

    public static bool Kill(BlockController block) =>
        block.OnAttackedRay(oneTurnKill: true, Vector2.Zero, 0, BlockData.RangeType.NONE);

    /// <summary>Readies the blocks as a stage's start does, and remembers them for <see cref="Undo"/>.</summary>
    public void Ready()
    {
        BoardBuilder.LinkLocks();
        BlockData.ChangeMax();
        BlockData.Setup();
        m_snapshot = [.. BlockData.Pool.Select(StageData.Rollback.Block.Of)];
        m_snapshotTurn = Scene.turn;
    }

    /// <summary>Ends a turn, and waits until the blocks have moved.</summary>
    public void Turn(int rows = 1)
    {
        Scene.downLineStep = rows;
        Scene.turn++;
        BlockData.StartUpdate(BlockController.Status.CLEAN);
        Game.Until(() => BlockData.StateMachine.main is { isChecking: false }, timeout: 5);
    }

    public void Undo()
    {
        foreach (var saved in m_snapshot)
        {
            saved.Restore();
            saved.block.setBuffs(saved.buffArray);
        }

        Scene.turn = m_snapshotTurn;
    }

    /// <summary>Lets a real ball fly 0.8 units, and gives its velocity by then.</summary>
    public Vector2 Shoot(Vector2 from, Vector2 direction, int power = 1)
    {
        var ball = Scenes.Add(new BallController(Scene.ballData, BallData.SelectedKind) { Position = from, power = power });
        ball.launchMovementStart(direction * StageData.BasicBallSpeed);
        Game.Tick(4);
        var velocity = ball.Find<CircleBody>()?.Velocity ?? default;
        ball.Destroy();
        return velocity;
    }

    /// <summary>Shoots straight up at the middle of a block's lower edge; true when the ball comes back.</summary>
    public bool Bounces(BlockController block, int power = 1) =>
        Shoot(block.Position - new Vector2(0, block.Extent / 2 + 0.3f), Vector2.UnitY, power) is var velocity
        && Vector2.Normalize(velocity).Y < 0.99f;

    public void Dispose() => Game.Dispose();

    private sealed class StillScene(ContentsType type) : GameScene(new ModeRules(type))
    {
        protected override void OnStart() { }

        protected override int createMap(int mapNumber) => 0;
    }
}
