namespace Qelt;

/// <summary>
/// The plain numbered block, square, triangular or round. Its sparks and its burst take the colour of its shade.
/// </summary>
public class DefultBController : BlockController
{
    private readonly ParticleSystem m_lineParticle;
    private readonly ParticleSystem m_hitParticle01;
    private readonly ParticleSystem m_hitParticle02 = BlockParticles.Sparks();
    private int m_pIndex = -1;

    public DefultBController(BlockKind kind) : base(kind)
    {
        m_lineParticle = BlockParticles.Ripple(renderer);
        m_hitParticle01 = BlockParticles.Flash(renderer);
    }

    /// <summary>The kind whose shades and particles it uses.</summary>
    public BlockData.ID referenceID => Kind.Shades ?? BlockData.ID.DEFULT;

    public override void changeSprite()
    {
        // A dying block keeps its last colour for the burst.
        if (Kind.Shades is null || hp <= 0)
            return;
        base.changeSprite();
        int shade = BlockData.GetShade(hp);
        if (shade != m_pIndex)
            TintParticles(m_pIndex = shade);
    }

    protected override HitEffect[] BuildHitEffects() => [new(m_hitParticle01, m_hitParticle02, m_lineParticle)];

    protected override void OnDead(bool useEffect)
    {
        if (!useEffect)
            return;
        bool isSmall = BlockData.IsBonus && Kind.BreakEffect == BlockEffect.PlainBreak;
        var effect = isSmall ? BlockEffect.QuarterBreak : Kind.BreakEffect;
        effect.Show(Position, m_pIndex < 0 ? Kind.Color : Theme.Shades[m_pIndex]);
    }

    private void TintParticles(int shade)
    {
        var colors = BlockData.GetParticleColorTable(referenceID, shade)
            ?? BlockData.GetParticleColorTable(BlockData.ID.DEFULT, shade);
        if (colors is not null)
            (m_lineParticle.Color, m_hitParticle01.Color, m_hitParticle02.Color) = (colors.line, colors.hit_01, colors.hit_02);
    }
}
