namespace Tozk.Tools;

/// <summary>Cuts a region, holes and all, into convex parts that are as few and as plump as a short search can find.</summary>
internal static class ConvexParts
{
    /// <summary>Cuts end on corners, so straight edges get one this often.</summary>
    private const float Step = 18;

    /// <summary>Directions that differ by less, in radians, count as one.</summary>
    private const float Slack = 0.02f;

    private const float Straight = MathF.PI + Slack;
    private const int TriesPerPart = 10;

    /// <summary>The parts, counter-clockwise.</summary>
    public static List<Vector2[]> Of(List<Edge> outline, Rng random)
    {
        var parts = Cut([.. outline.SelectMany(edge => edge.Steps(Step))], random);
        for (int tries = parts.Count * TriesPerPart; tries > 0 && parts.Count > 1; tries--)
        {
            // Melt a part together with some of its neighbours, cut them anew, and keep the better of the two.
            var part = parts[random.Range(0, parts.Count)];
            var corners = part.ToHashSet();
            var before = parts.FindAll(other => other == part || (other.Any(corners.Contains) && random.Range(0, 4) > 0));
            var after = Cut(Edge.WithoutSeams(before.SelectMany(Edge.Around)), random);
            if (after.Sum(Ugliness) < before.Sum(Ugliness))
                parts = [.. parts.Except(before), .. after];
        }

        return parts;
    }

    /// <summary>About the radius of the largest circle within.</summary>
    public static float Girth(Vector2[] part) => 2 * Polygons.Area(part) / Edge.Around(part).Sum(edge => edge.Along.Length());

    private static float Ugliness(Vector2[] part)
    {
        const float PlumpGirth = 13, Unusable = 1000;
        float ugliness = 1 + MathF.Pow(PlumpGirth / Math.Max(Girth(part), 2), 2);
        for (int i = 0; i < part.Length; i++)
        {
            var corner = part[(i + 1) % part.Length];
            float angle = Angle(part[(i + 2) % part.Length] - corner, part[i] - corner);
            ugliness += angle > Straight ? Unusable : 6 * Sharpness(angle);
        }

        return ugliness;
    }

    private static float Sharpness(float angle) => MathF.Pow(Math.Max(0, 1.2f - angle), 2);

    /// <summary>The counter-clockwise turn from one direction to another, above 0 and up to a full one.</summary>
    private static float Angle(Vector2 from, Vector2 to)
    {
        float angle = MathF.Atan2(Edge.Cross(from, to), Vector2.Dot(from, to));
        return angle > 0 ? angle : angle + MathF.Tau;
    }

    private static List<Vector2[]> Cut(List<Edge> outline, Rng random)
    {
        const float Whim = 50;
        var edges = outline.ToList();
        var corners = Corners(edges);
        var hollow = new Queue<Vector2>(
            corners.Where(corner => corner.IsHollow).Select(c => c.At).OrderBy(_ => random.Range(0f, 1f)));
        while (hollow.TryDequeue(out var at))
        {
            if (corners.Find(corner => corner.At == at && corner.IsHollow) is not { } start)
                continue;
            var end = corners.Where(other => start.Faces(other.At) && other.Faces(at))
                .OrderBy(other => start.Cost(other.At) + other.Cost(at) + Whim * random.Range(0f, 1f))
                .FirstOrDefault(other => IsFree(new Edge(at, other.At), edges));
            if (end is null)
                continue;

            var cut = new Edge(at, end.At).Steps(Step).ToList();
            List<Edge> sides = [.. cut, .. cut.Select(edge => edge.Reversed)];
            edges.AddRange(sides);
            corners.RemoveAll(corner => corner == start || corner == end);
            corners.AddRange(Corners([start.In, end.In, .. sides], [start.Out, end.Out, .. sides]));
            hollow.Enqueue(at);
        }

        return Loops(corners);
    }

    private static bool IsFree(Edge cut, List<Edge> edges) => !edges.Exists(
        edge => edge.Crosses(cut) || (edge.From != cut.From && edge.From != cut.To && cut.DistanceTo(edge.From) < 0.5f));

    /// <summary>Joins each edge to the one that follows it; where several do, to the sharpest turn to the left.</summary>
    private static List<Corner> Corners(List<Edge> edges, List<Edge>? followers = null)
    {
        var leaving = (followers ?? edges).ToLookup(edge => edge.From);
        return edges.ConvertAll(edge => leaving[edge.To].Select(next => new Corner(edge, next)).MinBy(corner => corner.Opening)
            ?? throw new FormatException($"An outline is open at {edge.To}."));
    }

    private static List<Vector2[]> Loops(List<Corner> corners)
    {
        var next = corners.DistinctBy(corner => corner.In).ToDictionary(corner => corner.In, corner => corner.Out);
        List<Vector2[]> loops = [];
        foreach (var corner in corners)
        {
            List<Vector2> loop = [];
            for (var edge = corner.In; next.Remove(edge, out var following); edge = following)
                loop.Add(edge.To);
            if (loop.Count > 2)
                loops.Add([.. loop]);
        }

        return loops;
    }

    private sealed class Corner(Edge arriving, Edge leaving)
    {
        private const float HollowCost = 70, SharpCost = 150, LengthCost = 0.2f;

        public Edge In { get; } = arriving;

        public Edge Out { get; } = leaving;

        public Vector2 At { get; } = arriving.To;

        public float Opening { get; } = Angle(leaving.Along, -arriving.Along);

        public bool IsHollow => Opening > Straight;

        public bool Faces(Vector2 point) =>
            point != At && Angle(Out.Along, point - At) is > Slack and var turn && turn < Opening - Slack;

        /// <summary>How much worse a cut towards the point leaves this corner.</summary>
        public float Cost(Vector2 point)
        {
            float turn = Angle(Out.Along, point - At);
            return CostOf(turn) + CostOf(Opening - turn) - CostOf(Opening) + LengthCost * Vector2.Distance(At, point);
        }

        private static float CostOf(float angle) => angle > Straight ? HollowCost : SharpCost * Sharpness(angle);
    }
}
