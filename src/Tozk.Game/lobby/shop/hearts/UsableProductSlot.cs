/*
 * The whole card is one click area, whose handler is chosen from isGame at construction.
 * Initialize has to follow, as it fills in the picture, amount and price. In the lobby a click
 * asks for confirmation first, while in a stage it goes straight to Purchase, which checks the
 * ruby, books the product and reports through ShopOutcome.
 */
namespace Tozk.Game;

/// <summary>Hearts, or minutes of unlimited hearts, for ruby.</summary>
public class UsableProductSlot : SFXHandler
{
    private const float Foot = 98;

    private readonly int m_index;
    private readonly Image m_productImage = new();
    private readonly Caption m_kindText = new(Theme.Small.OneLine());
    private readonly Caption m_amountText = new(Theme.Title.OneLine());
    private readonly Caption m_priceText;

    public UsableProductSlot(int index, bool isGame)
    {
        m_index = index;
        // Serves as a picture of a button: it ignores the pointer, so a press on it reaches the
        // card around it. Its label is kept for Initialize to write the price.
        var price = Button.Second("", null, Icons.Ruby);
        (m_priceText, price.IgnoresPointer) = (price.Label, true);
        Add(new Clickable(isGame ? OnPurchaseButtonClickAtGame : OnPurchaseButtonClick)
        {
            OfferFigure.Ground(Theme.Violet, Foot, focusY: 0.46f),
            m_kindText.Wide(12).Tall(32).At(Anchor.Top, 0, -10),
            m_productImage.Sized(120).At(Anchor.Top, 0, -44),
            m_amountText.Wide(12).Tall(56).At(Anchor.Bottom, 0, Foot + 2),
            price.Wide(12).Tall(76).At(Anchor.Bottom, 0, 12),
        }.Named($"Hearts{index}").Silent().Stretch());
    }

    /// <summary>
    /// Looked up at each use, so Purchase checks the current price and not the text drawn earlier.
    /// </summary>
    private int Price => StoreManager.Instance.GetUsableProductPrice(m_index);

    public void Initialize()
    {
        var offer = HeartOffer.Of(m_index);
        (m_productImage.Sprite, m_amountText.Text, m_priceText.Text) = (offer.Icon, offer.AmountText, $"{Price}");
        m_kindText.Say(offer.IsUnlimited ? TextId.HeartStoreUnlimited : TextId.HeartStoreTitle);
    }

    public void OnPurchaseButtonClick()
    {
        OnPlayPositiveButton();
        NoticeUIInstance.Instance.DisplaySelectable(Enums.NoticeDescription.E_Confirm_Purchase, null, () => Purchase(false));
    }

    public void OnPurchaseButtonClickAtGame()
    {
        OnPlayPositiveButton();
        Purchase(true);
    }

    public virtual void Purchase(bool isGame)
    {
        if (!PlayerData.Instance.IsConsumableRuby(Price))
        {
            // In a stage the shop opens over the heart store, to which the player comes back.
            if (!isGame)
                HeartStore.Close(isGame);
            ShopOutcome.LackOfRuby(isGame);
            return;
        }

        StoreManager.Instance.PurchaseUsableProduct(m_index);
        // In a stage the store closes before the outcome is shown; in the lobby it stays open
        // behind the notice until the callback closes it.
        if (isGame)
            HeartStore.Close(isGame);
        ShopOutcome.Success(isGame, onNoticeClosed: () => HeartStore.Close(isGame));
    }
}
