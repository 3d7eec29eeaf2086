/*
 * Runs the settings window. The first start fills in the id, the version and the cheat row; each
 * start connects to the player's name and opens the game page. A change of name arrives at
 * Refresh(string), which also colours the edit button by sign-in state. The name event is
 * disconnected both on stopping and on destruction, so that the player data does not keep calling
 * a window that is gone.
 */
namespace Tozk.Game;

/// <summary>The lobby's settings: the player's name and id above two pages, of which the game page is shown first.</summary>
[WindowTemplate(nameof(OptionUIInstance))]
public sealed partial class OptionUIInstance : UIInstance<OptionUIInstance>
{
    public static void OnEditButtonClick()
    {
        if (BackendManager.Instance.isSignin)
            InterfaceManager.Instance.Open(EditNameUIInstance.Instance);
        else
            NoticeUIInstance.Instance.Display(Enums.NoticeDescription.E_Login_Connect);
    }

    public static void OnCurrencyCheatButtonClick() => InterfaceManager.Instance.Open(CurrencyCheatUIInstance.Instance);

    public static void OnPlayerCheatButtonClick() => InterfaceManager.Instance.Open(PlayerCheatUIInstance.Instance);

    public static void OnContentCheatButtonClick() => InterfaceManager.Instance.Open(ContentsCheatUIInstance.Instance);

    public override void Initialize()
    {
        base.Initialize();
        m_uidText.Text = $"UID : {SupportTools.UUID_SHORT()}";
        OnApplyDebugState();
    }

    public override void StartInterface(int order)
    {
        base.StartInterface(order);
        if (!m_initialized)
            Initialize();
        // With callOnConnect the name is drawn at once, without waiting for its first change.
        PlayerData.Instance.ConnectNameEvent(Refresh, callOnConnect: true);
        ShowGamePage();
    }

    public override void StopInterface()
    {
        base.StopInterface();
        DisconnectName();
    }

    public override void Refresh()
    {
        base.Refresh();
        RefreshNickname();
        // A folded common page is left alone.
        if (m_commonOption.Active)
            m_commonOption.Refresh();
    }

    public void Refresh(string value)
    {
        // A name without characters shows the guest text instead.
        m_nicknameText.Say(value.Length > 0 ? value : Phrase.Of(TextId.OptionsGuest));
        // The colour is only a sign: a press while signed out still reaches OnEditButtonClick,
        // which answers with the login notice.
        m_editButtonImage.Color = BackendManager.Instance.isSignin ? COLOR_BUTTON : COLOR_BUTTON_LOCK;
    }

    public void RefreshNickname() => Refresh(PlayerData.Instance.Nickname);

    public void OnGameButtonClick()
    {
        // A press on the tab already shown would otherwise unfold its page again.
        if (!m_gameOption.Active)
            ShowGamePage();
    }

    public void OnCommonButtonClick()
    {
        m_commonOption.Unfold();
        m_gameOption.Fold();
        (m_commonBackImage.Color, m_gameBackImage.Color) = (COLOR_TAB_ON, COLOR_TAB_OFF);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DisconnectName();
    }

    private void ShowGamePage()
    {
        m_gameOption.Unfold();
        m_commonOption.Fold();
        (m_commonBackImage.Color, m_gameBackImage.Color) = (COLOR_TAB_OFF, COLOR_TAB_ON);
    }

    private void OnApplyDebugState()
    {
        m_versionText.Text = $"ver {Config.Current.Get("Version", "")}";
        m_cheatButton.Active = Runtime.Current.Options.IsDebug;
    }

    /// <summary>
    /// Registered may be null, in which case there is nothing to disconnect from. The delegate must
    /// name the same method and object as the one connected in StartInterface, since that is how
    /// delegates are matched.
    /// </summary>
    private void DisconnectName() => Singleton<PlayerData>.Registered?.DisconnectNameEvent(Refresh);
}
