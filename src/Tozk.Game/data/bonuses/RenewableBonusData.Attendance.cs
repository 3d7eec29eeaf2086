/*
 * Runs the attendance bonus: one reward per day within a cycle, and milestone rewards for days
 * counted across cycles. ReceiveDailyReward advances both counters and sets the next due time, and
 * ReceiveContinualReward marks milestones in the flag list. Renew starts a new cycle or a new
 * round once the old one is over. The Modify methods set the same state directly, without
 * dispensing a reward.
 */
namespace Tozk.Game;

public sealed partial class RenewableBonusData
{
    private List<DailyBonusTable> m_dailyTable = [];
    private List<RewardTable> m_continueTable = [];

    /// <summary>Days taken in this cycle.</summary>
    private int m_dailyValue;

    /// <summary>Days counted towards the milestones, across cycles.</summary>
    private int m_continueValue;
    /// <summary>
    /// Selects which rows of m_dailyTable apply; Renew sets it to false when the first cycle ends.
    /// </summary>
    private bool m_isInitial = true;
    /// <summary>
    /// One flag per row of m_continueTable, true once that milestone's reward was taken. The index
    /// is the same as in Rules.continualValues.
    /// </summary>
    private bool[] m_continualFlagList = [];
    private long m_dailyRenewableTime;

    /// <summary>The player is in the first cycle, which has rewards of its own.</summary>
    public bool GetInitialState() => m_isInitial;

    /// <summary>The player has never taken a day.</summary>
    public bool IsInitialDailyNoticed() => m_isInitial && m_dailyValue == 0;

    /// <summary>A day's reward is due.</summary>
    public bool IsRenewableDaily() => IsAvailable() && LocalTicks.IsDue(m_dailyRenewableTime);

    public bool IsFinishedDaily() => m_dailyValue >= Rules.dailyMaxValue;

    /// <param name="day">Counted from 0.</param>
    public bool IsReceivedDaily(int day) => day >= 0 && day < Math.Min(m_dailyValue, Rules.dailyMaxValue);

    /// <param name="day">Counted from 1; 0 stands for the next one.</param>
    public Reward? GetDailyReward(int day) =>
        m_dailyTable.Find(row => row.initial == m_isInitial && row.day == (day == 0 ? m_dailyValue + 1 : day))?.ToReward();

    /// <summary>Begins the next cycle, and the next round of milestones, when the last one is over.</summary>
    public void Renew()
    {
        // A finished cycle stays until the next day is due, so until then its days still read as
        // received.
        bool isCycleOver = IsFinishedDaily() && IsRenewableDaily();
        bool isRoundOver = IsFinishedContinual();
        if (isCycleOver)
            (m_dailyValue, m_isInitial) = (0, false);
        // Independent of the cycle: a round can end in the middle of a cycle, and a cycle in the
        // middle of a round.
        if (isRoundOver)
            BeginMilestones();
        if (isCycleOver || isRoundOver)
            SaveToLocal(true);
    }

    /// <param name="targetDay">The next day, or 0 for it; any other is refused.</param>
    public void ReceiveDailyReward(int targetDay, bool display, Action? onEndDisplay)
    {
        int day = m_dailyValue + 1;
        // The reward is looked up before anything changes, so a day without a table row is refused
        // and leaves the counters and the due time alone.
        if ((targetDay != 0 && targetDay != day) || !IsRenewableDaily() || GetDailyReward(day) is not { } reward)
            return;
        SaveManager.Instance.SaveTogether(() =>
        {
            // Uses the day fixed above, before the counter moves: taking the third day reports
            // check_3.
            reward.Dispense(SourceOfDay(day), display, onEndDisplay);
            m_dailyRenewableTime = AfterMidnight(Rules.dailyRenewableCooltime);
            m_dailyValue++;
            m_continueValue++;
            SaveAndAnnounce(upload: true);
        });
    }

    /// <summary>The days that a milestone needs.</summary>
    public int GetContinualDay(int index) => Rules.continualValues.ElementAtOrDefault(index);

    /// <summary>
    /// Relies on the ascending order of the values; 0 when there are none.
    /// </summary>
    public int GetMaxContinualValue() => Rules.continualValues.LastOrDefault();

    /// <summary>
    /// The lower bound of 1 prevents a division by zero. The result is not capped: 30 days against
    /// a last milestone of 28 give about 1.07.
    /// </summary>
    public float GetCurrentContinualGauge() => (float)m_continueValue / Math.Max(1, GetMaxContinualValue());

