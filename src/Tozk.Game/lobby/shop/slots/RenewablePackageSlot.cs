namespace Tozk.Game;

/// <summary>A slot that also shows its product's stock, and locks while the product cannot be had.</summary>
public class RenewablePackageSlot : PackageSlot
{
    private static readonly Color COLOR_BUTTON = Theme.Main;
    private static readonly Color COLOR_BUTTON_LOCK = Theme.Locked;

    protected readonly Amount m_storeText = new Amount(Icons.Cart, style: Theme.Small).OnPill();

    private readonly Caption m_amountText = new(Theme.Heading);
    private readonly Image m_lockImage = new Image(Icons.Lock).Sized(72);
    private readonly Image m_disableImage = Ground.Plate(Theme.Ink.WithAlpha(0.55f), 28);

    protected RenewablePackageSlot(int productIndex) : base(productIndex) { }

    /// <summary>A cell of a grid: something that is had for nothing, or for an ad.</summary>
    public static RenewablePackageSlot FreeTile(int productIndex, Sprite art, Color tint)
    {
        var slot = new RenewablePackageSlot(productIndex);
        slot.m_productImage.Sprite = art;
        slot.With(
            OfferFigure.Ground(tint, Foot, focusX: 0.25f),
            slot.m_productImage.Place(Inset, 6, 140, 140),
            slot.m_amountText.Place(156, 22, 168, 60),
            slot.m_storeText.At(Anchor.TopLeft, 182, -92),
            slot.m_purchaseButton.Wide(Inset).At(Anchor.Bottom, 0, Inset));
        slot.AddLock();
        return slot;
    }

    public void RefreshElement()
    {
        if (Product is not { } product)
            return;
        bool isOpen = product.IsPurchasable();
        m_storeText.Text = product.GetCurrentStockFormat();
        m_purchaseButton.Color = isOpen ? COLOR_BUTTON : COLOR_BUTTON_LOCK;
        m_lockImage.Active = m_disableImage.Active = !isOpen;
        m_amountText.Text = $"{product.GetElement().GetAmount(0)} {Phrase.Of(TextId.FreePrice)}";
    }

    public override void Refresh()
    {
        RefreshElement();
        base.Refresh();
    }

    public override void RefreshInFold(int representIndex)
    {
        RefreshElement();
        base.RefreshInFold(representIndex);
    }

    /// <summary>Lays the veil over all that has been placed, with the lock on the product's art.</summary>
    protected void AddLock()
    {
        this.With(m_disableImage, m_lockImage);
        m_lockImage.At(Anchor.TopLeft).AnchoredPosition =
            m_productImage.AnchoredPosition + (m_productImage.Size - m_lockImage.Size) / 2 * new Vector2(1, -1);
    }
}
