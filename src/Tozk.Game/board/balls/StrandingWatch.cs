namespace Qelt;

/// <summary>Notices a ball that has settled into an orbit among things it cannot break, and would never come back.</summary>
internal sealed class StrandingWatch
{
    // Longer than the flattest flight to the ceiling and back.
    private const double PatienceSeconds = 30;

    private BlockController? m_lastBlock;
    private int m_hpBeforeHit;
    private double m_lastDamageTime;

    public void Restart() => (m_lastBlock, m_lastDamageTime) = (null, Clock.ScaledTime);

    /// <summary>Takes note of a bounce, before the block, if it is one, takes the hit.</summary>
    public bool IsStranded(BlockController? block)
    {
        double now = Clock.ScaledTime;
        if (m_lastBlock?.hp < m_hpBeforeHit)
            m_lastDamageTime = now;
        (m_lastBlock, m_hpBeforeHit) = (block, block?.hp ?? 0);
        return now - m_lastDamageTime > PatienceSeconds;
    }
}
