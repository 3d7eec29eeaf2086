namespace Qelt;

// Which blocks a bomb, a healer, a poison block or a ray reaches.
public sealed partial class BlockData
{
    private const float RowReach = 20;
    private const float ColumnReach = 30;
    private const int RandomTargetCount = 3;

    /// <summary>The ring's square reaches this share of a cell into each neighbouring cell.</summary>
    private const float RingReach = 0.25f;

    private readonly List<Hit> m_hits = [];
    private readonly List<Hit> m_ringHits = [];

    /// <summary>
    /// The blocks in the shape around <paramref name="ctrl"/>, nearest the left or the bottom first, by instance id.
    /// </summary>
    public static Dictionary<int, BlockController> GetTargets(
        BlockController ctrl, RangeType rType, bool isIncludeLock, IReadOnlyList<ID>? exList) =>
        CollectTargets(ctrl, rType, isIncludeLock, [], exList).ToDictionary(block => block.InstanceId);

    /// <summary>As <see cref="GetTargets"/>, into a list that the caller keeps: a ray fires for every ball that passes.</summary>
    public static List<BlockController> CollectTargets(
        BlockController ctrl,
        RangeType rType,
        bool isIncludeLock,
        List<BlockController> targets,
        IReadOnlyList<ID>? exList = null)
    {
        const int Mask = Layers.PiecesMask;
        var hits = Instance.m_hits;
        var center = ctrl.Position;
        targets.Clear();
        if (rType is RangeType.WIDTH or RangeType.CROSS)
            Take(Physics.Raycast(center with { X = 0 }, Vector2.UnitX, RowReach, Mask, hits));
        if (rType is RangeType.HEIGHT or RangeType.CROSS)
            Take(Physics.Raycast(center with { Y = 0 }, Vector2.UnitY, ColumnReach, Mask, hits));
        if (rType == RangeType.AROUND)
            Take(Around(ctrl, hits));
        if (rType == RangeType.RANDOM_03)
        {
            Take(Physics.OverlapBox(Constant.Map.PlayArea.Center, Constant.Map.PlayArea.Size, Mask, hits));
            KeepRandomFew(targets);
        }

        return targets;

        void Take(List<Hit> found)
        {
            foreach (var hit in found)
            {
                if (hit.Owner is BlockController block && IsWanted(block) && !targets.Contains(block))
                    targets.Add(block);
            }
        }

        bool IsWanted(BlockController block) =>
            block != ctrl
            && (block.isBlock || rType == RangeType.AROUND)
            && (isIncludeLock || !block.isLock)
            && exList?.Contains(block.id) != true;
    }

    /// <summary>
    /// Distinct numbers from min to max, both included; all of them, ascending, when there are no more than asked for.
    /// </summary>
    public static List<int> GetRandoms(int min, int max, int count)
    {
        if (count > max - min)
            return [.. Enumerable.Range(min, Math.Max(0, max - min + 1))];

        List<int> drawn = [];
        while (drawn.Count < count)
        {
            int number = Rng.Game.Range(min, max + 1);
            if (!drawn.Contains(number))
                drawn.Add(number);
        }

        return drawn;
    }

    /// <summary>
    /// What touches a square a little wider than the block, which takes the ring of cells around it. A board object's small
    /// circle does not reach the square's corners, so an object counts by its cell. In the order of the colliders.
    /// </summary>
    private static List<Hit> Around(BlockController ctrl, List<Hit> hits)
    {
        float side = DefultSize * (ctrl.size + 2 * RingReach);
        var touching = Physics.OverlapBox(ctrl.Position, new Vector2(side), Layers.PiecesMask, Instance.m_ringHits);
        // As far as the middles of the ring's cells, where the objects stand.
        Physics.OverlapBox(ctrl.Position, new Vector2(DefultSize * (ctrl.size + 1)), Layers.PiecesMask, hits);
        int kept = 0;
        for (int i = 0; i < hits.Count; i++)
        {
            bool isObjectInRing = hits[i].Owner is BlockController { isBlock: false } piece && IsInRing(piece, ctrl);
            if (isObjectInRing || IsAmong(hits[i].Collider, touching))
                hits[kept++] = hits[i];
        }

        hits.RemoveRange(kept, hits.Count - kept);
        return hits;
    }

    private static bool IsAmong(Collider collider, List<Hit> hits)
    {
        foreach (var hit in hits)
        {
            if (hit.Collider == collider)
                return true;
        }

        return false;
    }

    private static bool IsInRing(BlockController piece, BlockController ctrl) =>
        piece.position.x >= ctrl.position.x - 1 && piece.position.x <= ctrl.position.x + ctrl.size
        && piece.position.y >= ctrl.position.y - ctrl.size && piece.position.y <= ctrl.position.y + 1;

    private static void KeepRandomFew(List<BlockController> targets)
    {
        var candidates = targets.FindAll(block => block is { position.y: <= Constant.Map.TopPlayRow, hp: > 0, isActive: true });
        targets.Clear();
        targets.AddRange(GetRandoms(0, candidates.Count - 1, RandomTargetCount).Select(index => candidates[index]));
    }
}
