/*
 * Drives the options window and what opens from it by clicking elements by name, as a player
 * would. xUnit builds a new instance for each test case, so the constructor enters a fresh lobby
 * and opens the options, and Dispose ends that game. Tests that restart the game must boot, reach
 * the lobby and open the options again before they can look at a switch or a language. Results are
 * read from shown elements, stored preferences and the player's wallet.
 */
using Tozk.Embedded;
using Tozk.Tools;
using static Tozk.Game.Enums;

namespace Tozk.Game.Tests;

public sealed class OptionTests : IDisposable
{
    private readonly GameDriver m_game = new(GameSetup.Empty with { Config = new() { [SupportTools.PcEditionSetting] = false } });

    public OptionTests()
    {
        m_game.EnterLobby();
        m_game.Click("Options");
    }

    public void Dispose() => m_game.Dispose();

    [Theory]
    [InlineData("Music", ConstantData.KEY_SOUND_BG, 1)]
    [InlineData("Sound", ConstantData.KEY_SOUND, 1)]
    [InlineData("Graphics", ConstantData.KEY_EFFECT, 1)]
    [InlineData("BallSpeed", ConstantData.KEY_BALL_SPEED, 0)]
    [InlineData("Vibration", ConstantData.KEY_HANDHELD, 1)]
    public void ASwitchIsStoredAtOnceAndDrawnSoAfterARestart(string name, string key, int initial)
    {
        // Sprite names stand for the look of the switch, so the picture seen after the restart can
        // be compared with the one from before it.
        string before = Pictures();
        m_game.Click(name);
        string after = Pictures();
        Assert.NotEqual(before, after);

        m_game.KillAndRestart();
        Scenes.Load(GameHosting.BootScene);
        m_game.UntilLobby();
        m_game.Click("Options");
        // The fallback of -1 makes a key that was never written fail too. Music starts at 1, so
        // one click must store 0, and the second click below must bring back both 1 and the first
        // picture.
        Assert.Equal((1 - initial, after), (Preferences.GetInt(key, -1), Pictures()));
        m_game.Click(name);
        Assert.Equal((initial, before), (Preferences.GetInt(key, -1), Pictures()));

        // Single throws unless exactly one switch has the name. An image without a sprite adds an
        // empty entry, so gaining or losing a sprite also changes the string.
        string Pictures() => string.Join(' ', Scenes.FindAll<OptionSwitch>().Single(tile => tile.Name == name)
            .FindAll<Image>().Select(image => image.Sprite?.Name));
    }

    [Fact]
    public void TheWindowReopensOnTheGamePageAndKeepsTheReleasesHiddenButtonsHidden()
    {
        m_game.Click("CommonTab");
        Assert.False(m_game.IsShown("RestorePurchases") || m_game.IsShown("Privacy") || m_game.IsShown("Music"));
        m_game.Key(Key.Escape);
        m_game.Click("Options");
        Assert.True(m_game.IsShown("Music"));
        Assert.False(m_game.IsShown("Help") || m_game.IsShown("DeleteAccount") || m_game.IsShown("Withdrawal"));
    }

    [Theory]
    [InlineData("Help")]
    [InlineData("Review")]
    [InlineData("Community")]
    [InlineData("Share")]
    [InlineData("MoreGames")]
    public void EachWayOutOfTheGameOpensAPageOrSaysSomething(string button)
    {
        m_game.Click("CommonTab");
        var before = m_game.Texts();
        m_game.Click(button);
        m_game.Wait(0.5f);
        // A link counts as a reaction, and so does any change in the visible texts, which covers
        // buttons that answer with a window.
        Assert.True(m_game.OpenedLinks.Count > 0 || !before.SequenceEqual(m_game.Texts()));
    }

    [Fact]
    public void ATutorialClipWaitsForAClickAndIsPausedAgainOnTheNextClipPage()
    {
        m_game.Click("Tutorial");
        var page = Scenes.Find<TutorialPageView>()!;
        Assert.False(page.IsPlaying);
        m_game.Click("Video");
        Assert.True(page.IsPlaying);
        m_game.ClickAll("NextPage", "PreviousPage");
        Assert.False(page.IsPlaying);
    }

