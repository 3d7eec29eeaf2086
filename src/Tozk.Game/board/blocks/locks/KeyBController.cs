/*
 * Keeps a list of lock blocks and drives their locks from its own life: death opens them and
 * resurrection shuts them again. Add has to link the blocks first, as only listed ones are
 * reached.
 */
namespace Qelt;

/// <summary>Its death opens the lock blocks that are linked to it.</summary>
public sealed class KeyBController : BlockController
{
    private readonly List<LockBController> m_lockBlockList = [];
    private readonly ParticleSystem m_idleParticle;

    public KeyBController(BlockKind kind) : base(kind) => m_idleParticle = Look.Add(BlockParticles.Glints(kind.Color));

    /// <summary>Links a lock block to this key.</summary>
    public void Add(LockBController block)
    {
        if (!m_lockBlockList.Contains(block))
            m_lockBlockList.Add(block);
    }

    public override void setup()
    {
        base.setup();
        // A hit hides the idle glints in showAttakedEffect, and this callback on the last hit
        // particle brings them back.
        hitParticles[^1].init(() => m_idleParticle.Active = true);
    }

    public override void onRenderer()
    {
        m_idleParticle.Active = true;
        base.onRenderer();
    }

    public override void resurrection() => SetLocks(isLock: true);

    protected override void showAttakedEffect(bool isRay)
    {
        m_idleParticle.Active = false;
        base.showAttakedEffect(isRay);
    }

    protected override void OnDead(bool useEffect)
    {
        SetLocks(isLock: false);
        base.OnDead(useEffect);
    }

    private void SetLocks(bool isLock)
    {
        // Setting a lock to the state it already has does nothing, so repeated calls do no harm.
        foreach (var block in m_lockBlockList)
            block.isLock = isLock;
    }
}
