/*
 * Leads to the gift window and counts down to the next renewal. Refresh derives both colour and
 * timer from the bonus data and the clock, and runs on events from either while the button is
 * enabled. A click checks the same conditions again, so it does not depend on the last refresh.
 */
namespace Tozk.Game;

/// <summary>The button of today's gifts, over the time until they are renewed.</summary>
public sealed class TodayGiftUI : Button
{
    private readonly TimerUI m_timer;

    public TodayGiftUI() : base(Theme.Neutral, null, icon: Icons.Gift)
    {
        m_timer = Add(new TimerUI(style: Theme.Tiny).At(Anchor.Bottom, 4, -28));
        Clicked += OnButtonClick;
    }

    private static RenewableBonusData Bonuses => RenewableBonusData.Instance;

    private static bool IsTimeKnown => TimeManager.Instance is { IsConnected: true };

    public static void OnButtonClick()
    {
        // The opening condition is tested first, so a player who has not unlocked the gifts gets
        // that toast even when offline.
        if (!Bonuses.isOpeningGift())
            InterfaceManager.Instance.DisplayToast(
                Enums.NoticeDescription.E_Notice_Contents, $"{Bonuses.GetTodayGiftOpenValue().X}");
        else if (Util.Device.IsNetworking() && IsTimeKnown)
            InterfaceManager.Instance.Open(TodayGiftUIInstance.Instance);
        else
            NoticeUIInstance.Instance.Display(Enums.NoticeDescription.E_Network_Disconnect);
    }

    public void Refresh()
    {
        // An unknown time counts as closed: the icon turns grey and the timer is stopped.
        bool isOpen = IsTimeKnown && Bonuses.isOpeningGift();
        Icon.Color = isOpen ? Theme.Text : Theme.Steel;
        // The timer gets its time and the renewal callback before it is started or stopped below.
        m_timer.Set(Enums.Times.E_Second, Bonuses.GetGiftRenewableTime(), Bonuses.RenewTodayGift, false);
        if (isOpen)
            m_timer.Play();
        else
            m_timer.Stop(true);
    }

    protected override void OnEnable()
    {
        Bonuses.ConnectRefreshEvent(Refresh, true);
        TimeManager.Instance?.ConnectTimeEvent(Refresh);
    }

    protected override void OnDisable()
    {
        RenewableBonusData.InstanceOnDestroying?.DisconnectRefreshEvent(Refresh);
        TimeManager.InstanceOnDestroying?.DisconnectTimeEvent(Refresh);
    }
}
