/*
 * Checks the tables behind the attendance bonus, today's gifts and the growth fund, and reports
 * each broken condition as a finding. The base class's public Check loads the data and then calls
 * the override here, which reads the bonus table once and passes it to the attendance check; the
 * gift and fund checks read only their own rows. A failed Expect adds a line and lets the rest go
 * on, so one run can report several faults.
 */
namespace Tozk.Tools;

/// <summary>The attendance bonus, today's gifts and the growth fund.</summary>
internal sealed class BonusTablesRule : TableRule
{
    private const int Milestones = 3;
    /// <summary>
    /// The stars of every stage cleared perfectly. It must stay a constant, because the list
    /// pattern in CheckFund matches against it.
    /// </summary>
    private const int AllStars = InGameData.ChapterCount * InGameData.StagesPerChapter * InGameData.MaxStar;

    protected override void Check()
    {
        var rules = Assets.Require<BonusTable>(RenewableBonusData.KEY_TABLE);

        // They count from the last midnight, so anything less than a day would be over before the day is.
        Expect(Math.Min(rules.dailyRenewableCooltime, rules.todayGiftRenewableCooltime) >= TimeSpan.SecondsPerDay,
            RenewableBonusData.KEY_TABLE, "the cool-downs are seconds, and must last a day at least");
        CheckAttendance(rules);
        CheckGifts();
        CheckFund();
    }

    private void CheckAttendance(BonusTable rules)
    {
        var days = Rows<DailyBonusTable>(nameof(DailyBonusTable));
        // Rows are grouped by their initial value, and the days of a group must run 1, 2, 3 up to
        // dailyMaxValue in the table's order. A gap, a repeat or a missing cycle leaves fewer than
        // two groups that pass.
        Expect(days.GroupBy(row => row.initial)
            .Count(cycle => CountsUp(cycle.Select(row => row.day), 1, rules.dailyMaxValue)) == 2,
            nameof(DailyBonusTable), $"both cycles must have the days 1 to {rules.dailyMaxValue}");
        ExpectRewards(nameof(DailyBonusTable), days.Select(row => row.ToReward()));

        const string Table = "ContinualBonusTable";
        var milestones = Rows<RewardTable>(Table);
        // The 0 in front makes the first milestone subject to the rule as well: 0, 5, 10, 20
        // passes, while 0, 0, 10, 20 fails.
        Expect(rules.continualValues.Length == Milestones && Ascends(rules.continualValues.Prepend(0)),
            RenewableBonusData.KEY_TABLE, $"there must be {Milestones} ascending milestones");
        // The order counts here, so the rows must stand in the same order as continualValues.
        Expect(milestones.Select(row => row.rewardIndex).SequenceEqual(rules.continualValues), Table,
            "each milestone must have its row");
        ExpectRewards(Table, milestones.Select(row => row.ToReward()));
    }

    private void CheckGifts()
    {
        var gifts = Rows<TodayGiftTable>(TodayGiftTable.FileName);
        // The count is tested apart, since an empty table would satisfy CountsUp with a count of
        // 0.
        Expect(gifts.Count > 0 && CountsUp(gifts.Select(row => row.index), 1, gifts.Count),
            TodayGiftTable.FileName, "the gifts must be numbered from 1");
        ExpectRewards(TodayGiftTable.FileName, gifts.Select(row => row.ToReward()));
    }

    private void CheckFund()
    {
        var steps = Rows<FundTable>(nameof(FundTable));
        Expect(CountsUp(steps.Select(row => row.index), 1, steps.Count), nameof(FundTable), "the steps must be numbered from 1");
        // The last step must need exactly AllStars. An empty table fails here, because the list
        // pattern wants at least one row.
        Expect(Ascends(steps.Select(row => row.requireStar).Prepend(0)) && steps is [.., { requireStar: AllStars }],
            nameof(FundTable), $"the stars must ascend to the {AllStars} that there are");
        ExpectRewards(nameof(FundTable), steps.SelectMany(row => new[] { row.ToDefaultReward(), row.ToPayReward() }));
    }
}
