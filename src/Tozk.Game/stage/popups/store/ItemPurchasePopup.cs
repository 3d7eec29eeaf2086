/*
 * Offers one item at its ruby price and reports the answer through two callbacks. Setup has to run
 * before the popup is used, as it supplies the item, the texts and both callbacks. Buying ends in
 * the success callback, while closing or the back key ends in the failure one.
 */
namespace Qelt;

/// <summary>Asks whether to buy one item for ruby.</summary>
[PopupTemplate(UIScreens.POPUP_ITEM_PURCHASE)]
public sealed class ItemPurchasePopup : UIScreen
{
    private readonly Dialog m_dialog;
    private readonly Image m_icon = new Image().Sized(140);
    private readonly Button m_buyButton;
    private Item.Type m_type;
    private Action? m_succeeded;
    private Action? m_failed;

    public ItemPurchasePopup() => m_dialog = Add(new Dialog("", Decline)
    {
        m_icon,
        new ButtonRow { (m_buyButton = Button.Main("", Buy, Icons.Ruby)) },
    });

    public void Setup(Item.Type type, Action? succeeded, Action? failed)
    {
        (m_type, m_succeeded, m_failed) = (type, succeeded, failed);
        m_icon.Sprite = ItemButton.IconOf(type);
        // Item names are found by offset from ItemNameBall, so the text ids must follow the order
        // of Item.Type.
        m_dialog.Title.Say(TextId.ItemNameBall + (int)type);
        m_buyButton.Label.Text = $"{Item.GetCost(type)}";
    }

    public override bool backkey()
    {
        Decline();
        return true;
    }

    private void Buy()
    {
        // Too little ruby opens the store and leaves this popup open with no callback run, so the
        // player can still buy or decline afterwards.
        if (!PlayerData.Instance.IsConsumableRuby(Item.GetCost(m_type)))
        {
            UIManager.Instance.showPopup(UIScreens.POPUP_STORE, isImplicit: true);
            return;
        }

        ItemTill.BuyOne(m_type);
        close();
        m_succeeded?.Invoke();
    }

    private void Decline()
    {
        AudioManager.Instance.PlayButton(false);
        close();
        m_failed?.Invoke();
    }
}
