namespace Qelt;

/// <summary>
/// Hangs in its place until the first ball knocks the chain off. Rays go between the links and hurt it all the same.
/// </summary>
public sealed class ChainBController : LockBController
{
    private readonly SpriteRenderer m_lockObject;

    public ChainBController(BlockKind kind) : base(kind) => m_lockObject = Look.Add(new SpriteRenderer(BlockArt.ChainLinks));

    public override bool HoldsItsPlace => isLock;

    protected override bool IsShielded => false;

    public override bool OnAttackedBall(Vector2 point, int damage)
    {
        if (!isLock)
            return base.OnAttackedBall(point, damage);
        isLock = false;
        BlockEffect.ChainOpens.Show(Position);
        return false;
    }

    protected override void ChangeLockSprite()
    {
        m_lockObject.Active = isLock;
        Number?.Active = !isLock;
        changeSprite();
    }
}
