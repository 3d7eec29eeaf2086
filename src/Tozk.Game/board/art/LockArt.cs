/*
 * Draws keys, locked blocks and the fixed block from the figure's id, colour, value and lock
 * state. Padlock and Opener begin with Cover, which lays the slab and tells them whether a lock
 * belongs on it; Ghost, Shutter and Chained test IsLocked themselves. Key and Padlock take their
 * shape from MarkOf, which is what lets a player match them. ChainLinks and Bolts lay no slab, so
 * they can also go over something already drawn.
 */
using static Qelt.BlockPaint;

namespace Qelt;

/// <summary>The kinds with a lock, their keys, and the fixed block. Steel means that a hit will do nothing.</summary>
internal static class LockArt
{
    /// <summary>The marks that pair a key with its locks: disc, triangle, heart, diamond and star.</summary>
    private static readonly string[] s_marks =
    [
        "M-9 0A9 9 0 1 0 9 0A9 9 0 1 0 -9 0Z",
        "M0-10L10 7H-10Z",
        "M0 9L-8.5 0A5.2 5.2 0 1 1 0-5.5A5.2 5.2 0 1 1 8.5 0Z",
        "M0-10.5L9.5 0L0 10.5L-9.5 0Z",
        "M0-10.5L3.1-4L10.2-3.1L5 1.9L6.3 8.9L0 5.5L-6.3 8.9L-5 1.9L-10.2-3.1L-3.1-4Z",
    ];

    public static void Key(Sketch sketch, BlockFigure block)
    {
        const string Blade = "M30 24H61V33M51 24V31";
        sketch.Slab(BlockColors.Dark);
        // The dark, wider blade goes under the mark and the coloured one over it, so the blade
        // joins the mark without a line between them, yet keeps an edge of (9.5 - 6) / 2 = 1.75
        // units elsewhere. The hole comes last, to stay on top of both.
        sketch.Path(Blade, Theme.Ink.WithAlpha(0.55f), 9.5f);
        sketch.At(new Vector2(23, 24), () => sketch.Badge(MarkOf(block), block.Kind.Color), scale: 1.1f);
        sketch.Path(Blade, block.Kind.Color, 6);
        sketch.Circle(new Vector2(23, 24.5f), 3.2f, LipOf(BlockColors.Dark));
    }

    public static void Padlock(Sketch sketch, BlockFigure block)
    {
        if (!Cover(sketch, block))
            return;
        var body = new Rect(17, 28, 42, 33);
        // The shackle's legs run down to y 31 and the body starts at 28, so the body, painted
        // later, hides their ends.
        sketch.Path("M27 31V23A11 11 0 0 1 49 23V31", Color.White, 6);
        sketch.Box(body.Inset(-1.5f), 9, Theme.Ink.WithAlpha(0.5f));
        sketch.Box(body, 8, FaceOf(block.Kind.Color));
        sketch.At(body.Center, () => sketch.Path(MarkOf(block), LipOf(BlockColors.Dark)), scale: 1.15f);
    }

    public static void Opener(Sketch sketch, BlockFigure block)
    {
        if (!Cover(sketch, block))
            return;
        sketch.Circle(new Vector2(38, 29), 20, LipOf(BlockColors.Dark));
        sketch.Circle(new Vector2(38, 29), 19.5f, Theme.Gold, 3);
        // The ?? binds more weakly than the arithmetic, so the number is the figure's own value or
        // else its place in the id series: without a value, the id two above OPEN_01 shows 3.
        sketch.Digits($"{block.Value ?? block.Id - BlockData.ID.OPEN_01 + 1}", new Vector2(38, 29), 27, Theme.Gold);
        sketch.Badge("M29 54H47L38 63Z", Theme.Gold);
    }

    public static void Ghost(Sketch sketch, BlockFigure block)
    {
        const string Sheet = "M3 33C3 12 16 3 38 3S73 12 73 33V66"
            + "Q73 74 66 71L58 66L50 72Q48 73 46 72L38 66L30 72Q28 73 26 72L18 66L10 71Q3 74 3 66Z";
        var color = block.Kind.Color;
        // While locked, only a faint sheet with closed eyes is drawn. Both states use the same
        // sheet, and their eyes sit at x 27 and 49.
        if (block.IsLocked)
        {
            sketch.Path(Sheet, color.WithAlpha(0.1f));
            sketch.Path(Sheet, color.WithAlpha(0.45f), 2);
            sketch.Path("M21 27Q27 33 33 27M43 27Q49 33 55 27", color.WithAlpha(0.6f), 3);
            return;
        }

        sketch.Path(Sheet, Brush.Vertical(color.Lighter(0.7f), color, Color.Lerp(color, BlockColors.Big, 0.75f)).At(0, 0.35f, 1));
        foreach (float x in (float[])[27, 49])
        {
            sketch.Oval(Rect.Around(new Vector2(x, 22), new Vector2(10, 13)), LipOf(BlockColors.Dark));
            sketch.Circle(new Vector2(x + 1.3f, 19.5f), 1.9f, Color.White);
        }
    }

