/*
 * Turns the set of chosen boosts into pieces on a freshly built map. Place handles one boost after
 * another: Bands gathers the suitable cells in groups of rows, Pick draws from each group, and
 * PlaceLaser or PlaceBomb changes the board. The map array is only read, to learn the kind of each
 * cell, while blocks are found and created through BlockData, so the map must already stand on the
 * board when Place is called.
 */
namespace Qelt;

/// <summary>Puts the chosen boosts on a new board: the bar, and two lasers and two bombs in each band of ten rows.</summary>
internal static class BoostPlacement
{
    /// <summary>
    /// Rows 0 to 3 get neither lasers nor bombs.
    /// </summary>
    private const int FirstRow = 4;
    private const int BandHeight = 10;
    private const int PerBand = 2;

    public static void Place(IReadOnlySet<Boost.Type> boosts, BlockData.Data[,] map, GameScene scene)
    {
        if (boosts.Contains(Boost.Type.Add_Reflect_Object))
            BlockData.Create(0, 1, BlockData.ID.ONE_WAY)?.setup();
        // Pick returns a finished list, so all cells are chosen before the first laser is created
        // and the overlap test never meets a laser of this loop.
        if (boosts.Contains(Boost.Type.Add_Laser_Object))
        {
            // A band without room ends the search.
            foreach (var cell in Pick(Bands(map, IsFree).TakeWhile(band => band.Count > 0)))
                PlaceLaser(cell);
        }

        if (boosts.Contains(Boost.Type.Change_Break_Block))
        {
            foreach (var cell in Pick(Bands(map, static (kind, _) => CanBecomeBomb(kind))))
                PlaceBomb(cell, scene);
        }
    }

    private static bool CanBecomeBomb(BlockData.ID kind) =>
        kind is BlockData.ID.DEFULT or BlockData.ID.EVEN or BlockData.ID.ODD or BlockData.ID.ON_OFF or BlockData.ID.OFF_ON;

    /// <summary>An empty cell of the map may still lie under a block that spans several.</summary>
    private static bool IsFree(BlockData.ID kind, Point cell) =>
        kind == BlockData.ID.NO_BLOCK
        && Physics.OverlapCircle(CenterOf(cell), 0.1f, Layers.BlocksMask | 1 << Layers.Default, []).Count == 0;

    private static Vector2 CenterOf(Point cell) => BlockData.GetPosition(cell.x, cell.y, 1);

    /// <summary>
    /// Integer division forms the bands: rows 4 to 9 are the first, 10 to 19 the second. Math.Max
    /// keeps Range from throwing on a map of fewer than four rows.
    /// </summary>
    private static IEnumerable<List<Point>> Bands(BlockData.Data[,] map, Func<BlockData.ID, Point, bool> suits) =>
        from y in Enumerable.Range(FirstRow, Math.Max(0, map.GetLength(1) - FirstRow))
        from x in Enumerable.Range(0, map.GetLength(0))
        group new Point(x, y) by y / BandHeight into band
        select band.Where(cell => suits((BlockData.ID)map[cell.x, cell.y].id, cell)).ToList();

    /// <summary>
    /// The height limit applies after the draw, so a cell that is too high is dropped without a
    /// replacement and its band gets fewer pieces.
    /// </summary>
    private static List<Point> Pick(IEnumerable<List<Point>> bands) =>
    [
        .. bands.SelectMany(band => BlockData.GetRandoms(0, band.Count - 1, PerBand).Select(index => band[index]))
            .Where(cell => cell.y <= BlockData.MaxHeight),
    ];

    private static void PlaceLaser(Point cell)
    {
        BlockData.Create(cell.x, cell.y, BlockData.ID.RAY_CROSS)?.setup();
        ShowArrival(cell, GameParticleManager.Type.ITEM, "6", 0);
    }

    private static void PlaceBomb(Point cell, GameScene scene)
    {
        // Nothing is changed unless both the old block and the new bomb exist. The bomb then takes
        // over the block's hit points, and the block is left with zero.
        if (BlockData.Find(cell.x, cell.y) is not { } block
            || BlockData.Create(cell.x, cell.y, BlockData.ID.BREAK_CROSS) is not { } bomb)
            return;
        (bomb.hp, block.hp) = (block.hp, 0);
        bomb.setup();
        block.Active = false;
        scene.breakNotice(block);
        BlockData.TotalCount--;
        ShowArrival(cell, GameParticleManager.Type.BLOCK, "1100", 11);
    }

    private static void ShowArrival(Point cell, GameParticleManager.Type type, string key, int index)
    {
        // A piece above the top play row is still placed, only without its effect.
        if (cell.y <= Constant.Map.TopPlayRow)
            GameParticleManager.Instance.ShowParticle(type, CenterOf(cell), key, index);
    }
}
