/*
 * Builds the notice's dialog with the controls for all its kinds at once; ControlButtons later
 * shows only those that the current kind needs.
 */
namespace Tozk.Game;

public sealed partial class NoticeUIInstance
{
    private readonly Caption m_noticeText;
    private readonly ConnectAccountUI m_accountButton;
    private readonly ButtonRow m_answers;
    /// <summary>
    /// Also the OK button of a single notice. It is silent because its handler plays the sound
    /// itself.
    /// </summary>
    private readonly Button m_yesButton;
    /// <summary>
    /// Only closes the window; StopInterface then picks the callback to run.
    /// </summary>
    private readonly Button m_noButton;
    private readonly Button m_moreButton;

    public NoticeUIInstance() => Add(new Dialog(TextId.NoticeTitle, CloseInterface, titleColor: Theme.Second)
    {
        new Column { PaddingStart = 16, PaddingEnd = 16 }.Wide().With(m_noticeText = new Paragraph("")),
        (m_accountButton = new ConnectAccountUI()),
        (m_answers = new ButtonRow
        {
            (m_noButton = Button.Neutral(TextId.NoticeNo, CloseInterface).Named("No").Silent()),
            (m_yesButton = Button.Main(TextId.NoticeYes, OnResponseButtonClick).Named("Yes").Silent()),
        }),
        (m_moreButton = Button.Second(TextId.NoticeMoreGames, OnMoreGamesButtonClick, Icons.Games)
            .Named("MoreGames").Silent().Wide(Theme.Margin)),
    });
}
