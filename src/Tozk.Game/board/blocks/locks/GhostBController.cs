namespace Qelt;

/// <summary>Fades out and in with every step. While it is faded, which is its lock, balls pass through it.</summary>
public sealed class GhostBController(BlockKind kind) : LockBController(kind)
{
    public override void setup()
    {
        if (IsOnOwnLastRow)
            isLock = false;
        base.setup();
    }

    protected override void ChangeLockSprite()
    {
        base.ChangeLockSprite();
        ChangeBlind();
    }

    protected override void OnRefused() { }

    protected override void OnTurnChanged(int turn, bool isUndo, int downLine)
    {
        base.OnTurnChanged(turn, isUndo, downLine);
        if (!isUndo)
            Alternate();
    }

    private void ChangeBlind()
    {
        Layer = isLock ? Layers.Trigger_Block : Layers.Block;
        collider.IsTrigger = isLock;
    }
}
