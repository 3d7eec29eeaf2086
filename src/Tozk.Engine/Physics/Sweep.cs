namespace Tozk.Engine;

/// <summary>
/// A circle on a straight path. Each obstacle that it is tried against may shorten the path, so that in the end it holds
/// the first touch. Bodies move by it and casts look ahead by it, which is why the two agree.
/// </summary>
internal struct Sweep(Vector2 origin, float radius, Vector2 direction, float distance)
{
    public readonly Vector2 Origin = origin;
    public readonly Vector2 Direction = direction;
    public readonly float Radius = radius;
    public float Distance = distance;
    public Vector2 Point;
    public Vector2 Normal;

    public readonly Vector2 End => Origin + Direction * Distance;

    public readonly Hit ToHit(Collider collider) => new(collider, Distance, Point, Normal);

    public bool StopAt(float distance, Vector2 point, Vector2 normal)
    {
        (Distance, Point, Normal) = (distance, point, normal);
        return true;
    }

    public bool StopAtDisc(Vector2 center, float radius)
    {
        var offset = center - Origin;
        float reach = Radius + radius, aside = Geometry.Cross(offset, Direction);
        float halfChordSquared = reach * reach - aside * aside;
        if (halfChordSquared <= 0)
            return false;
        float ahead = Vector2.Dot(offset, Direction);
        float distance = MathF.Max(ahead - MathF.Sqrt(halfChordSquared), 0);
        if (ahead <= 0 || distance > Distance)
            return false;
        var normal = Vector2.Normalize(Direction * distance - offset);
        return StopAt(distance, center + normal * radius, normal);
    }

    /// <summary>A closed outline must run counter-clockwise and is solid from outside; an open one from both sides.</summary>
    public bool StopAtOutline(ReadOnlySpan<Edge> edges, bool isClosed)
    {
        bool isStopped = !isClosed && StopAtDisc(edges[^1].End, 0);
        foreach (ref readonly var edge in edges)
            isStopped |= StopAtDisc(edge.Start, 0);

        // Faces come last, so that a face wins a tie against its own corner.
        foreach (ref readonly var edge in edges)
            isStopped |= StopAtFace(edge, isClosed);
        return isStopped;
    }

    /// <summary>The box and the edge touch once their shadows overlap on both axes and on the edge's normal.</summary>
    public bool StopBoxAtEdge(in Edge edge, Vector2 half)
    {
        float enter = 0, exit = Distance;
        var normal = -Direction;
        foreach (var axis in (ReadOnlySpan<Vector2>)[Vector2.UnitX, Vector2.UnitY, edge.Normal])
        {
            float start = Vector2.Dot(edge.Start - Origin, axis), end = Vector2.Dot(edge.End - Origin, axis);
            float reach = Vector2.Dot(half, Vector2.Abs(axis)), rate = Vector2.Dot(Direction, axis);
            float low = MathF.Min(start, end) - reach, high = MathF.Max(start, end) + reach;
            if (rate == 0)
            {
                if (low > 0 || high < 0)
                    return false;
                continue;
            }

            // The margin keeps rounding from letting a ray through an edge, whose shadow on its own normal has no width.
            exit = MathF.Min(exit, (rate > 0 ? high : low) / rate + PhysicsWorld.Skin);
            float first = (rate > 0 ? low : high) / rate;
            if (first > enter)
                (enter, normal) = (first, rate > 0 ? -axis : axis);
        }

        return enter <= exit && StopAt(enter, edge.Nearest(Origin + Direction * enter), normal);
    }

    private bool StopAtFace(in Edge edge, bool isOneSided)
    {
        var normal = edge.Normal;
        var offset = Origin - edge.Start;
        float height = Vector2.Dot(offset, normal);
        if (height < 0)
        {
            if (isOneSided)
                return false;
            (height, normal) = (-height, -normal);
        }

        float approach = -Vector2.Dot(Direction, normal);
        if (approach <= 0)
            return false;
        float distance = MathF.Max((height - Radius) / approach, 0);
        float along = Vector2.Dot(offset + Direction * distance, edge.Tangent);
        return distance <= Distance && along >= 0 && along <= edge.Length
            && StopAt(distance, edge.Start + edge.Tangent * along, normal);
    }
}
