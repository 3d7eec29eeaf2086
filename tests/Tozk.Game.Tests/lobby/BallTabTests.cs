/*
 * Checks how balls are bought, selected and laid out, in the lobby's tab and in the chooser inside
 * a stage. The tests click through Game and compare the members inherited from ShopperTest, such
 * as Ruby and Popup, with the ball data in InGameData. They start with 650 ruby, of which ball 3
 * takes 200 and ball 7 takes 500.
 */
namespace Tozk.Game.Tests;

public sealed class BallTabTests : ShopperTest
{
    private static int Selected => InGameData.Instance.ballID;

    private int BuyEvents => Game.Services.ReadAnalytics().Count(line => line.Contains("ballskin_"));

    [Fact]
    public void ABallIsBoughtByOneClickAndSelectedByTheNext()
    {
        int before = Selected;
        Game.Click("BallsTab");
        Game.Click("Ball3");
        Game.Click("Yes");
        // 650 - 200 = 450. Buying does not select the ball, and a ball without a bonus writes no
        // "ballskin_" event.
        Assert.Equal((450, before, 0), (Ruby, Selected, BuyEvents));
        Assert.Contains("Select", Game.Texts("Ball3"));

        Game.Click("Ball3");
        Assert.Equal((450, 3), (Ruby, Selected));
        Assert.DoesNotContain("Select", Game.Texts("Ball3"));
        Assert.Contains("Select", Game.Texts($"Ball{before}"));
    }

    [Fact]
    public void ABonusComesWithItsBallAndLackOfRubyLeadsToTheShop()
    {
        Game.Click("BallsTab");
        Game.Click("Ball7");
        Game.Click("Yes");
        Game.Click("Collect");
        Assert.Equal((150, 1), (Ruby, BuyEvents));

        // 150 ruby is left of 650, which is 50 short of this ball's price.
        Game.Click("Ball3");
        Game.Click("Yes");
        Assert.Equal((150, Enums.MainArea.E_Store), (Ruby, Tab));
        Assert.DoesNotContain(3, InGameData.Instance.ballList);
    }

    [Fact]
    public void ABallWithANegativeCostIsNotForSale()
    {
        // Changed before the tab is opened. The click then raises no question and takes no ruby.
        DataManager.Instance.ballDataList[3].cost = -1;
        Game.Click("BallsTab");
        Game.Click("Ball3");
        Assert.Equal((650, null), (Ruby, Notice));
    }

    [Fact]
    public void AnInactiveBallLeavesItsPlaceEmptyAndTheLastOneCanBeReached()
    {
        DataManager.Instance.ballDataList[4].isActive = false;
        Game.Click("BallsTab");
        Game.Wheel(-30);
        Game.Wait(1);
        Assert.True(Game.IsShown("Ball23"));
        Game.Wheel(30);
        Game.Wait(1);

        var cells = Scenes.FindAll<BallSlot>();
        // Ball5 follows Ball3 in the list, yet it stands in the column of Ball2, three places
        // before it: the place of Ball4 stays free and nothing moves up.
        Assert.Equal(["Ball3", "Ball5"], cells[3..5].Select(cell => cell.Name));
        Assert.Equal(cells[2].Position.X, cells[4].Position.X);
    }

    [Fact]
    public void TheStagesChooserAsksSellsAndSwitches()
    {
        EnterStage();
        Game.Click("SelectBall");
        Game.Click("Ball7");
        Game.Click("No");
        Assert.Equal(650, Ruby);
        Game.Click("Ball7");
        Game.Click("Yes");
        Assert.Equal((150, UIScreens.POPUP_REWARD), (Ruby, Popup));
        Game.Key(Key.Escape);
        // The ball is owned by now, so this click selects it without a question.
        Game.Click("Ball7");
        Assert.Equal(7, Selected);

        Game.Click("Ball3");
        Game.Click("Yes");
        Assert.Equal((150, UIScreens.POPUP_STORE), (Ruby, Popup));
    }
}
