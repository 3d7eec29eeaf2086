/*
 * Builds several small question and message popups from one class, told apart by their Type.
 * Templates registers a screen name for each kind, and its factory passes the Type to the
 * constructor, which takes title, picture, text and answer from LookOf. The constructor then adds
 * what only some kinds need, such as the cost badge, the button to stay and the raised position.
 */
namespace Qelt;

public sealed partial class SimplePopup
{
    /// <summary>
    /// Starts hidden, and appears only once Refresh finds something at stake.
    /// </summary>
    private readonly StakesRow m_stakes = new StakesRow().Hidden();
    private readonly ConsumeUsableUI usableUI = new();
    private readonly HeartFlight m_heartFlight = new();
    private readonly LoadingPanel loadingPanel = new LoadingPanel().Hidden();

    public SimplePopup(Type type)
    {
        this.type = type;
        // The kinds that only report something can be closed with Enter; a question has to be
        // answered by its buttons.
        ClosesOnEnter = type is Type.Getout or Type.SuccessPurchase or Type.FailPurchase;
        var (title, picture, text, answer) = LookOf(type);
        // Only a retry shows a cost. The badge is still attached to the answer button for the
        // other kinds, but inactive.
        usableUI.Active = type == Type.Retry;
        // Getout passes null in place of an exit callback, so the dialog gets no handler for
        // leaving it unanswered. The red answer is kept for StageExit.
        var dialog = Add(new Dialog(title, type == Type.Getout ? null : xBtnCallback)
        {
            picture,
            new Paragraph(Phrase.Of(text, "").Text.TrimEnd()),
            m_stakes,
            new ButtonRow
            {
                new Button(Theme.Neutral, xBtnCallback, TextId.StayInStage) { Active = isActiveWarning }.Silent(),
                new Button(type == Type.StageExit ? Theme.Warning : Theme.Main, oBtnCallback, answer).With(usableUI).Silent(),
            },
        });

        // These two open over the pause menu, whose ad stays up.
        if (isActiveWarning)
            dialog.Window.At(Anchor.Center, 0, PausePopup.Lift);
        this.With(m_heartFlight, loadingPanel);
    }

    /// <summary>
    /// One entry for each screen name, with a factory that makes a new popup of its Type. A further
    /// kind needs an entry here and a case in LookOf.
    /// </summary>
    [Templates]
    private static IEnumerable<Template> Templates() => new (string Name, Type Type)[]
    {
        (UIScreens.POPUP_STAGE_EXIT, Type.StageExit),
        (UIScreens.POPUP_RETRY_1, Type.Retry),
        (UIScreens.POPUP_REVIEW, Type.Review),
        (UIScreens.POPUP_GETOUT, Type.Getout),
        (UIScreens.POPUP_PURCHASE_SUCCESS, Type.SuccessPurchase),
        (UIScreens.POPUP_PURCHASE_FAIL, Type.FailPurchase),
        (UIScreens.POPUP_NETWORK, Type.Network),
    }.Select(asset => new Template(PopupTemplateAttribute.KeyOf(asset.Name), () => new SimplePopup(asset.Type)));

    /// <summary>
    /// A Type without a case of its own falls through to the question about quitting the game
    /// rather than raising an exception.
    /// </summary>
    private static (int Title, Widget Picture, int Text, int Answer) LookOf(Type type) => type switch
    {
        Type.StageExit => (TextId.LeaveStageTitle, Sign(Icons.Exit), TextId.LeaveStageQuestion, TextId.LeaveStage),
        Type.Retry => (TextId.PauseRetry, Sign(Icons.Retry), TextId.RetryStageQuestion, TextId.PauseRetry),
        Type.Review => (TextId.ReviewTitle, new StarRow(104, StarRow.Most).Breathing(), TextId.ReviewRequest, TextId.ReviewRate),
        Type.Getout => (TextId.NoticeTitle, Sign(Icons.Cloud), TextId.PopupSaveReplaced, TextId.NoticeOk),
        Type.SuccessPurchase => (TextId.NoticeTitle, Sign(Icons.Check, Theme.Main), TextId.PopupPurchased, TextId.NoticeOk),
        Type.FailPurchase => (TextId.NoticeTitle, Sign(Icons.Warning), TextId.PopupPurchaseFailed, TextId.NoticeOk),
        Type.Network => (TextId.NoticeTitle, Sign(Icons.Offline), TextId.PopupOffline, TextId.NoticeOk),
        _ => (TextId.NoticeTitle, Sign(Icons.Exit), TextId.QuitGameQuestion, TextId.NoticeOk),
    };

    private static Image Sign(Sprite icon, Color? color = null) => new Image(icon) { Color = color ?? Theme.Gold }.Sized(112);
}
