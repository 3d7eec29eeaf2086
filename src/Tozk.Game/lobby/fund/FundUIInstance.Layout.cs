/*
 * Builds the fund window in its constructor: the paid track's offer on top, then the two track
 * headings with the star count between them, the scrolling steps and the collect-all button. The
 * parts that change later are kept in fields, which Initialize and Refresh fill with data.
 */
namespace Tozk.Game;

public sealed partial class FundUIInstance
{
    private const int FundProduct = 18;

    private static readonly Color COLOR_BUTTON_ACTIVE = Theme.Main;
    private static readonly Color COLOR_BUTTON_LOCK = Theme.Locked;

    private readonly RecycleList<FundSlot> m_scroll;
    private readonly ScrollButtonController m_buttonController;
    private readonly PackageSlot m_paymentButton = PackageSlot.PriceButton(FundProduct).Named("BuyFund");
    private readonly Button m_receiveButtonImage;
    private readonly Amount m_stars = new Amount(Icons.Star, style: Theme.Small).OnPill();
    private readonly Widget m_offer;

    public FundUIInstance()
    {
        // Rows are 188 high, so a height of 640 shows a little over three.
        m_scroll = new RecycleList<FundSlot>(CreateRow, FundSlot.RowHeight).Named("FundList").Wide().Tall(640);
        // Takes m_scroll, so the list has to be built first.
        m_buttonController = new ScrollButtonController(m_scroll, OnTopButtonClick, OnFocusButtonClick);
        m_receiveButtonImage = Button.Main(TextId.FundCollectAll, OnReceiveAllButtonClick).Named("CollectAll").Sized(420, 96);
        // Kept in a field because Refresh hides the whole offer when the payment button is
        // inactive.
        m_offer = new Widget
        {
            Ground.Plate(FundSlot.PaidColor.Darker(0.25f), 26, Theme.Gold),
            new Image(Icons.Piggy) { UIEffects.Sparkle(120, 110) }.Sized(112).At(Anchor.Left, 14),
            new Caption(TextId.FundPremium, Theme.Heading.In(Theme.Gold).Left().OneLine()).Place(140, 12, 270, 46),
            new Caption(TextId.FundPitch, Theme.Note.In(Theme.Text).Left()).Place(140, 56, 270, 68),
            m_paymentButton.Sized(196, 88).At(Anchor.Right, -18),
        }.Wide().Tall(138);
        var headings = new Widget
        {
            Heading(TextId.FreePrice, Theme.Second.Lighter(0.5f)).At(Anchor.Left),
            m_stars,
            Heading(TextId.FundPremium, Theme.Gold).At(Anchor.Right),
        };
        var dialog = Add(new Dialog(TextId.HelpFundTitle, CloseInterface, width: 680)
        {
            new Column(12) { m_offer, headings.Wide().Tall(48), m_scroll }.Wide(),
            m_receiveButtonImage,
        });
        dialog.Window.Add(new InformationUI(Enums.Helper.E_Fund).Named("FundHelp").At(Anchor.TopLeft, 12, -4).Floating());
    }

    /// <summary>
    /// A heading is as wide as a row's half, which keeps it over its track.
    /// </summary>
    private static Widget Heading(Phrase track, Color color) =>
        new Widget { Ground.Well(), new Caption(track, Theme.Number.In(color).OneLine()).Stretch(14, 2, 14, 2) }
            .Sized(FundSlot.HalfWidth, 48);
}
