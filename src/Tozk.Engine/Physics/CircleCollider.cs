namespace Tozk.Engine;

/// <summary>A disc around its own position. The radius scales with the object.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    private Vector2 m_center;
    private float m_worldRadius;

    public float Radius { get; } = radius;

    internal override Extent Reshape()
    {
        var matrix = WorldMatrix;
        m_center = matrix.Translation;
        m_worldRadius = Radius * Geometry.LargerScale(matrix);
        return Extent.Along(m_center, m_center, new Vector2(m_worldRadius));
    }

    internal override bool Stop(ref Sweep sweep) => sweep.StopAtDisc(m_center, m_worldRadius);

    internal override bool StopBox(ref Sweep sweep, Vector2 half)
    {
        var nearest = Vector2.Clamp(m_center, sweep.Origin - half, sweep.Origin + half);
        if (Overlaps(nearest, 0))
            return sweep.StopAt(0, nearest, -sweep.Direction);

        // A box that runs into a disc is a disc that runs into the box, seen from the box.
        Span<Edge> edges = stackalloc Edge[4];
        Edge.Connect(Geometry.Corners(sweep.Origin, half, stackalloc Vector2[4]), edges);
        var reverse = new Sweep(m_center, m_worldRadius, -sweep.Direction, sweep.Distance);
        return reverse.StopAtOutline(edges, isClosed: true)
            && sweep.StopAt(reverse.Distance, m_center - reverse.Normal * m_worldRadius, -reverse.Normal);
    }

    internal override bool Overlaps(Vector2 center, float radius) =>
        Vector2.DistanceSquared(center, m_center) <= (radius + m_worldRadius) * (radius + m_worldRadius);
}
