namespace Tozk.Game;

/// <summary>
/// A score as the backend stores it: followed by the digits of the hours left until a deadline, so that of two equal scores
/// the earlier ranks higher.
/// </summary>
public sealed class PackedScore
{
    public static readonly PackedScore Weekly = new(factor: 1000, maxScore: 2_147_483, maxHours: 168);
    public static readonly PackedScore Star = new(factor: 100_000, maxScore: 21_473, maxHours: 99_999);
    public static readonly DateTime StarDeadline = new(2035, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly int m_factor;
    private readonly int m_maxScore;
    private readonly int m_maxHours;

    private PackedScore(int factor, int maxScore, int maxHours) =>
        (m_factor, m_maxScore, m_maxHours) = (factor, maxScore, maxHours);

    public int Pack(long score, TimeSpan left) =>
        score <= 0 ? 0 : (int)Math.Min(score, m_maxScore) * m_factor + Math.Clamp((int)left.TotalHours, 0, m_maxHours);

    /// <summary>The score without its hours. A star value too short to hold any is taken as it is.</summary>
    public int Unpack(int value) => this == Star && value < m_factor ? value : value / m_factor;
}
