/*
 * Draws the blocks whose hits reach beyond themselves, together with the poison, ruby and target
 * emblems. Each public method lays a slab first and then paints its emblem in layers, where later
 * shapes cover earlier ones, so the order of calls is part of the picture. Bomb and Healer share
 * Reach, which repeats one arrowhead in the directions of the kind's range.
 */
using static Qelt.BlockPaint;

namespace Qelt;

/// <summary>The blocks that act on others: an emblem on a dark slab, with arrows to where it reaches.</summary>
internal static class EffectArt
{
    public static void Bomb(Sketch sketch, BlockFigure block)
    {
        sketch.Slab(BlockColors.Dark);
        Reach(sketch, block.Kind.Range, Theme.Gold);
        // The fuse runs from the bomb towards a corner, so it is left out for AROUND, whose arrows
        // need the room on all sides.
        if (block.Kind.Range != BlockData.RangeType.AROUND)
        {
            sketch.Path("M51 22L56 17", Theme.Steel.Lighter(0.5f), 8);
            sketch.Path("M57 16Q60 11 64 12", Color.White, 2.5f);
            sketch.Circle(new Vector2(64.5f, 11.5f), 3.4f, Theme.Gold);
        }

        sketch.Circle(Middle, 23, Theme.Ink.WithAlpha(0.5f));
        sketch.Disc(Middle, 21.5f, block.Kind.Color);
    }

    public static void Healer(Sketch sketch, BlockFigure block)
    {
        const string Cross = "M-8-19H8V-8H19V8H8V19H-8V8H-19V-8H-8Z";
        sketch.Slab(Color.Hex(0xDDF3EA));
        Reach(sketch, block.Kind.Range, LipOf(block.Kind.Color));
        sketch.At(Middle, () =>
        {
            // The same outline is painted three times, widest first. The 3.5 stroke covers the
            // inside of the 6.5 one and leaves a rim of (6.5 - 3.5) / 2 = 1.5 units; the fill then
            // closes the middle.
            sketch.Path(Cross, LipOf(block.Kind.Color), 6.5f);
            sketch.Path(Cross, Color.Lerp(block.Kind.Color, Theme.Ink, 0.12f), 3.5f);
            sketch.Path(Cross, Color.Lerp(block.Kind.Color, Theme.Ink, 0.12f));
        });
    }

    public static void Rocket(Sketch sketch, BlockFigure block)
    {
        sketch.Slab(BlockColors.Dark);
        // The rocket is drawn upright around its own origin, nose at negative y, and tilted as a
        // whole. The flame and fins come before the hull so that it covers their roots.
        sketch.At(new Vector2(40, 25), () =>
        {
            sketch.Badge("M-4 15Q0 34 4 15Z", block.Kind.Color, softness: 2);
            sketch.Badge("M-7 1L-14 15L-5 12H5L14 15L7 1Z", Theme.Warning, softness: 2);
            sketch.Badge("M0-21Q13-8 6 13H-6Q-13-8 0-21Z", Color.White, softness: 1.5f);
            sketch.Path("M0-22Q5.5-17 7.6-10H-7.6Q-5.5-17 0-22Z", Theme.Warning);
            sketch.Circle(new Vector2(0, -1), 4.2f, Theme.Second);
        }, degrees: 62);
    }

    public static void Poison(Sketch sketch, BlockFigure block)
    {
        var ink = LipOf(BlockColors.Dark);
        sketch.Slab(Color.Hex(0x56308F));
        sketch.Badge("M38 8C48 8 54 14 54 22Q54 30 47 33V39H29V33Q22 30 22 22C22 14 28 8 38 8Z", block.Kind.Color, softness: 2);
        sketch.Circle(new Vector2(31, 23), 4.8f, ink);
        sketch.Circle(new Vector2(45, 23), 4.8f, ink);
        sketch.Path("M35 35V40M41 35V40M38 28.5V30", ink, 2.2f);
        // Each vector packs a bubble: X and Y are its centre and Z its radius.
        foreach (var bubble in (Vector3[])[new(13, 30, 3.4f), new(15, 17, 2.2f), new(63, 19, 3.4f), new(62, 33, 2.2f)])
            sketch.Circle(bubble.AsVector2(), bubble.Z, block.Kind.Color.WithAlpha(0.8f), 1.8f);
    }

    public static void Ruby(Sketch sketch, BlockFigure block)
    {
        var color = block.Kind.Color;
        sketch.Slab(BlockColors.Dark);
        sketch.Badge("M28 9H48L58 20L38 41L18 20Z", color, softness: 2);
        sketch.Path("M28 9H48L58 20H18Z", color.Lighter(0.35f));
        // Lies inside the band painted just before, so it must follow it. The facets share corners
        // with the outline, such as (58, 20) and (38, 41), so moving one means moving the others;
        // the lower left facet is simply the base colour showing through.
        sketch.Path("M33 9H43L47 20H29Z", color.Lighter(0.65f));
        sketch.Path("M47 20H58L38 41Z", color.Darker(0.2f));
        sketch.Path("M29 20H47L38 41Z", color.Lighter(0.12f));
    }

    public static void Target(Sketch sketch, BlockFigure block)
    {
        sketch.Slab(block.Kind.Color);
        // Discs from large to small, each leaving a ring of the one below: 1.5 units of rim, then
        // bands of 5.5 and 5.
        sketch.Circle(Middle, 29, LipOf(Theme.Warning));
        sketch.Circle(Middle, 27.5f, Theme.Warning);
        sketch.Circle(Middle, 22, Color.White);
        sketch.Circle(Middle, 17, Theme.Warning);
        sketch.Toward(BlockData.RangeType.CROSS, Middle, () => sketch.Path("M22 0H31", LipOf(BlockColors.Dark), 3.5f));
    }

    private static void Reach(Sketch sketch, BlockData.RangeType range, Color color)
    {
        // The head points along positive x and Toward repeats it per direction. AROUND gets a
        // smaller one, 9 units across instead of 15, so that neighbouring arrows stay apart.
        string head = range == BlockData.RangeType.AROUND ? "M25-4.5L31 0L25 4.5Z" : "M25-7.5L32 0L25 7.5Z";
        sketch.Toward(range, Middle, () =>
        {
            sketch.Path(head, color);
            sketch.Path(head, color, 2);
        });
    }
}
