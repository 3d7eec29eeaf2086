/*
 * Follows the game from its first scene to the lobby or first stage, under the conditions that can
 * hold it up: consent, terms, no connection, a silent sign-in, a pending account deletion and
 * damaged content. Each test sets up its own driver, injects the condition through settings,
 * preferences or service faults, and lets time run until a scene or popup appears. RoadTo records
 * the scenes passed on the way, and Sent counts analytics events.
 */
using Tozk.Embedded;
using static Tozk.Game.ConstantData;

namespace Tozk.Game.Tests;

public sealed class StartupTests
{
    /// <summary>
    /// Records the scenes loaded from this call until the last one is reached, so it has to be
    /// called before the game has been advanced.
    /// </summary>
    private static List<string> RoadTo(GameDriver game, string last)
    {
        List<string> road = [];
        Scenes.Loaded += road.Add;
        game.UntilScene(last);
        return road;
    }

    /// <summary>
    /// The name is matched with its quotation marks, so an event whose name merely contains it is
    /// not counted.
    /// </summary>
    private static int Sent(GameDriver game, string name) =>
        game.Services.ReadAnalytics().Count(line => line.Contains($"\"{name}\""));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NewPlayerLandsInTheFirstStageAndAReturningOneInTheLobby(bool isPcEdition)
    {
        using var game = new GameDriver(new GameSetup { Config = new() { [SupportTools.PcEditionSetting] = isPcEdition } });
        Assert.Equal([GameHosting.BootScene, SCENE_INTRO, SCENE_LOAD, SCENE_GAME_NORMAL], RoadTo(game, SCENE_GAME_NORMAL));
        // The default of -1 tells a stored 0 apart from a missing entry.
        Assert.Equal(0, Preferences.GetInt(KEY_BOOST, -1));
        Assert.True(BackendManager.Instance.isSignin);

        // A stage past the first is what makes the next start lead to the lobby.
        InGameData.Instance.stage = 2;
        MoreManager.Instance.SetAutoIgnore(true);
        game.Restart();
        game.UntilScene(SCENE_MAIN);
        Assert.All(["Load_Ci", "Title_Start", "First_Login"], name => Assert.Equal(1, Sent(game, name)));
    }

    [Fact]
    public void TheIntroWaitsForThePlayersConsentButNotForASilentService()
    {
        using var game = new GameDriver(new GameSetup { Config = new() { ["ConsentRequired"] = true } });
        // No answer is given to the form, so the intro must still be showing after a long wait.
        game.Wait(30);
        Assert.Equal(SCENE_INTRO, Scenes.CurrentName);

        // Now the service itself never answers, and the game has to go on within the timeout.
        game.Faults[ServiceKind.Consent] = Fault.Hang;
        game.Restart();
        game.UntilScene(SCENE_GAME_NORMAL, timeout: 20);
    }

    [Fact]
    public void KoreanPlayerMustAcceptBothTermsOnce()
    {
        var setup = new GameSetup { Locale = "ko_KR", Config = new() { ["WebHost"] = "https://example.com" } };
        using var game = new GameDriver(setup);
        game.UntilScene(SCENE_AGREE);
        game.Click(nameof(AgreePopup.OnTermsChanged));
        game.Click(nameof(AgreePopup.OnGameTemrsChanged));
        // After one click on each box, Confirm must still leave the player on this scene with
        // nothing stored. One more click on the second box is what lets the later Confirm through.
        game.Click(nameof(AgreePopup.OnConfirmButtonClick));
        game.Click(nameof(AgreePopup.OnGameInfoButtonClick));
        game.Wait(2);
        Assert.Equal((SCENE_AGREE, 0), (Scenes.CurrentName, Preferences.GetInt(KEY_AGREE)));
        // Exactly one link may have been opened, by the game info button, built from the
        // configured host and the player's language.
        Assert.Equal([new Uri("https://example.com/terms?lang=ko")], game.OpenedLinks);

        game.Click(nameof(AgreePopup.OnGameTemrsChanged));
        game.Click(nameof(AgreePopup.OnConfirmButtonClick));
        game.UntilScene(SCENE_LOAD);
        Assert.Equal(1, Sent(game, "Check_Terms"));

        MoreManager.Instance.SetAutoIgnore(true);
        game.Restart();
        // The stored agreement must lead past the terms scene on the next start.
        Assert.DoesNotContain(SCENE_AGREE, RoadTo(game, SCENE_LOAD));
    }

