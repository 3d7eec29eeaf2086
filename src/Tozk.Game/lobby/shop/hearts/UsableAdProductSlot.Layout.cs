namespace Tozk.Game;

public sealed partial class UsableAdProductSlot
{
    private readonly Image m_productImage = new();
    private readonly Caption m_amountText = new(Theme.Title.Left().OneLine());
    private readonly Caption m_descriptionText = new(TextId.HeartStoreWatchAd, Theme.Small.Left());
    private readonly Amount m_receiveableCountText = new Amount(Icons.Cart, style: Theme.Small).OnPill();
    private readonly TimerUI m_timer = new(Icons.Clock);
    private readonly Button m_button = Button.Main(TextId.FreePrice, null, Icons.Video);
    private readonly RedDot m_adNoticeImage = new();

    public UsableAdProductSlot(int index)
    {
        m_index = index;
        m_button.IgnoresPointer = true;
        this.Named("HeartsForAd").Wide().Tall(164).With(
            OfferFigure.Ground(Theme.Second, foot: 0, focusX: 0.13f),
            m_productImage.Sized(120).At(Anchor.Left, 22),
            new Column { m_amountText.Sized(220, 56), m_descriptionText.Sized(220, 56) }.At(Anchor.Left, 162),
            new Column(12) { m_button.Sized(210, 84).With(m_adNoticeImage), m_receiveableCountText, m_timer }
                .At(Anchor.Right, -16));
    }

    private Image m_adImage => m_button.Icon;
}
