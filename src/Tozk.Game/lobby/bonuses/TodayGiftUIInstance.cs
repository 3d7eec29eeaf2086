/*
 * Lists today's gifts in a window, with a countdown to their renewal. While open it listens for
 * bonus refreshes, received gifts and loaded ads, and redraws its slots on each. StartInterface
 * connects these events and StopInterface disconnects them, so the pairs must stay matched. When
 * the timer runs out, RenewTodayGift is called on the bonus data.
 */
namespace Tozk.Game;

/// <summary>Today's gifts, and the time until they are all put back.</summary>
[WindowTemplate(nameof(TodayGiftUIInstance))]
public sealed class TodayGiftUIInstance : UIInstance<TodayGiftUIInstance>
{
    /// <summary>
    /// One slot per gift, counted once when the window is constructed; a later change of GiftCount
    /// would not add slots.
    /// </summary>
    private readonly List<GiftSlot> m_slotList =
        [.. Enumerable.Range(0, Bonuses.GiftCount).Select(index => new GiftSlot().Popping(0.05f * index))];

    private readonly TimerUI m_timer = new(Icons.Clock, Theme.Number);

    public TodayGiftUIInstance() => Add(new Dialog(TextId.GiftsTitle, CloseInterface, width: 660)
    {
        new Paragraph(TextId.GiftsHint),
        new Grid(3, new Vector2(194, 304), 17) { CentersLastRow = true }.With([.. m_slotList]),
        new Row(14) { new Caption(TextId.GiftsRenewIn, Theme.Quiet) { MaxWidth = 360 }, m_timer },
    });

    private static RenewableBonusData Bonuses => RenewableBonusData.Instance;

    public override void Initialize()
    {
        base.Initialize();
        // Gifts are numbered from 1, slots from 0.
        foreach (var (index, slot) in m_slotList.Index())
            slot.Initialize(index + 1);
    }

    public override void StartInterface(int order)
    {
        base.StartInterface(order);
        if (!m_initialized)
            Initialize();
        Bonuses.ConnectRefreshEvent(Refresh, false);
        Bonuses.ConnectReceiveEvent(RefreshSlot, false);
        // A newly loaded ad can open an ad gift, which GiftSlot.Refresh finds out only when it is
        // run again.
        Adapter.Instance.connectRewardLoadedEvent(Refresh);
        Refresh();
    }

    public override void StopInterface()
    {
        base.StopInterface();
        Disconnect();
    }

    public override void Refresh()
    {
        // The timer forgets its time-out action whenever the window is hidden.
        m_timer.Set(Enums.Times.E_Second, Bonuses.GetGiftRenewableTime(), RenewHandler, false);
        m_timer.Play();
        RefreshSlot();
    }

    public void RefreshSlot() => m_slotList.ForEach(slot => slot.Refresh());

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A window may be destroyed without being stopped. After a normal stop this is a second
        // call, which Disconnect has to tolerate.
        Disconnect();
    }

    /// <summary>
    /// Does nothing if the bonus data is already gone when the time runs out.
    /// </summary>
    private static void RenewHandler() => RenewableBonusData.InstanceOnDestroying?.RenewTodayGift();

    /// <summary>
    /// Goes through InstanceOnDestroying and Registered with null checks, so during teardown a
    /// missing singleton is skipped.
    /// </summary>
    private void Disconnect()
    {
        RenewableBonusData.InstanceOnDestroying?.DisconnectRefreshEvent(Refresh);
        RenewableBonusData.InstanceOnDestroying?.DisconnectReceiveEvent(RefreshSlot);
        Singleton<Adapter>.Registered?.disconnectRewardLoadedEvent(Refresh);
    }
}
