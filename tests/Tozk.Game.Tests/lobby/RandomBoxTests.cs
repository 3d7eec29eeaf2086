/*
 * Tests the random box tab with the 3200 coin that ShopperTest provides; its constructor has
 * already entered the lobby when this one clicks the tab. A pull costs 300 coin, so the balance
 * tells how many pulls were charged.
 */
namespace Tozk.Game.Tests;

public sealed class RandomBoxTests : ShopperTest
{
    public RandomBoxTests() => Game.Click("BoxTab");

    private static int Coin => PlayerData.Instance.coin;

    [Fact]
    public void APullIsChargedOnceHoweverFastTheClicksAndShowsItsPrize()
    {
        Game.Click("Pull");
        Game.Click("Pull");
        Game.Key(Key.Escape);
        // One pull leaves 3200 - 300 = 2900; the second click and Escape, made during the effect,
        // change nothing.
        Assert.Equal((2900, null), (Coin, Notice));
        Game.UntilShown("Collect", timeout: 1);
        Game.Click("Collect");

        // Leaving in the middle of the effect must not leave the tab stuck.
        Game.Click("Pull");
        Game.Click("HomeTab");
        Game.Click("BoxTab");
        Game.Click("Pull");
        // The abandoned pull and the one after it are both charged: 2900 - 600 = 2300.
        Assert.Equal(2300, Coin);
    }

    [Fact]
    public void LackOfCoinIsSaidAndNothingIsPulled()
    {
        // ModifyCoin takes a difference: 299 - 3200 = -2901 leaves one coin too few.
        PlayerData.Instance.ModifyCoin(299 - Coin);
        Game.Click("Pull");
        Game.Wait(0.7f);
        Assert.True(Game.IsShown(TextOf(Enums.NoticeDescription.E_Lack_Coin)));
        Assert.Equal((299, false), (Coin, Game.IsShown("Collect")));
    }

    [Fact]
    public void ScrollingTheOddsShowsEveryPrizeWithChancesThatAddUp()
    {
        Game.Click("Odds");
        var percents = new Dictionary<int, float>();
        for (int step = 0; step < 12; step++)
        {
            Game.Wait(0.3f);
            // Keyed by index, a row seen at several scroll steps is counted once.
            foreach (var row in Scenes.FindAll<RandomBoxProbSlot>())
                percents[row.GetIndex()] = float.Parse(row.FindAll<Label>()[^1].Text.Trim('=', ' ', '%'));
            Game.Wheel(-1);
        }

        Assert.Equal((StoreManager.Instance.GetRandomBoxTableCount(), 100), (percents.Count, percents.Values.Sum()));
        Game.Key(Key.Return);
        Assert.False(InterfaceManager.Instance.IsExistDisplaying());
    }
}
