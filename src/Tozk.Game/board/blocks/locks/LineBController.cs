namespace Qelt;

/// <summary>An opener: locked, and counting the rows down, until it has descended to the row of its number.</summary>
public sealed class LineBController(BlockKind kind) : LockBController(kind)
{
    private const int MarkerCount = 9;

    /// <summary>The rows that it has yet to descend, as its face shows them.</summary>
    public int Countdown => Math.Clamp(position.y - OpeningRow, 1, MarkerCount);

    protected override Sprite lockSprite => BlockArt.Of(id, isLocked: true, value: Countdown);

    private int OpeningRow => id - BlockData.ID.OPEN_01 + 1;

    public override void setup()
    {
        if (position.y <= OpeningRow)
            isLock = false;
        base.setup();
    }

    protected override void OnLockChanged()
    {
        if (!isLock)
            BlockEffect.OpenerOpens.Show(Position);
        base.OnLockChanged();
    }

    protected override void OnTurnChanged(int turn, bool isUndo, int downLine)
    {
        base.OnTurnChanged(turn, isUndo, downLine);
        if (!isUndo)
            isLock = position.y > OpeningRow;
    }
}
