/*
 * Drives the debug cheat screens as a player would, by filling in rows and pressing buttons, and
 * compares the game's data before and after. Each test gets a fresh debug game in the lobby at
 * chapter 3, stage 14. Use handles an edit that must take effect and Refused one that must end in
 * a notice; both go through Press, which splits a control such as "Ruby/Set" into its row and
 * button. Fields keep their contents between presses, so many steps rely on what an earlier one
 * typed and their order matters.
 */
using Tozk.Tools;
using static Tozk.Game.Enums;

namespace Tozk.Game.Tests;

public sealed class CheatTests : IDisposable
{
    private readonly GameDriver m_game = new(GameSetup.Empty with { IsDebug = true });

    public CheatTests() => m_game.EnterLobby(3, 14);

    private static PlayerData Player => PlayerData.Instance;

    private static InGameData Progress => InGameData.Instance;

    private static GrowFundData Fund => GrowFundData.Instance;

    private static RenewableBonusData Bonuses => RenewableBonusData.Instance;

    private static StoreManager Store => StoreManager.Instance;

    /// <summary>
    /// The saved rank cheat as text, a mode and a position with a comma between: "0,4" is relative,
    /// "-2,4" direct, and "-1," the state after a reset.
    /// </summary>
    private static string Rank => Preferences.GetString(CheatRank.PREF_RANK);

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void WithoutTheFlagNoCheatCanBeReached()
    {
        // A second game without the debug flag. Click throws when the control can't be found, and
        // that is how the absence of each cheat entry is shown.
        using var release = GameDriver.Empty();
        release.EnterLobby();
        MainUIInstance.Instance.MoveArea(MainArea.E_Store);
        Assert.Throws<DriverException>(() => release.Click("OpenCheatPanel"));
        HomeArea.OnOptionButtonClick();
        foreach (string entry in new[] { "CurrencyCheats", "PlayerCheats", "ContentsCheats" })
            Assert.Throws<DriverException>(() => release.Click(entry));
    }

    [Fact]
    public void TheCurrencyScreenEditsWhatItSays()
    {
        m_game.ClickAll("Options", "CurrencyCheats");
        foreach (var (row, total) in new (string, Func<int>)[] { ("Ruby", () => Player.ruby), ("Coin", () => Player.coin) })
        {
            // The field turns -50 into 50 and the total becomes 50. The +100 button changes the
            // field to 150 and leaves the total alone, so Add gives 50 + 150 = 200 and Take
            // returns to 50.
            Use($"{row}/Set", () => total() == 50, "amount=-50");
            Use($"{row}/+100", () => m_game.IsShown($"{row}/150"));
            Use($"{row}/Add", () => total() == 200);
            Use($"{row}/Take", () => total() == 50);
            Use($"{row}/Zero", () => total() == 0);
        }

        foreach (var (row, kind, count) in new (string, string, Func<int>)[]
            { ("Items", "Rocket", () => Player.GetItem(2)), ("Boosts", "Add_Ball_Boost", () => Player.GetBoost(3)) })
        {
            Use($"{row}/Set", () => count() == 9, $"kind>{kind}", "count=9");
            // Taking 20 from 9 stops at 0 rather than going below it; the 20 stays in the field
            // for the Add that follows.
            Use($"{row}/Take", () => count() == 0, "count=20");
            Use($"{row}/Add", () => count() == 20);
            Use($"{row}/Zero", () => count() == 0);
        }

        // "Add and use" also equips the ball, whereas plain Add with id 8 must leave the equipped
        // one as it was. Delete has no field of its own here and acts on the 7 still typed in.
        Use("Balls/Add and use", () => Progress.ballID == 7, "id=7");
        Use("Balls/Delete", () => !Progress.ballList.Contains(7));
        Use("Balls/Add", () => Progress.ballList.Contains(8) && Progress.ballID != 8, "id=8");
        Use("Balls/Reset", () => Progress.ballList.SequenceEqual(InGameData.InitializationValue.Balls));
        // Balls of the initial list can't be deleted, and an id without a ball can't be added.
        Refused("Balls/Delete", "1 ball is init value", "id=1");
        Refused("Balls/Add", "999 ball id is not exist", "id=999");
        // 5 hearts less 3 leaves 2, and Add with the same 3 brings them back to 5.
        Use("Hearts/Take", () => PlayUsable.Instance.Usable == 2, "count=3");
        Use("Hearts/Add", () => PlayUsable.Instance.Usable == 5);
        Use("Unlimited hearts/Start", PlayUsable.Instance.IsPerpetual, "minutes=10");
        Use("Unlimited hearts/Take", () => !PlayUsable.Instance.IsPerpetual());
        Use("Buffs/Add", () => BuffManager.Instance.IsBuff(Buffs.E_Boost_Break), "buff>E_Boost_Break", "minutes=5");
        Use("Buffs/Remove", () => !BuffManager.Instance.IsBuff(Buffs.E_Boost_Break));
        Use("Boost ads/Set", () => Progress.boostADCount == 2, "count=2");
        // A negative count ends as 0 here, unlike the currency amount above, which loses its sign.
        Use("Continue ads/Set", () => Progress.continueADCount == 0, "count=-2");
    }

