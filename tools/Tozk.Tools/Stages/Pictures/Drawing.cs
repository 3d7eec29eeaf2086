/*
 * Turns the text of an SVG into one region for each colour that shows, ready to be cut into
 * pieces. Regions leads: ReadShape makes every element a path of straight edges, the paths are
 * combined by colour in document order, and the results are scaled into the frame and handed to
 * RegionOutline. Lines and Flatten replace curves with chords, and Ellipse and Curve choose how
 * many. An arc, an unknown element or a shape without a colour ends in a FormatException.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Tozk.Tools;

/// <summary>
/// Reads a picture's source: an SVG of flat paths, rectangles, circles and ellipses, each filled or stroked and perhaps rotated.
/// Curves become a few straight edges, since every corner of a hollow curve costs the mosaic a piece.
/// </summary>
internal static class Drawing
{
    /// <summary>A shape in the colour of the well cuts a hole.</summary>
    private const string Hole = "0C0A2B";

    /// <summary>How far an edge may stray from its curve, on a sheet about 120 wide.</summary>
    private const float Tolerance = 0.6f;

    /// <summary>What shows of each colour (RRGGBB), scaled to hang from the top of the frame, with y turned upward.</summary>
    public static List<(string Color, List<Edge> Outline)> Regions(string svg, Rect frame)
    {
        // Descendants come in document order, so a later shape lies on top of an earlier one.
        // Groups are no shapes themselves; ReadShape looks up their transforms.
        var shapes = XElement.Parse(svg).Descendants().Where(element => element.Name.LocalName != "g").Select(ReadShape).ToList();
        // Each colour replays all the shapes in that order: its own are added, and the others,
        // holes included, are cut away. With red, blue, red, the last red covers the blue again.
        var regions = shapes.Select(shape => shape.Color).Where(color => color != Hole).Distinct()
            .Select(color => (Color: color, Path: shapes.Aggregate(new SKPath(), (shown, shape) =>
                shown.Op(shape.Path, shape.Color == color ? SKPathOp.Union : SKPathOp.Difference))))
            .Where(region => !region.Path.IsEmpty)
            .ToList();

        var bounds = regions.Select(region => region.Path.Bounds).Aggregate(SKRect.Union);
        float scale = Math.Min(frame.Width / bounds.Width, frame.Height / bounds.Height);
        // One matrix for all regions keeps them in register. The smallest y of the drawing,
        // bounds.Top, lands on frame.Y + frame.Height, because the two scaled terms cancel.
        var toFrame = SKMatrix.CreateScaleTranslation(
            scale, -scale, frame.Center.X - bounds.MidX * scale, frame.Y + frame.Height + bounds.Top * scale);
        regions.ForEach(region => region.Path.Transform(toFrame));
        // Only straight edges are left by now, so Flatten merely collects the corners of each
        // contour.
        return regions.ConvertAll(region => (region.Color, RegionOutline.Of(region.Path, Flatten(region.Path))));
    }

    private static (string Color, SKPath Path) ReadShape(XElement element)
    {
        string? stroke = (string?)element.Attribute("stroke");
        // Pairs after the first one of an M are lines. A filled shape is closed in any case, but a
        // stroked one only if it ends where it began, or the pen would draw an extra edge.
        var path = SKPath.ParseSvgPathData(string.Concat(Lines(element).Select(
            line => $"M{string.Join(' ', line.Select(point => FormattableString.Invariant($"{point.X} {point.Y}")))}"
                + (stroke is null || line[0] == line[^1] ? "Z" : ""))));
        if (stroke is not null)
        {
            using var pen = new SKPaint { IsStroke = true, StrokeWidth = Number(element, "stroke-width") };
            path = pen.GetFillPath(path);
        }

        // Goes from the element outward, since the innermost transform of nested groups applies
        // first.
        foreach (string transform in element.AncestorsAndSelf().Attributes("transform").Select(attribute => attribute.Value))
            path.Transform(Rotation(transform));
        string color = stroke ?? (string?)element.Attribute("fill") ?? throw new FormatException($"{element} has no colour.");
        return (color.TrimStart('#'), path);
    }

    /// <summary>
    /// "rotate(30 60 40)" splits into "rotate", "30", "60", "40" and an empty end. Commas or a
    /// missing centre do not match and throw.
    /// </summary>
    private static SKMatrix Rotation(string transform) =>
        transform.Split(['(', ' ', ')']) is ["rotate", var angle, var x, var y, ""]
            ? SKMatrix.CreateRotationDegrees(Parse(angle), Parse(x), Parse(y))
            : throw new FormatException($"\"{transform}\" is not rotate(angle x y).");

    /// <summary>
    /// Circles, ellipses and rectangles repeat their first corner at the end, by which ReadShape
    /// knows them as closed.
    /// </summary>
    private static List<List<Vector2>> Lines(XElement element)
    {
        Vector2 Pair(string x, string y) => new(Number(element, x), Number(element, y));
        var (corner, size) = (Pair("x", "y"), Pair("width", "height"));
        return element.Name.LocalName switch
        {
            "circle" => [Ellipse(Pair("cx", "cy"), Pair("r", "r"))],
            "ellipse" => [Ellipse(Pair("cx", "cy"), Pair("rx", "ry"))],
            "rect" => [[corner, corner + size with { Y = 0 }, corner + size, corner + size with { X = 0 }, corner]],
            "path" => Flatten(SKPath.ParseSvgPathData((string?)element.Attribute("d") ?? "")
                ?? throw new FormatException($"{element} is not a path.")),
            var name => throw new FormatException($"<{name}> cannot be cut."),
        };
    }

    private static List<Vector2> Ellipse(Vector2 center, Vector2 radii)
    {
        // The sides grow with the root of the mean radius: 15 gives round(1.25 * 5) = 6, so 12
        // sides. Six is the least, and an even count keeps both axes symmetrical.
        int sides = 2 * Math.Max(3, (int)MathF.Round(1.25f * MathF.Sqrt((radii.X + radii.Y) / 2 / Tolerance)));
        // The modulo makes the last angle exactly 0 again, so that the first and last corners
        // compare equal.
        return [.. Enumerable.Range(0, sides + 1).Select(side => side % sides * MathF.Tau / sides)
            .Select(angle => center + radii * new Vector2(MathF.Sin(angle), MathF.Cos(angle)))];
    }

    /// <summary>
    /// Gives one list of corners for each contour. A verb adds only its new points, as its first
    /// control is where the last verb ended. Closing may repeat a corner, which RegionOutline
    /// drops.
    /// </summary>
    private static List<List<Vector2>> Flatten(SKPath path)
    {
        List<List<Vector2>> lines = [];
        using var verbs = path.CreateRawIterator();
        var points = new SKPoint[4];
        for (SKPathVerb verb; (verb = verbs.Next(points)) != SKPathVerb.Done;)
        {
            var controls = Array.ConvertAll(points, point => new Vector2(point.X, point.Y));
            if (verb == SKPathVerb.Move)
                lines.Add([]);
            lines[^1].AddRange(verb switch
            {
                SKPathVerb.Move => [controls[0]],
                SKPathVerb.Line => [controls[1]],
                SKPathVerb.Quad => Curve(controls[..3]),
                SKPathVerb.Cubic => Curve(controls),
                SKPathVerb.Close => [lines[^1][0]],
                _ => throw new FormatException("Arcs cannot be cut; use Q or C."),
            });
        }

        return lines;
    }

    private static IEnumerable<Vector2> Curve(Vector2[] controls)
    {
        var chord = new Edge(controls[0], controls[^1]);
        float bulge = Enumerable.Range(1, 3).Max(quarter => chord.DistanceTo(Bezier(controls, quarter / 4f)));
        // The gap between chords and curve shrinks with the square of the steps. A bulge of 5.4
        // gives ceil(3 - 0.25) = 3 steps; the 0.25 lets a bulge of up to about 0.94 stay a single
        // edge.
        int steps = Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(bulge / Tolerance) - 0.25f));
        return Enumerable.Range(1, steps).Select(step => Bezier(controls, (float)step / steps));
    }

    /// <summary>
    /// De Casteljau's method: each call blends neighbouring controls into one point fewer, until
    /// one is left.
    /// </summary>
    private static Vector2 Bezier(Vector2[] controls, float t) =>
        controls is [var point] ? point : Bezier([.. controls.Zip(controls[1..], (a, b) => Vector2.Lerp(a, b, t))], t);

    private static float Number(XElement element, string name) => (float?)element.Attribute(name) ?? 0;

    private static float Parse(string number) => float.Parse(number, CultureInfo.InvariantCulture);
}
