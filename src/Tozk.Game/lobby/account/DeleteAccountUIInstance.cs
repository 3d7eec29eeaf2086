/*
 * Guards account deletion behind a sentence that has to be typed. The button's colour follows the
 * text, and a press checks the text again before Util.Account registers the deletion. Once that
 * succeeds, the loading screen starts Leave on the save manager, which uploads the save, deletes
 * the local files and quits, in that order. A failed registration only shows a notice and leaves
 * the files alone.
 */
namespace Tozk.Game;

/// <summary>Schedules the account's deletion once the player has typed a sentence, then clears this device and quits.</summary>
[WindowTemplate(nameof(DeleteAccountUIInstance))]
public sealed class DeleteAccountUIInstance : UIInstance<DeleteAccountUIInstance>
{
    private const int VALUE_LOCALIZE_SENTENSE = TextId.DeleteAccountSentence;
    private const float UploadTimeLimit = 10;

    private static readonly Color COLOR_BUTTON = Theme.Warning;
    private static readonly Color COLOR_BUTTON_LOCK = Theme.Locked;

    private readonly InputBox m_sentenseField =
        new InputBox(TextId.DeleteAccountPlaceholder) { MaxLength = 64 }.Named("SentenceField");
    private readonly Button m_removeButtonImage;

    public DeleteAccountUIInstance()
    {
        m_sentenseField.Changed += _ => RefreshButton();
        Add(new Dialog(TextId.DeleteAccountTitle, CloseInterface, titleColor: Theme.Warning)
        {
            new Image(Icons.Warning) { Color = Theme.Gold }.Sized(104),
            new Paragraph(TextId.DeleteAccountText),
            new Column(4)
            {
                new Paragraph(TextId.DeleteAccountPrompt, Theme.Note),
                new Paragraph(VALUE_LOCALIZE_SENTENSE, Theme.Heading.In(Theme.Gold)),
            }.Wide(),
            m_sentenseField.Wide(Theme.Margin),
            new ButtonRow
            {
                Button.Neutral(TextId.DeleteAccountKeep, CloseInterface).Named("Keep").Silent(),
                (m_removeButtonImage = Button.Danger(TextId.DeleteAccountConfirm, OnDeleteButtonClick).Named("Delete")),
            },
        });
    }

    /// <summary>
    /// The comparison is exact: case counts, and so does a space typed at either end, since only
    /// the localized sentence is trimmed.
    /// </summary>
    private bool IsSentenceTyped => m_sentenseField.Text == Localization.Instance.GetText(VALUE_LOCALIZE_SENTENSE).Trim();

    public override void StartInterface(int order)
    {
        base.StartInterface(order);
        m_sentenseField.Text = "";
        // Locks the button directly, whether or not clearing the text raised Changed.
        RefreshButton();
    }

    public void OnDeleteButtonClick()
    {
        // The locked colour does not block the press, so this test is what stops a deletion
        // without the sentence.
        if (IsSentenceTyped)
            Util.Account.RegistDeleteAccount(OnRegistered, OnFailed);
    }

    private static void OnFailed(string error) =>
        NoticeUIInstance.Instance.Display(Enums.NoticeDescription.E_Network_Disconnect, error);

    // The routine is the save manager's, so that closing a window cannot leave the deletion half done.
    private static void OnRegistered() =>
        LoadUIInstance.Instance.Display(() => SaveManager.Instance.StartRoutine(Leave()), () => true, () => false);

    /// <summary>
    /// The loading screen's done condition stays false, so it is the quit at the end of this
    /// routine that finishes the wait.
    /// </summary>
    private static IEnumerator<Wait> Leave()
    {
        // A restored account has only what the backend holds.
        yield return Wait.For(SaveManager.Instance.UploadNow(UploadTimeLimit));
        SaveManager.Instance.DeleteFiles();
        Runtime.Quit();
    }

    private void RefreshButton() => m_removeButtonImage.Color = IsSentenceTyped ? COLOR_BUTTON : COLOR_BUTTON_LOCK;
}
