/*
 * Runs a routine that compares the local hour with the current period and calls changeColor only
 * when the period changes. Losing focus stops the routine; regaining it, or being enabled, starts
 * it again with an immediate check.
 */
namespace Tozk.Game;

/// <summary>
/// Follows the local time through morning, day, evening and night, and has the backdrop take each one's colours.
/// </summary>
public sealed class DayCycle(Action<Color, Color> changeColor) : Component
{
    private const float CheckSeconds = 59;

    /// <summary>
    /// Starting hours, which must ascend because the last one reached wins. Hour 8 gives 0 and hour
    /// 18 gives 2, while hour 5 reaches none and so counts as night, 3.
    /// </summary>
    private static readonly int[] VALUES_TIME_CHANGE = [6, 9, 17, 20];

    private Routine? m_currentCoroutine;

    /// <summary>From 0, the morning, to 3, the night.</summary>
    public int Period { get; private set; } = -1;

    public static int PeriodAt(int hour)
    {
        int period = Array.FindLastIndex(VALUES_TIME_CHANGE, start => hour >= start);
        return period < 0 ? VALUES_TIME_CHANGE.Length - 1 : period;
    }

    protected override void OnEnable() => OnFocus(true);

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            m_currentCoroutine?.Stop();
        else if (m_currentCoroutine is not { IsRunning: true })
            m_currentCoroutine = StartRoutine(DisplayBackground());
    }

    private IEnumerator<Wait> DisplayBackground()
    {
        while (true)
        {
            RenewTime();
            yield return Wait.RealSeconds(CheckSeconds);
        }
    }

    private void RenewTime()
    {
        int period = PeriodAt(Clock.Now.Hour);
        if (period == Period)
            return;
        Period = period;
        changeColor(Theme.Horizons[period], Theme.Skylines[period]);
    }
}
