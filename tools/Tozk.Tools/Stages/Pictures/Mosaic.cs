namespace Tozk.Tools;

/// <summary>A convex piece of one colour (RRGGBB), counter-clockwise, in the whole coordinates of a picture's file.</summary>
internal sealed record MosaicTile(string Color, Vector2[] Corners)
{
    public float Area => Polygons.Area(Corners);
}

/// <summary>Cuts a drawing into the pieces of a picture stage. The same drawing always gives the same pieces.</summary>
internal static class Mosaic
{
    public const int MinPieces = 100;
    public const int MaxPieces = 140;

    /// <summary>Where pictures hang: nine turns above the launch line, with room for a ball around and over them.</summary>
    public static readonly Rect Frame = new(32, 314, 638, 514);

    private const int UsualPieces = 112;
    private const float LargestArea = 2600;
    private const float SliverGirth = 2.6f;

    /// <summary>Each piece gives up a margin in which its corners can be rounded without entering a neighbour.</summary>
    private const float Grout = 0.8f;

    private const ulong Seed = 1;

    /// <exception cref="FormatException">The drawing uses what cannot be cut, or has too much detail.</exception>
    public static List<MosaicTile> Cut(string svg)
    {
        var random = new Rng(Seed);
        var parts = (from region in Drawing.Regions(svg, Frame)
                     from part in ConvexParts.Of(region.Outline, random)
                     where ConvexParts.Girth(part) >= SliverGirth
                     select new MosaicTile(region.Color, Trimmed(part))).ToList();
        if (parts.Count > MaxPieces)
            throw new FormatException($"Its details alone take {parts.Count} pieces; {MaxPieces} is the most.");

        return [.. parts.Zip(Shares(parts), (part, count) => Cells(part.Corners, count, random)
            .Select(cell => part with { Corners = Rounded(cell) })).SelectMany(tiles => tiles)];
    }

    /// <summary>A part may be hollow by a hair. An inset of nothing leaves what lies within all its edges.</summary>
    private static Vector2[] Trimmed(Vector2[] part)
    {
        const float LeastShareKept = 0.9f;
        var kept = WithoutFlatCorners(Polygons.Inset(part, 0));
        return Polygons.Area(kept) >= LeastShareKept * Polygons.Area(part)
            ? kept
            : throw new FormatException($"Its shapes meet too finely to be cut near {Polygons.Mean(part)} of the board.");
    }

    /// <summary>Into how many pieces each part goes: always one more for the part whose pieces are the largest.</summary>
    private static int[] Shares(List<MosaicTile> parts)
    {
        var areas = parts.ConvertAll(part => part.Area);
        int[] shares = [.. parts.Select(_ => 1)];
        for (int total = parts.Count; total < MaxPieces; total++)
        {
            int largest = Enumerable.Range(0, parts.Count).MaxBy(index => areas[index] / shares[index]);
            if (total >= UsualPieces && areas[largest] / shares[largest] <= LargestArea)
                break;
            shares[largest]++;
        }

        return shares;
    }

    /// <summary>The Voronoi cells of scattered sites, evened out by moving each site to the middle of its cell.</summary>
    private static Vector2[][] Cells(Vector2[] part, int count, Rng random)
    {
        const int Rounds = 30;
        var middle = Centroid(part);
        Vector2 Corner() => part[random.Range(0, part.Length)];
        Vector2[] sites = [.. Enumerable.Range(0, count).Select(
            _ => Vector2.Lerp(middle, Vector2.Lerp(Corner(), Corner(), random.Range(0f, 1f)), random.Range(0f, 1f)))];
        Vector2[] CellOf(Vector2 site) => sites.Where(other => other != site).Aggregate(
            part, (cell, other) => Polygons.Clip(cell, (site + other) / 2, Vector2.Normalize(site - other)));

        for (int round = 0; round < Rounds; round++)
            sites = Array.ConvertAll(sites, site => Centroid(CellOf(site)));
        return Array.ConvertAll(sites, CellOf);
    }

    private static Vector2 Centroid(Vector2[] corners)
    {
        var local = Array.ConvertAll(corners, corner => corner - corners[0]);
        var moments = Edge.Around(local).Select(edge => (edge.From + edge.To) * Edge.Cross(edge.From, edge.To));
        return corners[0] + moments.Aggregate(Vector2.Add) / (6 * Polygons.Area(local));
    }

    private static Vector2[] Rounded(Vector2[] cell) => WithoutFlatCorners(
        [.. Polygons.Inset(WithoutFlatCorners(cell), Grout).Select(corner => Vector2.Round(corner)).Distinct()]);

    private static Vector2[] WithoutFlatCorners(Vector2[] corners)
    {
        const float LeastTurn = 0.9f;
        var kept = corners.ToList();
        float Turn(int index) =>
            Edge.Cross(kept[index] - kept[(index + kept.Count - 1) % kept.Count], kept[(index + 1) % kept.Count] - kept[index]);
        while (kept.Count > 3 && Enumerable.Range(0, kept.Count).MinBy(Turn) is var flattest && Turn(flattest) < LeastTurn)
            kept.RemoveAt(flattest);
        return [.. kept];
    }
}
