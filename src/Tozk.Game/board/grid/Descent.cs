namespace Qelt;

/// <summary>
/// How far a block may fall while something on the board does not. Fixed blocks and locked chains hold up the stack above them,
/// and so does a large block that is itself held up in another of its columns.
/// </summary>
internal static class Descent
{
    private const string ErrorText = "Big Type Block Down Line Error.";

    /// <summary>
    /// The rows that the block can drop, up to the turn's step. A large block asks a large block below it that the turn has
    /// not reached yet; for any other block, such a large block below must have been asked first.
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
            // Left out, the lower one would let this one fall into it where it is held up itself. Only blocks that
            // overlap could stand level, and they would ask each other for ever.
            if (block.size > 1 && IsUnasked(below) && below.position.y < row)
                below.settingDownValue(step);
            if (block.size > 1 && IsUnasked(below))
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
        if (IsUnasked(cap))
            return Refuse(block, cap);

        // What waits above the board cannot be seen by the scan, so all of it moves by the room that is left in the visible rows.
        int row = block.position.y;
        int capRow = cap.position.y - (cap.size > 1 ? cap.downValue : 0);
        int top = Math.Min(row, Constant.Map.TopPlayRow);
        if (top < capRow)
            return cap.size > 1 ? cap.downValue : Refuse(block, cap);

        int ownRows = Math.Max(top + block.size - row, 0);
        return Math.Max(0, top - capRow - stacked - ownRows);
    }

    private static bool IsUnasked(BlockController block) => block.size > 1 && block.downValue == BlockController.Unset;

    private static int Refuse(BlockController block, BlockController cap)
    {
        Log.Error(block.size > 1 ? ErrorText : $"{ErrorText} : {block.Name},{block.position.y},{cap.position.y}");
        return 0;
    }
}
