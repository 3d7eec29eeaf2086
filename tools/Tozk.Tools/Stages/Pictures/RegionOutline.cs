/*
 * Turns the contours of a region into directed edges with the region on their left. Of snaps the
 * corners to a grid, drops thin corners, turns each contour the right way, splits edges where
 * other corners touch them, and finally removes seams. The order matters: a seam cancels only if
 * both its edges have exactly the same ends.
 */
using SkiaSharp;

namespace Tozk.Tools;

/// <summary>Makes a region's outline fit to be cut: free of the spikes and hairlines that shapes leave where they meet.</summary>
internal static class RegionOutline
{
    private const float SnapStep = 0.25f;
    private const float Hairline = 0.6f;

    /// <summary>The edges of the region's contours, turned to have it on their left.</summary>
    public static List<Edge> Of(SKPath region, List<List<Vector2>> contours)
    {
        // Each edge votes by its length, so a few short edges whose probe misleads cannot turn the
        // contour.
        var edges = (from contour in contours
                     let around = Edge.Around(WithoutSplinters([.. contour.Select(Snap)])).ToList()
                     let isForward = around.Sum(edge => edge.Along.Length() * (IsOnLeft(region, edge) ? 1 : -1)) > 0
                     from edge in around
                     select isForward ? edge : edge.Reversed).ToList();
        var corners = edges.Select(edge => edge.From).Distinct().ToList();
        return Edge.WithoutSeams(edges.SelectMany(edge => SplitWhereTouched(edge, corners)));
    }

    private static Vector2 Snap(Vector2 point) => Vector2.Round(point / SnapStep) * SnapStep;

    private static bool IsOnLeft(SKPath region, Edge edge)
    {
        var probe = (edge.From + edge.To) / 2 + SnapStep * Vector2.Normalize(new Vector2(-edge.Along.Y, edge.Along.X));
        return region.Contains(probe.X, probe.Y);
    }

    /// <summary>
    /// The edge is led through each corner closer than a hairline, in order along it, so that
    /// neighbours share their ends.
    /// </summary>
    private static IEnumerable<Edge> SplitWhereTouched(Edge edge, List<Vector2> corners)
    {
        var touching = corners.Where(corner => corner != edge.From && corner != edge.To && edge.DistanceTo(corner) < Hairline);
        Vector2[] stops = [edge.From, .. touching.OrderBy(corner => Vector2.Dot(corner, edge.Along)), edge.To];
        return stops.Zip(stops[1..], (from, to) => new Edge(from, to));
    }

    /// <summary>
    /// Removes the flattest corner again and again. Thickness is the height of the corner's
    /// triangle over its longest side: 0.5 over a side of 10 is below 0.6 and goes. Repeated
    /// corners have none, so a contour that is thin throughout vanishes.
    /// </summary>
    private static Vector2[] WithoutSplinters(List<Vector2> corners)
    {
        float Thickness(int index)
        {
            Vector2[] triangle = [.. Enumerable.Range(index + corners.Count - 1, 3).Select(at => corners[at % corners.Count])];
            float length = Edge.Around(triangle).Max(edge => edge.Along.Length());
            return 2 * Math.Abs(Polygons.Area(triangle)) / Math.Max(length, SnapStep);
        }

        while (corners.Count > 0 && Enumerable.Range(0, corners.Count).MinBy(Thickness) is var at && Thickness(at) < Hairline)
            corners.RemoveAt(at);
        return [.. corners];
    }
}
