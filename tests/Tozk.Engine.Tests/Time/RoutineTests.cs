/*
 * Checks at which ticks routines start, resume and end. Start runs Steps on a component that
 * belongs to the scene, and Steps writes Clock.Frame to m_ranAt, so a list of tick numbers shows
 * the whole course of a test. A routine runs up to its first wait inside Start itself, which is
 * why the lists begin with the current tick. With n waits a routine that finishes leaves n + 1
 * entries.
 */
namespace Tozk.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Component m_owner;
    private readonly List<long> m_ranAt = [];

    public RoutineTests() => m_owner = Scenes.Add(new Component());

    [Theory]
    [InlineData(0f, false, 1f, 1)]
    [InlineData(1f / 60, false, 1f, 1)]
    [InlineData(1f / 6, false, 1f, 10)]
    [InlineData(0.1f, false, 1f, 6)]
    [InlineData(1f, false, 3f, 20)]
    [InlineData(1f, false, 0.5f, 120)]
    [InlineData(1f, true, 3f, 60)]
    [InlineData(0.25f, true, 0f, 15)]
    public void AWaitLastsItsTicksHoweverLongTheGameHasRun(float seconds, bool real, float timeScale, int ticks)
    {
        // After 100,000 ticks, or about 1,667 seconds, rounding in a running total of time could
        // move a wait by a tick. One second at triple speed must still take 20 ticks, and a wait
        // of 0 takes one.
        Tick(100_000);
        Clock.TimeScale = timeScale;
        Start(real ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds));
        Tick(200);
        Assert.Equal([100_000, 100_000 + ticks], m_ranAt);
    }

    [Theory]
    [InlineData(0f, new long[] { 0 })]
    [InlineData(0.5f, new long[] { 0, 2, 4, 6, 8 })]
    [InlineData(1f, new long[] { 0, 1, 2, 3, 4 })]
    [InlineData(3f, new long[] { 0, 1, 1, 1, 2 })]
    public void PhysicsStepsFollowScaledTime(float timeScale, long[] expected)
    {
        // At triple speed three physics steps fall into one tick, so three waits end in tick 1. At
        // half speed one comes every second tick, and at 0 none comes.
        Clock.TimeScale = timeScale;
        Start(Wait.PhysicsStep, Wait.PhysicsStep, Wait.PhysicsStep, Wait.PhysicsStep);
        Tick(10);
        Assert.Equal(expected, m_ranAt);
    }

    [Fact]
    public void NestingAndAConditionThatHoldsCostNoTick()
    {
        // The nested routine notes 0 and 1, and the outer one goes on in that same tick 1,
        // straight through the condition that already holds. Only the last condition makes it
        // wait, until tick 5.
        Start(Wait.For(Steps(Wait.Frame)), Wait.Until(() => true), Wait.Until(() => Clock.Frame == 5));
        Tick(10);
        Assert.Equal([0, 0, 1, 1, 1, 5], m_ranAt);
    }

    [Fact]
    public void ARoutineStartedDuringATickFirstResumesInTheNext()
    {
        Scenes.Add(new Probe("starter")).On["start"] = () => Start(Wait.Frame);
        Tick(3);
        Assert.Equal([1, 2], m_ranAt);
    }

    [Fact]
    public void DeactivationEndsRoutinesForGoodButDisablingDoesNot()
    {
        var routine = Start(Wait.Frame, Wait.Frame);
        m_owner.Enabled = false;
        Tick();
        m_owner.Active = false;
        // A routine without waits would have finished by now anyway, so the real proof is the list
        // below: it has no second 1, and so the refused routine never ran.
        Assert.False(Start().IsRunning);
        m_owner.Active = true;
        Tick(3);
        Assert.Equal([0, 1], m_ranAt);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void ARoutineMayStopItselfFromANestedOne()
    {
        Routine? routine = null;
        IEnumerator<Wait> Stopper()
        {
            // Without this wait the nested routine would run while Start has not yet returned, and
            // routine would still be null.
            yield return Wait.Frame;
            routine?.Stop();
        }

        routine = Start(Wait.For(Stopper()));
        Tick(3);
        Assert.Equal([0], m_ranAt);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnRoutine()
    {
        // The condition is false at frame 0, so the exception comes in tick 1 and not inside
        // Start. The routine waiting for the failed one goes on in that tick.
        var failing = m_owner.StartRoutine(Steps(Wait.Until(() => Clock.Frame > 0 ? throw new IOException("boom") : false)));
        Start(Wait.For(failing));
        Tick(3);
        Assert.Equal([0, 0, 1], m_ranAt);
        Assert.Equal(["boom"], TakeExceptions());
    }

    [Fact]
    public void TheWallClockRunsWithTheTicksWhilePausedAndFromWhereItIsSet()
    {
        var noon = new DateTime(2030, 5, 1, 12, 0, 0, DateTimeKind.Utc);
        // These ticks must not show in the result, which counts only the 120 after the clock is
        // set: two seconds, even at a time scale of 0.
        Tick(7);
        (Clock.TimeScale, Clock.UtcNow) = (0, noon);
        Tick(120);
        Assert.Equal(noon.AddSeconds(2), Clock.UtcNow);
    }

    private Routine Start(params Wait[] waits) => m_owner.StartRoutine(Steps(waits));

    /// <summary>Notes the tick at its beginning and after each wait.</summary>
    private IEnumerator<Wait> Steps(params Wait[] waits)
    {
        m_ranAt.Add(Clock.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            m_ranAt.Add(Clock.Frame);
        }
    }
}
