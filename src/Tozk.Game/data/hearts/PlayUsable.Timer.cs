/*
 * Keeps the heart timer running and makes up for time when it did not. One routine runs at a time,
 * for charging or for the unlimited period, and each hands over to the other through Run when its
 * condition ends. Both count seconds into m_passedTime and move m_lastQuitTime along with them;
 * the gap between that mark and the device clock is the time still to be counted.
 */
namespace Tozk.Game;

public sealed partial class PlayUsable
{
    private static readonly TimeSpan s_largestLag = TimeSpan.FromSeconds(5);

    private Routine? m_currentCoroutine;
    private bool m_focusing = true;

    /// <summary>Catches up with the time that the game was closed or away.</summary>
    public void Renew()
    {
        if (IsFullCharged() && !IsPerpetual())
        {
            (m_perpetualEndedTime, m_passedTime) = (0, 0);
            SaveToLocal(true);
            return;
        }

        if (!IsFullCharged())
        {
            CatchUp();
            SaveToLocal(true);
        }

        RaiseCount();
        RaiseTimer();
        RunFittingRoutine();
    }

    /// <summary>For the lobby's start: sets the timer going if it should run and does not, and tells the counters.</summary>
    public void RenewProcess()
    {
        RaiseCount();
        RaiseTimer();
        // A running routine is left alone, so repeated calls do not restart its current second.
        if (m_currentCoroutine is not { IsRunning: true } && (IsPerpetual() || IsCharging()))
            RunFittingRoutine();
    }

    protected override void OnFocus(bool hasFocus)
    {
        m_focusing = hasFocus && !m_focusing;
        if (m_focusing)
        {
            Renew();
        }
        else if (!IsNotRenewable())
        {
            // Must come before the mark is set to now, or a sleep not yet counted would be lost.
            CatchUpWithSleep();
            m_lastQuitTime = LocalTicks.Device;
            SaveToLocal(false);
        }
    }

    private void CatchUp()
    {
        if (IsCharging() && !IsNotRenewable())
        {
            long elapsed = (long)LocalTicks.Between(m_lastQuitTime, LocalTicks.Device).TotalSeconds;
            // With a Cooltime of 600, 400 seconds passed and 900 elapsed, 1300 gives 2 hearts and
            // leaves 100 seconds. Cooltime must not be 0.
            var (hearts, rest) = Math.DivRem(Math.Max(0, m_passedTime + elapsed), Cooltime);
            m_usable = (int)Math.Clamp(m_usable + hearts, 0, Maximum);
            m_passedTime = (int)rest;
            MarkCounted(elapsed);
            if (!IsFullCharged())
                return;
        }

        (m_usable, m_passedTime, m_chargedTime) = (Maximum, 0, 0);
    }

    // A desktop can sleep and wake without the window ever losing the focus.
    private void CatchUpWithSleep()
    {
        // A gap of up to five seconds is left to the ticks. Small delays add up in it too, and are
        // made good once they pass the limit.
        if (IsFullCharged() || LocalTicks.Between(m_lastQuitTime, LocalTicks.Device) <= s_largestLag)
            return;
        CatchUp();
        SaveToLocal(true);
        RaiseCount();
    }

    // Every counted second moves the mark, so that no later catch-up pays for it again.
    private void MarkCounted(long seconds)
    {
        if (IsNotRenewable())
            return;
        // Adds the counted seconds instead of jumping to now, which keeps the fraction: of 900.7
        // seconds, 0.7 stay uncounted. If a tick pushes the mark past the clock, it is pulled
        // back, as a mark ahead means a clock set back.
        m_lastQuitTime = LocalTicks.Add(m_lastQuitTime, TimeSpan.FromSeconds(seconds));
        if (IsNotRenewable())
            m_lastQuitTime = LocalTicks.Device;
    }

    private void RunFittingRoutine() => Run(IsPerpetual() ? PerpetualCoroutine() : ChargeCoroutine());

    private void Run(IEnumerator<Wait> steps)
    {
        // In a handover this stops the calling routine itself, so Run has to be its last
        // statement.
        m_currentCoroutine?.Stop();
        m_currentCoroutine = null;

        // A routine that hands over in its very first step has put its successor here already.
        var started = StartRoutine(steps);
        m_currentCoroutine ??= started;
    }

    private IEnumerator<Wait> ChargeCoroutine()
    {
        while (!IsFullCharged())
        {
            ChargeIfDue();
            yield return Wait.RealSeconds(1);
            CountSecond();
        }

        m_passedTime = 0;
        RaiseTimer();
        if (IsPerpetual())
            Run(PerpetualCoroutine());
    }

    /// <summary>
    /// Hearts go on charging during the unlimited period, and a part-filled m_passedTime carries
    /// over to ChargeCoroutine.
    /// </summary>
    private IEnumerator<Wait> PerpetualCoroutine()
    {
        while (IsPerpetual())
        {
            ChargeIfDue();
            yield return Wait.RealSeconds(1);
            CountSecond();
        }

        if (IsFullCharged())
            (m_passedTime, m_chargedTime) = (0, 0);
        m_perpetualEndedTime = 0;
        SaveToLocal(true);
        RaiseCount();
        RaiseTimer();
        if (!IsFullCharged())
            Run(ChargeCoroutine());
    }

    private void CountSecond()
    {
        m_passedTime = IsFullCharged() ? 0 : m_passedTime + 1;
        // This second is marked before the sleep check, or the catch-up would count it twice.
        MarkCounted(1);
        CatchUpWithSleep();
        RaiseTimer();
    }

    private void ChargeIfDue()
    {
        if (IsFullCharged() || m_passedTime < Cooltime)
            return;
        // Reset first because Charge saves, and the save must not hold both the new heart and the
        // seconds that earned it.
        m_passedTime = 0;
        Charge(0);
        RaiseTimer();
    }
}
