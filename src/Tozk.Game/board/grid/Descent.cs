namespace Qelt;

/// <summary>
/// How far a block may fall while something on the board does not. Fixed blocks and locked chains hold up the stack above them,
/// and so does a large block that is itself held up in another of its columns.
/// </summary>
internal static class Descent
{
    private const string ErrorText = "Big Type Block Down Line Error.";

    /// <summary>
    /// The rows that the block can drop, up to the turn's step. The blocks below it must have been asked first.
    /// </summary>
    public static int DropOf(BlockController block, int step)
    {
        int drop = step;
        for (int column = 0; column < block.size; column++)
            drop = Math.Min(drop, DropInColumn(block, block.position.x + column, step));
        return drop;
    }

    private static int DropInColumn(BlockController block, int column, int step)
    {
        int row = block.position.y;
        var foot = BlockData.GetPosition(column, 0);
        var hits = Physics.Raycast(foot, Vector2.UnitY, BlockData.DefultSize * row, Layers.PiecesMask, []);

        BlockController? cap = null;
        int stacked = 0;
        foreach (var hit in hits)
        {
            if (hit.Owner is not BlockController below || below == block || below.position.y > row)
                continue;
            if (below.size > 1 ? below.downValue != step : below.HoldsItsPlace)
                (cap, stacked) = (below, 0);
            else
                stacked += below.size;
        }

        return cap is null ? step : DropOnto(cap, stacked, block);
    }

    private static int DropOnto(BlockController cap, int stacked, BlockController block)
    {
        int row = block.position.y;
        if (cap.size > 1 && cap.downValue == BlockController.Unset)
        {
            Log.Error(block.size > 1 ? ErrorText : $"{ErrorText} : {block.Name},{row},{cap.position.y}");
            return 0;
        }

        // What waits above the board cannot be seen by the scan, so all of it moves by the room that is left in the visible rows.
        int capRow = cap.position.y - (cap.size > 1 ? cap.downValue : 0);
        int top = Math.Min(row, Constant.Map.TopPlayRow);
        int ownRows = Math.Max(top + block.size - row, 0);
        return Math.Max(0, top - capRow - stacked - ownRows);
    }
}