    [Fact]
    public void ThePlayerScreenMovesTheProgressAndCountsEarlierChaptersWhole()
    {
        m_game.ClickAll("Options", "PlayerCheats");
        Use("Stars/Set", () => Player.Star == 40, "amount=40");
        Use("Stars/Take", () => Player.Star == 0);
        // Moving to a chapter rewrites the stars: chapters before it count in full, 81 each, and
        // stages from the target on hold none. Chapter 3 was the starting point, and its first
        // stage is now empty.
        Use("Go to chapter/Stage 1", () => IsAt(2, 1), "chapter=2");
        Assert.Equal((81, 0), (Player.Star, Progress.GetStar(3, 1)));
        // Chapter 2 is still in the field and the player is already at its first stage, so the
        // same press is now refused.
        Refused("Go to chapter/Stage 1", "변경할 챕터 및 스테이지 동일");
        // Each stage before the target counts 3 stars: stage 5 of chapter 2 gives 81 + 4 * 3 = 93.
        Use("Go to stage/Go", () => IsAt(2, 5) && Player.Star == 81 + 12, "stage=5");
        // Stage 5 is kept while the chapter changes, so three full chapters and four stages make
        // 243 + 12 = 255.
        Use("Go to chapter/Same stage", () => IsAt(4, 5) && Player.Star == 3 * 81 + 12, "chapter=4");
        Use("Go to both/Go", () => IsAt(2, 3) && Player.Star == 81 + 6 && Progress.GetStars() == 81 + 6, "chapter=2", "stage=3");
        // The stage had 3 stars and gets 1, so the total drops by 2, from 87 to 85.
        Use("One stage's stars/Set", () => Player.Star == 81 + 4, "chapter=1", "stage=20", "stars=1");
        Use("All stars/Set", () => Progress.GetStar(1, 3) == 2 && Progress.GetStar(2, 1) == 2, "stars=2");
        Use(
            "Chapter reward taken/On up to",
            () => Player.IsReceivedChapterReward(1) && Player.IsReceivedChapterReward(2),
            "chapter=2");
        // With chapter 2 still entered, Off clears that chapter alone and leaves chapter 1 taken,
        // unlike the "up to" buttons, which cover the chapters before it as well.
        Use("Chapter reward taken/Off", () => Player.IsReceivedChapterReward(1) && !Player.IsReceivedChapterReward(2));
        Use("Mid reward taken/On", () => Player.IsReceivedMidChapterReward(2), "chapter=2");
        Use("Mid reward taken/Off up to", () => !Player.IsReceivedMidChapterReward(2));
        Use("Skip ads/On", () => Preferences.GetInt(ConstantData.KEY_PURCHASE) == 1);
        // Two windows were opened on the way in, so two Escapes lead back to the lobby, whose text
        // must already show the new position.
        m_game.Key(Key.Escape);
        m_game.Key(Key.Escape);
        Assert.Contains(m_game.Texts(), text => text.Contains("2-3"));

        // Checks the progress and the player's own play value together, since a move has to change
        // both.
        static bool IsAt(int chapter, int stage) =>
            (Progress.chapter, Progress.stage) == (chapter, stage)
            && Player.GetCurrentPlayValue() == new Vector2Int(chapter, stage);
    }

