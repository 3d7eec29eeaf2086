/*
 * Refresh works out whether the offer can be taken and paints the answer on the button, and
 * IsLocked reads that colour back for the click condition and for Purchase. While the slot is
 * enabled, the usable, stock and ad-loaded events call Refresh again. Purchase hands over the
 * reward handler and then asks for the ad; that handler books the product and closes the store.
 */
namespace Tozk.Game;

/// <summary>Hearts, or minutes of unlimited hearts, for an ad, a few times a day. The button's colour is its state.</summary>
public sealed partial class UsableAdProductSlot : ConditionButtonUnit
{
    private const string AdPlace = "heartminute";

    private static readonly Color COLOR_BUTTON = Theme.Main;
    private static readonly Color COLOR_BUTTON_LOCK = Theme.Locked;

    private readonly int m_index;

    private static StoreManager Store => StoreManager.Instance;

    private static bool CanShowAd => AdsManager.Instance.IsRewardReady && TimeManager.Instance is { IsConnected: true };

    /// <summary>
    /// Compares with the exact colour Refresh assigns, so painting the button anywhere else would
    /// also change whether it sells.
    /// </summary>
    private bool IsLocked => m_button.Color == COLOR_BUTTON_LOCK;

    public void Initialize(bool isGame)
    {
        var offer = HeartOffer.Of(m_index);
        (m_productImage.Sprite, m_amountText.Text) = (offer.Icon, offer.AmountText);
        ConnectSingleClickEvent(() => Purchase(isGame));
        SetCondition(() => !IsLocked);
        TimeManager.Instance?.ConnectTimeEvent(RenewHandler);
        Refresh();
    }

    public void Refresh(int value) => Refresh();

    public void Refresh()
    {
        bool isAdFree = Store.IsAdRemoval(), isUsedUp = Store.IsEmptyUsableStock();
        // Stock must be left and the hearts not full; after that, ad removal or an ad ready with
        // the clock connected will do. Ad removal alone does not open a slot whose hearts are
        // full.
        bool isOpen = !isUsedUp && !PlayUsable.Instance.IsFullCharged() && (isAdFree || CanShowAd);
        m_adImage.Active = m_descriptionText.Active = m_adNoticeImage.Active = !isAdFree;
        (m_button.Color, m_button.Interactable) = (isOpen ? COLOR_BUTTON : COLOR_BUTTON_LOCK, isOpen);
        m_adNoticeImage.Enabled = isOpen;
        m_receiveableCountText.Active = !isUsedUp;
        if (isUsedUp)
        {
            // With the stock used up, a countdown replaces the count, and RenewHandler goes along
            // as its callback to renew the stock.
            m_timer.Set(Enums.Times.E_Second, Store.GetUsableRenewableTime(), RenewHandler, false);
            m_timer.Play();
        }
        else
        {
            m_timer.Stop(active: false);
            m_receiveableCountText.Text = $"{Store.UsableStockValue}/{Store.GetUsableStoreMaxValue()}";
        }
    }

    public void Purchase(bool isGame)
    {
        if (IsLocked)
            return;
        if (!Store.IsAdRemoval() && !Util.Device.IsNetworking())
        {
            ShopOutcome.Offline(isGame);
            return;
        }

        // The handler is passed before the ad is requested, so it is in place when the reward
        // arrives. Stock is spent inside it and not on the click. A player without ads takes the
        // same path, skipping just the network check.
        Adapter.Instance.Send(MESSAGE.AD_REWARD_RECEIVE, () =>
        {
            Store.PurchaseUsableProduct(m_index);
            HeartStore.Close(isGame);
        });
        Adapter.Instance.Send(MESSAGE.AD_REWARD_SHOW, AdPlace);
    }

    protected override void OnEnable()
    {
        PlayUsable.Instance.ConnectUsableEvent(Refresh, false);
        Store.ConnectRefreshRenewableEvent(Refresh, false);
        Adapter.Instance.connectRewardLoadedEvent(Refresh);
        Refresh();
    }

    protected override void OnDisable()
    {
        PlayUsable.InstanceOnDestroying?.DisconnectUsableEvent(Refresh);
        StoreManager.InstanceOnDestroying?.DisconnectRefreshRenewableEvent(Refresh);
        Singleton<Adapter>.Registered?.disconnectRewardLoadedEvent(Refresh);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Connected in Initialize and not in OnEnable, so it stays connected while the slot is
        // hidden and is dropped here.
        Singleton<TimeManager>.Registered?.DisconnectTimeEvent(RenewHandler);
    }

    private static void RenewHandler() => Store.RenewUsableProduct();
}
