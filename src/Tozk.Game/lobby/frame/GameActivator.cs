/*
 * Assembles the lobby scene and starts it. The constructor attaches the camera, managers, window
 * canvas and notice; OnStart then restores the time scale, applies the effect setting, starts the
 * music, opens the main window and ends with the daily bonus, if one is due.
 */
namespace Tozk.Game;

/// <summary>The lobby scene, and what happens each time the player arrives in it.</summary>
[Scene(ConstantData.SCENE_MAIN)]
public sealed class GameActivator : Component
{
    public GameActivator() => this.With(
        new Camera(),
        new CameraController(),
        new InterfaceManager(),
        new ObjectPooler(),
        new Canvas { new MainBackground_Raw() }.Named(UIRoots.Windows),
        new Notice());

    protected override void OnStart()
    {
        Clock.TimeScale = 1;
        // With nothing saved, the default of 1 turns the option on.
        CameraController.SetGraphicOption(Preferences.GetInt(ConstantData.KEY_EFFECT, 1) == 1);
        AudioManager.Instance.PlayBGM();
        MainUIInstance.Instance.StartInterface(0);
        if (Runtime.Current.Options.IsDebug)
            Add(new CheatLauncher());
        PlayUsable.Instance.RenewProcess();
        AnalyticsUtility.SendEventOnce("First_Main", ConstantData.KEY_MAIN);
        if (RenewableBonusData.Instance.IsRenewableDaily())
            OfferDailyBonus();
    }

    private static void OfferDailyBonus()
    {
        // Only the two analytics events depend on this; the bonus window opens either way.
        if (!RenewableBonusData.Instance.IsInitialDailyNoticed())
        {
            AnalyticsUtility.SendEventOnce("First_Daily_Bonus", ConstantData.KEY_DAILY);
            AnalyticsUtility.Attribution.SendEvent(AnalyticsUtility.Attribution.Type.DAY, 0);
        }

        DailyBonusUIInstance.Instance.AutoDisplay();
    }
}
