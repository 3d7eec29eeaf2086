/*
 * Refresh asks BuffManager whether the buff runs, then stops the timer or starts it with the time
 * left and Refresh itself as callback, so the state is checked anew.
 */
namespace Tozk.Game;

/// <summary>The time left of the double-ruby buff. It shows nothing while there is none.</summary>
public sealed class DoubleBuffUI : Row
{
    private readonly TimerUI m_timer;

    public DoubleBuffUI() => m_timer = Add(new TimerUI(style: Theme.Tiny));

    public event Action<bool>? Shown;

    public void Refresh()
    {
        var buffs = BuffManager.Instance;
        bool isRunning = buffs.IsBuff(Enums.Buffs.E_DoubleRuby);
        // Raised at each Refresh, even if the answer has not changed.
        Shown?.Invoke(isRunning);
        if (!isRunning)
        {
            m_timer.Stop(false);
            return;
        }

        m_timer.Set(Enums.Times.E_Second, buffs.GetRemainBuffTime(Enums.Buffs.E_DoubleRuby), Refresh, false);
        m_timer.Play();
    }

    protected override void OnEnable()
    {
        BuffManager.Instance.ConnectRefreshEvent(Refresh);
        // Catches up with changes missed while hidden, when the event was disconnected.
        Refresh();
    }

    protected override void OnDisable() => BuffManager.InstanceOnDestroying?.DisconnectRefreshEvent(Refresh);
}