    [Fact]
    public void TheContentsScreenEditsWhatItSays()
    {
        m_game.ClickAll("Options", "ContentsCheats");
        Use("Fund bought/On", Fund.IsActivePayment);
        Use("Fund taken: free/On", () => Fund.IsReceivedDefault(1) && !Fund.IsReceivedPay(1), "step=1");
        // The step can also be chosen by stars: entering the number that step 2 requires must mark
        // step 2, and on the paid track alone.
        Use(
            "Fund taken: paid/On",
            () => Fund.IsReceivedPay(2) && !Fund.IsReceivedDefault(2),
            $"or stars={Fund.GetRequireStar(2)}");
        // A step beyond the last is brought down to the highest one.
        Use("Fund taken: both/On", () => Fund.IsReceivedPay(Fund.GetMaxStep()), "step=9999");
        Use("All fund steps/On", () => !Fund.IsReceiveableAtCurrent(), "track>Both");
        Use("Gifts taken/Set", () => Bonuses.IsReceivedGift(3), "count=3");
        Use("Gifts taken/Reset", () => !Bonuses.IsReceivedGift(1));
        Use("Gift renewal/Set", () => Bonuses.GetGiftRenewableTime() == 640000000000000000, "ticks=640000000000000000");
        // Days are typed from 1 but stored from 0, so day 4 is index 3, and day 8 would be index
        // 7, outside the allowed 0 to 6.
        Use("Attendance/Set", () => Bonuses.IsReceivedDaily(3), "day=4");
        Use("Attendance/Renew", () => !Bonuses.IsReceivedDaily(3) && Bonuses.IsRenewableDaily());
        Refused("Attendance/Set", "값은 -1보다 크고 7보다 작은 값", "day=8");
        Use("First week/Off", () => !Bonuses.GetInitialState());
        Use("Total days/Set", () => Bonuses.IsReceiveableContinual(1), "days=20");
        // The input is itself named "0 to 2"; the part after the equals sign, 1, is the
        // milestone's index.
        Use("Milestone taken/On", () => Bonuses.IsReceivedContinual(1), "0 to 2=1");
        Use("Ad removal/On", Store.IsAdRemoval);
        // Setting the times bought of the ad removal product to 0 must undo the switch pressed
        // just before.
        Use("Times bought/Set", () => !Store.IsAdRemoval(), "product>Ad removal", "count=0");
        // Gives the restock something to clear; otherwise Use would fail because the stock is
        // already 0.
        Store.ModifyStock(7, 1);
        Use("Restock/Renew", () => Store.GetCurrentStock(7) == 0);
        Use("Ad hearts/Set", () => Store.UsableStockValue == 1, "stock=1");
        // A renewal time other than 0 is needed first, so that Renew has a change to show.
        Store.ModifyUsableRenewableTimeInCheat(1);
        Use("Ad hearts/Renew", () => Store.GetUsableRenewableTime() == 0);
        Use("Rank/Relative", () => Rank == "0,4", "position=4");
        Use("Rank/Direct", () => Rank == "-2,4");
        Use("Rank/Reset", () => Rank == "-1,");
    }

    /// <summary>
    /// These panels belong to one window or lobby area each and have their own row names and
    /// messages. Those over a window go through Over; the store and rank panels open straight from
    /// their area.
    /// </summary>
    [Fact]
    public void EachSmallPanelOpensOverItsWindowAndEditsWhatItSays()
    {
        Over(DailyBonusUIInstance.Instance, () =>
        {
            Refused("Attendance/Set", "value 8 is not available", "day=8");
            Use("Attendance/Set", () => Bonuses.IsReceivedDaily(3), "day=4");
            Use("Today's reward/Make due", Bonuses.IsRenewableDaily);
            Use("First week/Set", () => !Bonuses.GetInitialState());
            Use("Total days/Set", () => Bonuses.IsReceiveableContinual(0), "days=9");
            Use("Milestone/Set", () => Bonuses.IsReceivedContinual(0), "index=0", "taken");
        });
        Over(FundUIInstance.Instance, () =>
        {
            Use("Paid track/Set", Fund.IsActivePayment, "on");
            Use("One step/Set", () => Fund.IsReceivedPay(2) && !Fund.IsReceivedDefault(2), "step=2", "track>pay", "taken");
            // "Earlier" stops short of the step the player's stars have reached: step 1 becomes
            // taken and the current step does not.
            Use(
                "Earlier steps/Set",
                () => Fund.IsReceivedDefault(1) && !Fund.IsReceivedDefault(Fund.GetStep(Player.Star)),
                "taken");
        });
        Over(TodayGiftUIInstance.Instance, () =>
        {
            Use("Gifts taken/Set", () => Bonuses.IsReceivedGift(2), "count=2");
            Use("Renewal/Set", () => IsHoursAway(Bonuses.GetGiftRenewableTime(), 3), "in=3", "unit>hours");
        });
        Over(UsableStoreUIInstance.Instance, () =>
        {
            Use("Ad hearts/Set", () => Store.UsableStockValue == 1, "stock=1");
            Use("Renewal/Set", () => IsHoursAway(Store.GetUsableRenewableTime(), 48), "in=2", "unit>days");
            Use("Ad hearts/Renew", () => Store.GetUsableRenewableTime() == 0);
        });
        // Renewing the ad hearts must also refill the stock, which had been set to 1 inside the
        // panel.
        Assert.Equal(Store.GetUsableStoreMaxValue(), Store.UsableStockValue);

        MainUIInstance.Instance.MoveArea(MainArea.E_Store);
        m_game.Click("OpenCheatPanel");
        Use("Ad removal/Set", Store.IsAdRemoval, "bought");
        Refused("Times bought/Set", "value 99 is not available", "product=99", "count=1");
        // The count of 1 typed for the refused product 99 is still in its field, so the product
        // alone is changed here.
        Use("Times bought/Set", () => Store.GetCurrentStock(9) == 1, "product=9");
        Use("One product/Restock", () => Store.GetCurrentStock(9) == 0, "product=9");
        Use("Period ends/Set", () => IsHoursAway(Store.GetRenewableTime(Products.E_Period_Day), 2), "in=120", "unit>minutes");
        Use("Period/Restart", () => IsHoursAway(Store.GetRenewableTime(Products.E_Period_Day), 12));
        m_game.Click("CheatStore/Close");
        MainUIInstance.Instance.MoveArea(MainArea.E_Rank);
        m_game.Click("OpenCheatPanel");
        Use("Position/Direct", () => Rank == "-2,6", "position=6");
    }

