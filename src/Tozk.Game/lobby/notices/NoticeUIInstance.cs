using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>
/// The lobby's modal notice, with one button, with yes and no, or with the sign-in button. A notice shown over another
/// replaces its text and its callbacks together, so that an answer is only ever given to the question on show.
/// </summary>
[WindowTemplate(nameof(NoticeUIInstance))]
public sealed partial class NoticeUIInstance : InteractiveUIInstance<NoticeUIInstance>
{
    private Notices m_type = Notices.NUM;
    private bool m_isForceResponse;
    private Action? OnResponse;
    private Action? OnDispose;

    public string Text => m_noticeText.Text;

    /// <summary>With <paramref name="forceResponse"/> the response runs however the notice is closed.</summary>
    public void Display(
        NoticeDescription descriptionType,
        string? caseValue = null,
        Action? responseCallback = null,
        bool forceResponse = false) =>
        Show(Notices.E_Single, Describe((int)descriptionType, caseValue), responseCallback, null, forceResponse);

    public void Display(
        ResultDescription descriptionType, string? caseValue = null, Action? responseEvent = null, bool forceResponse = false) =>
        Show(Notices.E_Single, Describe((int)descriptionType, caseValue), responseEvent, null, forceResponse);

    public void Display(string? noticeDescription, Action? responseCallback = null, bool forceResponse = false)
    {
        if (string.IsNullOrEmpty(noticeDescription))
            CloseInterface();
        else
            Show(Notices.E_Single, noticeDescription, responseCallback, null, forceResponse);
    }

    /// <summary>A question. The dispose callback runs at every close that is not forced, after the response for a yes.</summary>
    public void DisplaySelectable(
        NoticeDescription descriptionType,
        string? caseValue,
        Action? responseCallback,
        Action? disposeCallback = null,
        bool forceResponse = false)
    {
        Show(Notices.E_Select, Describe((int)descriptionType, caseValue), responseCallback, disposeCallback, forceResponse);
        ControlButtons(m_type, moreGamesActive: descriptionType == NoticeDescription.E_Notice_Exit);
    }

    public void DisplayAccount(NoticeDescription descriptionType, string? caseValue = null) =>
        Show(Notices.E_Account, Describe((int)descriptionType, caseValue), null, null, false);

    public void OnResponseButtonClick()
    {
        OnPlayPositiveButton();

        // The answer runs as the notice closes, so that a notice which it shows in turn stays open.
        (OnResponse, m_isForceResponse) = (OnResponse + OnDispose, true);
        CloseInterface();
    }

    public void OnMoreGamesButtonClick()
    {
        OnPlayPositiveButton();
        m_isForceResponse = false;
        Adapter.Instance.Send(MESSAGE.MOREGAME, ConstantData.SCENE_MAIN);
        CloseInterface();
    }

    public override void Initialize()
    {
        base.Initialize();
        m_accountButton.Set(CloseInterface);
    }

    public override void Refresh() => ControlButtons(m_type, false);

    public override void StopInterface()
    {
        base.StopInterface();
        var due = m_isForceResponse ? OnResponse : OnDispose;
        (OnResponse, OnDispose) = (null, null);
        due?.Invoke();
    }

    private static string Describe(int textId, string? caseValue) => Localization.Instance.Describe(textId, caseValue);

    private void Show(Notices type, string text, Action? response, Action? dispose, bool forceResponse)
    {
        if (!m_initialized)
            Initialize();
        if (!isActive)
            InterfaceManager.Instance.Open(this);
        (m_type, OnResponse, OnDispose, m_isForceResponse) = (type, response, dispose, forceResponse);
        m_noticeText.Text = text;
        ControlButtons(type, false);
    }

    private void ControlButtons(Notices type, bool moreGamesActive)
    {
        if (type == Notices.NUM)
        {
            CloseInterface();
            return;
        }

        // Enter closes a notice of one button as the back key does: its answer is given only when it is forced, so that
        // an answer which also closes the window behind waits for the button.
        Interact(type == Notices.E_Single);
        if (type == Notices.E_Account)
            m_accountButton.Refresh(null);
        m_accountButton.Active = type == Notices.E_Account;
        m_answers.Active = type != Notices.E_Account;
        m_noButton.Active = type == Notices.E_Select;
        m_moreButton.Active = type == Notices.E_Select && moreGamesActive;
        m_yesButton.Label.Say(type == Notices.E_Select ? TextId.NoticeYes : TextId.NoticeOk);
    }
}
