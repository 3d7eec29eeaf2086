namespace Qelt;

/// <summary>A block with a lock. While it is locked it shows no number, and only a ray that kills outright can harm it.</summary>
public abstract class LockBController : DefultBController
{
    private bool m_isLock;

    protected LockBController(BlockKind kind) : base(kind) => m_isLock = kind.StartsLocked;

    public override bool isLock
    {
        get => m_isLock;
        set
        {
            if (m_isLock == value)
                return;
            m_isLock = value;
            if (isActive)
                OnLockChanged();
        }
    }

    protected override bool ReactsOnLanding => true;

    /// <summary>The lock covers the block's shade and keeps hits off it.</summary>
    protected virtual bool IsShielded => isLock;

    protected virtual Sprite lockSprite => BlockArt.Of(id, isLocked: true);

    /// <summary>Blocks that open and shut in turn stay open on their last row, so that they can be broken in time.</summary>
    protected bool IsOnOwnLastRow => position.y == size;

    public override void onBlock()
    {
        base.onBlock();
        ChangeLockSprite();
    }

    public override void changeSprite()
    {
        if (!IsShielded)
            base.changeSprite();
    }

    public override bool OnAttackedBall(Vector2 point, int damage) => IsShielded ? Refuse() : base.OnAttackedBall(point, damage);

    public override bool OnAttackedRay(bool oneTurnKill, Vector2 point, int damage, BlockData.RangeType rType) =>
        isActive && IsShielded && !oneTurnKill ? Refuse() : base.OnAttackedRay(oneTurnKill, point, damage, rType);

    /// <summary>The lock of a block in play has opened or shut.</summary>
    protected virtual void OnLockChanged() => ChangeLockSprite();

    protected virtual void OnRefused() => ShowHitEffect(1);

    protected virtual void ChangeLockSprite()
    {
        Number?.Active = !isLock;
        renderer.Sprite = isLock ? lockSprite : BlockArt.Of(id, isLocked: false);
        changeSprite();
    }

    protected override HitEffect[] BuildHitEffects() =>
        [.. base.BuildHitEffects(), new(BlockParticles.Flash(renderer, strength: 0.2f))];

    /// <summary>One step of a block that opens and shuts in turn.</summary>
    protected void Alternate() => isLock = !IsOnOwnLastRow && !isLock;

    private bool Refuse()
    {
        OnRefused();
        return false;
    }
}
