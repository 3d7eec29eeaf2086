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

    /// <summary>
    /// Takes what an event of the window's says of its focus. A press or a key that reaches the window means that it has
    /// the focus: with no window manager, a window that was hidden and shown again hears of no gain.
    /// </summary>
    /// <param name="now">Seconds since the window opened.</param>
    public void Hear(SDL_EventType type, double now)
    {
        if (type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST)
            Report(false, now);
        else if (type is SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
                 or SDL_EventType.SDL_EVENT_KEY_DOWN)
            Report(true, now);
    }

    public bool HasFocus(double now) => now < m_lossCountsAt;
}
