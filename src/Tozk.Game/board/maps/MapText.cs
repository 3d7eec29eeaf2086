/*
 * Parses a map by consuming one queue of non-blank lines, so the order of the steps matters: the
 * header first, then the kinds, then the hit points. TakeGrid cuts each grid off the queue and
 * turns it bottom row first. ReadCells walks both grids and passes each number to a callback,
 * which creates the cell for the first grid and fills in its hit points for the second.
 */
namespace Qelt;

/// <summary>Reads a stage map: a header line, a grid of kinds and a grid of hit points, as docs/maps.md describes.</summary>
public static class MapText
{
    /// <exception cref="ContentException">The map is malformed.</exception>
    public static StageData.Stage Parse(TextAsset file)
    {
        var lines = new Queue<TableLine>(TableLine.Of(file));
        // The second line guarantees that the kind grid has a row, which ReadKinds needs to find
        // the width.
        if (lines.Count < 2)
            throw new ContentException(file.Key, "a map needs a header and at least one row.");

        var stage = ReadHeader(lines.Dequeue());
        stage.mapData = ReadKinds(TakeGrid(lines));
        // If no lines are left, the grid is empty and no cell's hit points are set. BoardBuilder
        // replaces a value of 0 with the stage's base.
        ReadHitPoints(TakeGrid(lines), stage.mapData);
        return stage;
    }

    private static StageData.Stage ReadHeader(TableLine header) => new()
    {
        line = header.Int(1),
        ball = header.Int(2),
        baseHp = header.Int(3),
        add = header.Int(4),
        add_p = header.Float(5),
        lineHp = header.Int(6),
        idHp = header.IntWithoutPeriods(7),
    };

    /// <summary>The lines up to and including the next one with a period, bottom row first.</summary>
    private static List<TableLine> TakeGrid(Queue<TableLine> lines)
    {
        List<TableLine> rows = [];
        while (lines.TryDequeue(out var line))
        {
            // Inserting at the front reverses the file's order: lines A, B, C become C, B, A.
            // Without a period the grid takes all remaining lines.
            rows.Insert(0, line);
            if (line.Whole.Contains('.'))
                break;
        }

        return rows;
    }

    private static BlockData.Data[,] ReadKinds(List<TableLine> rows)
    {
        var cells = new BlockData.Data[rows[0].Count, rows.Count];
        ReadCells(rows, cells.GetLength(0), (x, y, id) => cells[x, y] = new BlockData.Data { id = id });
        return cells;
    }

    private static void ReadHitPoints(List<TableLine> rows, BlockData.Data[,] cells)
    {
        // Fewer rows are allowed and fill the map from the bottom; more would run past the array.
        if (rows.Count > cells.GetLength(1))
            throw rows[^1].Error($"the hit-point grid has {rows.Count} rows, the kind grid only {cells.GetLength(1)}.");
        ReadCells(rows, cells.GetLength(0), (x, y, hp) => cells[x, y].hp = hp);
    }

    private static void ReadCells(List<TableLine> rows, int width, Action<int, int, int> store)
    {
        for (int y = 0; y < rows.Count; y++)
        {
            if (rows[y].Count != width)
                throw rows[y].Error($"the row has {rows[y].Count} cells, the bottom row of the kind grid {width}.");
            for (int x = 0; x < width; x++)
                store(x, y, rows[y].IntWithoutPeriods(x));
        }
    }
}
