namespace Qelt;

/// <summary>The menu of a paused stage: four switches, the help pages, and the ways on and out.</summary>
[PopupTemplate(UIScreens.POPUP_PAUSE)]
public sealed partial class PausePopup : StagePopup
{
    private static AudioManager Audio => AudioManager.Instance;

    public static void effectSoundBtnCallback()
    {
        if (Audio.isEffectActive)
        {
            Audio.EffectOff();
        }
        else
        {
            Audio.EffectOn();
            Click();
        }

        // Heard only when the effects are now on, and then it restarts the click just played.
        Click();
    }

    public static void helpBtnCallback()
    {
        Click();
        Open(UIScreens.POPUP_GAME_TUTORIAL);
    }

    public static void menuBtnCallback()
    {
        Click();
        Open(UIScreens.POPUP_STAGE_EXIT);
    }

    public void bgSoundBtnCallback()
    {
        Click();
        if (m_music.IsOn)
            Audio.BGMOff();
        else
            Audio.BGMOn();
    }

    public void effectBtnCallback()
    {
        Click();
        Stage.SetPostprocessing(!m_effects.IsOn);
        Preferences.SetInt(ConstantData.KEY_EFFECT, m_effects.IsOn ? 0 : 1);
    }

    public void vibrationBtnCallback() => Preferences.SetInt(ConstantData.KEY_HANDHELD, m_vibration.IsOn ? 0 : 1);

    public void retryBtnCallback()
    {
        Click();
        m_heartFlight.Play(usableUI, () => Open(UIScreens.POPUP_RETRY_1));
    }

    public void continueBtnCallback()
    {
        Click();
        close();
    }

    public void exitBtnCallback() => Dismiss();

    public override bool backkey()
    {
        Dismiss();
        return true;
    }

    public override void closeWithoutSound()
    {
        base.closeWithoutSound();
        Stage.resumePlay();
        Adapter.Instance.Send(MESSAGE.AD_BANNER_SHOW);
        Adapter.Instance.Send(MESSAGE.AD_MIDDLE_HIDE);
    }

    protected override void OnEnable()
    {
        Audio.Pause(true);
        usableUI.Refresh(Stage.chapterNumber, Stage.stageNumber);
        Adapter.Instance.Send(MESSAGE.AD_BANNER_HIDE);
        Adapter.Instance.Send(MESSAGE.AD_MIDDLE_SHOW);
    }

    // Also when the stage is left from here, or the next scene would find its sounds paused.
    protected override void OnDisable()
    {
        Audio.Pause(false);
        base.OnDisable();
    }
}
