/*
 * Runs the attendance window on top of RenewableBonusData, which holds the state. StartInterface
 * initialises once and then calls Refresh, which renews the data before it redraws the button, the
 * day slots and the milestone track. Collecting a day comes back through OnRefresh, which also
 * closes a window opened by AutoDisplay; collecting a milestone redraws only the track.
 * StopInterface asks for the day's reward as well, so closing counts as collecting.
 */
using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>The attendance calendar, under a track of boxes for the days collected across its cycles.</summary>
[WindowTemplate(nameof(DailyBonusUIInstance))]
public sealed partial class DailyBonusUIInstance : UIInstance<DailyBonusUIInstance>
{
    /// <summary>
    /// Passed where a slot would pass its own day number, 1 to 7.
    /// </summary>
    private const int NextDay = 0;

    private bool m_isAutoDisplayed;
    /// <summary>
    /// The initial state the day slots were last filled for; Refresh refills them when it differs
    /// from the current one.
    /// </summary>
    private bool m_appliedInitialState;

    private static RenewableBonusData Bonuses => RenewableBonusData.Instance;

    /// <summary>Greets the player with the day's reward: the window has no X until that is taken, and then leaves.</summary>
    public void AutoDisplay()
    {
        // Set before opening, because Refresh reads it to decide whether to hide the X.
        m_isAutoDisplayed = true;
        InterfaceManager.Instance.Open(this);
    }

    public override void Initialize()
    {
        base.Initialize();
        FillDays();
        foreach (var (index, marker) in m_continualRectList.Index())
        {
            int day = Bonuses.GetContinualDay(index);
            // The bar's left end is day 0 and its right end the maximum: with a width of 524, day
            // 7 of 28 gives -48 + 131 = 83.
            float x = PIVOT_CONTINUAL + m_continualFillRect.Width * day / Bonuses.GetMaxContinualValue();
            marker.AnchoredPosition = marker.AnchoredPosition with { X = x };
            m_continualDayText[index].Text = $"{day}";
            m_continualRewardSlotList[index].Set(RewardBox.E_Low, BoxState.E_Close, null);
        }
    }

    public override void StartInterface(int order)
    {
        base.StartInterface(order);
        if (!m_initialized)
            Initialize();
        Refresh();
    }

    public override void Refresh()
    {
        // Renew comes first, since all the reads below depend on the renewed data.
        Bonuses.Renew();
        if (m_appliedInitialState != Bonuses.GetInitialState())
            FillDays();

        bool isDue = Bonuses.IsRenewableDaily();
        // The colour is also the lock: OnDailyReceiveButtonClick ignores clicks while it is
        // COLOR_BUTTON_LOCK.
        m_buttonImage.Color = isDue ? COLOR_BUTTON : COLOR_BUTTON_LOCK;
        // While bonuses are unavailable the button still says "collect", though locked; "tomorrow"
        // appears only when they are available and nothing is due.
        m_buttonImage.Label.Say(isDue || !Bonuses.IsAvailable() ? TextId.RewardsCollect : TextId.DailyTomorrow);
        m_buttonImage.Face.Alpha = isDue ? 1 : 0.7f;
        m_closeButton?.Active = !(isDue && m_isAutoDisplayed);
        RefreshSlot();
        RefreshContinual();
    }

    /// <summary>Closing the window never forfeits a day that is due.</summary>
    public override void StopInterface()
    {
        base.StopInterface();
        m_isAutoDisplayed = false;
        // No callback, as the window is closing. This also runs after a day was collected by
        // button, so ReceiveDailyReward gets calls with nothing due.
        Bonuses.ReceiveDailyReward(NextDay, true, null);
    }

    public void RefreshSlot()
    {
        // Days are taken in order, so the number received is the index of the next: three received
        // gives 3, the fourth slot. -1 matches no slot.
        int due = Bonuses.IsRenewableDaily() ? Enumerable.Range(0, m_slotList.Length).Count(Bonuses.IsReceivedDaily) : -1;
        foreach (var (index, slot) in m_slotList.Index())
            slot.Refresh(Bonuses.IsReceivedDaily(index), index == due);
    }

    public void RefreshContinual()
    {
        float gauge = Bonuses.GetCurrentContinualGauge();
        m_continualFillRect.Value = gauge;
        // The gauge is a fraction of the maximum, so 0.25 of 28 reads as 7; rounding removes the
        // float error.
        m_continualCountText.Say(TextId.DailyDaysCollected, MathF.Round(gauge * Bonuses.GetMaxContinualValue()));
        foreach (var (index, box) in m_continualRewardSlotList.Index())
        {
            bool isTaken = Bonuses.IsReceivedContinual(index);
            m_continualReceivedImage[index].Active = isTaken;
            var untaken = Bonuses.IsReceiveableContinual(index) ? BoxState.E_Available : BoxState.E_Close;
            box.Refresh(isTaken ? BoxState.E_Open : untaken, null);
        }
    }

    /// <summary>The day's reward has been shown.</summary>
    public void OnRefresh()
    {
        Refresh();
        if (m_isAutoDisplayed)
            CloseInterface();
    }

    public void OnDailyReceiveButtonClick()
    {
        if (m_buttonImage.Color == COLOR_BUTTON_LOCK)
            return;
        // Asked again because the colour dates from the last Refresh and the answer may have
        // changed since.
        if (Bonuses.IsRenewableDaily())
            Bonuses.ReceiveDailyReward(NextDay, true, OnRefresh);
        else
            NoticeUIInstance.Instance.Display(NoticeDescription.E_Network_Disconnect);
    }

    public void OnContinualButtonClick(int index)
    {
        if (Bonuses.IsReceiveableContinual(index))
        {
            Bonuses.ReceiveContinualReward(index, true, RefreshContinual);
        }
        else if (!Bonuses.IsReceivedContinual(index))
        {
            // Rewards are looked up by day, not by index, hence the conversion. Only a box neither
            // ready nor taken gets here.
            var reward = Bonuses.GetContinualReward(Bonuses.GetContinualDay(index));
            var box = m_continualRewardSlotList[index];
            PreviewRewardUIInstance.Instance.DisplayToLower(reward, box, PIVOT_PREVIEW_X, PIVOT_PREVIEW_Y);
        }
    }

    private void FillDays()
    {
        // Remember the state with the fill, or Refresh would refill the slots each time.
        m_appliedInitialState = Bonuses.GetInitialState();
        foreach (var (index, slot) in m_slotList.Index())
            slot.Initialize(index + 1, Bonuses.GetDailyReward(index + 1));
    }
}