    public static void Shutter(Sketch sketch, BlockFigure block)
    {
        const float SlatHeight = 13.6f;
        var opening = new Rect(9, 8, 58, 54);
        var steel = FaceOf(Theme.Steel.Lighter(0.3f));
        sketch.Slab(block.Kind.Color);
        sketch.Box(opening, 8, Brush.Vertical(Theme.Ink, LipOf(block.Kind.Color)));
        sketch.Clipped(opening, 8, () =>
        {
            // Closed, the slats start at y 8, 21.6, 35.2 and 48.8, and the last ends at 60.6, just
            // inside the opening's lower edge at 62. Open, only the top one is left. A change of
            // SlatHeight has to keep four of them filling the opening.
            for (int slat = 0; slat < (block.IsLocked ? 4 : 1); slat++)
                sketch.Box(opening with { Y = opening.Y + slat * SlatHeight, Height = SlatHeight - 1.8f }, 2, steel);
        });
        // The arrow points up from the bottom while closed and down from under the single slat
        // while open.
        sketch.Badge(block.IsLocked ? "M31 55H45L38 48Z" : "M31 19H45L38 26Z", Theme.Gold, softness: 2);
    }

    public static void Chained(Sketch sketch, BlockFigure block)
    {
        sketch.Slab(block.ShadeColor);
        if (block.IsLocked)
            ChainLinks(sketch);
    }

    public static void ChainLinks(Sketch sketch)
    {
        var steel = Theme.Steel.Lighter(0.72f);
        foreach (float degrees in (float[])[43, -43])
        {
            sketch.At(Middle, () =>
            {
                // The dark pass covers the whole chain before the steel pass starts; done link by
                // link, a dark edge would cut across steel already painted. The chains leave the
                // middle 16 units free, and the ring drawn afterwards covers their inner ends.
                Links(LipOf(BlockColors.Dark), 7.5f);
                Links(steel, 3.8f);
            }, degrees);
        }

        sketch.Circle(Middle, 8, LipOf(BlockColors.Dark), 8);
        sketch.Circle(Middle, 8, Theme.Gold, 4.5f);

        void Links(Color color, float stroke)
        {
            sketch.Box(new Rect(15, -5.5f, 18, 11), 5.5f, color, stroke);
            sketch.Box(new Rect(-33, -5.5f, 18, 11), 5.5f, color, stroke);
            sketch.Path("M8 0H19M29 0H40M-8 0H-19M-29 0H-40", color, stroke + 0.8f);
        }
    }

    public static void Fixed(Sketch sketch, BlockFigure block)
    {
        sketch.Slab(block.ShadeColor);
        Bolts(sketch);
    }

    public static void Bolts(Sketch sketch)
    {
        var frame = new Rect(5, 5, 66, 62);
        // The same frame 4 units lower, painted first, shows below the steel one as its thickness.
        sketch.Box(frame with { Y = 9 }, 11, LipOf(Theme.Steel), 6.5f);
        sketch.Box(frame, 11, FaceOf(Theme.Steel), 6.5f);
        foreach (var corner in (Vector2[])[new(12, 12), new(64, 12), new(12, 60), new(64, 60)])
        {
            sketch.Circle(corner, 9, Theme.Steel);
            sketch.Rivet(corner, 5.5f);
        }
    }

    /// <summary>
    /// Ids run in pairs that share a mark, and integer division folds each pair into one index:
    /// offsets 0 and 1 give the disc, 2 and 3 the triangle, 8 and 9 the star. An offset of 10 or
    /// more would run past the array, so a new pair needs a new mark.
    /// </summary>
    private static string MarkOf(BlockFigure block) => s_marks[(block.Id - BlockData.ID.SET_KEY_01) / 2];

    /// <summary>Steel while locked, and a plain block once open.</summary>
    private static bool Cover(Sketch sketch, BlockFigure block)
    {
        // The slab is laid in both states, so callers must not add their own; on false they stop,
        // and the plain slab is the finished block.
        sketch.Slab(block.IsLocked ? Theme.Steel : block.ShadeColor);
        return block.IsLocked;
    }
}
