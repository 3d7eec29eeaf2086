/*
 * Checks which callbacks objects hear, and in what order, as they join a scene, are switched off
 * and are destroyed. The constructor makes a parent "p" with a child "c" outside any scene; a test
 * adds the parent, ticks, and compares the journal that both probes write to. TakeJournal empties
 * it, so each comparison covers only what happened since the last. Actions put in a probe's On
 * make it act in the middle of a callback.
 */
namespace Tozk.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    private readonly Probe m_parent;
    private readonly Probe m_child;

    public LifecycleTests()
    {
        m_parent = new Probe("p");
        m_child = m_parent.Add(new Probe("c"));
    }

    [Fact]
    public void ASubtreeIsCreatedThenEnabledThenStartedOnceItJoinsAScene()
    {
        Tick();
        Assert.Equal("", Probe.TakeJournal());

        Scenes.Add(m_parent);
        // Creating and enabling happen within Add itself, while the start waits for the next tick.
        Assert.Equal("p.create c.create p.enable c.enable", Probe.TakeJournal());
        Tick();
        Assert.Equal("p.start c.start p.step c.step p.frame c.frame", Probe.TakeJournal());
        m_parent.Destroy();
        Tick();
        Assert.Equal("p.disable c.disable p.destroy c.destroy", Probe.TakeJournal());
        Assert.True(m_child.IsDestroyed);
    }

    [Fact]
    public void AnObjectThatWasNeverActiveHearsNothing()
    {
        m_parent.Active = false;
        Scenes.Add(m_parent);
        Tick();
        m_parent.Destroy();
        Assert.Equal("", Probe.TakeJournal());
    }

    [Fact]
    public void SwitchingOffAndOnNeitherStartsAgainNorDoublesTheFrames()
    {
        BringToLife();
        m_parent.Active = false;
        // Both switches come before the tick, so each is heard, but there is no second start and
        // only one step and frame.
        m_parent.Active = true;
        Tick();
        Assert.Equal("p.disable c.disable p.enable c.enable p.step c.step p.frame c.frame", Probe.TakeJournal());
    }

    [Fact]
    public void DisablingAnObjectLeavesItsChildrenRunning()
    {
        BringToLife();
        // Unlike Active, which takes the children along, Enabled concerns this object alone.
        m_parent.Enabled = false;
        Tick();
        Assert.Equal("p.disable c.step c.frame", Probe.TakeJournal());
    }

    /// <summary>
    /// What an object hears at its end mirrors how far it came. Destroyed in "create", the parent
    /// was never enabled and its child never created, so only the parent's destroy follows; in
    /// "enable", the child was created but not enabled, so it is destroyed without being disabled.
    /// </summary>
    [Theory]
    [InlineData("create", "p.create p.destroy")]
    [InlineData("enable", "p.create c.create p.enable p.disable p.destroy c.destroy")]
    [InlineData("start", "p.create c.create p.enable c.enable p.start p.disable c.disable p.destroy c.destroy")]
    public void AnObjectMayDestroyItselfWhileComingToLife(string callback, string expected)
    {
        m_parent.On[callback] = m_parent.Destroy;
        Scenes.Add(m_parent);
        Tick();
        Assert.Equal(expected, Probe.TakeJournal());
    }

    [Fact]
    public void ChildrenAreDisabledBeforeTheyAreDestroyedEvenWhenTheParentGoesWhileBeingDisabled()
    {
        BringToLife();
        // Destroy is called while the switch-off is still on its way to the child, which must hear
        // its disable before either destroy.
        m_parent.On["disable"] = m_parent.Destroy;
        m_parent.Active = false;
        Assert.Equal("p.disable c.disable p.destroy c.destroy", Probe.TakeJournal());
    }

    [Fact]
    public void ADyingObjectCannotReviveItself()
    {
        BringToLife();
        m_parent.On["disable"] = () => m_parent.Active = true;
        m_parent.Destroy();
        Tick();
        Assert.Equal("p.disable c.disable p.destroy c.destroy", Probe.TakeJournal());
    }

    [Fact]
    public void ACallbackThatThrowsIsLoggedAndTheRestGoOn()
    {
        BringToLife();
        m_parent.On["frame"] = () => throw new InvalidOperationException("boom");
        Tick();
        // The probe notes the callback before it throws, and the child's frame still follows.
        Assert.EndsWith("p.frame c.frame", Probe.TakeJournal());
        // Taking the exception also marks it as expected; left in the log, it would fail the test
        // in Dispose.
        Assert.Equal(["boom"], TakeExceptions());
    }

    [Fact]
    public void ClosingTakesTheFocusThenAnnouncesTheQuitThenDestroys()
    {
        BringToLife();
        string journal = "";
        // The child's destroy comes last and is noted before this runs, so the journal is complete
        // here.
        m_child.On["destroy"] = () => journal = Probe.TakeJournal();
        Game.Close();
        Assert.Equal("p.blur c.blur p.quit c.quit p.disable c.disable p.destroy c.destroy", journal);
    }

    [Fact]
    public void PlacementComposesThroughTheParent()
    {
        (m_parent.LocalPosition, m_parent.Rotation, m_parent.Scale) = (new Vector2(10, 0), 90, new Vector2(2));
        m_child.LocalPosition = new Vector2(1, 0);
        // (1, 0) doubled is (2, 0), turned by 90 degrees (0, 2), and moved by the parent (10, 2).
        Assert.Equal(new Vector2(10, 2), m_child.Position);
        m_child.Position = new Vector2(6, 0);
        // Backwards, (6, 0) less (10, 0) is (-4, 0), turned back (0, 4), and halved (0, 2).
        Assert.Equal(new Vector2(0, 2), m_child.LocalPosition);
    }

    /// <summary>
    /// Throws away the entries of the first tick, so that a test sees only what it causes itself.
    /// </summary>
    private void BringToLife()
    {
        Scenes.Add(m_parent);
        Tick();
        Probe.TakeJournal();
    }
}
