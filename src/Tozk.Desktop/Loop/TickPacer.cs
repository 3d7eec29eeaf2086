namespace Tozk.Desktop;

/// <summary>Turns the passing of real time into sixty ticks a second, whatever the display's rate.</summary>
internal sealed class TickPacer
{
    private const double Step = 1.0 / Clock.TicksPerSecond;

    // A tick may come this early, so that a display of about 60 Hz gets one tick a frame and not none and two by turns.
    private const double Tolerance = Step / 4;

    // After a longer stall the lost time is dropped: racing through it would be worse than the pause.
    private const int MaxCatchUp = 6;

    private double m_nextDue;

    /// <summary>Seconds to sleep before the next tick.</summary>
    public double Rest(double now) => m_nextDue - now > Tolerance ? m_nextDue - now : 0;

    /// <summary>How many ticks to run now.</summary>
    public int TakeTicks(double now)
    {
        if (Rest(now) > 0)
            return 0;
        double late = Math.Max(now - m_nextDue, 0);
        int ticks = (int)Math.Min(1 + late / Step, MaxCatchUp);
        m_nextDue = late >= MaxCatchUp * Step ? now + Step : m_nextDue + ticks * Step;
        return ticks;
    }
}
