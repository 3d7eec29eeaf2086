/*
 * Checks the windows that hand out rewards in the lobby: the daily bonus with its milestones, the
 * gifts of the day and the fund. The constructor enters the lobby; where a state would take days
 * of play, a test writes it straight into RenewableBonusData or GrowFundData before it opens the
 * window. Open brings a window up through InterfaceManager, and Collect clicks a reward and takes
 * it in the reward window that follows. The results are read from the ruby balance and the
 * received flags.
 */
using Tozk.Embedded;
using Tozk.Tools;

namespace Tozk.Game.Tests;

public sealed class BonusWindowTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Empty();

    // The player has taken day 1.
    public BonusWindowTests() => m_game.EnterLobby();

    private static RenewableBonusData Bonuses => RenewableBonusData.Instance;

    private static GrowFundData Fund => GrowFundData.Instance;

    private static int Ruby => PlayerData.Instance.ruby;

    public void Dispose() => m_game.Dispose();

    [Theory]
    [InlineData("CollectDaily")]
    [InlineData("Day2")]
    public void TheNextDayGreetsThePlayerAndLeavesOnceItIsCollected(string button)
    {
        m_game.Restart(TimeSpan.FromDays(1));
        Scenes.Load(GameHosting.BootScene);
        m_game.UntilShown("CollectDaily");
        m_game.Wait(1);
        // The greeting offers no way to close it before the day is collected.
        Assert.False(m_game.IsShown("Close"));
        m_game.Click("Day3");
        // Buttons count days from 1 and IsReceivedDaily from 0, so index 1 is Day2. The click on
        // Day3, a day ahead, must not have collected it.
        Assert.False(Bonuses.IsReceivedDaily(1));

        Collect(button);
        Assert.Equal((true, false), (Bonuses.IsReceivedDaily(1), Bonuses.IsReceivedDaily(2)));
        Assert.False(InterfaceManager.Instance.IsExistDisplaying());
    }

    [Fact]
    public void ANewCycleShowsItsOwnRewardsAndClosingCollectsTheDayOnce()
    {
        Open(DailyBonusUIInstance.Instance);
        Assert.Contains("X100", m_game.Texts("Day1"));
        // Day 1 is already taken, so neither this button nor Close may open a reward window; one
        // would still be displaying below.
        m_game.Click("CollectDaily");
        m_game.Click("Close");
        Assert.False(InterfaceManager.Instance.IsExistDisplaying());

        int before = Ruby;
        // Starts a new cycle, in which the first day pays 30 instead of 100.
        Bonuses.ModifyDailyValue(7, timeInit: true);
        Open(DailyBonusUIInstance.Instance);
        Assert.Contains("X30", m_game.Texts("Day1"));
        // With a day still untaken, Close itself collects it and brings up the reward window.
        Collect("Close");
        Assert.Equal(before + 30, Ruby);
    }

    [Fact]
    public void AMilestoneIsPreviewedUntilItIsReachedAndThenPaysOnce()
    {
        int before = Ruby;
        // A value of 8 reaches the first milestone but not the second, so the second only shows a
        // preview.
        Bonuses.ModifyContinualValue(8);
        Open(DailyBonusUIInstance.Instance);
        m_game.Click("Milestone2");
        Assert.True(PreviewRewardUIInstance.Instance.isActive);
        m_game.Key(Key.Escape);

        Collect("Milestone1");
        m_game.Click("Milestone1");
        Assert.Equal(before + 100, Ruby);
        // The bonus window is on top, so the second click on the milestone opened neither a reward
        // nor a preview.
        Assert.True(InterfaceManager.Instance.IsUpperDisplaying(DailyBonusUIInstance.Instance));
    }

    [Fact]
    public void GiftsOpenInOrderAndAnAdGiftAfterItsAd()
    {
        Open(TodayGiftUIInstance.Instance);
        // Gift 1 is still untaken, so gift 2 must not open out of turn.
        m_game.Click("Gift2");
        Assert.False(Bonuses.IsReceivedGift(1));
        for (int gift = 1; gift <= Bonuses.GiftCount; gift++)
        {
            // An ad gift can only be clicked with an ad ready. The wait is made on each turn,
            // whatever the gift's type.
            m_game.Until(() => AdsManager.Instance.IsRewardReady);
            m_game.Click($"Gift{gift}");
            if (Bonuses.GetGiftType(gift) == Enums.GiftCondition.E_Ad)
            {
                // The click alone gives nothing: the gift counts as received only after the ad has
                // been left.
                Assert.False(Bonuses.IsReceivedGift(gift));
                m_game.UntilShown("ContinueFromAd");
                m_game.Click("ContinueFromAd");
            }

            m_game.Click("RewardUIInstance/Collect");
            Assert.Contains("Received", m_game.Texts($"Gift{gift}"));
        }

        Assert.True(Bonuses.IsFinishedGift());
    }

    [Fact]
    public void WithAdsRemovedNoGiftWaitsForOne()
    {
        StoreManager.Instance.Products.First(product => product.type == Enums.Products.E_Removal).Dispense(null);
        // With the ad service failing, a gift that still asked for an ad would not reach its
        // reward window, and Collect would fail.
        m_game.Faults[ServiceKind.Ads] = Fault.Fail;
        Open(TodayGiftUIInstance.Instance);
        for (int gift = 1; gift <= Bonuses.GiftCount; gift++)
            Collect($"Gift{gift}");
        Assert.True(Bonuses.IsFinishedGift());
    }

    [Fact]
    public void AGiftNeedsTheNetwork()
    {
        Open(TodayGiftUIInstance.Instance);
        m_game.Faults.IsOffline = true;
        m_game.Click("Gift1");
        Assert.Equal((true, false), (NoticeUIInstance.Instance.isActive, Bonuses.IsReceivedGift(1)));
    }

    [Fact]
    public void AReopenedWindowStillPutsTheGiftsBackWhenItsTimeRunsOut()
    {
        // Away from the home tab, whose gift button has a timer of its own.
        m_game.OpenRankings();
        Open(TodayGiftUIInstance.Instance);
        Collect("Gift1");
        m_game.Click("Close");

        // The goal is in ticks, 3 seconds ahead, and is set between closing and reopening, so the
        // second opening has to run the countdown. The wait of 5 seconds leaves room for it to
        // end.
        Bonuses.ModifyGiftTimer(TimeManager.Instance.Current + 3 * TimeSpan.TicksPerSecond);
        Open(TodayGiftUIInstance.Instance);
        Assert.Contains("Received", m_game.Texts("Gift1"));
        m_game.Wait(5);
        Assert.Contains("Free", m_game.Texts("Gift1"));
    }

    [Fact]
    public void TheFundPaysItsFreeHalfAtOnceAndItsPaidHalfOnceBought()
    {
        int before = Ruby;
        Open(FundUIInstance.Instance);
        // Before the purchase the paid half gives nothing, which the sum of 30 after the free half
        // confirms.
        m_game.Click("Step1/Paid");
        Collect("Step1/Free");
        Assert.Equal(before + 30, Ruby);

        m_game.Click("BuyFund");
        m_game.UntilShown("ConfirmPurchase");
        m_game.Click("ConfirmPurchase");
        m_game.Until(() => NoticeUIInstance.Instance.isActive);
        // Takes the purchase's notice away, so that the paid half behind it can be clicked.
        m_game.Click("Yes");
        Assert.False(m_game.IsShown("BuyFund"));
        Collect("Step1/Paid");
        Assert.Equal(before + 30 + 150, Ruby);

        Collect("CollectAll");
        // Collecting everything stops at the step that the player's stars have reached: nothing is
        // left up to there, and the next step stays untaken.
        Assert.False(Fund.IsReceiveableAtCurrent());
        Assert.False(Fund.IsReceivedDefault(Fund.GetStep(PlayerData.Instance.Star) + 1));
    }

    [Fact]
    public void TheFundOpensAtTheFirstUntakenStepWhoseBoxIsPreviewed()
    {
        // Taking the free half of steps 1 to 4 makes step 5 the first untaken one. The window
        // opens there, with step 3 out of sight and no box to preview on step 6.
        for (int step = 1; step <= 4; step++)
            Fund.ReceiveDefaultReward(step, false, null);
        Open(FundUIInstance.Instance);
        Assert.False(m_game.IsShown("Step3"));
        Assert.False(m_game.IsShown("Step6/Free/Box"));
        m_game.Click("Step5/Free/Box");
        Assert.Equal((true, false), (PreviewRewardUIInstance.Instance.isActive, Fund.IsReceivedDefault(5)));

        m_game.Key(Key.Escape);
        m_game.Click("FundHelp");
        Assert.Contains(Localization.Instance.GetText(TextId.HelpFundText), m_game.Texts(nameof(HelperUIInstance)));
    }

    private void Open(BaseUI window)
    {
        InterfaceManager.Instance.Open(window);
        m_game.Wait(1);
    }

    /// <summary>
    /// Fits a reward whose window opens straight from the click; a gift with an ad in between takes
    /// its own path.
    /// </summary>
    private void Collect(string button)
    {
        m_game.Click(button);
        m_game.Click("RewardUIInstance/Collect");
    }
}
