namespace Tozk.Engine;

/// <summary>
/// Moves its parent in straight lines and bounces it off solid colliders with no loss of speed. Bodies do not meet each
/// other, and casts do not find them. One that is disabled or has no velocity costs nothing.
/// </summary>
public sealed class CircleBody(float radius) : Component
{
    // A body wedged in a crack gives up the rest of its step after this many contacts.
    private const int MaxContactsPerStep = 32;

    private readonly PhysicsWorld m_world = Runtime.Local<PhysicsWorld>();
    private readonly List<Collider> m_triggersInside = new(4);
    private Vector2 m_direction;
    private Vector2 m_center;
    private Vector2 m_ownerOffset;
    private Matrix3x2 m_worldToOwnerSpace;
    private float m_scale;
    private bool m_isPlaceKnown;

    public Component Owner => Parent ?? this;

    /// <summary>The radius before the object's scale.</summary>
    public float Radius { get; set; } = radius;

    public float Mass { get; set; } = 1;

    public float Speed { get; private set; }

    public Vector2 Velocity
    {
        get => m_direction * Speed;
        set
        {
            Speed = value.Length();
            m_direction = Speed > 0 ? value / Speed : Vector2.Zero;
            OnEnable();
        }
    }

    internal bool IsListed { get; set; }

    internal bool IsMoving => IsRunning && Speed > 0;

    /// <summary>Changes the velocity as the force would over one physics step.</summary>
    public void AddForce(Vector2 force) => Velocity += force * (Clock.Step / Mass);

    internal void Step()
    {
        float time = Clock.Step;
        for (int contacts = 0; contacts < MaxContactsPerStep && time > 0 && IsMoving; contacts++)
        {
            if (!m_isPlaceKnown)
                ReadPlace();
            if (contacts == 0 && m_triggersInside.Count > 0)
                ForgetTriggersLeft();

            var sweep = new Sweep(m_center, Radius * m_scale, m_direction, Speed * time);
            if (FindFirst(ref sweep) is not { } collider)
            {
                MoveTo(sweep.End);
                return;
            }

            time -= sweep.Distance / Speed;
            Meet(collider, sweep);
        }
    }

    protected override void OnEnable()
    {
        if (IsMoving)
            m_world.Enlist(this);
    }

    protected override void OnDisable() => m_triggersInside.Clear();

    private protected override void OnMoved() => m_isPlaceKnown = false;

    private Collider? FindFirst(ref Sweep sweep)
    {
        var first = new FirstTouch(sweep);
        foreach (var collider in m_world.Grid.Query(Extent.Along(sweep.Origin, sweep.End, new Vector2(sweep.Radius))))
        {
            if (collider.IsIn(m_world.IgnoredLayers[Owner.Layer]))
                continue;
            var attempt = first.NextTry;
            if (collider.IsTrigger ? Enters(collider, ref attempt) : collider.Stop(ref attempt))
                first.Offer(collider, attempt);
        }

        sweep = first.Sweep;
        return first.Collider;
    }

    private bool Enters(Collider trigger, ref Sweep sweep)
    {
        if (m_triggersInside.Contains(trigger))
            return false;
        bool startsInside = trigger.Overlaps(sweep.Origin, sweep.Radius);
        return startsInside ? sweep.StopAt(0, sweep.Origin, -sweep.Direction) : trigger.Stop(ref sweep);
    }

    private void Meet(Collider collider, in Sweep sweep)
    {
        Component owner = Owner, other = collider.Owner;
        var velocity = Velocity;
        bool isTrigger = collider.IsTrigger;
        MoveTo(sweep.Origin + sweep.Direction * MathF.Max(sweep.Distance - PhysicsWorld.Skin, 0));
        if (isTrigger)
            m_triggersInside.Add(collider);
        else
            m_direction = Vector2.Normalize(Physics.Reflect(m_direction, sweep.Normal));

        Report(owner, isTrigger, new Contact(other, this, collider, sweep.Point, sweep.Normal, -velocity));
        Report(other, isTrigger, new Contact(owner, this, collider, sweep.Point, -sweep.Normal, velocity));
    }

    private static void Report(Component party, bool isTrigger, in Contact contact)
    {
        try
        {
            if (isTrigger)
                (party as ITriggerListener)?.OnTriggerEnter(contact);
            else
                (party as IContactListener)?.OnContact(contact);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void ForgetTriggersLeft()
    {
        // The margin covers a step that ended on a trigger's very rim, which would otherwise be entered twice.
        float reach = Radius * m_scale + 10 * PhysicsWorld.Skin;
        for (int i = m_triggersInside.Count - 1; i >= 0; i--)
        {
            if (!m_triggersInside[i].IsRunning || !m_triggersInside[i].Overlaps(m_center, reach))
                m_triggersInside.RemoveAt(i);
        }
    }

    // The tree is only consulted after somebody else has moved the object.
    private void ReadPlace()
    {
        var matrix = WorldMatrix;
        m_center = matrix.Translation;
        m_scale = Geometry.LargerScale(matrix);
        m_ownerOffset = Owner.Position - m_center;
        Matrix3x2.Invert(Owner.Parent?.WorldMatrix ?? Matrix3x2.Identity, out m_worldToOwnerSpace);
        m_isPlaceKnown = true;
    }

    private void MoveTo(Vector2 center)
    {
        m_center = center;
        Owner.LocalPosition = Vector2.Transform(center + m_ownerOffset, m_worldToOwnerSpace);
        m_isPlaceKnown = true;
    }
}
