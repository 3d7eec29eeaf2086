namespace Tozk.Engine;

/// <summary>A collider of straight edges between points that are given relative to it.</summary>
public abstract class OutlineCollider : Collider
{
    private readonly Vector2[] m_points;
    private readonly Vector2[] m_worldPoints;
    private readonly Edge[] m_edges;
    private readonly bool m_isClosed;

    private protected OutlineCollider(ReadOnlySpan<Vector2> points, bool isClosed)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, isClosed ? 3 : 2, nameof(points));
        m_points = points.ToArray();
        m_worldPoints = new Vector2[points.Length];
        m_edges = new Edge[isClosed ? points.Length : points.Length - 1];
        m_isClosed = isClosed;
    }

    public IReadOnlyList<Vector2> Points => m_points;

    internal override Extent Reshape()
    {
        var matrix = WorldMatrix;
        for (int i = 0; i < m_points.Length; i++)
            m_worldPoints[i] = Vector2.Transform(m_points[i], matrix);
        if (m_isClosed && Geometry.IsClockwise(m_worldPoints))
            Array.Reverse(m_worldPoints);
        Edge.Connect(m_worldPoints, m_edges);
        return Extent.Around(m_worldPoints);
    }

    internal override bool Stop(ref Sweep sweep)
    {
        // A circle that finds itself within the shape is let out.
        var stopped = sweep;
        if (!stopped.StopAtOutline(m_edges, m_isClosed) || Contains(sweep.Origin))
            return false;
        sweep = stopped;
        return true;
    }

    internal override bool StopBox(ref Sweep sweep, Vector2 half)
    {
        if (Contains(sweep.Origin))
            return sweep.StopAt(0, sweep.Origin, -sweep.Direction);
        bool isStopped = false;
        foreach (ref readonly var edge in m_edges.AsSpan())
            isStopped |= sweep.StopBoxAtEdge(edge, half);
        return isStopped;
    }

    internal override bool Overlaps(Vector2 center, float radius)
    {
        foreach (ref readonly var edge in m_edges.AsSpan())
        {
            if (Vector2.DistanceSquared(edge.Nearest(center), center) <= radius * radius)
                return true;
        }

        return Contains(center);
    }

    private bool Contains(Vector2 point) => m_isClosed && Geometry.Contains(m_worldPoints, point);
}

/// <summary>A rectangle centred on its own position.</summary>
public sealed class BoxCollider(Vector2 size)
    : OutlineCollider(Geometry.Corners(Vector2.Zero, size / 2, new Vector2[4]), isClosed: true)
{
    public Vector2 Size { get; } = size;
}

/// <summary>A filled polygon, convex or not, wound either way.</summary>
public sealed class PolygonCollider(params ReadOnlySpan<Vector2> points) : OutlineCollider(points, isClosed: true);

/// <summary>A chain of edges that are solid from both sides. It has no inside, also when it ends where it began.</summary>
public sealed class EdgeCollider(params ReadOnlySpan<Vector2> points) : OutlineCollider(points, isClosed: false);
