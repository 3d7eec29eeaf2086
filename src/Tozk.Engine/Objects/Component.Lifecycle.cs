namespace Tozk.Engine;

public partial class Component
{
    private bool m_active = true;
    private bool m_enabled = true;
    private bool m_isCreated;
    private bool m_isStarted;
    private bool m_isDying;

    /// <summary>Switches this object and everything below it: callbacks, routines, drawing and contacts.</summary>
    public bool Active
    {
        get => m_active;
        set
        {
            if (m_active == value)
                return;
            m_active = value;
            m_tree.NoteChange(this);
            RefreshActivity();
        }
    }

    /// <summary>Switches this object's own callbacks, drawing and contacts. Its children and routines go on.</summary>
    public bool Enabled
    {
        get => m_enabled;
        set
        {
            m_enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>It is in a scene, and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Deactivates and destroys this object and its descendants, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed || m_isDying)
            return;
        m_isDying = true;
        Active = false;

        // When this is called from an OnDisable, the children have not had theirs yet.
        RefreshSubtreeRunning();
        NotifyDestroyed();
        Parent?.RemoveChild(this);
        Parent = null;
    }

    /// <summary>Once, when the object is first active in a scene. Everything that joined with it is in place by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the object's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFocus(bool hasFocus) { }

    /// <summary>The game is about to end; everything is still alive.</summary>
    protected virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for an object that was created.</summary>
    protected virtual void OnDestroy() { }

    internal bool IsListedForFrames { get; set; }

    internal bool IsListedForPhysics { get; set; }

    internal void BecomeRoot() => ActiveInHierarchy = true;

    internal void RunStart()
    {
        if (m_isStarted || !IsRunning)
            return;
        m_isStarted = true;
        Log.Guard(this, static self => self.OnStart());
    }

    internal void RunFrame()
    {
        RunStart();
        if (IsRunning)
            Log.Guard(this, static self => self.OnFrame());
    }

    internal void RunPhysicsStep() => Log.Guard(this, static self => self.OnPhysicsStep());

    internal void RunFocus(bool hasFocus) => Log.Guard(() => OnFocus(hasFocus));

    internal void RunQuit() => Log.Guard(OnQuit);

    // In three passes, so that any callback finds the whole subtree in its new state and any OnEnable finds it created.
    private void RefreshActivity()
    {
        if (!MarkActivity())
            return;
        CreateSubtree();
        RefreshSubtreeRunning();
    }

    private bool MarkActivity()
    {
        bool active = m_active && !m_isDying && !IsDestroyed && Parent is { ActiveInHierarchy: true };
        if (active == ActiveInHierarchy)
            return false;
        ActiveInHierarchy = active;
        if (!active)
            StopAllRoutines();
        for (int i = 0; i < Children.Count; i++)
            Children[i].MarkActivity();
        return true;
    }

    private void CreateSubtree()
    {
        if (!ActiveInHierarchy)
            return;
        if (!m_isCreated)
        {
            m_isCreated = true;
            Log.Guard(this, static self => self.OnCreate());
        }

        ForEachChild(static child => child.CreateSubtree());
    }

    private void RefreshSubtreeRunning()
    {
        RefreshRunning();
        ForEachChild(static child => child.RefreshSubtreeRunning());
    }

    private void RefreshRunning()
    {
        bool running = ActiveInHierarchy && m_enabled && m_isCreated;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            m_tree.Enlist(this, needsStart: !m_isStarted);
            Log.Guard(this, static self => self.OnEnable());
        }
        else
        {
            Log.Guard(this, static self => self.OnDisable());
        }
    }

    private void NotifyDestroyed()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        if (m_isCreated)
            Log.Guard(this, static self => self.OnDestroy());
        ForEachChild(static child => child.NotifyDestroyed());
    }

    /// <summary>
    /// Visits every child although the visit may add, remove or reorder children. A child may be visited twice.
    /// </summary>
    private void ForEachChild(Action<Component> visit)
    {
        for (int i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            visit(child);
            if (i >= Children.Count || Children[i] != child)
                i = -1;
        }
    }
}
