/*
 * Checks that hearts charge one per ten minutes up to five and that timed buffs run out on real
 * time, whatever happens to the local clock, the focus or the process. Tests use up hearts with
 * Spend, let time pass by Wait, AdvanceClock, Restart or Kill, and read counts and timers from the
 * singletons. Wait keeps the game running, while AdvanceClock moves only the clock, as when a
 * computer sleeps.
 */
namespace Tozk.Game.Tests.Data;

public sealed class HeartAndBuffTests : DataGame
{
    private const Enums.Buffs DoubleRuby = Enums.Buffs.E_DoubleRuby;

    /// <summary>Five minutes before midnight, a week's end, a skipped hour and a repeated one.</summary>
    public static TheoryData<string, string> Moments => new()
    {
        { "UTC", "2026-01-07 23:55" },
        { "Pacific/Kiritimati", "2026-01-10 23:55" },
        { "America/Los_Angeles", "2026-03-08 01:55" },
        { "Pacific/Auckland", "2026-04-05 01:55" },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void Hearts_and_buffs_count_real_minutes(string zone, string time)
    {
        Start(zone, time);

        // An hour later the clocks of Auckland are about to go back.
        if (zone == "Pacific/Auckland")
            Restart(minutes: 60);
        // Spending comes before the unlimited state, during which a play would cost nothing.
        Spend(5);
        Hearts.SetPerpetualState(20);
        Buffs.AddBuff(DoubleRuby, 20);

        Restart(minutes: 15);
        // After 15 minutes one heart has charged, the next is half done, and the 20-minute effects
        // have 5 minutes left.
        Assert.Equal((1, true, true), (Hearts.Usable, Hearts.IsPerpetual(), Buffs.IsBuff(DoubleRuby)));
        // The pattern leaves room for the few seconds that loading may take.
        Assert.Matches("^(04:5.|05:00)$", Buffs.GetBuffTimer(DoubleRuby));
        Restart(minutes: 10);
        // 25 minutes in all: two hearts, five minutes to the third, and both effects over.
        Assert.Equal((2, false, false), (Hearts.Usable, Hearts.IsPerpetual(), Buffs.IsBuff(DoubleRuby)));
        Assert.Matches("^(04:5.|05:00)$", Hearts.GetUsableTimer());
        Restart(minutes: 400 * 24 * 60);
        Assert.Equal((5, "Full", ""), (Hearts.Usable, Hearts.GetUsableTimer(), Buffs.GetBuffTimer(DoubleRuby)));
    }

    [Fact]
    public void Each_second_is_credited_once_through_kills_and_while_out_of_focus()
    {
        Start();
        Spend(5);
        // One heart and ten seconds towards the next. With the 10 minutes below that makes 1210
        // seconds, so the kills without a pause must neither credit them again nor lose the rest.
        Game.Wait(610);
        Assert.Equal(1, Hearts.Usable);
        Kill();
        Kill(minutes: 10);
        Kill();
        Assert.Equal(2, Hearts.Usable);

        // A window without the focus keeps running.
        Game.Focus(false);
        Game.Wait(600);
        Game.Focus(true);
        Assert.Equal(3, Hearts.Usable);
        // 1810 seconds have passed, so about ten are already gone from the fourth heart's ten
        // minutes.
        Assert.Matches("^09:[45]", Hearts.GetUsableTimer());
    }

    [Fact]
    public void A_catch_up_that_ends_below_the_maximum_tells_the_counters()
    {
        Start();
        Spend(4);
        int shown = 0;
        Hearts.ConnectUsableEvent(count => shown = count, true);
        Game.Focus(false);
        Game.AdvanceClock(TimeSpan.FromMinutes(25));
        Game.Focus(true);
        // One heart was left and 25 minutes bring two more. The counter must hear of it although
        // charging goes on below the maximum.
        Assert.Equal(3, shown);
    }

    /// <summary>
    /// In the locked case the game wakes without focus, so no return of the focus can trigger the
    /// catch-up and the running frames must do it. 480 minutes would give 48 hearts, which stop at
    /// 5.
    /// </summary>
    [Theory]
    [InlineData(25, 2, false)]
    [InlineData(25, 2, true)]
    [InlineData(480, 5, false)]
    public void Hearts_charge_while_the_computer_sleeps_with_the_window_in_focus(int minutes, int hearts, bool wakesLocked)
    {
        Start();
        Spend(5);
        int shown = 0;
        Hearts.ConnectUsableEvent(count => shown = count, true);
        Game.AdvanceClock(TimeSpan.FromMinutes(minutes));
        Game.Focus(!wakesLocked);
        Game.Wait(2);
        Assert.Equal(hearts, shown);
        Kill();
        Assert.Equal(hearts, Hearts.Usable);
    }

    [Theory]
    [InlineData(25, 2)]
    [InlineData(480, 5)]
    public void Hearts_that_another_device_left_on_the_backend_have_charged_since(int minutes, int hearts)
    {
        Start();
        Spend(5);
        // Taken while the hearts are at zero. With the local file deleted, this copy is the only
        // record of when charging began, so the time away must be counted from it.
        var copy = new UserDataRecord(Conversion.GetEncryptedData(Hearts.GetDocument()));
        File.Delete(PathOf("Usable"));
        Kill(minutes);
        Saves.SignInEvent("A1B2", new Dictionary<string, UserDataRecord> { ["Usable"] = copy });
        Assert.Equal(hearts, Hearts.Usable);
    }

    [Fact]
    public void Unlimited_hearts_cost_nothing_and_leave_no_head_start()
    {
        Start();
        Hearts.SetPerpetualState(1);
        Hearts.SetPerpetualState(1);
        // The two single minutes add up to two, so after 90 seconds the play is still free.
        Game.Wait(90);
        Spend(1);
        Assert.Equal(5, Hearts.Usable);
        Restart(minutes: 5);
        Spend(1);
        // Charging begins with this play, so the timer shows the full ten minutes and none of the
        // time before it counts.
        Assert.Equal((4, "10:00"), (Hearts.Usable, Hearts.GetUsableTimer()));
    }

    [Fact]
    public void Bought_hearts_pass_the_maximum_and_a_clock_set_back_refills()
    {
        Start();
        // 5 + 2 = 7, and two plays lead back to 5, where nothing needs charging. The nine plays
        // after that stop at 0.
        Hearts.OverrideCharge(2);
        Spend(2);
        Assert.Equal((5, false), (Hearts.Usable, Hearts.IsCharging()));
        Spend(9);
        Game.AdvanceClock(TimeSpan.FromHours(-1));
        // Charging now seems to start in the future: the timer has nothing to show until the next
        // start, which refills the hearts.
        Assert.Equal((0, "--:--"), (Hearts.Usable, Hearts.GetUsableTimer()));
        Restart();
        Assert.Equal(5, Hearts.Usable);
    }

    [Fact]
    public void A_buff_granted_offline_starts_in_full_when_the_server_time_is_back()
    {
        Start();
        SetOffline(true);
        // The same buff twice, for 10 and 20 minutes, must add up to 30. None of the 600 offline
        // minutes may use them up.
        new Reward([203, 203], [10, 20], checkDuplicate: false).Dispense(false, null);
        Restart(minutes: 600);
        Assert.False(Buffs.IsBuff(Boost.Type.Change_Break_Block));
        SetOffline(false);
        Assert.Equal("30:00", Buffs.GetBuffTimer(Enums.Buffs.E_Boost_Break));

        int owned = Player.GetBoost(1);
        Assert.True(Player.UseBoost(1));
        // With the buff running, using the boost succeeds but takes none from the owned ones.
        Assert.Equal(owned, Player.GetBoost(1));
    }

    [Fact]
    public void A_running_buff_is_extended_and_one_from_the_future_is_dropped()
    {
        Start();
        Buffs.AddBuff(DoubleRuby, 10);
        Buffs.AddBuff(DoubleRuby, 10);
        Assert.Equal("20:00", Buffs.GetBuffTimer(Enums.RewardType.E_Buff_DoubleRuby));
        // An hour back, the buff's start lies in the future, so it counts as over and does not
        // last an hour longer.
        Restart(minutes: -60);
        Assert.Equal(0, Buffs.GetRemainBuffTime(DoubleRuby));
    }

    private static void Spend(int plays)
    {
        for (int i = 0; i < plays; i++)
            Hearts.Consume(0);
    }
}
