namespace Tozk.Engine;

/// <summary>
/// One object of a scene, and a node of its tree. An object is composed by giving it children: a block is a controller
/// with a collider and a sprite below it. It is built by its constructor and comes to life when it joins a scene.
/// </summary>
public partial class Component
{
    private readonly ObjectTree m_tree = Runtime.Current.Tree;
    private List<Component>? m_children;
    private string? m_name;

    public Component() => InstanceId = m_tree.NextInstanceId();

    /// <summary>The class's name unless it was given another.</summary>
    public string Name
    {
        get => m_name ?? GetType().Name;
        set => m_name = value;
    }

    public int InstanceId { get; }

    /// <summary>The layer, 0 to 31, that cameras and physics casts filter by.</summary>
    public int Layer { get; set; }

    public string Tag { get; set; } = "";

    public Component? Parent { get; private set; }

    public IReadOnlyList<Component> Children => m_children ?? (IReadOnlyList<Component>)[];

    /// <summary>Makes the child this object's last, taking it from its former parent. Its local placement stays.</summary>
    public T Add<T>(T child) where T : Component
    {
        child.Parent?.RemoveChild(child);
        child.Parent = this;
        (m_children ??= []).Add(child);
        m_tree.NoteChange(child);
        child.NoteMoved();
        child.RefreshActivity();
        return child;
    }

    /// <summary>Moves this object to the given place among its siblings; later ones are drawn on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?.m_children is not { } siblings)
            return;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        m_tree.NoteChange(this);
    }

    public void MoveToFront() => SetSiblingIndex(int.MaxValue);

    /// <summary>The first of this object and its descendants that is a <typeparamref name="T"/>.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !Active)
            return null;
        if (this is T self)
            return self;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i].Find<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>This object and its descendants that are a <typeparamref name="T"/>, parents first.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest of this object and its ancestors that is a <typeparamref name="T"/>.</summary>
    public T? FindInParents<T>() where T : class => this as T ?? Parent?.FindInParents<T>();

    /// <summary>Runs the steps at once up to their first wait. They end when this object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Local<RoutineScheduler>().Start(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    public override string ToString() => Name;

    /// <summary>Routines that were started under an earlier number have been stopped.</summary>
    internal int RoutineGeneration { get; private set; }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        if (!includeInactive && !Active)
            return;
        if (this is T self)
            found.Add(self);
        for (int i = 0; i < Children.Count; i++)
            Children[i].Collect(found, includeInactive);
    }

    private void RemoveChild(Component child)
    {
        m_children?.Remove(child);
        m_tree.NoteChange(child);
    }
}
