/*
 * Checks when attendance, gifts, ad hearts and store stock become available again, across time
 * zones, clock changes, offline spells and a clock set back. A test starts at a chosen local time,
 * uses things up with TakeEverything, moves the clock with Restart or Kill, and compares the five
 * flags of WhatIsBack. Attendance, gifts and stock follow local midnight, while the day's continue
 * ads follow midnight in UTC.
 */
namespace Tozk.Game.Tests.Data;

public sealed class CalendarTests : DataGame
{
    private const int Daily = 8, Weekly = 9;
    /// <summary>
    /// In minutes, the unit that Restart and Kill take.
    /// </summary>
    private const int Day = 24 * 60;

    /// <summary>
    /// The hours are the real length of the local day: 23 when Los Angeles sets its clocks forward
    /// and 25 when it sets them back. Only January 10 is a Saturday, so only there does the next
    /// midnight begin a Sunday and bring back the weekly product.
    /// </summary>
    [Theory]
    [InlineData("UTC", "2026-01-07", 24, false)]
    [InlineData("Pacific/Kiritimati", "2026-01-10", 24, true)]
    [InlineData("Pacific/Pago_Pago", "2026-01-11", 24, false)]
    [InlineData("America/Los_Angeles", "2026-03-08", 23, false)]
    [InlineData("America/Los_Angeles", "2026-11-01", 25, false)]
    public void Everything_daily_comes_back_at_local_midnight_and_the_weekly_on_Sunday(string zone, string date, int hours,
        bool endsWeek)
    {
        Start(zone, $"{date} 00:01");
        TakeEverything();
        // From 00:01 this leads to 23:59 of the same local day, where nothing may be back yet; two
        // more minutes cross midnight.
        Restart(minutes: hours * 60 - 2);
        Assert.Equal((false, false, false, false, false), WhatIsBack());
        Restart(minutes: 2);
        Assert.Equal((true, true, true, true, endsWeek), WhatIsBack());

        TakeEverything();
        Restart(minutes: 1000 * Day);
        Assert.Equal((true, true, true, true, true), WhatIsBack());
        TakeEverything();
        Restart();
        Assert.Equal((false, false, false, false, false), WhatIsBack());
        // Attendance was taken three times, so index 2 is received and 3 is not; the gap of 1000
        // days did not start the cycle anew.
        Assert.True(Bonus.IsReceivedDaily(2) && !Bonus.IsReceivedDaily(3));
    }

    [Fact]
    public void Nothing_comes_back_offline_until_the_network_does()
    {
        Start();
        TakeEverything();
        SetOffline(true);
        // Eight days include a Sunday, so the weekly product is due as well and only the missing
        // connection holds it back.
        Restart(minutes: 8 * Day);
        Assert.Equal((false, false, false, false, false), WhatIsBack());
        SetOffline(false);
        Assert.Equal((true, true, true, true, true), WhatIsBack());
    }

    [Fact]
    public void Attendance_runs_through_its_cycles_and_the_milestones_wrap()
    {
        Start();
        for (int day = 1; day <= 29; day++)
        {
            Bonus.Renew();
            Assert.Equal(day <= 7, Bonus.GetInitialState());
            Bonus.ReceiveDailyReward(0, false, null);
            // A second call on the same day must not count. If it did, the 14-day milestone would
            // open on day 7.
            Bonus.ReceiveDailyReward(0, false, null);
            Assert.Equal(day >= 14, Bonus.IsReceiveableContinual(1));
            Kill(minutes: Day);
        }

        int ruby = Player.ruby;
        // Milestones may be taken out of order, but each pays once. After 0, 2 and 1 the count of
        // 29 wraps to 29 - 28 = 1, so the next 0 is not due again and the gauge shows 1/28.
        // Milestone 3 does not exist and pays nothing.
        foreach (int milestone in new[] { 0, 0, 2, 1, 0, 3 })
            Bonus.ReceiveContinualReward(milestone, false, null);
        int expected = new[] { 7, 14, 28 }.Sum(day => Bonus.GetContinualReward(day)?.GetAmountByType(Enums.RewardType.E_Ruby)
            ?? 0);
        Assert.Equal((expected, 1f / 28, false),
            (Player.ruby - ruby, Bonus.GetCurrentContinualGauge(), Bonus.IsReceivedContinual(0)));
    }

    [Fact]
    public void Gifts_open_with_progress_and_are_taken_in_order()
    {
        Start();
        // Reaching the opening stage is not enough; the gift opens one stage later.
        Progress.stage = Bonus.GetTodayGiftOpenValue().Y;
        Assert.False(Bonus.isOpeningGift());
        Progress.stage++;
        Store.ModifyStock(19, 1);
        // Asking for the second gift first must not mark the first one as taken.
        Bonus.ReceiveGift(2, false, null);
        Assert.False(Bonus.IsReceivedGift(1));
        for (int gift = 1; gift <= Bonus.GiftCount; gift++)
        {
            Assert.False(Bonus.IsFinishedGift());
            Bonus.ReceiveGift(gift, false, null);
        }

        Assert.True(Bonus.IsFinishedGift());
    }

    [Fact]
    public void The_days_ads_come_back_at_midnight_in_UTC_and_not_for_a_clock_set_back()
    {
        // Kiritimati is 14 hours ahead, so this is 23:00 UTC with 60 minutes of the day left,
        // although local midnight is still 11 hours away.
        Start("Pacific/Kiritimati", "2026-01-07 13:00");
        Assert.True(Progress.UpdateToday());
        Assert.Equal(60, Math.Round(Progress.TodayTimeSpan().TotalMinutes));
        Restart(minutes: 61);
        Progress.continueADCount = 0;
        // The tuple is evaluated from left to right, so UpdateToday has refilled the count to 5
        // before it is read.
        Assert.Equal((true, 5), (Progress.UpdateToday(), Progress.continueADCount));
        Restart(minutes: -Day);
        Assert.False(Progress.UpdateToday());
    }

    private static void TakeEverything()
    {
        Bonus.ReceiveDailyReward(0, false, null);
        Bonus.ReceiveGift(1, false, null);
        Store.RenewUsableProduct();
        Store.ModifyUsableStock(-99);
        Store.ModifyStock(Daily, 1);
        Store.ModifyStock(Weekly, 1);
    }

    /// <summary>
    /// The ad hearts are brought up to date first, since their stock is refilled by that call and
    /// would otherwise still read as empty.
    /// </summary>
    private static (bool Attendance, bool Gifts, bool AdHearts, bool Daily, bool Weekly) WhatIsBack()
    {
        Store.RenewUsableProduct();
        return (Bonus.IsRenewableDaily(), Bonus.IsReceiveableGift(1), !Store.IsEmptyUsableStock(),
            !Store.IsEmptyStock(Daily), !Store.IsEmptyStock(Weekly));
    }
}
