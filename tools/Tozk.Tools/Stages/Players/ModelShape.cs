/*
 * Finds where a moving ball first touches a convex block, by growing the block by the ball's
 * radius so that the ball can be treated as a point. The constructor turns the outline into edges
 * and a bounding box, both relative to the block's centre. Stop tries the flat sides and leaves
 * what they can't settle to StopAtCorners, which rounds each corner with a circle of m_reach.
 * Distance and normal change only on a hit, so passing the same pair to shape after shape keeps
 * the nearest one.
 */
namespace Tozk.Tools;

/// <summary>A convex block as the centre of a ball meets it: grown by the ball's radius, around the origin.</summary>
internal sealed class ModelShape
{
    /// <summary>A ball that rounding has left this far inside still bounces.</summary>
    public const float Tolerance = 1e-3f;

    private readonly (Vector2 Start, Vector2 Tangent, float Length)[] m_edges;
    private readonly float m_reach;

    public ModelShape(BlockController block, float ballRadius)
    {
        // A disc is one corner with a long reach.
        var outline = (block.collider as OutlineCollider)?.Points ?? [Vector2.Zero];
        Vector2[] corners = [.. outline.Distinct().Select(point => point * block.Scale)];
        m_edges = new (Vector2, Vector2, float)[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            // The single corner of a disc gives a zero span, and normalizing that would yield NaN.
            var span = corners[(i + 1) % corners.Length] - corners[i];
            m_edges[i] = (corners[i], span == default ? span : Vector2.Normalize(span), span.Length());
        }

        m_reach = ballRadius + (block.Kind.Radius ?? 0) * block.Scale.X;
        Min = corners.Aggregate(Vector2.Min) - new Vector2(m_reach);
        Max = corners.Aggregate(Vector2.Max) + new Vector2(m_reach);
    }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    /// <summary>Shortens the distance to where a ball from the origin first touches the shape, if it does so sooner.</summary>
    public bool Stop(Vector2 origin, Vector2 direction, ref float distance, ref Vector2 normal)
    {
        // Starting exit at the known distance makes a side that is reached later count as a miss.
        float enter = float.MinValue, exit = distance;
        int face = -1;
        for (int i = 0; i < m_edges.Length && m_edges.Length > 1; i++)
        {
            var outward = Outward(m_edges[i].Tangent);
            float height = Vector2.Dot(origin - m_edges[i].Start, outward) - m_reach, approach = -Vector2.Dot(direction, outward);
            if (approach <= 0 && height > 0)
                return false;
            if (approach < 0)
                exit = MathF.Min(exit, height / approach);
            else if (approach > 0 && height / approach > enter)
                (enter, face) = (height / approach, i);
        }

        if (enter > exit)
            return false;
        if (face >= 0 && enter > -Tolerance)
        {
            var (start, tangent, length) = m_edges[face];
            // For a side from (-0.5, -0.5) to (0.5, -0.5), a reach of 0.1 and a ball going
            // straight up from (0, -2), enter is 1.4 and along is 0.5, so the side is hit.
            float along = Vector2.Dot(origin + direction * enter - start, tangent);
            if (along >= 0 && along <= length)
            {
                (distance, normal) = (enter, Outward(tangent));
                return true;
            }
        }

        return StopAtCorners(origin, direction, ref distance, ref normal);
    }

    /// <summary>
    /// Points out of the block only if its corners run counter-clockwise with y up: (1, 0) along
    /// the bottom gives (0, -1).
    /// </summary>
    private static Vector2 Outward(Vector2 tangent) => new(tangent.Y, -tangent.X);

    private bool StopAtCorners(Vector2 origin, Vector2 direction, ref float distance, ref Vector2 normal)
    {
        bool isStopped = false;
        foreach (var edge in m_edges)
        {
            var offset = edge.Start - origin;
            float ahead = Vector2.Dot(offset, direction), aside = Vector2.Dot(offset, Outward(direction));
            float halfChordSquared = m_reach * m_reach - aside * aside;
            if (ahead <= 0 || halfChordSquared <= 0)
                continue;
            // With a reach of 1, a corner 5 ahead and 0.6 aside is touched at 5 - 0.8 = 4.2.
            float touch = ahead - MathF.Sqrt(halfChordSquared);
            if (touch > -Tolerance && touch < distance)
                (distance, normal, isStopped) = (touch, Vector2.Normalize(direction * touch - offset), true);
        }

        return isStopped;
    }
}
