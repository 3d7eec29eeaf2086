using static Qelt.BlockPaint;

namespace Qelt;

/// <summary>The set block, the polygon blocks and the pieces of pictures.</summary>
internal static class ShapedArt
{
    private static readonly Vector2 s_hub = new(Cell, Cell - 2.5f);

    public static void Set(Sketch sketch, BlockFigure block)
    {
        Armour(sketch);
        Quarter(sketch, block.Value ?? SetBController.FirstOrderOf(block.Id));
    }

    /// <summary>Four steel plates around a hub.</summary>
    public static void Armour(Sketch sketch)
    {
        sketch.Slab(Theme.Steel, span: 2);
        sketch.Path("M76 4V142M4 73.5H148", LipOf(Theme.Steel), 3);
        foreach (var corner in (Vector2[])[new(24, 24), new(128, 24), new(24, 122), new(128, 122)])
            sketch.Rivet(corner, 6.5f);
        Hub(sketch);
    }

    public static void Crystal(Sketch sketch, BlockFigure block)
    {
        var outline = InCell(block.Kind.Outline ?? []);
        sketch.Slab(outline, block.Kind.Color, rounding: 6);
        Vector2[] table = [.. Polygons.Inset(outline, 10).Select(corner => corner - new Vector2(0, 2))];
        sketch.Polygon(table, Color.White.WithAlpha(0.3f), stroke: 1.5f, cornerRadius: 4);
    }

    public static void Shard(Sketch sketch, BlockFigure block) =>
        Tile(sketch, InCell(block.Kind.Outline ?? []), block.Kind.Color);

    private static void Quarter(Sketch sketch, int order)
    {
        var side = SetBController.SideOf(order) * new Vector2(1, -1);
        var corner = new Vector2(Cell / 2) + side * (Cell / 2 - 0.5f);
        sketch.At(corner, () => sketch.Slab(BlockColors.WeakSpot));

        // The arrow on the open quarter points to where it will be next.
        float turn = 90 * (order - 1);
        sketch.At(s_hub, () => sketch.Path("M-55-24A60 60 0 0 1-25-54.5M-38-59L-24-55L-29-41", Color.White, 6), turn);
        Hub(sketch);
    }

    private static void Hub(Sketch sketch)
    {
        sketch.Circle(s_hub, 34, LipOf(Theme.Steel));
        sketch.Circle(s_hub, 30, FaceOf(BlockColors.Dark));
    }

    /// <summary>
    /// Flat, so that the pieces read as one picture, with a seam that tells them apart and a bevelled rim, lit from above,
    /// that shows a piece's edge against the well once its neighbours are gone or its number is not shown.
    /// </summary>
    private static void Tile(Sketch sketch, Vector2[] outline, Color color)
    {
        const float Seam = 0.8f, RimInset = 1.4f, RimWidth = 2.4f;
        sketch.Polygon(outline, LipOf(color));
        var face = Polygons.Inset(outline, Seam);
        if (face.Length < 3)
            return;
        sketch.Polygon(face, Brush.Vertical(color.Lighter(0.12f), color, color.Darker(0.05f)), cornerRadius: 2);
        var rim = Polygons.Inset(face, RimInset);
        if (rim.Length >= 3)
            sketch.Polygon(rim, Brush.Vertical(color.Lighter(0.5f), color.Lighter(0.2f), color.Darker(0.18f)), RimWidth, 2);
    }

    /// <summary>The set block's vulnerable quarter, over its armour.</summary>
    public sealed record OpenQuarter(int Order) : Figure
    {
        public override Vector2 Size => SizeOf(2);

        public override void Paint(Sketch sketch) => sketch.InCells(() => Quarter(sketch, Order));
    }

    public sealed record Piece(Vector2[] Outline, Color Color) : Figure
    {
        public override Vector2 Size { get; } =
            2 * SpriteRenderer.PixelsPerUnit * Outline.Select(Vector2.Abs).Aggregate(Vector2.Max);

        public override void Paint(Sketch sketch) =>
            Tile(sketch, Flipped(Outline, Size / 2, SpriteRenderer.PixelsPerUnit), Color);
    }
}