    [Fact]
    public void ALanguageIsTakenOnlyOnYesAndIsThenKept()
    {
        // Two ways of backing out are tried: Escape before Apply, then No after it. Both must
        // leave English selected and in force.
        m_game.ClickAll("Language", "Deutsch");
        m_game.Key(Key.Escape);
        m_game.ClickAll("Language", "日本語", "Apply", "No");
        Assert.Equal("en", Assert.Single(Scenes.FindAll<LanguageToggle>(), toggle => toggle.IsOn).Name);
        Assert.Equal(LocalizationType.en, Util.Language.GetGameLanguageType());

        m_game.ClickAll("한국어", "Apply", "Yes");
        // The lobby is itself SCENE_MAIN, so without waiting for the load scene first, UntilLobby
        // could be satisfied by the lobby that is about to be left.
        m_game.UntilScene(ConstantData.SCENE_LOAD);
        m_game.UntilLobby();
        m_game.RestartIntoLobby();
        m_game.Click("Options");
        Assert.Equal(LocalizationType.ko, Localization.Instance.languageCode);
        // Withdrawal is hidden in the English game, so seeing it here shows that the options
        // follow the language.
        Assert.True(m_game.IsShown("한국어") && m_game.IsShown("Withdrawal"));
    }

    [Fact]
    public void TheTutorialStopsAtBothEndsAndReopensOnItsFirstPage()
    {
        m_game.ClickAll("Tutorial", "PreviousPage");
        Assert.True(m_game.IsShown("1/29"));
        // Clicks beyond the last page must not be counted: one step back from 29 gives 28/29,
        // while a counter that had run on would still be further along.
        m_game.ClickAll([.. Enumerable.Repeat("NextPage", TutorialManager.MaxIndex + 1), "PreviousPage"]);
        Assert.True(m_game.IsShown("28/29"));
        m_game.Key(Key.Escape);
        m_game.Click("Tutorial");
        Assert.True(m_game.IsShown("1/29"));
    }

    [Fact]
    public void ASupportGrantIsCollectedOnce()
    {
        new SupportGrants(m_game.Services).Queue(ConstantData.GAME_ID, SupportTools.UUID_SHORT(), (int)RewardType.E_Ruby, 500);
        int ruby = PlayerData.Instance.ruby;
        m_game.ClickAll("CommonTab", "SupportReward");
        m_game.UntilShown("Granted/X500");
        m_game.Key(Key.Return);
        m_game.Click("SupportReward");
        m_game.UntilShown("NothingGranted");
        // The balance was read before the first collection, so a grant paid twice would show as
        // 1000 more.
        Assert.Equal(ruby + 500, PlayerData.Instance.ruby);
    }

    [Fact]
    public void OnlyAWellFormedSupportReplyGrantsAnything()
    {
        var player = PlayerData.Instance;
        // The whole save data is compared, so a refused reply that changed anything else stored
        // there would be caught as well.
        string wallet = player.GetSaveData();
        string?[] replies =
            [null, "", "0", "12", "300", "300x", "001-50", "0010", "0775", "100999", "<html>502</html>", "00199999999999"];
        foreach (string? reply in replies)
        {
            NoticeCSUIInstance.Instance.Display(reply);
            m_game.Wait(0.3f);
            Assert.True(m_game.IsShown("NothingGranted") && !m_game.IsShown("Granted"), reply);
            Assert.Equal(wallet, player.GetSaveData());
        }

        int pile = StoreManager.Instance.GetProduct(1)!.GetElement().GetAmountByType(RewardType.E_Ruby);
        // A trailing newline is accepted. "3001" pays the ruby of store product 1, read from the
        // store so that the test follows its table, while "30099" opens the window with no icon
        // and no gain.
        foreach (var (reply, gain, icons) in new[] { ("401500\n", 500, 1), ("3001", pile, 1), ("30099", 0, 0) })
        {
            int ruby = player.ruby;
            NoticeCSUIInstance.Instance.Display(reply);
            m_game.Tick();
            Assert.True(m_game.IsShown("Granted"));
            Assert.Equal((ruby + gain, icons), (player.ruby, NoticeCSUIInstance.Instance.FindAll<RewardUnit>().Count));
        }
    }
}
