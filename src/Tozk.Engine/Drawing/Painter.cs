using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tozk.Engine;

public enum Blend
{
    Normal,

    /// <summary>Adds light.</summary>
    Add,

    /// <summary>Only the sprite's shape, all in the tint: a flash or a shadow.</summary>
    Silhouette,
}

/// <summary>
/// What a <see cref="Visual"/> draws with, in its own coordinates (y up). A sprite is baked at the size it is given, so animate
/// a scale and not a size.
/// </summary>
public sealed class Painter
{
    private const int SmallSide = 64;

    private readonly BakeCache m_bakes = Runtime.Local<BakeCache>();
    private readonly List<Mark> m_marks = [];
    private readonly Stack<Confines> m_outerConfines = [];
    private Confines m_confines;

    /// <summary>The main camera's post-processing is on: things that glow should show it.</summary>
    public bool Glows { get; internal set; }

    /// <summary>Multiplies the alpha of everything drawn. It is set anew for each visual.</summary>
    public float Alpha { get; set; }

    /// <summary>From the visual's coordinates to pixels. A visual may put a matrix of its own before it.</summary>
    public Matrix3x2 Matrix { get; set; }

    /// <summary>Pixels to a unit of the camera or canvas, before any object's scale.</summary>
    internal float PixelsPerUnit { get; set; }

    internal List<Mark> Marks => m_marks;

    public void Draw(Sprite sprite, Rect rect) => Draw(sprite, rect, Color.White);

    public void Draw(Sprite sprite, Rect rect, Color tint, Blend blend = Blend.Normal) =>
        Blit(sprite, rect.Size, Matrix3x2.CreateTranslation(rect.Center) * Matrix, tint, blend);

    /// <summary>Draws the sprite scaled and turned (degrees counter-clockwise) about its centre.</summary>
    public void Draw(
        Sprite sprite, Vector2 center, Vector2 size, Vector2 scale, float rotation, Color tint, Blend blend = Blend.Normal)
    {
        var local = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(rotation));
        local.Translation = center;
        Blit(sprite, size, local * Matrix, tint, blend);
    }

    public void Fill(Rect rect, Color color, float radius = 0) => AddShape(rect, color, radius, stroke: 0);

    public void Circle(Vector2 center, float radius, Color color, float stroke = 0) =>
        AddShape(Rect.Around(center, new Vector2(2 * radius)), color, radius, stroke);

    /// <summary>Confines drawing to the rectangle until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect)
    {
        m_outerConfines.Push(m_confines);
        m_confines = m_confines with { Area = SKRectI.Intersect(m_confines.Area, rect.Transform(Matrix).ToPixels()) };
    }

    /// <summary>Confines drawing to the polygon, in place of any other, until <see cref="PopClip"/>.</summary>
    public void PushClip(ReadOnlySpan<Vector2> corners)
    {
        var polygon = corners.ToArray();
        foreach (ref var corner in polygon.AsSpan())
            corner = Vector2.Transform(corner, Matrix);
        m_outerConfines.Push(m_confines);
        m_confines = m_confines with { Polygon = polygon };
    }

    public void PopClip() => m_confines = m_outerConfines.Pop();

    internal void BeginFrame() => m_marks.Clear();

    /// <summary>Starts afresh for a visual, whatever the last one left behind.</summary>
    internal void Begin(in Matrix3x2 matrix, float alpha, Rect pixels)
    {
        (Matrix, Alpha, m_confines) = (matrix, alpha, new Confines(pixels.ToPixels()));
        m_outerConfines.Clear();
    }

    private void AddShape(Rect rect, Color color, float radius, float stroke)
    {
        uint argb = color.WithAlpha(color.A * Alpha).Argb;
        var look = new MarkLook
        {
            Kind = MarkKind.Shape,
            Rect = rect,
            Matrix = Matrix,
            Argb = argb,
            Radius = radius,
            Stroke = stroke,
        };
        var reach = rect.Inset(-stroke).Transform(Matrix);
        bool covers = color.A * Alpha >= 1 && radius == 0 && Matrix is { M12: 0, M21: 0 }
            && reach.ToSkia().Contains(m_confines.Area);
        if (color.A * Alpha > 0)
            Add(look, image: null, reach.Inset(-1), covers);
    }

    private void Add(in MarkLook look, SKImage? image, Rect reach, bool isOpaque)
    {
        var pixels = reach.ToPixels();
        var bounds = SKRectI.Intersect(pixels, m_confines.Area);
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return;
        bool isRectangle = m_confines.Polygon is null;
        m_marks.Add(new Mark
        {
            Look = look,
            Image = image,
            Confines = m_confines,
            Bounds = bounds,
            IsCut = !isRectangle || bounds != pixels,
            IsOpaque = isRectangle && isOpaque,
        });
    }

    private void Blit(Sprite sprite, Vector2 size, Matrix3x2 centered, Color tint, Blend blend)
    {
        float scale = MathF.Sqrt(Math.Abs(centered.GetDeterminant())) / PixelsPerUnit;
        if (size.X <= 0 || size.Y <= 0 || scale < 1e-3f || tint.A * Alpha < 1 / 255f)
            return;

        // Resampling costs ten times a plain copy, and a small sprite has few sizes: each gets a picture of its own.
        bool isSmall = Math.Max(size.X, size.Y) * scale * PixelsPerUnit <= SmallSide && centered is { M12: 0, M21: 0 };
        var bake = m_bakes.Get(sprite, size, PixelsPerUnit * (isSmall ? scale : DetailFor(scale)));
        var whole = bake.Pixels + 2 * bake.Margin;
        var toPixels = Matrix3x2.CreateScale(size.X / bake.Pixels.X, -size.Y / bake.Pixels.Y) * centered;
        var shade = new Tint(tint.WithAlpha(1).Argb, blend == Blend.Silhouette);
        var tinted = m_bakes.Tinted(bake, shade);
        var look = new MarkLook
        {
            Argb = Color.White.WithAlpha(tint.A * Alpha).Argb,
            TintRgb = (tinted is null ? shade : Tint.None).Rgb,
            Blend = tinted is not null && shade.IsSilhouette ? Blend.Normal : blend,
        };
        if (IsPixelForPixel(toPixels, bake.Pixels))
        {
            look.Rect = new Rect(Vector2.Round(centered.Translation - whole / 2 + new Vector2(0.01f)), whole);
            Add(look, tinted ?? bake.Image, look.Rect, bake.IsOpaque && look.Argb == uint.MaxValue && blend == Blend.Normal);
            return;
        }

        (look.Kind, look.Rect, look.Matrix) = (MarkKind.Resample, Rect.Around(Vector2.Zero, whole), toPixels);
        look.Filter = SKFilterMode.Linear;
        Add(look, tinted ?? bake.Image, look.Rect.Transform(toPixels).Inset(-1), isOpaque: false);
    }

    /// <summary>A sprite shown at half or twice its size, or beyond, gets a picture of its own, so that it stays clean.</summary>
    private static float DetailFor(float scale) => scale switch
    {
        < 0.51f => 0.5f,
        < 1.6f => 1,
        _ => 2,
    };

    private static bool IsPixelForPixel(in Matrix3x2 m, Vector2 pixels) =>
        m.M12 == 0 && m.M21 == 0 && Math.Abs(m.M11 - 1) * pixels.X <= 0.51f && Math.Abs(m.M22 - 1) * pixels.Y <= 0.51f;
}
