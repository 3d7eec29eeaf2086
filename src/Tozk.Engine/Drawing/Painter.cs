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
    private const int MostFilters = 512;
    private const int SmallSide = 64;

    private static readonly SKSamplingOptions s_exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions s_smooth = new(SKFilterMode.Linear);

    private readonly BakeCache m_bakes = Runtime.Local<BakeCache>();
    private readonly Dictionary<Tint, SKColorFilter> m_filters = [];
    private readonly SKPaint m_imagePaint = new();
    private readonly SKPaint m_shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    private SKCanvas? m_canvas;
    private SKColorFilter? m_filter;

    /// <summary>The main camera's post-processing is on: things that glow should show it.</summary>
    public bool Glows { get; internal set; }

    /// <summary>Multiplies the alpha of everything drawn. It is set anew for each visual.</summary>
    public float Alpha { get; set; }

    /// <summary>From the visual's coordinates to pixels. A visual may put a matrix of its own before it.</summary>
    public Matrix3x2 Matrix { get; set; }

    /// <summary>Pixels to a unit of the camera or canvas, before any object's scale.</summary>
    internal float PixelsPerUnit { get; set; }

    internal SKCanvas Canvas
    {
        get => m_canvas ?? throw new InvalidOperationException("No frame is being drawn.");
        set => m_canvas = value;
    }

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

    public void Fill(Rect rect, Color color, float radius = 0)
    {
        BeginShape(color, stroke: 0);
        Canvas.DrawRoundRect(rect.ToSkia(), radius, radius, m_shapePaint);
        Canvas.Restore();
    }

    public void Circle(Vector2 center, float radius, Color color, float stroke = 0)
    {
        BeginShape(color, stroke);
        Canvas.DrawCircle(center.X, center.Y, radius, m_shapePaint);
        Canvas.Restore();
    }

    public void Line(Vector2 from, Vector2 to, Color color, float stroke)
    {
        BeginShape(color, stroke);
        Canvas.DrawLine(from.X, from.Y, to.X, to.Y, m_shapePaint);
        Canvas.Restore();
    }

    public void Polygon(ReadOnlySpan<Vector2> corners, Color color)
    {
        using var path = corners.ToSkiaPath();
        BeginShape(color, stroke: 0);
        Canvas.DrawPath(path, m_shapePaint);
        Canvas.Restore();
    }

    /// <summary>Confines drawing to the rectangle until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect)
    {
        Canvas.Save();
        Canvas.ClipRect(rect.Transform(Matrix).ToSkia());
    }

    /// <summary>Confines drawing to the polygon until <see cref="PopClip"/>.</summary>
    public void PushClip(ReadOnlySpan<Vector2> corners)
    {
        using var path = corners.ToSkiaPath();
        path.Transform(Matrix.ToSkia());
        Canvas.Save();
        Canvas.ClipPath(path, antialias: true);
    }

    public void PopClip() => Canvas.Restore();

    private void BeginShape(Color color, float stroke)
    {
        m_shapePaint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        m_shapePaint.IsStroke = stroke > 0;
        m_shapePaint.StrokeWidth = stroke;
        Canvas.Save();
        Canvas.Concat(Matrix.ToSkia());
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
        var image = tinted ?? bake.Image;
        PrepareImagePaint(tint.A, blend, tinted is null ? FilterFor(shade) : null);
        if (IsPixelForPixel(toPixels, bake.Pixels))
        {
            var corner = Vector2.Round(centered.Translation - whole / 2 + new Vector2(0.01f));
            Canvas.DrawImage(image, corner.X, corner.Y, s_exact, m_imagePaint);
            return;
        }

        Canvas.Save();
        Canvas.Concat(toPixels.ToSkia());
        Canvas.DrawImage(image, -whole.X / 2, -whole.Y / 2, s_smooth, m_imagePaint);
        Canvas.Restore();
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

    private void PrepareImagePaint(float alpha, Blend blend, SKColorFilter? filter)
    {
        m_imagePaint.Color = Color.White.WithAlpha(alpha * Alpha).ToSkia();
        m_imagePaint.BlendMode = blend == Blend.Add ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        if (filter != m_filter)
            m_imagePaint.ColorFilter = m_filter = filter;
    }

    private SKColorFilter FilterFor(Tint tint)
    {
        if (m_filters.TryGetValue(tint, out var filter))
            return filter;
        if (m_filters.Count >= MostFilters)
            m_filters.Clear();
        return m_filters[tint] = tint.ToFilter();
    }
}
