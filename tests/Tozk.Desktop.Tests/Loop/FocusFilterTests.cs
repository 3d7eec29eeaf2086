/*
 * Drives a FocusFilter with times written into the tests, so no window or real waiting is needed.
 * Each test feeds it reports or SDL events in rising time order, then asks whether the focus holds
 * at a given moment. xUnit builds a new instance for each case, so no case inherits another's
 * filter.
 */
using SDL;

namespace Tozk.Desktop.Tests;

public sealed class FocusFilterTests
{
    private readonly FocusFilter m_filter = new();

    [Fact]
    public void TheFlickerOfANewWindowIsHidden()
    {
        m_filter.Report(true, 0.01);
        m_filter.Report(false, 0.02);
        // The loss at 0.02 is still hidden here, yet the next test sees one from 0.02 counted by
        // 1.1.
        Assert.True(m_filter.HasFocus(0.5));
        m_filter.Report(true, 0.5);
        Assert.True(m_filter.HasFocus(5));
    }

    [Theory]
    [InlineData(0.02, 1.1)]
    [InlineData(30, 30.2)]
    public void ALossThatLastsCountsAndAGainCountsAtOnce(double lostAt, double later)
    {
        m_filter.Report(false, lostAt);
        Assert.False(m_filter.HasFocus(later));
        m_filter.Report(true, later);
        Assert.True(m_filter.HasFocus(later));
    }

    // Without a window manager a window that was hidden and shown again hears of no gain, and would stay paused for good.
    [Theory]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED, true)]
    [InlineData(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, true)]
    [InlineData(SDL_EventType.SDL_EVENT_KEY_DOWN, true)]
    [InlineData(SDL_EventType.SDL_EVENT_MOUSE_MOTION, false)]
    [InlineData(SDL_EventType.SDL_EVENT_MOUSE_WHEEL, false)]
    [InlineData(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, false)]
    public void APressOrAKeyThatReachesTheWindowBringsTheFocusBack(SDL_EventType type, bool regains)
    {
        m_filter.Hear(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST, 30);
        Assert.False(m_filter.HasFocus(30.2));
        m_filter.Hear(type, 30.3);
        Assert.Equal(regains, m_filter.HasFocus(30.3));
    }
}
