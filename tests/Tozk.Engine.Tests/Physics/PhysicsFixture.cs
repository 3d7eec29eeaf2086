/*
 * Gives physics tests a running game with an empty scene and a way to advance it tick by tick. The
 * constructor starts the runtime before a test body runs, which the static Place relies on, as it
 * adds to the current scene. Things placed pass contacts on to whatever delegates a test has set.
 */
namespace Tozk.Engine.Tests;

/// <summary>An empty game to put shapes into. An exception in a callback fails the test.</summary>
public abstract class PhysicsFixture : IDisposable
{
    private readonly List<LogEntry> m_log = [];
    private readonly Runtime m_runtime;

    protected PhysicsFixture() =>
        m_runtime = new Runtime(new RuntimeOptions { DataFolder = Path.GetTempPath(), LogSink = m_log.Add });

    public void Dispose()
    {
        m_runtime.Abandon();
        // Checked after Abandon, so entries logged while the game ends count too. An entry of any
        // level fails the test.
        Assert.Empty(m_log);
    }

    protected static Thing Place(float x, float y, Component shape)
    {
        var thing = Scenes.Add(new Thing { Position = new Vector2(x, y) });
        thing.Add(shape);
        return thing;
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");

    protected void Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
            m_runtime.Tick();
    }

    protected sealed class Thing : Component, IContactListener, ITriggerListener
    {
        public Action<Contact>? Touched { get; set; }

        public Action<Contact>? Entered { get; set; }

        public void OnContact(in Contact contact) => Touched?.Invoke(contact);

        public void OnTriggerEnter(in Contact contact) => Entered?.Invoke(contact);
    }
}
