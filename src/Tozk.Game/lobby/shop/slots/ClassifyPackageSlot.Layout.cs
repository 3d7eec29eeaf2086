/*
 * Lays out the card as a row of three wells, for ruby or hearts, items, and boosts, above a foot
 * with the name, stock and purchase button. The constructor only places the containers. SetElement
 * fills them later, and hides or reshapes the wells to suit the bundle.
 */
namespace Tozk.Game;

public sealed partial class ClassifyPackageSlot
{
    private const float WellHeight = 228;
    private const float CurrencyWidth = 104;

    private static readonly Vector2 s_buffSize = new(52, 80);

    private readonly Column m_itemWell;
    private readonly Column m_boostRoot;
    private readonly Grid m_boostGrid = new(2, UnitSize, UnitGap) { CentersLastRow = true };
    private readonly Amount m_buffTimer = new Amount(Icons.Clock, style: Theme.Small).OnPill();
    /// <summary>
    /// Shares the first well with the ruby unit, and stays hidden until SetElement meets a reward
    /// of unlimited hearts.
    /// </summary>
    private readonly Widget m_usableRoot = new Widget().Sized(CurrencyWidth, UnitSize.Y).Hidden();
    private readonly Caption m_usableTimerText = new(Theme.Number.OneLine());

    public ClassifyPackageSlot(int productIndex, Sprite art, Color tint) : base(productIndex)
    {
        // Set calls SetElement only when this is true; without it the wells would stay empty.
        m_isDisplayingElements = true;
        m_productImage.Sprite = art;
        // A missing product makes the comparison false, so the stock pill is hidden then as well
        // as at zero.
        m_storeText.Active = Product?.GetStock() > 0;
        m_usableRoot.With(
            new Image(Icons.HeartInfinite).Sized(UnitSize.X).At(Anchor.Top),
            m_usableTimerText.Wide().Tall(29).At(Anchor.Bottom));
        // The height is 228 + 2 * 12 + 98 = 350. The wells start 12 from the top and end 110 from
        // the bottom, which leaves them their 228.
        this.Wide(Theme.Margin).Tall(WellHeight + 2 * Inset + Foot).With(
            OfferFigure.Ground(tint, Foot, focusX: 0.15f, focusY: 0.55f),
            m_productImage.Place(8, 50, 188, 188),
            new Row(8)
            {
                Well(CurrencyWidth, m_rubyUnit.Sized(CurrencyWidth, UnitSize.Y), m_usableRoot),
                (m_itemWell = Well(2 * (UnitSize.X + UnitGap), m_itemRoot)),
                (m_boostRoot = Well(2 * (UnitSize.X + UnitGap), m_boostGrid, m_buffTimer.At(Anchor.Bottom, 0, 40).Floating())),
            }.Stretch(200, Inset, Inset, Foot + Inset),
            new Row(Inset) { m_packageNameText.Tall(56).Growing(), m_storeText, m_purchaseButton }
                .Stretch(24, WellHeight + 2 * Inset, Inset, 2),
            m_bonusImage.At(Anchor.TopLeft, -10, 14));
        // Has to come last: the veil covers what is already placed, and the lock is centred from
        // the art's position and size.
        AddLock();
    }

    /// <summary>The wells share the card's width in proportion to what they need.</summary>
    private static Column Well(float need, params ReadOnlySpan<Component> content) =>
        new Column(UnitGap) { Ground.Plate(Theme.Well.WithAlpha(0.66f), 20) }.Tall(WellHeight).Growing(need).With(content);
}
