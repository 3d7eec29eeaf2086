/*
 * Builds a panel whose rows write straight into RenewableBonusData. The handlers that take a
 * number read it through TryRead, which reports an unusable value and makes them stop; otherwise
 * they modify the data and show a message. The bonus window is not redrawn at that moment: Close
 * does that, and looks at the mark left by SetInitial to decide how much to redraw.
 */
namespace Tozk.Game;

/// <summary>Edits the attendance bonus.</summary>
public sealed class CheatDaily : BaseCheat
{
    internal const int LastDay = 7;

    private const int LastMilestoneInput = 30;

    private bool m_isChangedInitialFlag;

    public CheatDaily() => Add(new CheatSheet("Daily bonus", Close)
    {
        new CheatRow("Today's reward").Button("Make due", MakeReceivable),
        new CheatRow("First week").Check("on").Button("Set", SetInitial),
        new CheatRow("Attendance").Input("day").Check("next due").Button("Set", SetDay),
        new CheatRow("Total days").Input("days").Button("Set", SetContinualDays),
        new CheatRow("Milestone").Input("index").Check("taken").Button("Set", SetMilestone),
    });

    private static RenewableBonusData Bonuses => RenewableBonusData.Instance;

    public override void Close()
    {
        var window = Started<DailyBonusUIInstance>();
        // A changed first-week flag makes the window initialize again, ahead of the refresh that
        // takes place either way.
        if (m_isChangedInitialFlag)
            window?.Initialize();
        window?.Refresh();
        base.Close();
    }

    /// <summary>
    /// Forgets a change made during an earlier opening, since the same panel object is opened again
    /// and again.
    /// </summary>
    protected override void OnEnable() => m_isChangedInitialFlag = false;

    private static void MakeReceivable()
    {
        Bonuses.ModifyDailyTimer();
        ShowApplied("Change successfully");
    }

    private static void SetDay(ParamCheat param)
    {
        // Both ends count: 0 and 7 pass, while 8, -1 or plain text is reported and changes
        // nothing.
        if (!TryRead(param.Input, out int day, most: LastDay))
            return;
        Bonuses.ModifyDailyValue(day, param.Toggle.IsOn);
        ShowApplied("Change {0} daily value successfully", day);
    }

    private static void SetContinualDays(ParamCheat param)
    {
        // The upper bound is asked of the data at each press, so it is not fixed here.
        if (!TryRead(param.Input, out int days, most: Bonuses.GetMaxContinualValue()))
            return;
        Bonuses.ModifyContinualValue(days);
        ShowApplied("Change {0} continual value successfully", days);
    }

    private static void SetMilestone(ParamCheat param)
    {
        if (!TryRead(param.Input, out int milestone, most: LastMilestoneInput))
            return;
        Bonuses.ModifyContinualFlag(milestone, param.Toggle.IsOn);
        ShowApplied("Change {0} continual received value successfully", milestone);
    }

    private void SetInitial(ParamCheat param)
    {
        Bonuses.ModifyInitial(param.Toggle.IsOn);
        m_isChangedInitialFlag = true;
        ShowApplied("Change {0} flag successfully", param.Toggle.IsOn);
    }
}
