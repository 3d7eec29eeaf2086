namespace Qelt;

// The sprite, the number and the answer to a hit.
public partial class BlockController
{
    private ParticleSystem? m_poisonBubbles;

    public SpriteRenderer renderer { get; }

    /// <summary>The hit points' digits; a board object has none.</summary>
    public SpriteText? spriteText => Number?.Digits;

    /// <summary>The parent of everything that is seen of the block.</summary>
    protected Visual Look { get; }

    protected BlockNumber? Number { get; }

    /// <summary>
    /// The first answers a hit that counts. A second one, where there is one, answers a hit that the block refuses.
    /// </summary>
    protected HitEffect[] hitParticles { get; private set; } = [];

    public virtual void onRenderer() => Look.Active = true;

    public virtual void offRenderer() => Look.Active = false;

    public virtual void changeSprite() => renderer.Sprite = BlockData.GetSprite(hp, id) ?? renderer.Sprite;

    protected virtual void showAttakedEffect(bool isRay)
    {
        changeSprite();
        ShowHitEffect(0);
    }

    protected virtual void OnHpChanged(int value) => Number?.Show(value);

    protected virtual HitEffect[] BuildHitEffects() => [new(BlockParticles.Flash(renderer), BlockParticles.Sparks())];

    protected void ShowHitEffect(int index)
    {
        if (isActive && index < hitParticles.Length)
            hitParticles[index].show();
    }

    private void ShowPoison()
    {
        bool isPoisoned = m_buffs.Exists(buff => buff.type == BlockData.BuffType.POISON);
        if (isPoisoned)
            m_poisonBubbles ??= Look.Add(BlockParticles.Bubbles());
        m_poisonBubbles?.Active = isPoisoned;
    }
}
