using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>A scrolling page of offers. It follows the store, and counts down to the restocks, only while it is shown.</summary>
public abstract partial class ShopPage : SFXHandler
{
    private readonly List<PackageSlot> m_slotList = [];
    private bool m_initialized;

    private IEnumerable<RenewablePackageSlot> m_renewableSlotList => m_slotList.OfType<RenewablePackageSlot>();

    public virtual void Initialize(bool isGame)
    {
        if (m_initialized)
            return;
        m_initialized = true;
        Build();
        m_slotList.AddRange(m_offers.FindAll<PackageSlot>(includeInactive: true));
        foreach (var slot in m_slotList)
            slot.Set(_ => Refresh(), isGame, isTotalButton: true);
    }

    public void OnDisplay()
    {
        Active = true;
        StoreManager.Instance.ConnectRefreshEvent(Refresh, false);
        StoreManager.Instance.ConnectRefreshRenewableEvent(RefreshRenewables, false);
        TimeManager.Instance?.ConnectTimeEvent(RefreshRenewables);
        Adapter.Instance.connectRewardLoadedEvent(RefreshRenewables);
        ExecuteRefresh();
        Layout();
        m_scroll.JumpTo(0);
    }

    public void OnDisableDisplay()
    {
        foreach (var timer in m_timer)
            timer.Stop(active: true);
        Disconnect();
        Active = false;
    }

    public void Refresh() => m_slotList.ForEach(RefreshSlot);

    /// <summary>A restock also moves the timers' goals, and the server's time coming back lets them run again.</summary>
    public void RefreshRenewables()
    {
        foreach (var slot in m_renewableSlotList)
            RefreshSlot(slot);
        PlayTimers();
    }

    public void ExecuteRefresh()
    {
        Refresh();
        PlayTimers();
    }

    protected abstract void RefreshSlot(PackageSlot slot);

    protected override void OnDestroy() => Disconnect();

    private static void RenewablesHandler() => StoreManager.InstanceOnDestroying?.RenewPeriodProduct();

    private void PlayTimers()
    {
        foreach (var (period, timer) in m_timer.Index())
        {
            timer.Set(Times.E_Second, StoreManager.Instance.GetRenewableTime((Products)period), RenewablesHandler, false);
            timer.Play();
        }
    }

    private void Disconnect()
    {
        StoreManager.InstanceOnDestroying?.DisconnectRefreshEvent(Refresh);
        StoreManager.InstanceOnDestroying?.DisconnectRefreshRenewableEvent(RefreshRenewables);
        Singleton<TimeManager>.Registered?.DisconnectTimeEvent(RefreshRenewables);
        Singleton<Adapter>.Registered?.disconnectRewardLoadedEvent(RefreshRenewables);
    }
}
