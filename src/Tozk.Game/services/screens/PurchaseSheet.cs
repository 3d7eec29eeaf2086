/*
 * Shows a product's name and price and asks whether to buy it. Both buttons and the back key end
 * in Answer, which takes the sheet down first and then calls the listener once with the choice, so
 * the listener may open another screen at once.
 */
namespace Tozk.Game;

/// <summary>The store's question before a purchase.</summary>
internal sealed class PurchaseSheet : ServiceOverlay
{
    private readonly Action<bool> m_answer;

    public PurchaseSheet(StoreProduct product, Action<bool> answer)
    {
        m_answer = answer;
        Add(new Dialog(TextId.SheetTitle, titleColor: Theme.Second)
        {
            new Row(28)
            {
                Ground.Well(),
                new Image(Icons.Cart) { Color = Theme.Gold }.Sized(96),
                new Column(4)
                {
                    new Caption(NameOf(product), Theme.Heading).Sized(340, 52),
                    new Caption(product.PriceText, Theme.Display.In(Theme.Gold)).Sized(340, 70),
                },
            }.Wide(Theme.Margin).Tall(180),
            new Paragraph(TextId.SheetNoMoney),
            new ButtonRow { Button.Neutral(TextId.SheetCancel, CancelPurchase), Button.Main(TextId.SheetBuy, ConfirmPurchase) },
        });
    }

    /// <summary>
    /// Back counts as a refusal, so the caller gets its answer this way too.
    /// </summary>
    protected override void OnBack() => CancelPurchase();

    /// <summary>
    /// Falls back to the raw product id when the store manager has no such product or no name for
    /// it.
    /// </summary>
    private static Phrase NameOf(StoreProduct product) =>
        StoreManager.Instance.GetProduct(product.Id)?.GetLocalizeName() ?? product.Id;

    private void ConfirmPurchase() => Answer(m_answer, true);

    private void CancelPurchase() => Answer(m_answer, false);
}
