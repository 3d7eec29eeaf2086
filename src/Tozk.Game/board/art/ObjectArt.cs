/*
 * Draws the objects that lie in a cell without blocking it, and the one-way bars. The round ones
 * start with Ring, which lays down glow, well and rim, and then put a white symbol on top. Bar and
 * WholeBar share Barrier, which differs between them only in the bar's rectangle, the number of
 * chevrons and the source of the colour.
 */
using static Qelt.BlockPaint;

namespace Qelt;

/// <summary>The board objects: glowing rings, light beside the slabs, since balls fly through them.</summary>
internal static class ObjectArt
{
    private static readonly Vector2 s_center = new(Cell / 2);

    public static void Ray(Sketch sketch, BlockFigure block)
    {
        Ring(sketch, block.Kind.Color);
        bool isCross = block.Kind.Range == BlockData.RangeType.CROSS;
        string arrow = isCross ? "M0 0H14M10-4L14.5 0L10 4" : "M0 0H13M7-6L13 0L7 6";
        sketch.Toward(block.Kind.Range, s_center, () => sketch.Path(arrow, Color.White, isCross ? 3.2f : 4));
    }

    public static void Scatter(Sketch sketch, BlockFigure block)
    {
        Ring(sketch, block.Kind.Color);
        // The three arrows fan out from a pivot 12 units off the centre, opposite to their heads,
        // which brings the fan as a whole back to the middle. The straight one reaches 24 * 1.08 =
        // 25.9 units and the slanted ones 21.6.
        foreach (float degrees in (float[])[-36, 0, 36])
            sketch.At(s_center + new Vector2(0, 12), Arrow, degrees, scale: degrees == 0 ? 1.08f : 0.9f);

        void Arrow() => sketch.Path("M0 0V-23M-4-19L0-24L4-19", Color.White, 3);
    }

    public static void OneBall(Sketch sketch, BlockFigure block)
    {
        Ring(sketch, block.Kind.Color);
        sketch.Path("M28 38H48M38 28V48", Color.White, 6);
    }

    public static void ThreeBalls(Sketch sketch, BlockFigure block)
    {
        Ring(sketch, block.Kind.Color);
        sketch.Circle(s_center, 28, block.Kind.Color.WithAlpha(0.6f), 2);
        sketch.Digits("+3", s_center, 24);
    }

    public static void Bar(Sketch sketch, BlockFigure block) => Barrier(sketch, new Rect(4, 35, 68, 6), 2, block.Kind.Color);

    private static void Ring(Sketch sketch, Color color)
    {
        sketch.Circle(s_center, Cell / 2, Brush.Radial(color.WithAlpha(0.75f), color.WithAlpha(0)));
        sketch.Circle(s_center, 22, Color.Lerp(Theme.Well, color, 0.22f));
        sketch.Circle(s_center, 22, color, 4);
    }

    private static void Barrier(Sketch sketch, Rect bar, int arrows, Color color)
    {
        // The light fades out away from the bar and reaches 2 units into it, so the bar painted
        // next hides the seam.
        sketch.Box(bar with { Y = bar.Y - 20, Height = 22 }, 0, Brush.Vertical(color.WithAlpha(0), color.WithAlpha(0.35f)));
        sketch.Box(bar, bar.Height / 2, FaceOf(color));
        // Each chevron stands in the middle of an equal share of the bar: for x 4, width 68 and
        // two arrows, at 21 and 55.
        for (int i = 0; i < arrows; i++)
            sketch.At(new Vector2(bar.X + bar.Width * (i + 0.5f) / arrows, bar.Y - 10), Chevron);

        void Chevron() => sketch.Path("M-7 3L0-4L7 3", Color.White, 3.5f);
    }

    /// <summary>The one-way bar from wall to wall.</summary>
    public sealed record WholeBar : Figure
    {
        public override Vector2 Size => new(SizeOf(Constant.Map.Defult.Width).X, 48);

        /// <summary>
        /// One chevron per unit of map width; the bar stops 2 units short of either end.
        /// </summary>
        public override void Paint(Sketch sketch) =>
            Barrier(sketch, new Rect(2, 21, Size.X - 4, 6), Constant.Map.Defult.Width, BlockKinds.Of(BlockData.ID.ONE_WAY).Color);
    }
}
