/*
 * Sends analytics events and reads them back from a shared folder, where analytics.jsonl holds one
 * event a line and analytics.lock guards the writing.
 */
using Tozk.Tools;

namespace Tozk.Game.Tests;

public class AnalyticsTests
{
    [Fact]
    public void EventsReachTheLogFileWithOnlyTheParametersThatCount()
    {
        using var folder = new SharedFolder();
        using var game = new GameDriver(folder.SetupOf("ann"));

        // Counts of zero are left out. An event with zeros alone, with unequal numbers of names
        // and values, or with an empty place is dropped whole, which leaves two lines in the file.
        AnalyticsUtility.SendItemUseEvent(3, 12, 0, 2, 0, 1);
        AnalyticsUtility.SendBoostUseEvent(3, 12, 0, 0, 0);
        AnalyticsUtility.SendEvent("Uneven", ["a", "b"], ["1"]);
        AnalyticsUtility.SendADInterEvent("");
        AnalyticsUtility.SendEventOnce("Load_Ci", "QTZ_CI");
        game.KillAndRestart();
        // The key was stored before the kill, so this adds nothing.
        AnalyticsUtility.SendEventOnce("Load_Ci", "QTZ_CI");

        Assert.Equal("""{"stage":"3-12","lineclear":"2","back":"1"}""", Assert.Single(game.Events("ItemUse")).ToJsonString());
        Assert.Single(game.Events("Load_Ci"));
        Assert.Equal(2, File.ReadAllLines(Path.Combine(folder.Services, "analytics.jsonl")).Length);
    }

    [Fact]
    public void AnEventWaitsWhileAnotherGameWritesTheLog()
    {
        using var folder = new SharedFolder();
        using var game = new GameDriver(folder.SetupOf("ann"));
        // Also creates the lock file, which FileMode.Open below needs to find.
        AnalyticsUtility.SendEvent("First");

        using (File.Open(Path.Combine(folder.Services, "analytics.lock"), FileMode.Open, FileAccess.Write, FileShare.None))
            AnalyticsUtility.SendEvent("Second");
        Assert.Single(game.Services.ReadAnalytics());

        // The event that was held back goes out along with this one, once.
        AnalyticsUtility.SendEvent("Third");
        Assert.Equal((1, 3), (game.Events("Second").Count, game.Services.ReadAnalytics().Count));
    }
}
