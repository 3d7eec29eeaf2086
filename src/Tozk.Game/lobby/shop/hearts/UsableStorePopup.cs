/*
 * Hosts a HeartStore set up for a stage, with close as its way out, and at each enabling fills it
 * before asking StoreManager to renew the stock.
 */
namespace Tozk.Game;

/// <summary>The heart store within a stage.</summary>
[PopupTemplate(UIScreens.POPUP_STORE_USABLE)]
public sealed class UsableStorePopup : UIScreen
{
    private readonly HeartStore m_store;

    public UsableStorePopup() => m_store = Add(new HeartStore(isGame: true, close));

    public override void close()
    {
        AudioManager.Instance.PlayButton(false);
        base.close();
    }

    protected override void OnEnable()
    {
        m_store.Initialize();
        StoreManager.Instance.RenewUsableProduct();
    }
}
