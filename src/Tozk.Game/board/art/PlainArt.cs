/*
 * Draws the blocks that have no emblem: a slab, disc, outline, set of quarters or large riveted
 * plate. Apart from Big, they are filled with the figure's ShadeColor.
 */
using static Qelt.BlockPaint;

namespace Qelt;

/// <summary>The blocks that do nothing but take hits.</summary>
internal static class PlainArt
{
    public static void Square(Sketch sketch, BlockFigure block) => sketch.Slab(block.ShadeColor);

    public static void Circle(Sketch sketch, BlockFigure block) =>
        sketch.Disc(new Vector2(Cell / 2), Cell / 2 - 1.5f, block.ShadeColor);

    public static void Triangle(Sketch sketch, BlockFigure block) =>
        sketch.Slab(InCell(block.Kind.Outline ?? []), block.ShadeColor);

    public static void Quarters(Sketch sketch, BlockFigure block)
    {
        foreach (var quarter in MiniBController.QuartersOf(block.Id))
        {
            var cell = MiniBController.CellOf(0, 0, quarter);
            // Cells count upwards while the sketch counts downwards, hence 1 - y: cell (0, 1)
            // lands at the top left and (1, 0) at the bottom right.
            sketch.At(new Vector2(cell.x, 1 - cell.y) * Cell / 2, () => sketch.Slab(block.ShadeColor), scale: 0.5f);
        }
    }

    public static void Big(Sketch sketch, BlockFigure block)
    {
        // Plate and rivets are fixed coordinates around the centre (152, 146), so they fit only
        // the span the kind has now.
        var plate = new Rect(44, 78, 216, 136);
        sketch.Slab(block.Kind.Color, block.Kind.Span);
        sketch.Box(plate with { Y = plate.Y + 3 }, 34, Color.White.WithAlpha(0.18f));
        sketch.Box(plate, 34, Brush.Vertical(LipOf(block.Kind.Color), Color.Lerp(block.Kind.Color, Theme.Ink, 0.28f)));
        foreach (var corner in (Vector2[])[new(34, 34), new(270, 34), new(34, 258), new(270, 258)])
            sketch.Rivet(corner, 11);
    }
}
