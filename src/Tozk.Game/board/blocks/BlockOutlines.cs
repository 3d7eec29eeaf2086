namespace Qelt;

/// <summary>
/// The outlines of the kinds that are not squares, written for a cell from -1 to 1. Each is convex, stays in its cell and
/// reaches its centre, so that a ray along the row or the column always meets it.
/// </summary>
internal static class BlockOutlines
{
    /// <summary>With the right angle at the bottom left, then turned counter-clockwise by quarter turns.</summary>
    public static Vector2[] Triangle(int turns) => Turned(turns, [(-1, -1), (1, -1), (-1, 1)]);

    public static Vector2[] Shard() => Turned(0, [(-0.9f, -0.6f), (0.4f, -0.95f), (0.95f, 0.2f), (0.1f, 0.95f), (-0.8f, 0.6f)]);

    /// <summary>The nineteen polygon blocks.</summary>
    public static IEnumerable<Vector2[]> Polygons() =>
    [
        .. InTurns(1, [(0, -1), (1, 0), (0, 1), (-1, 0)]), // diamond
        .. InTurns(2, [(0, -1), (1, -0.5f), (1, 0.5f), (0, 1), (-1, 0.5f), (-1, -0.5f)]), // hexagons, and below them the octagon
        .. InTurns(1, [(-0.4f, -1), (0.4f, -1), (1, -0.4f), (1, 0.4f), (0.4f, 1), (-0.4f, 1), (-1, 0.4f), (-1, -0.4f)]),
        .. InTurns(4, [(-1, -1), (1, -1), (1, 0.1f), (0, 1), (-1, 0.1f)]), // houses
        .. InTurns(4, [(-1, -1), (1, -1), (0.45f, 1), (-0.45f, 1)]), // trapezoids
        .. InTurns(4, [(-1, -1), (1, -1), (1, -0.1f), (-0.1f, 1), (-1, 1)]), // squares less one corner
        .. InTurns(2, [(-1, -1), (0.1f, -1), (1, -0.1f), (1, 1), (-0.1f, 1), (-1, 0.1f)]), // squares less two
        .. InTurns(1, [(-0.62f, -1), (0.62f, -1), (1, 0.24f), (0, 1), (-1, 0.24f)]), // pentagon
    ];

    private static IEnumerable<Vector2[]> InTurns(int count, (float X, float Y)[] corners) =>
        Enumerable.Range(0, count).Select(turns => Turned(turns, corners));

    private static Vector2[] Turned(int turns, (float X, float Y)[] corners) =>
        [.. corners.Select(corner => Trig.Rotate(new Vector2(corner.X, corner.Y), 90 * turns) * (Constant.Map.Defult.Size / 2))];
}
