/*
 * Checks the date, events and play time that the TimeManager singleton reports as the network, the
 * device clock and the window focus change. Each test starts its own game before touching the
 * manager, then calls Refresh and moves the game on by waiting or ticking, since the answer
 * arrives over later ticks. Two tests talk to a loopback HTTP server that answers "/ts" with Unix
 * seconds; the others run on an empty game.
 */
using Tozk.Embedded;
using Tozk.Tools;

namespace Tozk.Game.Tests;

public class TimeManagerTests
{
    private static readonly DateTime s_serverTime = new(2025, 6, 1, 8, 0, 0);

    private static TimeManager Time => TimeManager.Instance;

    [Fact]
    public void FollowsARealServerWhateverTheDeviceSays()
    {
        using var server = new LoopbackServer();
        server.Reply("/ts", $"{(s_serverTime - DateTime.UnixEpoch).TotalSeconds}\n");
        using var game = server.StartGame();
        int refreshes = 0;
        // Connecting the same handler twice must still give one call per refresh, which is why one
        // is expected below rather than two.
        Time.ConnectTimeEvent(Count);
        Time.ConnectTimeEvent(Count);

        Time.Refresh();
        LoopbackServer.Await(game, () => Time.IsConnected);
        game.Wait(90.7f);
        // The 90.7 seconds waited show up as 90, because the date moves in whole seconds.
        Assert.Equal((1, s_serverTime.AddSeconds(90)), (refreshes, Time.CurrentDate));

        // A jump of the device clock makes the manager ask again. The server repeats its fixed
        // answer, so the date returns to exactly that time instead of three days later.
        game.AdvanceClock(TimeSpan.FromDays(3));
        LoopbackServer.Await(game, () => refreshes == 2);
        Assert.Equal(s_serverTime, Time.CurrentDate);

        void Count() => refreshes++;
    }

    [Theory]
    [InlineData(null)]
    [InlineData("<html>Sign in to the hotel's network</html>")]
    [InlineData("99999999999999")]
    [InlineData(LoopbackServer.Silence)]
    public void GivesUpQuietlyAfterTwoBadAnswers(string? reply)
    {
        using var server = new LoopbackServer();
        server.Reply("/ts", reply);
        using var game = server.StartGame(isImpatient: reply == LoopbackServer.Silence);
        Time.ConnectTimeEvent(() => Assert.Fail("A failed request raises no event."));

        Time.Refresh();
        LoopbackServer.Await(game, () => Failures() == 2);
        game.Faults[ServiceKind.Http] = Fault.Fail;
        // The extra second leaves room for a third request; the count must stay at 2.
        game.Wait(1);

        Assert.Equal((2, false, Clock.Now), (Failures(), Time.IsConnected, Time.CurrentDate));

        int Failures() => game.Log.Count(entry => entry.Message.Contains("gave no time"));
    }

    [Fact]
    public void LosesAndRegainsTheTimeWithTheNetworkAtFocusGains()
    {
        using var game = GameDriver.Empty();
        Time.Refresh();
        game.Tick();
        List<bool> states = [Time.IsConnected];
        Time.ConnectTimeEvent(() => states.Add(Time.IsConnected));

        // The list starts with the connected state, so going offline and back adds false and then
        // true, one event for each focus gain.
        foreach (bool isOffline in new[] { true, false })
        {
            game.Faults.IsOffline = isOffline;
            game.Focus(false);
            game.Focus(true);
            game.Tick(2);
        }

        Assert.Equal([true, false, true], states);
    }

    [Fact]
    public void CatchesUpAfterSleepAndCountsNeitherThatNorTimeAwayAsPlay()
    {
        using var game = GameDriver.Empty();
        Time.Refresh();
        game.Wait(10.5f);
        game.Focus(false);
        game.Wait(100);
        game.Focus(true);
        game.AdvanceClock(TimeSpan.FromHours(9));
        game.Wait(5.5f);

        Assert.InRange((Clock.Now - Time.CurrentDate).TotalSeconds, 0, 2);
        // Play time is 10.5 + 5.5 = 16 seconds, with up to two lost to rounding. The 100 seconds
        // out of focus and the nine hours of sleep must not be in it.
        Assert.InRange(Time.Playtime, 14, 16);
        game.KillAndRestart();
        Assert.InRange(Time.Playtime, 14, 16);
    }
}
