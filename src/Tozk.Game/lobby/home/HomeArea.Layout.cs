/*
 * Builds the home tab's widget tree and holds the widgets that the rest of HomeArea refreshes. The
 * constructor runs after the field initialisers, so it can hand finished widgets to one another:
 * the heart cost goes into MinimapInformation, which sets it on the play button. The notices are
 * only placed here; they get their conditions in Initialize.
 */
namespace Tozk.Game;

public sealed partial class HomeArea
{
    private const float SideLeft = Theme.Margin;
    private const float SideRight = 614;

    private readonly CurrentChapterUI m_currentChapterUI = new();
    private readonly MinimapInformation m_information;
    private readonly StageStrip m_strip = new();
    private readonly WinBonusUI m_winBonus = new();
    private readonly DoubleBuffUI m_buffTimer = new();
    private readonly ConsumeUsableUI m_usableUI = new();
    private readonly NoticeUI m_optionNotice = new();
    private readonly NoticeUI m_fundNotice = new();
    private readonly NoticeUI m_giftNotice = new();

    public HomeArea() : base(Enums.MainArea.E_Home) => this.With(
        new Widget { m_strip }.Stretch(0, 262, 0, 0),
        m_information = new MinimapInformation(this, m_usableUI),
        m_currentChapterUI.At(Anchor.Top, 0, -10),
        new TodayGiftUI().With(m_giftNotice).At(Anchor.TopLeft, SideLeft, -12),
        Button.Square(Icons.Piggy, StarUI.OnButtonClick).Named("Fund").With(m_fundNotice).At(Anchor.TopLeft, SideLeft, -150),
        Button.Square(Icons.Gear, OnOptionButtonClick).Named("Options").With(m_optionNotice).At(Anchor.TopLeft, SideRight, -12),
        m_winBonus.At(Anchor.TopLeft, 10, -894),
        new InformationUI(Enums.Helper.E_WinBonus).Named("WinHelp").At(Anchor.TopLeft, 54, -950),
        new Widget { RushHelp().At(Anchor.Top), m_buffTimer.At(Anchor.Top, 0, -68) }.Place(594, 118, 124, 150));

    /// <summary>
    /// The icon and its help button follow the timer's Shown event, so they are active only while
    /// the timer reports itself shown. The handler is attached before the constructor adds the
    /// timer to the tree.
    /// </summary>
    private Column RushHelp()
    {
        var column =
            new Column(34) { new Image(Icons.DoubleRuby).Sized(64), new InformationUI(Enums.Helper.E_Rush).Named("RushHelp") };
        m_buffTimer.Shown += isShown => column.Active = isShown;
        return column;
    }
}