    [Fact]
    public void BackKeyOnTheTermsQuits()
    {
        using var game = new GameDriver(new GameSetup { Scene = SCENE_AGREE });
        game.Tick();
        game.Key(Key.Escape);
        Assert.True(game.Runtime.QuitRequested);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutASignInThePlayerIsToldAndPlaysOn(bool isOffline)
    {
        using var game = new GameDriver();
        game.Faults.IsOffline = isOffline;
        game.Faults[ServiceKind.SignIn] = Fault.Hang;
        game.UntilScene(SCENE_LOAD);
        game.Wait(10);
        // Offline, the popup comes by itself. With a connection and a sign-in that hangs, nothing
        // is shown even after the wait, and Escape is what brings the popup up.
        if (!isOffline)
        {
            Assert.Null(Scenes.Find<NoticeConnectionPopup>());
            game.Key(Key.Escape);
            game.Wait(3);
        }

        Assert.IsType<NoticeConnectionPopup>(Scenes.Find<NoticeConnectionPopup>()).Close();
        game.UntilScene(SCENE_GAME_NORMAL);
    }

    [Theory]
    [InlineData(Key.Return)]
    [InlineData(Key.KeypadEnter)]
    public void EnterClosesTheNoticeThatTheGameIsOffline(Key enter)
    {
        using var game = new GameDriver();
        game.Faults.IsOffline = true;
        game.UntilShown(nameof(NoticeConnectionPopup), timeout: 10);
        game.Key(enter);
        Assert.False(game.IsShown(nameof(NoticeConnectionPopup)));
        game.UntilScene(SCENE_GAME_NORMAL);
    }

    [Fact]
    public void PendingDeletionStopsAtTheRestorePanel()
    {
        using var game = new GameDriver();
        // The deletion flag is set once the sign-in is done and before loading goes on, which is
        // the point where the game has to notice it.
        game.Until(() => BackendManager.Instance.isSignin);
        (Adapter.Instance.m_isDeleteAccountFlag, Adapter.Instance.m_RemainTimeSpan) = (true, TimeSpan.FromHours(243));
        game.Wait(5);
        Assert.NotNull(Scenes.Find<RestoreAccountPopup>());
        // The flag is cleared when the panel opens, while the game stays on the loading scene.
        Assert.Equal((SCENE_LOAD, false), (Scenes.CurrentName, Adapter.Instance.m_isDeleteAccountFlag));
    }

    [Fact]
    public void QuitDuringAReloadDoesNotSkipTheNextSignIn()
    {
        // Starts with the resume mark already stored, as a quit in the middle of a reload leaves
        // it; a full sign-in must still take place, and once.
        using var game = new GameDriver(new GameSetup { Preferences = new() { [KEY_RESUME] = 1 } });
        game.UntilScene(SCENE_GAME_NORMAL);
        Assert.True(BackendManager.Instance.isSignin);
        Assert.Equal(1, Sent(game, "First_Login"));
    }

    [Theory]
    [InlineData("Excels/BallData.csv")]
    [InlineData("Localization/Texts.csv")]
    public void DamagedContentIsNamedOnTheLoadingScreen(string key)
    {
        using var game = new GameDriver(new GameSetup { Scene = SCENE_LOAD });
        // An object of a type the loader can't use takes the place of the content.
        Assets.Put(key, new object());
        Assert.Throws<DriverException>(() =>
        {
            // The runtime is ticked directly for a second so that the error can reach the screen;
            // the driver's own Tick then raises the exception, and the text is read afterwards.
            for (int i = 0; i < Clock.TicksPerSecond; i++)
                game.Runtime.Tick();
            game.Tick();
        });
        Assert.Contains(game.Texts(), text => text.Contains(key));
    }

    /// <summary>
    /// The first character alone decides: "10" allows, "01" does not, and an empty text counts as
    /// no consent instead of failing.
    /// </summary>
    [Theory]
    [InlineData("10", true)]
    [InlineData("01", false)]
    [InlineData("", false)]
    public void FirstPurposeDecidesTheConsent(string purposes, bool expected) =>
        Assert.Equal(expected, AdConsent.AllowsFirstPurpose(purposes));
}
