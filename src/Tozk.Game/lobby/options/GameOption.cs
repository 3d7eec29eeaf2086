/*
 * Runs the game options page. Unfold initializes on first use, subscribes the daily bonus mark to
 * bonus receipts, brings the switches up to date and shows the page; Fold undoes the subscription
 * and clears the mark. Switch states are not kept here but read from the audio manager or the
 * preferences, so RefreshSelectable has to run to show changes made elsewhere.
 */
using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>The options' game page: the switches, and the ways to the daily bonus, the language and the tutorial.</summary>
public sealed partial class GameOption : SFXHandler
{
    private bool m_isInitialized;

    public static void OnDailyButtonClick() => InterfaceManager.Instance.Open(DailyBonusUIInstance.Instance);

    public static void OnLanguageButtonClick() => InterfaceManager.Instance.Open(LanguageUIInstance.Instance);

    public static void OnTutorialButtonClick() => InterfaceManager.Instance.Open(TutorialUIInstance.Instance);

    /// <summary>
    /// The checks run in order and the first that applies wins: not signed in, then the save
    /// manager's check not set, then the adapter's flag, which leads to a notice instead. The
    /// delete window opens only when all three are passed.
    /// </summary>
    public static void OnDeleteAccountButtonClick()
    {
        if (!BackendManager.Instance.isSignin)
            NoticeUIInstance.Instance.Display(NoticeDescription.E_iOS_Login_Connect);
        else if (!SaveManager.Instance.isDeleteAccountChack)
            NoticeUIInstance.Instance.Display(NoticeDescription.E_Network_Disconnect);
        else if (Adapter.Instance.m_isDeleteAccountFlag)
            Notice.Draw(LoadingScene.ResumeFromLobby);
        else
            InterfaceManager.Instance.Open(DeleteAccountUIInstance.Instance);
    }

    public void Unfold()
    {
        if (!m_isInitialized)
            Initialize();
        // Connecting does not call the mark at once; the refresh at the end does, when the page is
        // already active.
        RenewableBonusData.Instance.ConnectReceiveEvent(m_dailyNotice.Refresh, callOnConnect: false);
        RefreshSelectable();
        Active = true;
        m_dailyNotice.Refresh();
    }

    public void Fold()
    {
        DisconnectNotice();
        m_dailyNotice.Refresh(noticeable: false);
        Active = false;
    }

    /// <summary>
    /// Ends the subscription also when the page is disabled without a call to Fold.
    /// </summary>
    protected override void OnDisable() => DisconnectNotice();

    /// <summary>
    /// Only a stored 1 counts as on; the fallback stands in until the key has been written.
    /// </summary>
    private static OptionSwitch Stored(Phrase name, string key, int fallback, OptionSwitch.Look on, OptionSwitch.Look off) =>
        new(name, () => Preferences.GetInt(key, fallback) == 1, isOn => Preferences.StoreInt(key, isOn ? 1 : 0), on, off);

    private static void TurnMusic(bool isOn)
    {
        if (isOn)
            AudioManager.Instance.BGMOn();
        else
            AudioManager.Instance.BGMOff();
    }

    private static void ApplyGraphic() => CameraController.SetGraphicOption(Preferences.GetInt(ConstantData.KEY_EFFECT, 1) == 1);

    // The click comes after the change, so that it is heard exactly when sounds are on.
    private void TurnEffects(bool isOn)
    {
        if (isOn)
        {
            AudioManager.Instance.EffectOn();
            OnPlayPositiveButton();
        }
        else
        {
            AudioManager.Instance.EffectOff();
        }
    }

    private void Initialize()
    {
        var bonuses = RenewableBonusData.Instance;
        // The mark asks this condition at refresh time: either a daily bonus can be renewed or a
        // continual one can be received now.
        m_dailyNotice.Set(() => bonuses.IsRenewableDaily() || bonuses.IsReceiveableContinualAtCurrent());
        m_vibrationButton.Active = !SupportTools.IsGPGPlatform();
        m_deleteAccountButton.Active = false;
        m_isInitialized = true;
    }

    private void RefreshSelectable()
    {
        // Skips hidden switches, such as vibration where Initialize has turned it off.
        foreach (var option in m_switches.Children.OfType<OptionSwitch>().Where(option => option.Active))
            option.Refresh();
    }

    /// <summary>
    /// Must name the same method of the same mark that Unfold connected. With no bonus data
    /// registered there is nothing to leave, and the call is skipped.
    /// </summary>
    private void DisconnectNotice() => Singleton<RenewableBonusData>.Registered?.DisconnectReceiveEvent(m_dailyNotice.Refresh);
}
