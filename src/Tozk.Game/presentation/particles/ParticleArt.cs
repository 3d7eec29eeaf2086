/*
 * Draws the shapes that particle styles refer to, on a field that runs from 0 to 100 both ways
 * with y pointing down. Simple outlines are path texts held by a Stencil, which either fills them
 * or strokes them; figures that need several tones or a gradient have a record of their own with a
 * Paint method. The figures are shared static instances, and a style adds the size, colour and
 * motion.
 */
namespace Tozk.Game;

/// <summary>
/// The figures that particles are made of. All are white or grey, to be tinted, and those with a direction point right.
/// </summary>
public static class ParticleArt
{
    /// <summary>
    /// Tile fills this outline and Frame strokes it, so the two line up when layered. The edge lies
    /// at 2 and 98, which lets Frame's stroke of 4 reach just to the field's border.
    /// </summary>
    private const string RoundedSquare = "M24 2H76Q98 2 98 24V76Q98 98 76 98H24Q2 98 2 76V24Q2 2 24 2Z";

    public static Figure Light { get; } = new Halo();

    public static Figure Chip { get; } = new ChipFigure();

    public static Figure Beam { get; } = new BeamFigure();

    public static Figure Rays { get; } = new RaysFigure();

    public static Figure Dot { get; } = new Stencil(Circle(48));

    /// <summary>
    /// Half the stroke lies outside the radius, so the ring reaches 49 of the 50 units available.
    /// </summary>
    public static Figure Ring { get; } = new Stencil(Circle(47), Stroke: 4);

    public static Figure Link { get; } = new Stencil("M36 27H64A23 23 0 0 1 64 73H36A23 23 0 0 1 36 27Z", Stroke: 18);

    public static Figure Tile { get; } = new Stencil(RoundedSquare);

    public static Figure Frame { get; } = new Stencil(RoundedSquare, Stroke: 4);

    public static Figure Spark { get; } = new Stencil("M2 50L80 4Q98 4 98 50Q98 96 80 96Z");

    public static Figure Glint { get; } = new Stencil("M50 0Q56 44 100 50Q56 56 50 100Q44 56 0 50Q44 44 50 0Z");

    public static Figure Star { get; } = new Stencil("M50 4L65 34L98 39L74 62L80 95L50 79L20 95L26 62L2 39L35 34Z");

    /// <summary>The top left quarter of a ring.</summary>
    public static Figure Quarter { get; } = new Stencil("M10 43A41 41 0 0 1 43 10", Stroke: 12);

    /// <summary>An arrow that runs round counter-clockwise.</summary>
    public static Figure Rewind { get; } = new Stencil("M50 88A38 38 0 1 0 14 38M8 22L13 40L30 32", Stroke: 7);

    /// <summary>
    /// Two half arcs are needed because an arc that ends where it starts draws nothing. Radius 48
    /// starts at 2,50, runs 96 to the right and then 96 back.
    /// </summary>
    private static string Circle(int radius) =>
        $"M{50 - radius} 50a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z";

    private sealed record Stencil(string Path, float Stroke = 0) : Figure
    {
        public override void Paint(Sketch sketch) => sketch.Path(Path, Color.White, Stroke);
    }

    /// <summary>A crumb of a block, with its lip.</summary>
    private sealed record ChipFigure : Figure
    {
        public override void Paint(Sketch sketch)
        {
            // The dark box must come first. The white one covers it from 2 down to 76, and the
            // strip left from 76 to 98 is the lip.
            sketch.Box(sketch.Bounds.Inset(2), 28, Color.White.Darker(0.32f));
            sketch.Box(new Rect(2, 2, 96, 74), 28, Color.White);
        }
    }

    private sealed record BeamFigure : Figure
    {
        /// <summary>
        /// Clear at the top and bottom edges and fully white between 36% and 64% of the height.
        /// </summary>
        public override void Paint(Sketch sketch) => sketch.Box(
            sketch.Bounds,
            0,
            Brush.Vertical(Color.White.WithAlpha(0), Color.White, Color.White, Color.White.WithAlpha(0)).At(0, 0.36f, 0.64f, 1));
    }

    private sealed record RaysFigure : Figure
    {
        private const int Count = 12;

        public override int MostPixels => 640;

        public override void Paint(Sketch sketch)
        {
            var center = sketch.Bounds.Center;
            // A point at half the field's width from the centre, turned by the given degrees.
            Vector2 Rim(float degrees) => center + Trig.Rotate(new Vector2(center.X, 0), degrees);
            const float Pitch = 360f / Count;
            // Each ray is a triangle from the centre, half a pitch wide. With a pitch of 30
            // degrees, ray 1 spans 22.5 to 37.5 and a gap of 15 follows. Starting each one at the
            // centre lets a single polygon of 36 corners hold all twelve.
            var corners = Enumerable.Range(0, Count)
                .SelectMany(i => (Vector2[])[center, Rim((i - 0.25f) * Pitch), Rim((i + 0.25f) * Pitch)]);
            sketch.Polygon([.. corners], Brush.Radial(Color.White, Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0)));
        }
    }
}
