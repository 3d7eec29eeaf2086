/*
 * Lets the player type or draw a nickname and sends it to the backend. Typing only switches the
 * button's colour by length; a press then checks the sign-in state, the current name and the word
 * filter before UpdateDisplayName is called. OnChanged stores the accepted name and OnFailed
 * explains a refusal. Both can arrive after the window is destroyed, so they test IsDestroyed
 * before showing anything.
 */
using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>The nickname editor. A name is checked here first, and is the player's once the backend has taken it.</summary>
[WindowTemplate(nameof(EditNameUIInstance))]
public sealed class EditNameUIInstance : UIInstance<EditNameUIInstance>
{
    /// <summary>
    /// Both bounds are inclusive and apply to the trimmed text: " ab " counts as 2 and stays
    /// locked, while "abc" unlocks. The rules paragraph prints the same constants.
    /// </summary>
    private const int LENGTH_MIN = 3;
    private const int LENGTH_MAX = 10;
    private const string RandomDigits = "0123456789ABCDEF";

    private static readonly Color COLOR_BUTTON = Theme.Main;
    private static readonly Color COLOR_BUTTON_LOCK = Theme.Locked;

    private readonly InputBox m_inputField = new InputBox(TextId.NamePlaceholder).Named("NameField");
    private readonly Button m_buttonImage;

    public EditNameUIInstance()
    {
        m_inputField.Changed += text => Unlock(text.Trim().Length is >= LENGTH_MIN and <= LENGTH_MAX);
        Add(new Dialog(TextId.NameTitle, CloseInterface)
        {
            new Row(12)
            {
                m_inputField.Growing(), Button.Square(Icons.Refresh, OnRandomButtonClick, Theme.Second).Named("RandomName"),
            }.Wide(Theme.Margin),
            new Paragraph(Phrase.Of(TextId.NameRules, LENGTH_MIN, LENGTH_MAX), Theme.Note),
            new ButtonRow { (m_buttonImage = Button.Main(TextId.NameChange, OnEditButtonClick).Named("ChangeName")) },
        });
    }

    public override void StartInterface(int order)
    {
        base.StartInterface(order);
        m_inputField.Text = PlayerData.Instance.Nickname;
        m_inputField.BeginEdit();
        // Comes after the text is filled in, so that a Changed raised by that assignment cannot
        // leave the button unlocked for the unchanged name.
        Unlock(false);
    }

    /// <summary>
    /// Draws LENGTH_MAX characters, so the result meets the length rule, but it still passes
    /// through the other checks when the button is pressed.
    /// </summary>
    public void OnRandomButtonClick() => m_inputField.Text =
        string.Concat(Enumerable.Range(0, LENGTH_MAX).Select(_ => RandomDigits[Rng.Cosmetic.Range(0, RandomDigits.Length)]));

    public void OnEditButtonClick()
    {
        // The colour doubles as the lock flag, so the two button colours must stay different or
        // each press would be ignored.
        if (!BackendManager.Instance.isSignin || m_buttonImage.Color == COLOR_BUTTON_LOCK)
            return;
        string name = m_inputField.Text.Trim();
        if (name == PlayerData.Instance.Nickname)
            Refuse(ResultDescription.E_Nickname_Duplicate);
        else if (Util.Compare.IsBanFromFilter(name) || Util.Compare.IsContainsFromFilter(name))
            Refuse(ResultDescription.E_Nickname_Ban);
        else
            BackendManager.Instance.UpdateDisplayName(name, OnChanged, OnFailed);
    }

    private void OnFailed(BackendError error)
    {
        // The player may have left for a stage while the backend was thinking.
        if (IsDestroyed)
            return;
        if (error.Code is BackendErrorCode.NameNotAvailable or BackendErrorCode.DuplicateUsername)
            NoticeUIInstance.Instance.Display(ResultDescription.E_Nickname_Duplicate, $"{error.Code}");
        else
            NoticeUIInstance.Instance.Display(NoticeDescription.E_Network_Disconnect, $"{error.Code}");
    }

    private void OnChanged(DisplayNameResult result)
    {
        // Stored before the IsDestroyed test, because the backend has taken the name even if the
        // window is gone.
        PlayerData.Instance.ModifyNickname(result.DisplayName);
        if (!IsDestroyed)
            NoticeUIInstance.Instance.Display(ResultDescription.E_Nickname_Change, null, Finish, forceResponse: true);

        void Finish()
        {
            OptionUIInstance.Instance.Refresh(result.DisplayName);
            CloseInterface();
        }
    }

    private void Refuse(ResultDescription reason) =>
        NoticeUIInstance.Instance.Display(reason, null, StartOver, forceResponse: true);

    private void StartOver()
    {
        m_inputField.Text = "";
        m_inputField.BeginEdit();
    }

    private void Unlock(bool isUnlocked) => m_buttonImage.Color = isUnlocked ? COLOR_BUTTON : COLOR_BUTTON_LOCK;
}
