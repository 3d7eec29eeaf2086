namespace Tozk.Desktop;

/// <summary>
/// Hides the flickers of a window's focus from the game, which pauses on a loss. A new window gains, loses and regains it
/// within its first frames, and some desktops take it for an instant at every system shortcut.
/// </summary>
internal sealed class FocusFilter
{
    private const double SettlingSeconds = 1;
    private const double FlickerSeconds = 0.1;

    private double m_lossCountsAt = double.PositiveInfinity;

    /// <param name="hasFocus">What the window reports.</param>
    /// <param name="now">Seconds since the window opened.</param>
    public void Report(bool hasFocus, double now) => m_lossCountsAt = hasFocus
        ? double.PositiveInfinity
        : Math.Min(m_lossCountsAt, Math.Max(now + FlickerSeconds, SettlingSeconds));

    public bool HasFocus(double now) => now < m_lossCountsAt;
}
