/*
 * Builds the window of the pause menu and connects its buttons to the handlers in the rest of the
 * class. The handlers read the switches and the cost badge through the fields set here.
 */
namespace Qelt;

public sealed partial class PausePopup
{
    /// <summary>The window stands high, clear of the ad below it.</summary>
    internal const float Lift = 110;

    /// <summary>
    /// These three are fields because their handlers read IsOn to learn the state to leave. The
    /// sound switch can stay local, since its handler asks the AudioManager.
    /// </summary>
    private readonly PauseSwitch m_music;
    private readonly PauseSwitch m_effects;
    private readonly PauseSwitch m_vibration;
    private readonly ConsumeUsableUI usableUI = new();
    private readonly HeartFlight m_heartFlight = new();

    public PausePopup()
    {
        PauseSwitch sound = new(ConstantData.KEY_SOUND, (Icons.Sound, Icons.SoundOff), effectSoundBtnCallback, TextId.PauseSound);
        m_music = new(ConstantData.KEY_SOUND_BG, (Icons.Music, Icons.MusicOff), bgSoundBtnCallback, TextId.PauseMusic);
        m_effects = new(
            ConstantData.KEY_EFFECT, (Icons.Effects, Icons.EffectsOff), effectBtnCallback,
            TextId.PauseEffectsOn, TextId.PauseEffectsOff);
        m_vibration = new(
            ConstantData.KEY_HANDHELD, (Icons.Vibrate, Icons.VibrateOff), vibrationBtnCallback, TextId.PauseVibration);
        // Must be set before the row is built, whose spacing depends on it: 4 with all four
        // switches, 32 when vibration is hidden.
        m_vibration.Active = !SupportTools.IsGPGPlatform();

        var dialog = Add(new Dialog(TextId.PauseTitle, exitBtnCallback, titleColor: Theme.Second)
        {
            new Row(m_vibration.Active ? 4 : 32) { sound, m_music, m_effects, m_vibration },
            new ButtonRow
            {
                Button.Neutral(TextId.PauseHelp, helpBtnCallback, Icons.Help).Silent(),
                Button.Neutral(TextId.PauseMenu, menuBtnCallback, Icons.Home).Silent(),
            },
            Button.Neutral(TextId.PauseRetry, retryBtnCallback, Icons.Retry).Wide(Theme.Margin).With(usableUI).Silent(),
            Button.Main(TextId.PauseContinue, continueBtnCallback, Icons.Play).Wide(Theme.Margin).Tall(108).Silent(),
        });
        dialog.Window.At(Anchor.Center, 0, Lift);
        // Added after the dialog, to lie over it and keep the pointer from its buttons during the
        // flight.
        Add(m_heartFlight);
    }
}
