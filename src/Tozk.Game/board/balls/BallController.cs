/*
 * Runs one ball through its states: IDLE, LAUNCH, CLEAN, END, and back to IDLE through reset. In
 * flight, each contact gets a new direction from the steering, and Head turns it into velocity at
 * the launch speed. A trigger wall or a stranded flight ends in Return, which reports the place
 * and starts the glide to the launch point. The status setter holds the side effects of a change,
 * among them adding to the shared BallData.waitCount, so the state should be changed only through
 * it.
 */
namespace Qelt;

/// <summary>One ball of the volley: its launch, its flight and its glide back to the launch point.</summary>
public sealed class BallController : Component, IContactListener, ITriggerListener
{
    /// <summary>A ball's true radius is this much of its kind's.</summary>
    public const float TemplateScale = 0.5f;

    // Makes the two launch forces 12 and 18 units a second.
    private const float Mass = 1f / 3;
    private const float Opacity = 0.86f;
    private const float GlideFactor = 1.5f;
    private const float SnapDistance = 0.3f;
    private const int MaxGlideSteps = 60;

    private static readonly int[] s_landingStretches = [1, 2, 3, 2, 1, 0, -1];

    private readonly BallData m_ballData;
    private readonly BallSteering m_steering = new();
    private readonly StrandingWatch m_watch = new();
    private readonly CircleBody m_body;
    private readonly BallSprite m_sprite;
    private BallPackage m_kind;
    private Status m_status;
    private int m_power = 1;

    public BallController(BallData ballData, BallPackage kind)
    {
        (m_ballData, m_kind) = (ballData, kind);
        (Layer, Tag, Scale) = (Layers.Ball, Tags.Ball, new Vector2(TemplateScale));
        m_body = Add(new CircleBody(kind.radius) { Mass = Mass });
        m_sprite = Add(new BallSprite());
        // Wear uses both the body and the sprite, so it has to follow their creation.
        Wear(kind);
    }

    public event Action<Contact>? Bounced;

    public enum Status
    {
        IDLE,
        LAUNCH,

        /// <summary>Gliding back to the launch point.</summary>
        CLEAN,

        /// <summary>Back at the launch point.</summary>
        END,
    }

    public int id => m_kind.id;

    /// <summary>The flight speed, which the launch decides and every bounce restores.</summary>
    public float speed { get; private set; }

    /// <summary>The unit direction after the last launch or bounce.</summary>
    public Vector2 dir { get; private set; }

    /// <summary>The damage of a hit, and how many balls this one counts for.</summary>
    public int power
    {
        get => m_power;
        set
        {
            if (m_power == value)
                return;
            m_power = value;
            Recolor();
        }
    }

    public Status status
    {
        get => m_status;
        set
        {
            // Setting the same status again does nothing, which keeps a ball from being counted
            // twice in waitCount. On reaching END, a ball of power 3 adds 3.
            if (m_status == value)
                return;
            m_status = value;
            m_steering.Reset();
            m_body.Enabled = value is Status.IDLE or Status.LAUNCH;
            if (value == Status.LAUNCH)
                activeRenderer(true);
            else
                m_body.Velocity = Vector2.Zero;
            if (value is Status.IDLE or Status.END)
                m_sprite.Rest();
            if (value == Status.END)
                m_ballData.waitCount += power;
        }
    }

    public void activeRenderer(bool isActive) => m_sprite.Active = isActive;

    public void launchMovementStart(Vector2 force)
    {
        if (status != Status.IDLE)
            return;
        // The order matters: LAUNCH enables the body, the force then gives it its velocity, and
        // only after that can the speed be read that later bounces reuse. The force must not be
        // zero, since it is normalised for the direction.
        status = Status.LAUNCH;
        m_body.AddForce(force);
        speed = m_body.Speed;
        m_watch.Restart();
        Head(Vector2.Normalize(force));
    }

    public void cleanMovementStart(Vector2 position)
    {
        // A glide already under way is dropped, so two can't move the ball at once.
        StopAllRoutines();
        StartRoutine(Glide(position));
    }

    public void reset()
    {
        // Stopping the routines first keeps an unfinished glide from setting END later. The ball
        // stays where it is.
        StopAllRoutines();
        status = Status.IDLE;
    }

    void IContactListener.OnContact(in Contact contact)
    {
        // The new direction is set before Bounced is raised, so listeners already see it in dir. A
        // contact with something other than a block reaches the watch as null.
        Head(m_steering.Steer(contact, Position.X));
        Bounced?.Invoke(contact);
        if (m_watch.IsStranded(contact.Other as BlockController))
            Return();
    }

    void ITriggerListener.OnTriggerEnter(in Contact contact)
    {
        // The status check keeps a ball that is not in flight from being sent back again.
        if (status == Status.LAUNCH && contact.Other.Tag == Tags.Wall)
            Return();
    }

    internal void Wear(BallPackage kind)
    {
        m_kind = kind;
        m_body.Radius = kind.radius;
        m_sprite.Wear(kind);
        Recolor();
    }

    /// <summary>The little hop that marks the end of a volley.</summary>
    internal IEnumerator<Wait> Land()
    {
        // Only the sprite hops; the ball's own position stays. For a kind of 20 pixels the step is
        // (-0.0025, 0.005), so the peak at stretch 3 is 0.015 up and 1.15 times as tall, and the
        // last frame squashes it to 0.95.
        var step = new Vector2(-0.025f, 0.05f) * m_kind.pixel * BallData.UnitsPerPixel;
        m_sprite.Rest();
        foreach (int stretch in s_landingStretches)
        {
            m_sprite.Scale = new Vector2(1, 1 + 0.05f * stretch);
            m_sprite.LocalPosition = step * stretch;
            yield return Wait.Frame;
        }

        m_sprite.Rest();
    }

    private void Return()
    {
        // Reported before the glide moves the ball, and before LaunchPoint is read, so a launch
        // point changed by this call is the one the ball glides to.
        GameScene.Instance?.receivePointEvent(Position);
        status = Status.CLEAN;
        cleanMovementStart(m_ballData.LaunchPoint);
    }

    private void Recolor() => m_sprite.Color = BallData.GetColor(id, power).WithAlpha(Opacity);

    private void Head(Vector2 direction)
    {
        dir = direction;
        m_body.Velocity = direction * speed;
        m_sprite.Face(direction);
    }

    private IEnumerator<Wait> Glide(Vector2 target)
    {
        // Repeated here because cleanMovementStart can be called without passing through CLEAN.
        m_body.Enabled = false;
        // Taken once, so switching the speed option does not affect a glide under way.
        float stride = BallData.CleanSpeed * GlideFactor * Clock.Step;
        Position = Position with { Y = MathF.Max(Position.Y, target.Y) };
        for (int step = 0; step < MaxGlideSteps; step++)
        {
            var place = Position;
            float distance = Vector2.Distance(place, target);
            // Stopping within a stride prevents overshooting, and the snap distance keeps the
            // division below away from zero. With a stride of 0.2 and a distance of 1, four steps
            // leave 0.2, which is under 0.3, and the ball then jumps to the target. It also jumps
            // there if MaxGlideSteps runs out first.
            if (distance < MathF.Max(SnapDistance, stride))
                break;
            Position = place + (target - place) * (stride / distance);
            yield return Wait.PhysicsStep;
        }

        yield return Wait.PhysicsStep;
        status = Status.END;
        Position = target;
    }
}