    /// <summary>
    /// Takes a time in ticks and rounds its distance from now to whole hours, since the clock moves
    /// on between the press and the check: 2.99 hours still counts as 3.
    /// </summary>
    private static bool IsHoursAway(long time, int hours) =>
        Math.Round(TimeSpan.FromTicks(time - TimeManager.Instance.Current).TotalHours) == hours;

    /// <summary>
    /// Runs the edits in the cheat panel on top of a window. Escape has to close the panel alone,
    /// so the window must be uppermost again before everything is closed.
    /// </summary>
    private void Over(BaseUI window, Action edit)
    {
        InterfaceManager.Instance.Open(window);
        m_game.Click("OpenCheatPanel");
        edit();
        m_game.Key(Key.Escape);
        Assert.True(InterfaceManager.Instance.IsUpperDisplaying(window));
        InterfaceManager.Instance.CloseAll();
    }

    /// <summary>
    /// The condition must be false before the press and true after it. Without the first check a
    /// dead button would pass whenever the data already had the wanted value, so a new step needs a
    /// value that differs from the current one.
    /// </summary>
    private void Use(string control, Func<bool> isEdited, params string[] fields)
    {
        Assert.False(isEdited(), $"{control} has nothing to change.");
        Press(control, fields);
        Assert.True(isEdited(), control);
        // Some edits leave a notice behind, and it would stand in the way of the next press.
        NoticeUIInstance.Instance.CloseInterface();
    }

    /// <summary>
    /// Expects the press to raise this notice, then dismisses it with Yes so that the next step can
    /// reach the panel.
    /// </summary>
    private void Refused(string control, string notice, params string[] fields)
    {
        Press(control, fields);
        m_game.AssertNotice(notice);
        m_game.Click("Yes");
    }

    /// <summary>Fills in the row ("input=text", "dropdown>option", "check box") and presses its button.</summary>
    private void Press(string control, string[] fields)
    {
        string row = control.Split('/')[0];
        m_game.Tick();
        m_game.ScrollTo(control);
        foreach (string field in fields)
        {
            // Both patterns need exactly two parts, and the equals sign is tried first; a field
            // with neither sign is taken as a check box and clicked.
            if (field.Split('=') is [var input, var text])
                m_game.Fill($"{row}/{input}", text);
            else if (field.Split('>') is [var dropdown, var option])
                Choose($"{row}/{dropdown}", option);
            else
                m_game.Click($"{row}/{field}");
        }

        m_game.Click(control);
    }

    /// <summary>
    /// Opens the dropdown and lets a tick pass so that its options exist. Another control may bear
    /// the same name as an option, so the last match is taken, and it is scrolled into view if it
    /// lies in a scrolling list.
    /// </summary>
    private void Choose(string dropdown, string option)
    {
        m_game.Click(dropdown);
        m_game.Tick();
        var choice = Scenes.FindAll<Clickable>().Last(row => row.Name == option);
        choice.FindInParents<ScrollView>()?.CenterOn(choice);
        m_game.Click(choice);
    }
}
