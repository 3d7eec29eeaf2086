namespace Qelt;

/// <summary>Stays locked until the key block that bears its mark is broken.</summary>
public sealed class KeyLockBController(BlockKind kind) : LockBController(kind)
{
    protected override void OnLockChanged()
    {
        // The effect has no parent, so that it goes back to its pool even when this block is broken a moment later.
        if (!isLock && Active)
            BlockEffect.Own(id).Show(Position, Kind.Color);
        base.OnLockChanged();
    }
}
