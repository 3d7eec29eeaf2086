namespace Qelt;

/// <summary>The strokes that block pictures are made of. They are drawn on cells of 76 units, with y down.</summary>
internal static class BlockPaint
{
    public const float Cell = 76;

    /// <summary>The middle of a slab's face, which lies a little above the cell's.</summary>
    public static readonly Vector2 Middle = new(38, 36);

    private const float Gap = 2;
    private const float Lip = 6;
    private const float CellPixels = Constant.Map.Defult.Size * SpriteRenderer.PixelsPerUnit;

    private static readonly Color s_gloss = Color.White.WithAlpha(0.2f);

    public static Vector2 SizeOf(int span) => new(CellPixels * span);

    public static Color LipOf(Color color) => Color.Lerp(color, Theme.Ink, 0.48f);

    public static Brush FaceOf(Color color) => Brush.Vertical(color.Lighter(0.28f), Color.Lerp(color, Theme.Ink, 0.1f));

    /// <summary>An outline around a block's centre, in world units, as it lies in its cell.</summary>
    public static Vector2[] InCell(Vector2[] outline) => Flipped(outline, new Vector2(Cell / 2), Cell / Constant.Map.Defult.Size);

    /// <summary>An outline of the world, where y runs up, scaled and laid around a point of a sketch.</summary>
    public static Vector2[] Flipped(Vector2[] outline, Vector2 center, float scale) =>
        [.. outline.Reverse().Select(corner => center + corner * new Vector2(scale, -scale))];

    public static void InCells(this Sketch sketch, Action paint) =>
        sketch.Transformed(Matrix3x2.CreateScale(CellPixels / Cell), paint);

    /// <summary>Paints around a point, turned clockwise and scaled.</summary>
    public static void At(this Sketch sketch, Vector2 origin, Action paint, float degrees = 0, float scale = 1)
    {
        var turned = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        sketch.Transformed(turned with { Translation = origin }, paint);
    }

    /// <summary>Paints once for each direction in which a range reaches, with that direction along x.</summary>
    public static void Toward(this Sketch sketch, BlockData.RangeType range, Vector2 origin, Action paint)
    {
        int[] directions = range switch
        {
            BlockData.RangeType.WIDTH => [0, 180],
            BlockData.RangeType.HEIGHT => [90, 270],
            BlockData.RangeType.CROSS => [0, 90, 180, 270],
            _ => [0, 45, 90, 135, 180, 225, 270, 315],
        };
        foreach (int degrees in directions)
            sketch.At(origin, paint, degrees);
    }

    /// <summary>A face over a dark lip, with a gloss on its upper third.</summary>
    public static void Slab(this Sketch sketch, Color color, int span = 1)
    {
        float side = Cell * span - 2 * Gap, radius = 11 + 3 * span, lip = Lip + 2 * (span - 1), rim = 2 + 2 * span;
        sketch.Box(new Rect(Gap, Gap, side, side), radius, LipOf(color));
        sketch.Box(new Rect(Gap, Gap, side, side - lip), radius, FaceOf(color));
        sketch.Box(new Rect(Gap + rim * 1.55f, Gap + rim, side - rim * 3.1f, side * 0.33f), radius * 0.62f, s_gloss);
    }

    /// <summary>The same in the shape of a convex outline.</summary>
    public static void Slab(this Sketch sketch, Vector2[] outline, Color color, float rounding = 9)
    {
        var body = Polygons.Inset(outline, Gap * 0.75f);
        var face = Polygons.Overlap(body, [.. body.Select(corner => corner - new Vector2(0, Lip))]);
        var bounds = Polygons.Bounds(face);
        var gloss = Polygons.Clip(Polygons.Inset(face, 4.5f), bounds.Min + new Vector2(0, bounds.Height * 0.44f), -Vector2.UnitY);
        sketch.Polygon(body, LipOf(color), cornerRadius: rounding);
        sketch.Polygon(face, FaceOf(color), cornerRadius: rounding);
        sketch.Polygon(gloss, s_gloss, cornerRadius: rounding * 0.7f);
    }

    /// <summary>The same as a disc.</summary>
    public static void Disc(this Sketch sketch, Vector2 center, float radius, Color color)
    {
        float lip = radius / 6;
        sketch.Circle(center, radius, LipOf(color));
        sketch.Oval(new Rect(center.X - radius + 0.4f, center.Y - radius, 2 * radius - 0.8f, 2 * radius - lip), FaceOf(color));
        sketch.Oval(Rect.Around(center - new Vector2(0, radius * 0.53f), new Vector2(1.2f, 0.68f) * radius), s_gloss);
    }

    /// <summary>A filled path with softened corners and a dark edge, which stands out on any ground.</summary>
    public static void Badge(this Sketch sketch, string path, Color color, float softness = 3)
    {
        sketch.Path(path, Theme.Ink.WithAlpha(0.55f), softness + 3.5f);
        sketch.Path(path, color, softness);
        sketch.Path(path, color);
    }

    public static void Rivet(this Sketch sketch, Vector2 center, float radius)
    {
        sketch.Circle(center + new Vector2(0, radius / 4), radius * 1.15f, Theme.Ink.WithAlpha(0.45f));
        sketch.Circle(center, radius, Brush.Vertical(Color.White, Theme.Steel.Lighter(0.25f)));
        sketch.Line(
            center - new Vector2(radius * 0.42f), center + new Vector2(radius * 0.42f), LipOf(Theme.Steel), radius * 0.4f);
    }

    public static void Digits(this Sketch sketch, string text, Vector2 center, float size, Color? color = null)
    {
        var style = Theme.Number.OneLine().In(color ?? Color.White);
        var box = Rect.Around(center, new Vector2(size * (text.Length + 1), size * 2));
        sketch.Text(text, box, style with { Size = size, MinSize = size, Outline = Theme.Ink.WithAlpha(0.8f) });
    }
}
