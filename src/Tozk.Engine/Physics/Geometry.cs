namespace Tozk.Engine;

/// <summary>The plane geometry that the shapes share.</summary>
internal static class Geometry
{
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static float LargerScale(in Matrix3x2 matrix) =>
        MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    /// <summary>Fills in a box's four corners, counter-clockwise.</summary>
    public static Span<Vector2> Corners(Vector2 center, Vector2 half, Span<Vector2> corners)
    {
        corners[0] = center - half;
        corners[1] = center + new Vector2(half.X, -half.Y);
        corners[2] = center + half;
        corners[3] = center + new Vector2(-half.X, half.Y);
        return corners;
    }

    public static bool IsClockwise(ReadOnlySpan<Vector2> polygon)
    {
        float area = 0;
        for (int i = 2; i < polygon.Length; i++)
            area += Cross(polygon[i - 1] - polygon[0], polygon[i] - polygon[0]);
        return area < 0;
    }

    public static bool Contains(ReadOnlySpan<Vector2> polygon, Vector2 point)
    {
        bool isInside = false;
        var from = polygon[^1];
        foreach (var to in polygon)
        {
            if (from.Y > point.Y != to.Y > point.Y && Cross(to - from, point - from) > 0 == to.Y > from.Y)
                isInside = !isInside;
            from = to;
        }

        return isInside;
    }
}

/// <summary>A straight piece of an outline. Its normal points to its right: outward, on a counter-clockwise polygon.</summary>
internal readonly record struct Edge(Vector2 Start, Vector2 Tangent, float Length)
{
    public Vector2 Normal => new(Tangent.Y, -Tangent.X);

    public Vector2 End => Start + Tangent * Length;

    /// <summary>Fills the edges from each point to the next; one edge for every point closes the outline.</summary>
    public static void Connect(ReadOnlySpan<Vector2> points, Span<Edge> edges)
    {
        for (int i = 0; i < edges.Length; i++)
        {
            var span = points[(i + 1) % points.Length] - points[i];
            float length = span.Length();
            edges[i] = new Edge(points[i], length > 0 ? span / length : Vector2.Zero, length);
        }
    }

    public Vector2 Nearest(Vector2 point) => Start + Tangent * Math.Clamp(Vector2.Dot(point - Start, Tangent), 0, Length);
}

/// <summary>An axis-aligned region by its two corners: the form in which overlap is cheapest to test.</summary>
internal readonly record struct Extent(Vector2 Min, Vector2 Max)
{
    public static Extent Along(Vector2 from, Vector2 to, Vector2 margin) =>
        new(Vector2.MinNative(from, to) - margin, Vector2.MaxNative(from, to) + margin);

    public static Extent Around(ReadOnlySpan<Vector2> points)
    {
        Vector2 min = points[0], max = min;
        foreach (var point in points)
            (min, max) = (Vector2.MinNative(min, point), Vector2.MaxNative(max, point));
        return new Extent(min, max);
    }

    public Rect ToRect() => new(Min, Max - Min);
}
