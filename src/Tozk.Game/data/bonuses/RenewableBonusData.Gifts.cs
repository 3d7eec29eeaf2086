/*
 * Hands out today's gifts, which are numbered from 1 and taken strictly in order. A single counter
 * therefore records which are taken, and a due time says when it goes back to zero. ReceiveGift
 * renews first, then checks the gift, and grants it directly or by way of a rewarded ad.
 */
namespace Tozk.Game;

public sealed partial class RenewableBonusData
{
    private List<TodayGiftTable> m_giftTable = [];

    /// <summary>Gifts taken since the last reset.</summary>
    private int m_todayGiftValue;
    private long m_todayGiftRenewableTime;

    public int GiftCount => m_giftTable.Count;

    public long GetGiftRenewableTime() => m_todayGiftRenewableTime;

    public Vector2Int GetTodayGiftOpenValue() => Rules.todayGiftOpenValue;

    /// <summary>The player has come far enough to be offered gifts.</summary>
    public bool isOpeningGift() => GetTable() is { } table && Util.Compare.CompareMaxPlayValue(table.todayGiftOpenValue) < 0;

    /// <summary>
    /// Also true while the gifts are not yet open, so it does not prove that any were taken.
    /// </summary>
    public bool IsFinishedGift() => !isOpeningGift() || m_todayGiftValue >= GiftCount;

    public bool IsRenewableTodayGift() => IsAvailable() && LocalTicks.IsDue(m_todayGiftRenewableTime);

    /// <summary>It is the next gift; -1 stands for that one.</summary>
    public bool IsReceiveableGift(int index) => m_todayGiftValue < GiftCount && (index == -1 || index == m_todayGiftValue + 1);

    /// <summary>
    /// Because of the fixed order, a counter of 2 means that gifts 1 and 2 are taken.
    /// </summary>
    public bool IsReceivedGift(int value) => m_todayGiftValue >= value;

    public Reward? GetGift(int index) => FindGift(index)?.ToReward();

    /// <summary>
    /// An unknown index reads as free, so check GetGift first, as ReceiveGift does.
    /// </summary>
    public Enums.GiftCondition GetGiftType(int index) => FindGift(index)?.type ?? Enums.GiftCondition.E_Free;

    public void RenewTodayGift()
    {
        if (IsRenewableTodayGift())
            RefreshGift();
    }

    /// <summary>Puts all gifts back until the next midnight.</summary>
    public void RefreshGift()
    {
        // The counter and due time are set and saved before the event, so that handlers read the
        // new state.
        m_todayGiftValue = 0;
        m_todayGiftRenewableTime = AfterMidnight(Rules.todayGiftRenewableCooltime);
        SaveToLocal(true);
        OnRefresh?.Invoke();
    }

    public void ReceiveGift(int index, bool display, Action? onEndDisplay)
    {
        if (!IsAvailable())
            return;
        // Must come before the check: with yesterday's full counter, gift 1 would be refused
        // although a new set is due.
        RenewTodayGift();
        if (!IsReceiveableGift(index) || GetGift(index) is not { } reward)
            return;
        string source = Util.Parse.ReceivePositionToSource(Enums.RewardSources.E_TodayGift, index);
        // For an ad gift, Grant is only handed over as a callback, so the counter may be unchanged
        // when this method returns.
        if (GetGiftType(index) == Enums.GiftCondition.E_Ad)
            RewardedAd.Show(source, reward, Grant);
        else
            Grant();

        void Grant() => SaveManager.Instance.SaveTogether(() =>
        {
            reward.Dispense(source, display, onEndDisplay);
            m_todayGiftValue++;
            SaveAndAnnounce(upload: true);
        });
    }

    public void ModifyGiftValue(int value)
    {
        if (value < 0 || value > GiftCount)
            return;
        m_todayGiftValue = value;
        SaveAndAnnounce(upload: false);
    }

    /// <summary>
    /// Takes ticks, not seconds, and leaves the counter as it is.
    /// </summary>
    public void ModifyGiftTimer(long value)
    {
        if (value < 0)
            return;
        m_todayGiftRenewableTime = value;
        SaveToLocal(false);
        OnRefresh?.Invoke();
    }

    private TodayGiftTable? FindGift(int index) => m_giftTable.Find(row => row.index == index);
}
