namespace Tozk.Engine;

/// <summary>
/// A shape that bodies bounce off and casts find. It is a child of the object it serves, whose layer and tag it goes by and
/// which hears of its contacts. It follows that object, but never pushes a body.
/// </summary>
public abstract class Collider : Component
{
    private readonly PhysicsWorld m_world = Runtime.Local<PhysicsWorld>();

    private protected Collider() { }

    public Component Owner => Parent ?? this;

    /// <summary>Bodies pass through, and their entry is reported.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The least rectangle around the shape, in the world.</summary>
    public Rect Bounds => Reshape().ToRect();

    /// <summary>The extent under which the grid lists it; null while it is not listed.</summary>
    internal Extent? ListedExtent { get; set; }

    internal bool IsStale { get; set; }

    /// <summary>The last grid query that returned it.</summary>
    internal long QueryStamp { get; set; }

    internal bool IsIn(int layerMask) => (layerMask & 1 << Owner.Layer) != 0;

    /// <summary>Works out the shape in the world from the present placement.</summary>
    internal abstract Extent Reshape();

    /// <summary>Shortens the sweep to where its circle first runs into the shape. A shape it is leaving is no obstacle.</summary>
    internal abstract bool Stop(ref Sweep sweep);

    /// <summary>Shortens the sweep to where a box of the given half size, in place of its circle, runs into the shape.</summary>
    internal abstract bool StopBox(ref Sweep sweep, Vector2 half);

    internal abstract bool Overlaps(Vector2 center, float radius);

    protected override void OnEnable() => OnMoved();

    protected override void OnDisable() => m_world.Grid.Remove(this);

    protected override void OnDestroy() => m_world.Grid.Forget(this);

    private protected sealed override void OnMoved()
    {
        if (IsRunning)
            m_world.Grid.MarkStale(this);
    }
}
