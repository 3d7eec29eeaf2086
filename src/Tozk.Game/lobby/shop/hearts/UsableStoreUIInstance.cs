/*
 * Hosts a HeartStore set up for the lobby, with CloseInterface as its way out; an opening fills it
 * if m_initialized is still false, then asks StoreManager to renew the stock.
 */
namespace Tozk.Game;

/// <summary>The heart store in the lobby.</summary>
[WindowTemplate(nameof(UsableStoreUIInstance))]
public sealed class UsableStoreUIInstance : UIInstance<UsableStoreUIInstance>
{
    private readonly HeartStore m_store;

    public UsableStoreUIInstance() => m_store = Add(new HeartStore(isGame: false, CloseInterface));

    public override void Initialize()
    {
        base.Initialize();
        m_store.Initialize();
    }

    public override void StartInterface(int order)
    {
        base.StartInterface(order);
        if (!m_initialized)
            Initialize();
        StoreManager.Instance.RenewUsableProduct();
    }
}
