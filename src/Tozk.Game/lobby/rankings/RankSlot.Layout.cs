/*
 * Lays out one leaderboard row over a stretched frame: place, name, score and prize box, from left
 * to right. The place number and the medal share one cell, and the behaviour half enables one or
 * the other.
 */
namespace Tozk.Game;

public sealed partial class RankSlot
{
    /// <summary>
    /// Public because RankArea gives the same height to its list, which has to agree with the rows.
    /// </summary>
    public const float RowHeight = 96;

    private const float PIVOT_PREVIEW_X = 0;
    private const float PIVOT_PREVIEW_Y_LOWER = 0;
    private const float PIVOT_PREVIEW_Y_UPPER = 20;

    private readonly RewardBoxSlot m_rewardBox = new();
    private readonly Caption m_rankText = new(Theme.Heading.OneLine());
    private readonly Caption m_nameText = new(Theme.Number.Left().OneLine());
    private readonly Caption m_scoreText = new(Theme.Number.Right().OneLine());
    /// <summary>
    /// Without this the frame would keep its own proportions and not fill the wide row.
    /// </summary>
    private readonly Image m_slotImage = new() { KeepsAspect = false };
    private readonly Image m_positionImage = new();
    private readonly Image m_rankImage = new();

    public RankSlot() => this.Wide(Theme.Margin).Tall(RowHeight).With(
        m_slotImage.Stretch(),
        new Row(14)
        {
            new Widget { m_rankText.Stretch(), m_positionImage.Stretch() }.Sized(80, 76),
            m_nameText.Tall(56).Growing(),
            new Widget { Ground.Pill(), m_rankImage.Sized(52).At(Anchor.Left, -4), m_scoreText.Stretch(54, 0, 18, 0) }
                .Sized(184, 52),
            m_rewardBox.Named("Prize").Sized(76),
        }.Stretch(16, 2, 20, 8));
}
