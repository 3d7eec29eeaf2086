/*
 * Builds the attendance window: a progress track with three milestone boxes, seven day slots and
 * the collect button. The constructor calls Milestone once per index, which fills parallel lists
 * of boxes, day captions and received marks; the class's other methods look a milestone up in them
 * by the same index. Positions along the track and the day texts are left to Initialize.
 */
namespace Tozk.Game;

public sealed partial class DailyBonusUIInstance
{
    private const int Days = 7;
    private const int Milestones = 3;
    private const float MarkerWidth = 96;
    /// <summary>
    /// Half a marker to the left, so that a marker placed at a point of the bar is centred on it.
    /// </summary>
    private const float PIVOT_CONTINUAL = -MarkerWidth / 2;
    private const float PIVOT_PREVIEW_X = 0;
    private const float PIVOT_PREVIEW_Y = -10;

    private static readonly Color COLOR_BUTTON = Theme.Main;
    private static readonly Color COLOR_BUTTON_LOCK = Theme.Locked;

    private readonly DailyRewardSlot[] m_slotList =
        [.. Enumerable.Range(1, Days).Select(day => new DailyRewardSlot(day == Days))];

    private readonly ProgressBar m_continualFillRect = new ProgressBar().Place(28, 156, 524, 24);
    private readonly Caption m_continualCountText = new(Theme.Quiet.OneLine());
    private readonly List<Widget> m_continualRectList = [];
    private readonly List<RewardBoxSlot> m_continualRewardSlotList = [];
    private readonly List<Caption> m_continualDayText = [];
    private readonly List<ReceivedMark> m_continualReceivedImage = [];
    private readonly Button m_buttonImage;
    private readonly Button? m_closeButton;

    public DailyBonusUIInstance()
    {
        // Ascending order matters: Milestone appends to its lists, so entry i of each must belong
        // to milestone i.
        for (int index = 0; index < Milestones; index++)
            m_continualRectList.Add(m_continualFillRect.Add(Milestone(index)));
        foreach (var (index, slot) in m_slotList.Index())
            slot.Popping(0.04f * index);

        m_buttonImage = Button.Main(TextId.RewardsCollect, OnDailyReceiveButtonClick).Named("CollectDaily").Sized(420, 100);
        // The first six days form two rows of three; the last one spans their width, 3 * 196 + 2 *
        // 14 = 616.
        var dialog = Add(new Dialog(TextId.DailyTitle, CloseInterface, width: 660)
        {
            new Widget { Ground.Well(), m_continualCountText.Wide(24).Tall(40).At(Anchor.Top, 0, -10), m_continualFillRect }
                .Wide().Tall(204),
            new Column(14)
            {
                new Grid(3, new Vector2(196, 184), 14).With(m_slotList[..^1]),
                m_slotList[^1].Sized(616, 184),
            },
            m_buttonImage,
        });
        m_closeButton = dialog.CloseButton;
    }

    private Widget Milestone(int index)
    {
        var box = new RewardBoxSlot().Named($"Milestone{index + 1}").Sized(MarkerWidth).At(Anchor.Top);
        var day = new Caption(Theme.Small.OneLine()).Stretch(4);
        var mark = new ReceivedMark(40).At(Anchor.Right, 8, -4);
        var tag = new Widget { Ground.Plate(Theme.Neutral, 22, Theme.Gold), day }.Sized(56, 44).At(Anchor.Bottom);
        // Captures this method's own parameter. A lambda written in the constructor's for loop
        // would share one variable, and each box would report index 3.
        box.ConnectSingleClickEvent(() => OnContinualButtonClick(index));
        m_continualRewardSlotList.Add(box);
        m_continualDayText.Add(day);
        m_continualReceivedImage.Add(mark);
        // The x of 0 is provisional: Initialize replaces it and keeps the y of -10.
        return new Widget { box, tag, mark }.Sized(MarkerWidth, 138).At(Anchor.BottomLeft, 0, -10);
    }
}
