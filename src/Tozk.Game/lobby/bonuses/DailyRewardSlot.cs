/*
 * Shows one calendar day as a clickable card with a title, a prize and marks for received and due.
 * Initialize sets the day number and prize, and Refresh recolours the card from the two flags it
 * is given. The slot decides nothing about the reward itself: a click passes its day to
 * RenewableBonusData, with the window's OnRefresh as callback.
 */
namespace Tozk.Game;

/// <summary>One day of the attendance calendar. The day that is due shines.</summary>
public sealed class DailyRewardSlot : SFXHandler
{
    private const float Radius = 24;
    private const float TitleHeight = 44;

    private static readonly Color COLOR_SLOT = Theme.Neutral;
    private static readonly Color COLOR_SLOT_RECEIVE = Theme.Locked;
    private static readonly Color COLOR_TITLE = Theme.Second;
    private static readonly Color COLOR_TITLE_RECEIVE = Theme.Steel;
    private static readonly Color s_festive = Theme.Violet.Darker(0.15f);

    private readonly RewardUnit m_unit = new();
    private readonly Caption m_dayText = new(Theme.Small.OneLine());
    private readonly Slab m_slotBackgroundImage = new(COLOR_SLOT, Radius, 7);
    private readonly Image m_slotTitleImage = new();
    private readonly Image m_receiveCoverImage = Ground.Plate(Theme.PanelBottom.WithAlpha(0.45f), Radius);
    private readonly ReceivedMark m_receiveImage = new ReceivedMark(56).At(Anchor.Right, -10, -10);
    private readonly ReadyHighlight m_dueHighlight = new(Radius);
    private readonly bool m_isGrand;
    /// <summary>
    /// Counted from 1, and handed to ReceiveDailyReward on a click; Initialize must set it first.
    /// </summary>
    private int m_holdingDay;

    /// <param name="isGrand">The cycle's last day, which stands among treasure.</param>
    public DailyRewardSlot(bool isGrand)
    {
        m_isGrand = isGrand;
        var prize = new Widget { Ground.Glow(Theme.Gold.WithAlpha(isGrand ? 0.8f : 0.3f), isGrand ? 220 : 150) };
        if (isGrand)
        {
            // Gifts and stars stand in mirrored pairs, with opposite x and rotation, around the
            // centred prize.
            prize.With(
                new Image(Icons.Gift) { Rotation = 10 }.Sized(96).At(Anchor.Center, -200, 14),
                new Image(Icons.Gift) { Rotation = -10 }.Sized(96).At(Anchor.Center, 200, 14),
                new Image(Icons.Star) { Rotation = 16 }.Sized(40).At(Anchor.Center, -108, -14),
                new Image(Icons.Star) { Rotation = -16 }.Sized(40).At(Anchor.Center, 108, -14));
        }

        // The title starts 8 below the top and is 38 high, so it ends at 46; the prize begins at
        // 44 + 6 = 50, clear of it.
        m_slotBackgroundImage.Face.With(
            prize.With(m_unit.Sized(150, 120)).Stretch(0, TitleHeight + 6, 0, 2),
            m_slotTitleImage.With(m_dayText.Stretch(12, 2, 12, 2)).Sized(168, TitleHeight - 6).At(Anchor.Top, 0, -8));
        // The click area covers the whole card, not only the prize.
        Add(new Clickable(OnReceiveButtonClick).Stretch())
            .With(m_slotBackgroundImage.Stretch(), m_receiveCoverImage, m_receiveImage, m_dueHighlight);
    }

    public void Initialize(int day, Reward? reward)
    {
        (m_holdingDay, Name) = (day, $"Day{day}");
        m_dayText.Say(TextId.DailyDay, day);
        // Only the reward's first entry is shown. A null or empty reward leaves the unit as it
        // was.
        if (reward is { Count: > 0 })
            m_unit.Set(reward.GetType(0), reward.GetAmount(0));
    }

    public void Refresh(bool received, bool isDue = false)
    {
        m_receiveImage.Active = m_receiveCoverImage.Active = received;
        m_dueHighlight.Active = isDue;
        // Received wins over the rest. The last day is festive even before it is due, so its
        // background alone does not tell that it can be taken.
        m_slotBackgroundImage.Color = received ? COLOR_SLOT_RECEIVE : isDue || m_isGrand ? s_festive : COLOR_SLOT;
        // Here the last day gets no exception: a gold title means due on any card, unless the day
        // is received.
        m_slotTitleImage.Sprite = new FaceFigure(received ? COLOR_TITLE_RECEIVE : isDue ? Theme.Gold : COLOR_TITLE, Radius);
    }

    /// <summary>
    /// The slot does not test whether its day is due; it forwards the click with the day number.
    /// </summary>
    public void OnReceiveButtonClick() =>
        RenewableBonusData.Instance.ReceiveDailyReward(m_holdingDay, true, DailyBonusUIInstance.Instance.OnRefresh);
}
