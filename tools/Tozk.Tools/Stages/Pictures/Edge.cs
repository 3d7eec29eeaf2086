namespace Tozk.Tools;

/// <summary>A straight stretch of an outline, with the inside on its left.</summary>
internal readonly record struct Edge(Vector2 From, Vector2 To)
{
    public Vector2 Along => To - From;

    public Edge Reversed => new(To, From);

    public static IEnumerable<Edge> Around(Vector2[] corners) =>
        corners.Select((corner, index) => new Edge(corner, corners[(index + 1) % corners.Length]));

    /// <summary>Leaves out the edges that have the inside on both sides.</summary>
    public static List<Edge> WithoutSeams(IEnumerable<Edge> edges)
    {
        var all = edges.ToList();
        var known = all.ToHashSet();
        return all.FindAll(edge => !known.Contains(edge.Reversed));
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The edge in equal steps of about that length.</summary>
    public IEnumerable<Edge> Steps(float length)
    {
        var (from, to) = this;
        int count = Math.Max(1, (int)MathF.Round(Along.Length() / length));
        Vector2 At(int step) => step == count ? to : from + (to - from) * step / count;
        return Enumerable.Range(0, count).Select(step => new Edge(At(step), At(step + 1)));
    }

    public float DistanceTo(Vector2 point) =>
        Vector2.Distance(point, From + Along * Math.Clamp(Vector2.Dot(point - From, Along) / Along.LengthSquared(), 0, 1));

    public bool Crosses(Edge other) => Separates(other) && other.Separates(this);

    private bool Separates(Edge other) => Cross(Along, other.From - From) * Cross(Along, other.To - From) < 0;
}
