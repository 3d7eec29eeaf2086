using System.Collections.Concurrent;
using System.Globalization;

namespace Tozk.Engine;

/// <summary>
/// One running game. It owns everything that the engine's and the game's statics show, so a thread can quit a game and
/// start another, and several threads can each run their own.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? t_current;
    private static int s_slotCount;

    private readonly ConcurrentQueue<Action> m_posted = new();
    private readonly Dictionary<Type, object> m_services = [];
    private readonly List<IDisposable> m_owned = [];
    private object?[] m_locals = new object?[128];
    private bool m_isDisposed;

    /// <summary>Starts an empty game and makes it the calling thread's.</summary>
    public Runtime(RuntimeOptions options)
    {
        Options = options;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        t_current = this;
        Clock.Start(options.UtcNow, options.TimeZone);
    }

    public static Runtime Current => t_current ?? throw new InvalidOperationException("No game runs on this thread.");

    public static bool Exists => t_current is not null;

    public RuntimeOptions Options { get; }

    /// <summary>The game asked to end; the host disposes the runtime when it sees this.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>What the disk refused in this game. The host may still ask once the game has closed.</summary>
    public StorageHealth Storage => GetLocal<StorageHealth>();

    internal ObjectTree Tree { get; } = new();

    /// <summary>
    /// This game's one instance of <typeparamref name="T"/>, made on first use: the home of all "static" state.
    /// </summary>
    public static T Local<T>() where T : class, new() => Current.GetLocal<T>();

    /// <summary>An outside service that the host provided.</summary>
    public static T Service<T>() where T : class =>
        (T?)Current.m_services.GetValueOrDefault(typeof(T))
            ?? throw new InvalidOperationException($"No {typeof(T).Name} provided.");

    public static void Quit() => Current.QuitRequested = true;

    /// <summary>Offers a service to the game. A disposable one is disposed with the runtime.</summary>
    public void Provide<T>(T service) where T : class
    {
        m_services[typeof(T)] = service;
        Own(service);
    }

    /// <summary>Runs the action on the game's thread at the start of the next tick. Any thread may call this.</summary>
    public void Post(Action action) => m_posted.Enqueue(action);

    /// <summary>Makes this the calling thread's game, for a host that runs several in turn.</summary>
    public void MakeCurrent() => t_current = this;

    /// <summary>Makes the game the calling thread's, or none, and answers the one that was.</summary>
    internal static Runtime? Swap(Runtime? runtime)
    {
        var previous = t_current;
        t_current = runtime;
        return previous;
    }

    /// <summary>Advances the game by 1/60 s of real time.</summary>
    public void Tick()
    {
        t_current = this;
        Clock.BeginTick();
        RunPosted();
        Scenes.LoadPending();
        Input.BeginTick();
        Tree.RunStarts();
        while (Clock.TakePhysicsStep())
            StepPhysics();
        Tree.RunFrame();
        Local<RoutineScheduler>().ResumeFrame();
        Tree.EndTick();
        Canvas.UpdateLayouts();
    }

    /// <summary>Ends the game as closing its window does: it loses the focus, upon which it saves, and then quits.</summary>
    public void Close()
    {
        if (m_isDisposed)
            return;
        t_current = this;
        Input.ChangeFocus(hasFocus: false);
        Dispose();
    }

    /// <summary>Ends the game in order: every object hears of the quit and is then destroyed.</summary>
    public void Dispose()
    {
        if (m_isDisposed)
            return;
        t_current = this;
        Tree.Quit();
        Preferences.Save();
        Abandon();
    }

    /// <summary>Ends the game as a killed process would: no callback runs and nothing more is saved.</summary>
    public void Abandon()
    {
        m_isDisposed = true;
        for (int i = m_owned.Count - 1; i >= 0; i--)
            m_owned[i].Dispose();
        m_owned.Clear();
        if (t_current == this)
            t_current = null;
    }

    private void StepPhysics()
    {
        Tree.RunPhysicsStep();
        Local<PhysicsWorld>().Step();
        Local<RoutineScheduler>().ResumePhysicsStep();
    }

    private void RunPosted()
    {
        // What these actions post in turn waits for the next tick.
        for (int left = m_posted.Count; left > 0 && m_posted.TryDequeue(out var action); left--)
            Log.Guard(action);
    }

    private T GetLocal<T>() where T : class, new()
    {
        int slot = Slot<T>.Index;
        if (slot >= m_locals.Length)
            Array.Resize(ref m_locals, slot * 2);
        if (m_locals[slot] is T existing)
            return existing;

        var created = new T();
        m_locals[slot] = created;
        Own(created);
        return created;
    }

    private void Own(object value)
    {
        if (value is IDisposable disposable && !m_owned.Contains(disposable))
            m_owned.Add(disposable);
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref s_slotCount);
    }
}
