using Tozk.Tools;

namespace Tozk.Game.Tests;

public class AnalyticsTests
{
    [Fact]
    public void EventsReachTheLogFileWithOnlyTheParametersThatCount()
    {
        using var folder = new SharedFolder();
        using var game = new GameDriver(folder.SetupOf("ann"));

        AnalyticsUtility.SendItemUseEvent(3, 12, 0, 2, 0, 1);
        AnalyticsUtility.SendBoostUseEvent(3, 12, 0, 0, 0);
        AnalyticsUtility.SendEvent("Uneven", ["a", "b"], ["1"]);
        AnalyticsUtility.SendADInterEvent("");
        AnalyticsUtility.SendEventOnce("Load_Ci", "QTZ_CI");
        game.KillAndRestart();
        AnalyticsUtility.SendEventOnce("Load_Ci", "QTZ_CI");

        Assert.Equal("""{"stage":"3-12","lineclear":"2","back":"1"}""", Assert.Single(game.Events("ItemUse")).ToJsonString());
        Assert.Single(game.Events("Load_Ci"));
        Assert.Equal(2, File.ReadAllLines(Path.Combine(folder.Services, "analytics.jsonl")).Length);
    }
}
