/*
 * Covers two separate ways of asking. ConsentFormManager shows a form where the ConsentRequired
 * setting is on and passes its result to a callback; GdprManager goes by the device's locale,
 * loads a scene and also handles the removal of the account. Restarts between the steps show which
 * answers are stored.
 */
using Tozk.Embedded;
using Tozk.Tools;

namespace Tozk.Game.Tests;

public class ConsentTests
{
    private static GameSetup Required => GameSetup.Empty with { Config = new() { ["ConsentRequired"] = true } };

    /// <summary>
    /// Looked up at each use, so that after a restart the test does not hold on to an earlier
    /// instance.
    /// </summary>
    private static ConsentFormManager Consent => ConsentFormManager.Instance;

    [Theory]
    [InlineData("GiveConsent", "1")]
    [InlineData("RefuseConsent", "0")]
    public void ARequiredConsentIsAskedOnceAndRemembered(string button, string firstPurpose)
    {
        using var game = new GameDriver(Required);
        List<bool> answers = [];
        Consent.ShowPrivacyOptions(answers.Add);
        game.Wait(1);
        // A second has passed, but there is no answer until the player presses a button.
        Assert.Empty(answers);
        game.Click(button);
        game.Tick(2);

        game.KillAndRestart();
        Consent.ShowPrivacyOptions(answers.Add);
        game.Wait(1);

        // A refusal reports true as well; the choice itself shows only in the first character of
        // the consent string. The second true came without a form.
        Assert.Equal([true, true], answers);
        Assert.Equal((true, null), (Consent.isEU, Scenes.Find<ConsentForm>()));
        Consent.GetTcfString(text => Assert.StartsWith(firstPurpose, text));
    }

    /// <summary>
    /// When the update fails, the setting decides: ads are forbidden where consent is required and
    /// allowed elsewhere. isEU is false in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AFailedUpdateForbidsAdsOnlyWhereConsentIsRequired(bool isRequired, bool allowsAds)
    {
        using var game = new GameDriver(isRequired ? Required : GameSetup.Empty);
        game.Faults[ServiceKind.Consent] = Fault.Fail;
        List<bool> answers = [];

        Consent.ShowPrivacyOptions(answers.Add);
        game.Wait(1);

        Assert.Equal((allowsAds, false), (Assert.Single(answers), Consent.isEU));
    }

    /// <summary>
    /// The country part of the locale counts: de_DE is asked, a bare de is not. Disagreeing quits
    /// the game and stores no agreement, so the next start asks again.
    /// </summary>
    [Theory]
    [InlineData("de_DE", "Agree", false)]
    [InlineData("de_DE", "Disagree", true)]
    [InlineData("en_US", null, false)]
    [InlineData("de", null, false)]
    public void TheConsentSceneAsksInTheEuUntilThePlayerAgrees(string locale, string? button, bool asksAgain)
    {
        using var game = new GameDriver(GameSetup.Empty with { Locale = locale });
        string? ran = null;

        Assert.Equal(button is not null, GdprManager.Instance.CheckGdprOn());
        if (button is not null)
        {
            GdprManager.Instance.LoadGdprScene(() => ran = "Agree", () => ran = "Disagree");
            game.Click(button);
        }

        Assert.Equal((button, asksAgain), (ran, game.Runtime.QuitRequested));
        game.KillAndRestart();
        Assert.Equal(asksAgain, GdprManager.Instance.getGdprCheckOn());
    }

    [Fact]
    public void RemovingTheAccountTakesTheTypedConfirmation()
    {
        using var game = new GameDriver(GameSetup.Empty with { Preferences = new() { ["GDPR_SERVER_GAME"] = 1 } });
        GdprManager.Instance.OpenGdprWithdrawPopup(Scenes.Add(new Canvas()).Add(new GdprWithdrawPopup()));
        game.Click("ShowSecondPage");
        game.Click("Disagree");
        game.Click("RemoveAccount");
        // With nothing typed, the button does nothing. The same button works below, once the
        // phrase is in the box.
        Assert.False(game.Runtime.QuitRequested);

        game.Click(nameof(InputBox));
        game.Type("Remove my account");
        game.Click("RemoveAccount");
        Assert.True(game.Runtime.QuitRequested);
    }
}
