namespace Qelt;

/// <summary>What bombs and healers share: an idle particle, a flinch when hit, and a reach.</summary>
public abstract class EmblemBController : BlockController
{
    private const float RestartShare = 0.7f;

    private readonly HitAnimation m_hitAnim;
    private readonly List<BlockController> m_targets = [];

    protected EmblemBController(BlockKind kind, ParticleSystem particle) : base(kind)
    {
        m_hitAnim = Look.Add(HitAnimation.Squeeze(renderer, RestartShare));
        Look.Add(particle);
    }

    /// <summary>The blocks in its reach, locked ones too.</summary>
    protected List<BlockController> FindTargets() => BlockData.CollectTargets(this, range, isIncludeLock: true, m_targets);

    protected override void showAttakedEffect(bool isRay)
    {
        if (isActive)
            m_hitAnim.Play();
        base.showAttakedEffect(isRay);
    }
}
