namespace Qelt;

/// <summary>
/// The registry of a stage's blocks and board objects. A stage scene holds one as a child, and the static members show it.
/// A block stays in the pool after its death, inactive, so that an undo can bring it back.
/// </summary>
public sealed partial class BlockData : Component
{
    public const string NormalLayer = nameof(Layers.Block);
    public const string TriggerLayer = nameof(Layers.Trigger_Block);
    public const string DisableLayer = nameof(Layers.Defult);
    public const string ObjectLayer = nameof(Layers.Object);

    private readonly List<BlockController> m_pool = [];
    private readonly Dictionary<ID, List<BlockController>> m_enablePool = [];
    private readonly Dictionary<ID, List<BlockController>> m_disablePool = [];
    private Component? m_parent;
    private int m_totalCount;
    private float m_maxHeight;
    private int m_maxHp;

    /// <summary>Every block and board object of the scene, living or dead, in the order of their creation.</summary>
    public static IReadOnlyList<BlockController> Pool => Instance.m_pool;

    /// <summary>How many blocks there are to break.</summary>
    public static int TotalCount
    {
        get => Instance.m_totalCount;
        set => Instance.m_totalCount = value;
    }

    /// <summary>The highest row that holds a block, plus 1.</summary>
    public static float MaxHeight => Instance.m_maxHeight;

    public static bool IsBonus => GameScene.Instance?.type == ContentsType.Bonus;

    /// <summary>The side of a cell on the running stage's grid.</summary>
    public static float DefultSize =>
        GameScene.Instance?.type is ContentsType.Bonus or ContentsType.Line ? Constant.Map.Bigger.Size : Constant.Map.Defult.Size;

    private static BlockData Instance => Singleton<BlockData>.Find() ?? Scenes.Add(new BlockData());

    /// <summary>The centre of a block of size × size cells whose top-left cell is (x, y).</summary>
    public static Vector2 GetPosition(int x, int y, int size = 1)
    {
        float cell = DefultSize;
        float spread = cell * (size - 1) / 2;
        return Constant.Map.MinPoint + new Vector2(cell / 2 + cell * x + spread, cell / 2 + cell * y - spread);
    }

    /// <summary>The same as without a type: the running stage's grid holds.</summary>
    public static Vector2 GetPosition(int x, int y, ContentsType type, int size) => GetPosition(x, y, size);

    public static int GetSize(ID id) => BlockKinds.Find(id)?.Span ?? 1;

    public static bool IsSpecial(ID id) => BlockKinds.Find(id)?.IsSpecial ?? false;

    /// <summary>The one id that stands for all kinds which differ from this only by a number or a phase.</summary>
    public static ID SameTypeFilter(ID id) => BlockKinds.Find(id)?.Family ?? id;

    /// <summary>A new block of the kind at the cell; null for an id that is no kind.</summary>
    public static BlockController? Create(int x, int y, ID id)
    {
        if (BlockKinds.Find(id) is not { } kind)
            return null;

        var registry = Instance;
        var block = kind.Build();
        registry.m_parent ??= Scenes.Add(new Component { Name = "Blocks" });
        registry.m_pool.Add(block);
        registry.m_parent.Add(block);
        if (block.isBlock)
            registry.m_totalCount++;
        block.position = new Point(x, y);
        return block;
    }

    /// <summary>The first block whose cell this is, even a dead one.</summary>
    public static BlockController? Find(int x, int y) => Pool.FirstOrDefault(block => block.position == new Point(x, y));

    /// <summary>
    /// Adopts the blocks that a template brought into the scene; with correction each moves to the nearest cell.
    /// </summary>
    public static void Restore(bool isCorrection)
    {
        var pool = Instance.m_pool;
        pool.AddRange([.. Scenes.FindAll<BlockController>().Except(pool)]);
        TotalCount = pool.Count;
        foreach (var block in pool)
        {
            if (isCorrection)
                SnapToNearestCell(block);
            else
                block.position = block.position;
        }
    }

    /// <summary>Takes the highest hit points on the board as the measure of the shades.</summary>
    public static void ChangeMax() =>
        Instance.m_maxHp = Standing().Where(block => block.isActive).Select(block => block.hp).DefaultIfEmpty().Max();

    /// <summary>Readies every block once the board is built.</summary>
    public static void Setup()
    {
        foreach (var block in Pool)
            block.setup();
        MeasureHeight(Pool.Where(block => block.isBlock));
    }

    /// <summary>Brings shades, statuses and the height up to date after the board has changed.</summary>
    public static void ChangeEvent()
    {
        ChangeMax();
        foreach (var block in Pool)
            block.status = BlockController.Status.IDLE;
        foreach (var block in Standing())
            block.changeSprite();
        MeasureHeight(Standing());
    }

    /// <summary>The lowest row that a block covers; the largest float on an empty board.</summary>
    public static float GetMinHeight() =>
        Standing().Select(block => (float)(block.position.y - (block.size - 1))).DefaultIfEmpty(float.MaxValue).Min();

    /// <summary>A fixed block or a locked chain is in play, and so holds up what is above it.</summary>
    public static bool IsFixBlock() => Standing().Any(block => block.isActive && block.HoldsItsPlace);

    public static int GetActiveCount() => Standing().Count();

    /// <summary>Keeps the lists of each kind's enabled and disabled blocks.</summary>
    public static void SetActiveReport(BlockController block, bool isActive)
    {
        var registry = Instance;
        var (from, to) =
            isActive ? (registry.m_disablePool, registry.m_enablePool) : (registry.m_enablePool, registry.m_disablePool);
        from.GetValueOrDefault(block.id)?.Remove(block);
        if (!to.TryGetValue(block.id, out var blocks))
            to[block.id] = blocks = [];
        if (!blocks.Contains(block))
            blocks.Add(block);
    }

    protected override void OnCreate() => Singleton<BlockData>.Registered = this;

    /// <summary>The blocks that are not broken yet, those that wait above the board included.</summary>
    private static IEnumerable<BlockController> Standing() => Instance.m_pool.Where(block => block.isBlock && block.Active);

    private static void MeasureHeight(IEnumerable<BlockController> blocks) =>
        Instance.m_maxHeight = blocks.Select(block => block.position.y).Append(0).Max() + 1;

    private static void SnapToNearestCell(BlockController block)
    {
        var nearest = Enumerable.Range(0, Constant.Map.Defult.Width)
            .SelectMany(x => Enumerable.Range(0, Constant.Map.Defult.MinHeight), (x, y) => new Point(x, y))
            .MinBy(cell => Vector2.Distance(GetPosition(cell.x, cell.y), block.Position));
        block.position = nearest;
        block.Position = GetPosition(nearest.x, nearest.y);
    }
}
