/*
 * Plays one long session whose private steps each begin where the one before left the game, so
 * their order matters: the hearts must run out before they are refilled, and the skipped day
 * brings the daily bonus that is claimed next. At the end the game is killed and started again,
 * and a snapshot from Belongings, with a few flags and settings, is compared with what was loaded.
 */
using Tozk.Tools;
using static Tozk.Game.ConstantData;

namespace Tozk.Game.Tests;

/// <summary>One player from a fresh install through everything that the lobby offers, so that its features meet.</summary>
public sealed class JourneyTests : IDisposable
{
    private const int BoughtBall = 3;

    /// <summary>
    /// Built with the plain constructor, this game starts inside the first stage with its tutorial
    /// page, not in the lobby.
    /// </summary>
    private readonly GameDriver m_game = new();

    private static PlayerData Player => PlayerData.Instance;

    private static int Hearts => PlayUsable.Instance.Usable;

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void AllThatAPlayerDoesInTheLobbyIsKeptAfterARestart()
    {
        ClearTheFirstStage();
        RunOutOfHeartsAndRefillThem();
        SkipTwoChaptersAndADay();
        ClaimTheFreeRewards();
        Shop();
        SeeBothBoards();
        ChangeNameAndLanguage();

        // Taken before the game is killed, so whatever had not been saved by then shows up as a
        // difference.
        var before = Belongings();
        m_game.KillAndRestart();
        m_game.UntilLobby();
        Assert.Equal(before, Belongings());
        Assert.Equal(("Comet", BoughtBall), (Player.Nickname, InGameData.Instance.ballID));
        Assert.Equal(Enums.LocalizationType.de, Localization.Instance.languageCode);
        Assert.True(Player.IsReceivedChapterReward(1) && GrowFundData.Instance.IsReceivedDefault(1));
        Assert.True(RenewableBonusData.Instance.IsReceivedGift(1) && !RenewableBonusData.Instance.IsRenewableDaily());
    }

    /// <summary>
    /// One flat list, so that a single comparison covers it all: four counters, the owned balls in
    /// their order, then one amount for each item type. A new kind of belonging has to be added
    /// here to be checked.
    /// </summary>
    private static int[] Belongings() =>
    [
        Player.ruby, Player.coin, Player.Star, Hearts, .. InGameData.Instance.ballList,
        .. Enum.GetValues<Item.Type>().Select(item => Player.GetItem(item)),
    ];

    private void ClearTheFirstStage()
    {
        CloseTutorialPage();
        m_game.ClearStage();
        m_game.UntilShown(UIScreens.POPUP_REWARD);
        // Takes the reward popup away, since the menu button lies behind it.
        m_game.Key(Key.Escape);
        m_game.Click("menuBtnCallback");
        m_game.UntilLobby();
        Assert.Equal(new(1, 2), Player.GetCurrentPlayValue());
    }

    private void RunOutOfHeartsAndRefillThem()
    {
        // The first stage's gift was a day of unlimited hearts.
        m_game.Restart(TimeSpan.FromDays(2));
        m_game.UntilLobby();
        // Each pass enters the stage, pauses with Escape and leaves through the menu button and
        // its confirmation, which costs one heart. The count is read once and then followed down
        // to 0.
        for (int left = Hearts; left > 0; left--)
        {
            m_game.ClickAll("Stage1", "Play");
            CloseTutorialPage();
            m_game.Key(Key.Escape);
            m_game.ClickAll("menuBtnCallback", "oBtnCallback");
            m_game.UntilLobby();
            Assert.Equal(left - 1, Hearts);
        }

        // Without hearts, Play opens the heart store. The first Yes agrees to the price and the
        // second closes the success notice.
        m_game.ClickAll("Stage1", "Play", "Hearts0", "Yes", "Yes");
        Assert.Equal(5, Hearts);
    }

    private void SkipTwoChaptersAndADay()
    {
        m_game.Advance(3, 1);
        m_game.Restart(TimeSpan.FromDays(1));
        m_game.UntilShown("CollectDaily");
    }

    private void ClaimTheFreeRewards()
    {
        Collect("CollectDaily");
        // Each window is closed again by Escape, since the next one is opened from the home tab
        // behind it.
        foreach (var (window, reward) in new[] { ("TodayGiftUI", "Gift1"), ("Fund", "Step1/Free"), ("Chapters", "ChapterBox1") })
        {
            m_game.Click(window);
            Collect(reward);
            m_game.Key(Key.Escape);
        }
    }

    private void Shop()
    {
        int ruby = Player.ruby;
        m_game.Click("ShopTab");
        // The product has to be scrolled into view before it can be clicked.
        m_game.ScrollTo("Product1");
        m_game.ClickAll("Product1", "ConfirmPurchase", "Yes");
        Assert.Equal(ruby + 1000, Player.ruby);

        m_game.Click("BoxTab");
        Collect("Pull");
        // The ball is clicked twice: the first click and its Yes buy it, the second selects it.
        m_game.ClickAll("BallsTab", $"Ball{BoughtBall}", "Yes", $"Ball{BoughtBall}");
    }

    private void SeeBothBoards()
    {
        // The rival's two figures belong to different boards: 40 shows on the one that opens first
        // and 900 on the star board.
        m_game.AddRivals((40, 900));
        m_game.OpenRankings();
        m_game.Click("Join");
        m_game.UntilShown("Rank1");
        Assert.Contains("40", m_game.Texts("Rank1"));
        m_game.Click("StarBoard");
        // Polled, since the first row may still show the other board just after the click.
        m_game.Until(() => m_game.Texts("Rank1").Contains("900"));
    }

    private void ChangeNameAndLanguage()
    {
        m_game.ClickAll("HomeTab", "Options", "EditName");
        m_game.Fill("NameField", "Comet");
        // The first Yes closes the notice about the name, the second agrees to the new language,
        // which then loads the game again.
        m_game.ClickAll("ChangeName", "Yes", "Language", "Deutsch", "Apply", "Yes");
        m_game.UntilScene(SCENE_LOAD);
        m_game.UntilLobby();
    }

    /// <summary>
    /// The stage takes no play before the page is gone, so each entry into it passes through here
    /// and waits for the player's turn.
    /// </summary>
    private void CloseTutorialPage()
    {
        m_game.UntilShown(UIScreens.POPUP_GAME_TUTORIAL);
        m_game.Click("Got it!");
        m_game.UntilPlayersTurn();
    }

    private void Collect(string button)
    {
        m_game.Click(button);
        // The reward window is waited for, as it need not open in the moment of the click.
        m_game.UntilShown("RewardUIInstance/Collect");
        m_game.Click("RewardUIInstance/Collect");
    }
}
