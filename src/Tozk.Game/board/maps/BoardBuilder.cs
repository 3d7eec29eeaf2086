namespace Qelt;

/// <summary>Lays a stage map out as blocks on the running scene's grid, and gives each its hit points.</summary>
public static class BoardBuilder
{
    /// <summary>A kind id with this added stands for the same kind with doubled hit points.</summary>
    public const int DoubledOffset = 1000;

    private const int LastPlainId = 2000;
    private const int ChaptersPerReplay = 3;
    private const int ReplayHpStep = 5;
    private const int MaxReplayHp = 20;

    public static BlockData.ID KindOf(int cellId) => (BlockData.ID)(cellId > LastPlainId ? cellId - DoubledOffset : cellId);

    /// <summary>Rubies are there for a first try only; after it, plain blocks stand in their place.</summary>
    public static int IdOnTry(int cellId, bool isFirstTry) =>
        KindOf(cellId) == BlockData.ID.RUBY && !isFirstTry ? cellId + (BlockData.ID.DEFULT - BlockData.ID.RUBY) : cellId;

    /// <summary>
    /// Creates the blocks. Each cell of the map is left holding the kind that was really placed and its base hit points.
    /// </summary>
    public static void Build(StageData.Stage stage, int chapter, bool isFirstTry)
    {
        int replayHp = ReplayHpOf(chapter);
        var map = stage.mapData;
        int columns = Math.Min(map.GetLength(0), Constant.Map.Defult.Width);
        for (int y = 0; y < map.GetLength(1); y++)
        {
            for (int x = 0; x < columns; x++)
            {
                var cell = map[x, y];
                if (cell.id == 0)
                    continue;
                cell.id = IdOnTry(cell.id, isFirstTry);
                cell.hp = cell.hp == 0 ? stage.baseHp : cell.hp;
                PlaceCell(x, y, KindOf(cell.id), HitPointsOf(stage, x, y, replayHp));
                cell.id = (int)KindOf(cell.id);
            }
        }

        if (!BlockData.IsBonus)
            LinkLocks();
    }

    /// <summary>What the block of a cell starts with, by the map's header and tables.</summary>
    public static int HitPointsOf(StageData.Stage stage, int x, int y, int replayHp = 0)
    {
        var cell = stage.mapData[x, y];
        float hp = ScaledHp(stage, cell, y, replayHp) * (cell.id > LastPlainId ? 2 : 1);
        return Math.Max(1, Helper.RoundToInt(hp));
    }

    /// <summary>Gives each lock to the first key of its pair.</summary>
    public static void LinkLocks()
    {
        var keys = BlockData.Pool.OfType<KeyBController>().ToList();
        foreach (var padlock in BlockData.Pool.OfType<KeyLockBController>())
            keys.Find(key => key.id == padlock.id - 1)?.Add(padlock);
    }

    private static int ReplayHpOf(int chapter)
    {
        if (chapter <= ConstantData.MapChapterCount)
            return 0;
        int level = (chapter - ConstantData.MapChapterCount - 1) / ChaptersPerReplay + 1;
        int replayHp = Math.Min(ReplayHpStep * level, MaxReplayHp);
        Log.Info($"Repeat Value is {level}, ReplayBaseHP is {replayHp}");
        return replayHp;
    }

    private static float ScaledHp(StageData.Stage stage, BlockData.Data cell, int row, int replayHp)
    {
        var tables = DataManager.Instance;
        float hp = stage.add_p * ((cell.hp == 0 ? stage.baseHp : cell.hp) + replayHp);
        if (stage.lineHp != 0 && tables.GetLineHp(stage.lineHp) is { } rows)
        {
            if (row >= rows.add_pList.Count)
                throw new ContentException($"{DataManager.LineHpPrefix}{stage.lineHp}.txt", $"it has no line for row {row}.");
            hp = (hp + rows.add_fList[row]) * rows.add_pList[row];
        }

        hp += stage.add;
        return stage.idHp == 0 ? hp : hp * tables.GetBlockHp(stage.idHp, (int)KindOf(cell.id));
    }

    private static void PlaceCell(int x, int y, BlockData.ID kind, int hp)
    {
        if (!BlockData.IsBonus)
        {
            Place(new Point(x, y), kind, hp);
            return;
        }

        var quarters = MiniBController.QuartersOf(kind);
        if (quarters.Count == 0)
            Place(MiniBController.CellOf(x, y, MiniBController.Type.LeftTop), kind, hp);
        foreach (var quarter in quarters)
        {
            if (Place(MiniBController.CellOf(x, y, quarter), BlockData.ID.MINI_FULL, hp) is MiniBController block)
                block.type = quarter;
        }
    }

    private static BlockController? Place(Point cell, BlockData.ID kind, int hp)
    {
        var block = BlockData.Create(cell.x, cell.y, kind);
        block?.hp = hp;
        return block;
    }
}
