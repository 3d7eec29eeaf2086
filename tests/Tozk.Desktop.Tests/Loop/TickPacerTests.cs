/*
 * Runs TickPacer on a simulated clock, where each frame first adds the Rest it is told to take and
 * then collects its ticks.
 */
namespace Tozk.Desktop.Tests;

public sealed class TickPacerTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(50)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(144)]
    [InlineData(100_000)]
    public void AMinuteHas3600TicksOnAnyDisplay(double hertz) => Assert.InRange(TicksOfEachFrame(hertz).Sum(), 3597, 3603);

    /// <summary>
    /// At 59.94 Hz a minute has about 3596 frames for 3600 ticks, so up to four frames may differ
    /// from one tick.
    /// </summary>
    [Theory]
    [InlineData(59.94)]
    [InlineData(60)]
    [InlineData(60.05)]
    public void ADisplayOfAboutSixtyHertzGetsOneTickAFrame(double hertz) =>
        Assert.InRange(TicksOfEachFrame(hertz).Count(ticks => ticks != 1), 0, 4);

    [Fact]
    public void AStallIsNotMadeUpFor()
    {
        var pacer = new TickPacer();
        Assert.InRange(pacer.TakeTicks(3600), 1, 6);
        // The same moment again yields nothing, so the backlog was dropped, not spread over later
        // calls.
        Assert.Equal(0, pacer.TakeTicks(3600));
        Assert.Equal(1 / 60.0, pacer.Rest(3600), 1e-9);
    }

    /// <summary>A minute of a loop whose drawing waits for the display and wakes up to a millisecond late.</summary>
    private static IEnumerable<int> TicksOfEachFrame(double hertz)
    {
        var pacer = new TickPacer();
        var jitter = new Engine.Rng(1);
        // Moves on to the next refresh: at 50 Hz, 0.03 gives (1 + 1) / 50 = 0.04, plus the jitter.
        for (double now = 0; now < 60; now = (Math.Floor(now * hertz) + 1) / hertz + jitter.Range(1e-6f, 1e-3f))
        {
            now += pacer.Rest(now);
            yield return pacer.TakeTicks(now);
        }
    }
}
