namespace Qelt;

/// <summary>Measures of the convex outlines that shaped blocks and picture pieces have.</summary>
public static class Polygons
{
    /// <summary>Positive for corners that run counter-clockwise.</summary>
    public static float Area(Vector2[] corners) => Edges(corners).Sum(edge => Cross(edge.From, edge.To)) / 2;

    /// <summary>The corners are distinct, enclose something, and none lies to the right of any edge.</summary>
    public static bool IsConvex(Vector2[] corners) =>
        Area(corners) > 0
        && corners.Distinct().Count() == corners.Length
        && Edges(corners).All(edge => corners.All(corner => Cross(edge.To - edge.From, corner - edge.From) >= 0));

    public static Vector2 Mean(IReadOnlyCollection<Vector2> corners) => corners.Aggregate(Vector2.Add) / corners.Count;

    public static Rect Bounds(Vector2[] corners) => Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));

    /// <summary>How far a point lies inside a counter-clockwise outline; negative outside it.</summary>
    public static float Depth(Vector2[] corners, Vector2 point) =>
        Edges(corners).Min(edge => Cross(Vector2.Normalize(edge.To - edge.From), point - edge.From));

    /// <summary>What is left of a counter-clockwise outline when every edge is moved inward by the margin.</summary>
    public static Vector2[] Inset(Vector2[] corners, float margin) => Overlap(corners, corners, margin);

    /// <summary>The part of an outline that lies within a counter-clockwise frame, by at least the margin.</summary>
    public static Vector2[] Overlap(Vector2[] corners, Vector2[] frame, float margin = 0)
    {
        foreach (var (from, to) in Edges(frame))
        {
            var inward = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));
            corners = Clip(corners, from + inward * margin, inward);
        }

        return corners;
    }

    /// <summary>The part of an outline on that side of a line to which the normal points.</summary>
    public static Vector2[] Clip(Vector2[] corners, Vector2 onLine, Vector2 normal)
    {
        const float Tolerance = 1e-4f;
        List<Vector2> kept = [];
        foreach (var (from, to) in Edges(corners))
        {
            float start = Vector2.Dot(from - onLine, normal), end = Vector2.Dot(to - onLine, normal);
            if (start >= -Tolerance)
                kept.Add(from);
            if (Math.Min(start, end) < -Tolerance && Math.Max(start, end) > Tolerance)
                kept.Add(Vector2.Lerp(from, to, start / (start - end)));
        }

        return [.. kept];
    }

    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2[] corners) =>
        corners.Select((corner, index) => (corner, corners[(index + 1) % corners.Length]));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
