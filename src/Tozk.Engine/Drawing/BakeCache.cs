using SkiaSharp;

namespace Tozk.Engine;

/// <summary>An opaque colour that multiplies a picture, or that fills its shape.</summary>
internal readonly record struct Tint(uint Rgb, bool IsSilhouette)
{
    public static Tint None => new(uint.MaxValue, false);

    public SKColorFilter ToFilter() =>
        SKColorFilter.CreateBlendMode(Rgb, IsSilhouette ? SKBlendMode.SrcIn : SKBlendMode.Modulate);
}

/// <summary>
/// A sprite's picture at one size in pixels, with <paramref name="Margin"/> more pixels on each side for its bleed.
/// </summary>
internal sealed record Bake(Sprite Sprite, Vector2 Size, Vector2 Pixels, Vector2 Margin, SKImage Image)
{
    public long LastUse { get; set; }

    /// <summary>Copies of the picture that are already tinted.</summary>
    public List<(Tint Tint, SKImage Image)> Tints { get; } = [];

    public bool IsOpaque { get; } = Image.AlphaType == SKAlphaType.Opaque;

    public long ImageBytes => 4L * Image.Width * Image.Height;

    public long Bytes => ImageBytes * (1 + Tints.Count);
}

/// <summary>
/// Bakes each sprite on first use at a size, and lets go of the pictures that were unused longest when memory is tight.
/// </summary>
internal sealed class BakeCache : IDisposable
{
    private const long Budget = 24 << 20;
    private const int MostBakes = 2000;
    private const int LongestSide = 4096;
    private const int MostTints = 12;
    private const int LargestTintBytes = 256 << 10;

    private readonly List<Bake> m_bakes = [];
    private long m_bytes;
    private long m_frame;

    // Until it is initialised, Skia draws without the processor's wider instructions and takes three times as long.
    static BakeCache() => SKGraphics.Init();

    public static SKImage Render(SpriteSource source, Vector2 size, Vector2 pixels, Vector2 margin)
    {
        var whole = pixels + 2 * margin;
        using var bitmap =
            new SKBitmap(new SKImageInfo((int)whole.X, (int)whole.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(margin.X, margin.Y);
            canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
            source.Paint(canvas, size);
        }

        // A picture that is known to be opaque is copied without blending, and nothing beneath it is drawn.
        using var painted = bitmap.PeekPixels();
        if (painted.ComputeIsOpaque())
            return SKImage.FromPixelCopy(bitmap.Info.WithAlphaType(SKAlphaType.Opaque), bitmap.GetPixels());
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    public Bake Get(Sprite sprite, Vector2 size, float pixelsPerUnit)
    {
        pixelsPerUnit = Math.Min(pixelsPerUnit, Math.Min(sprite.Source.MostPixels, LongestSide) / Math.Max(size.X, size.Y));
        var pixels = Vector2.Max(Vector2.Round(size * pixelsPerUnit), Vector2.One);
        var bake = Find(sprite, size, pixels) ?? Add(sprite, size, pixels);
        bake.LastUse = m_frame;
        return bake;
    }

    /// <summary>
    /// The picture in the tint, which is far cheaper to draw than one that is tinted on the way. Null for a large
    /// picture, and for one whose colour keeps changing.
    /// </summary>
    public SKImage? Tinted(Bake bake, Tint tint)
    {
        if (tint == Tint.None)
            return bake.Image;
        foreach (var known in bake.Tints)
        {
            if (known.Tint == tint)
                return known.Image;
        }

        if (bake.Tints.Count >= MostTints || bake.ImageBytes > LargestTintBytes)
            return null;
        using var filter = tint.ToFilter();
        using var paint = new SKPaint { ColorFilter = filter };
        using var surface = SKSurface.Create(bake.Image.Info);
        surface.Canvas.DrawImage(bake.Image, 0, 0, SKSamplingOptions.Default, paint);
        bake.Tints.Add((tint, surface.Snapshot()));
        m_bytes += bake.ImageBytes;
        return bake.Tints[^1].Image;
    }

    public void EndFrame()
    {
        if (m_bytes > Budget || m_bakes.Count > MostBakes)
            Trim();
        m_frame++;
    }

    public void Dispose()
    {
        m_bakes.ForEach(Release);
        m_bakes.Clear();
    }

    private static Bake? Find(Sprite sprite, Vector2 size, Vector2 pixels)
    {
        foreach (var bake in sprite.Bakes)
        {
            if (bake.Pixels == pixels && (!sprite.Source.Stretches || Vector2.DistanceSquared(bake.Size, size) < 1))
                return bake;
        }

        return null;
    }

    private Bake Add(Sprite sprite, Vector2 size, Vector2 pixels)
    {
        var bleed = sprite.Source.BleedAt(size) * pixels / size;
        var margin = new Vector2(MathF.Ceiling(bleed.X), MathF.Ceiling(bleed.Y));
        var bake = new Bake(sprite, size, pixels, margin, Render(sprite.Source, size, pixels, margin));
        sprite.Bakes.Add(bake);
        m_bakes.Add(bake);
        m_bytes += bake.Bytes;
        return bake;
    }

    private void Trim()
    {
        // What the last frame showed stays, whatever it costs.
        m_bakes.Sort(static (a, b) => b.LastUse.CompareTo(a.LastUse));
        while (m_bakes is [.., var oldest] && oldest.LastUse < m_frame
            && (m_bytes > Budget * 3 / 4 || m_bakes.Count > MostBakes * 3 / 4))
        {
            Release(oldest);
            m_bakes.RemoveAt(m_bakes.Count - 1);
        }
    }

    private void Release(Bake bake)
    {
        m_bytes -= bake.Bytes;
        bake.Sprite.Bakes.RemoveAll(other => ReferenceEquals(other, bake));
        bake.Image.Dispose();
        bake.Tints.ForEach(tint => tint.Image.Dispose());
    }
}
