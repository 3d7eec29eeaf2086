namespace Qelt;

/// <summary>Corrects a ball's direction after each bounce, so that no seam and no level or plumb run can hold it.</summary>
internal sealed class BallSteering
{
    // The shares of a unit direction below which it counts as running along an axis.
    private const float RunLimit = 0.1f;
    private const float FlatLimit = 0.05f;
    private const int MaxRunBounces = 8;
    private const float RunTurnDegrees = 10;
    private const float FlatTurnDegrees = 2;
    private const float SeamReach = 0.025f;
    private const float AlignTolerance = 0.01f;

    private readonly List<Hit> m_nearby = [];
    private int m_levelBounces;
    private int m_plumbBounces;

    public void Reset() => m_levelBounces = m_plumbBounces = 0;

    /// <summary>The unit direction in which the ball at <paramref name="x"/> leaves the contact.</summary>
    public Vector2 Steer(in Contact contact, float x)
    {
        var direction = BreakRun(Vector2.Normalize(contact.Body.Velocity), contact);
        if (SeamNormal(contact) is { } face)
            direction = Physics.Reflect(Vector2.Normalize(-contact.RelativeVelocity), face);
        return Leave(direction, contact.Normal, x);
    }

    /// <summary>The way in which a ball that is reflected in that direction really goes. The guide follows it too.</summary>
    public static Vector2 Leave(Vector2 direction, Vector2 normal, float x)
    {
        direction = TiltOffAxis(direction, x);

        // Turned back into what it has just left, a grazing ball would hit it again and again on the spot.
        return Vector2.Dot(direction, normal) < 0 ? Physics.Reflect(direction, normal) : direction;
    }

    /// <summary>Turns a level ball downward and a plumb one towards the middle of the board.</summary>
    private static Vector2 TiltOffAxis(Vector2 direction, float x)
    {
        if (MathF.Abs(direction.Y) < FlatLimit)
            return Turn(direction, FlatTurnDegrees, clockwise: direction.X > 0);
        if (MathF.Abs(direction.X) < FlatLimit)
            return Turn(direction, FlatTurnDegrees, clockwise: x <= BallData.DefultCenterPosition == direction.Y > 0);
        return direction;
    }

    private static Vector2 Turn(Vector2 direction, float degrees, bool clockwise) =>
        Trig.Rotate(direction, clockwise ? -degrees : degrees);

    private static bool IsAligned(float a, float b) => MathF.Abs(a - b) <= AlignTolerance;

    private static Vector2? SharedFace(Rect a, Rect b, Vector2 cornerNormal)
    {
        if (b.IsEmpty)
            return null;
        if (IsAligned(a.Min.X, b.Min.X) || IsAligned(a.Max.X, b.Max.X))
            return new Vector2(MathF.Sign(cornerNormal.X), 0);
        if (IsAligned(a.Min.Y, b.Min.Y) || IsAligned(a.Max.Y, b.Max.Y))
            return new Vector2(0, MathF.Sign(cornerNormal.Y));
        return null;
    }

    private Vector2 BreakRun(Vector2 direction, in Contact contact)
    {
        m_levelBounces = MathF.Abs(direction.Y) > RunLimit ? 0 : m_levelBounces + 1;
        m_plumbBounces = MathF.Abs(direction.X) > RunLimit ? 0 : m_plumbBounces + 1;
        if (Math.Max(m_levelBounces, m_plumbBounces) < MaxRunBounces || contact.Other.Tag.Contains(Tags.Wall))
            return direction;
        bool isPlumb = m_plumbBounces > 0, isRisingDiagonal = contact.Normal.X >= 0 == contact.Normal.Y >= 0;
        Reset();
        return Turn(direction, RunTurnDegrees, clockwise: isPlumb == isRisingDiagonal);
    }

    /// <summary>For a hit on a block's corner that a neighbour continues, the normal of the face they form together.</summary>
    private Vector2? SeamNormal(in Contact contact)
    {
        var normal = contact.Normal;
        if (MathF.Abs(normal.X) <= RunLimit || MathF.Abs(normal.Y) <= RunLimit)
            return null;
        if (contact.Other is not BlockController { rect.IsEmpty: false } block)
            return null;

        Vector2? face = null;
        foreach (var hit in Physics.OverlapCircle(contact.Point, SeamReach, 1 << Layers.Block, m_nearby))
        {
            if (hit.Collider.IsTrigger || hit.Owner is not BlockController neighbour || neighbour == block)
                continue;
            face = SharedFace(block.rect, neighbour.rect, normal);
            if (face is null)
                break;
        }

        return face;
    }
}