    /// <param name="day">A milestone's days; -1 stands for those attended.</param>
    public Reward? GetContinualReward(int day) =>
        m_continueTable.Find(row => row.rewardIndex == (day == -1 ? m_continueValue : day))?.ToReward();

    /// <summary>
    /// An index outside the list reads as not received; IsReceiveableContinual still refuses it,
    /// through IsReached.
    /// </summary>
    public bool IsReceivedContinual(int index) => m_continualFlagList.ElementAtOrDefault(index);

    public bool IsReceiveableContinual(int index) => IsReached(index) && !IsReceivedContinual(index);

    public bool IsReceiveableContinualAtCurrent() => Enumerable.Range(0, m_continualFlagList.Length).Any(IsReceiveableContinual);

    public bool IsFinishedContinual() => m_continueValue >= GetMaxContinualValue() && !m_continualFlagList.Contains(false);

    public void ReceiveContinualReward(int index, bool display, Action? onEndDisplay)
    {
        // The reward is found by the milestone's days, not by its index: with values 7 and 14,
        // index 1 looks for the row whose rewardIndex is 14.
        int day = GetContinualDay(index);
        if (!IsReceiveableContinual(index) || GetContinualReward(day) is not { } reward)
            return;
        SaveManager.Instance.SaveTogether(() =>
        {
            reward.Dispense(SourceOfDay(day), display, onEndDisplay);
            m_continualFlagList[index] = true;
            // Taking the last open milestone starts the next round at once, before saving, so the
            // stored state is already that of the new round.
            if (!m_continualFlagList.Contains(false))
                BeginMilestones();
            SaveAndAnnounce(upload: true);
        });
    }

    /// <param name="timeInit">Also makes the next day due.</param>
    public void ModifyDailyValue(int value, bool timeInit)
    {
        const int WellPast = 100;
        if (value < 0 || value > Rules.dailyMaxValue)
            return;
        m_dailyValue = value;
        // Puts the due time 100 seconds behind the server's clock.
        if (timeInit)
            m_dailyRenewableTime = LocalTicks.Server - WellPast * TimeSpan.TicksPerSecond;
        SaveAndAnnounce(upload: false);
    }

    /// <summary>
    /// Raises no event, so listeners are not told of the change.
    /// </summary>
    public void ModifyInitial(bool initial)
    {
        m_isInitial = initial;
        SaveToLocal(false);
    }

    /// <summary>Makes the last day taken due again.</summary>
    public void ModifyDailyTimer()
    {
        (m_dailyRenewableTime, m_dailyValue) = (0, Math.Max(0, m_dailyValue - 1));
        SaveAndAnnounce(upload: false);
    }

    public void ModifyContinualValue(int value)
    {
        if (value < 0)
            return;
        m_continueValue = value;
        // Lowering the count clears the flags of milestones that are no longer reached. Raising it
        // sets no flag, so newly reached milestones become receivable.
        for (int index = 0; index < m_continualFlagList.Length; index++)
            m_continualFlagList[index] &= IsReached(index);
        SaveAndAnnounce(upload: false);
    }

    public void ModifyContinualFlag(int value, bool flag)
    {
        if (!IsReached(value))
            return;
        m_continualFlagList[value] = flag;
        SaveAndAnnounce(upload: false);
    }

    private static string SourceOfDay(int day) => Util.Parse.ReceivePositionToSource(Enums.RewardSources.E_Daily, day);

    /// <summary>
    /// Also checks the index against the flag list, so callers may index m_continualFlagList once
    /// this is true.
    /// </summary>
    private bool IsReached(int milestone) =>
        milestone >= 0 && milestone < m_continualFlagList.Length && m_continueValue >= GetContinualDay(milestone);

    /// <summary>
    /// The table decides the length, not the stored list: with three rows, a stored list of one
    /// true gives true, false, false, and surplus entries are dropped.
    /// </summary>
    private bool[] MilestoneFlags(List<bool> stored) =>
        [.. m_continueTable.Select((_, index) => stored.ElementAtOrDefault(index))];

    private void BeginMilestones()
    {
        // Days beyond the last milestone carry over: with a last milestone of 28, a count of 30
        // starts the new round at 2.
        m_continueValue = Math.Max(0, m_continueValue - GetMaxContinualValue());
        m_continualFlagList = MilestoneFlags([]);
    }
}
