using System.Collections.Concurrent;
using System.Reflection;

namespace Tozk.Engine;

/// <summary>The roots of all live objects, and the lists of those that asked for a regular callback.</summary>
internal sealed class ObjectTree
{
    private static readonly ConcurrentDictionary<Type, Callbacks> s_callbacks = new();

    private readonly List<Component> m_starting = [];
    private readonly List<Component> m_framed = [];
    private readonly List<Component> m_stepped = [];
    private Component? m_root;
    private Component? m_persistent;
    private Component? m_scene;
    private int m_lastInstanceId;

    public Component Root => m_root ??= CreateRoot();

    /// <summary>The parent of what survives a scene load.</summary>
    public Component Persistent => m_persistent ??= Root.Add(new Component { Name = nameof(Persistent) });

    /// <summary>The parent of what belongs to the current scene.</summary>
    public Component Scene => m_scene ??= Root.Add(new Component { Name = nameof(Scene) });

    public bool IsQuitting { get; private set; }

    /// <summary>A widget came, went or changed its size since the last layout pass.</summary>
    public bool IsLayoutDirty { get; set; }

    public int NextInstanceId() => ++m_lastInstanceId;

    public void NoteChange(Component component) => IsLayoutDirty |= component is Widget;

    public void Enlist(Component component, bool needsStart)
    {
        var callbacks = s_callbacks.GetOrAdd(component.GetType(), Callbacks.Of);
        if (needsStart && callbacks.Start)
            m_starting.Add(component);
        if (callbacks.Frame && !component.IsListedForFrames)
        {
            component.IsListedForFrames = true;
            m_framed.Add(component);
        }

        if (callbacks.PhysicsStep && !component.IsListedForPhysics)
        {
            component.IsListedForPhysics = true;
            m_stepped.Add(component);
        }
    }

    public void RunStarts()
    {
        for (int i = 0; i < m_starting.Count; i++)
            m_starting[i].RunStart();
        m_starting.Clear();
    }

    public void RunPhysicsStep()
    {
        RunStarts();
        for (int i = 0, count = m_stepped.Count; i < count; i++)
        {
            if (m_stepped[i].IsRunning)
                m_stepped[i].RunPhysicsStep();
        }
    }

    public void RunFrame()
    {
        for (int i = 0, count = m_framed.Count; i < count; i++)
            m_framed[i].RunFrame();
    }

    public void EndTick()
    {
        RunStarts();
        m_framed.RemoveAll(static component => !(component.IsListedForFrames = component.IsRunning));
        m_stepped.RemoveAll(static component => !(component.IsListedForPhysics = component.IsRunning));
    }

    public void RunFocus(bool hasFocus)
    {
        foreach (var component in Root.FindAll<Component>())
        {
            if (component.IsRunning)
                component.RunFocus(hasFocus);
        }
    }

    public void ClearScene()
    {
        // Whatever the dying objects create goes down with them.
        Scene.Destroy();
        m_scene = null;
    }

    public void Quit()
    {
        foreach (var component in Root.FindAll<Component>())
            component.RunQuit();
        IsQuitting = true;
        Scene.Destroy();
        Persistent.Destroy();
    }

    private static Component CreateRoot()
    {
        var root = new Component { Name = nameof(Root) };
        root.BecomeRoot();
        return root;
    }

    /// <summary>
    /// Which regular callbacks a class overrides; the thousands of objects that override none cost nothing a tick.
    /// </summary>
    private readonly record struct Callbacks(bool Start, bool Frame, bool PhysicsStep)
    {
        public static Callbacks Of(Type type) =>
            new(Overrides(type, "OnStart"), Overrides(type, "OnFrame"), Overrides(type, "OnPhysicsStep"));

        private static bool Overrides(Type type, string name) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
    }
}
