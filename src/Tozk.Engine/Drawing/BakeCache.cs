using System.Collections.Concurrent;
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
    private const int MostThreads = 8;
    private const float SmallArea = 128 * 128;
    private const int LargeArea = 256 * 256;

    private readonly List<Bake> m_bakes = [];
    private readonly List<Bake> m_wanted = [];
    private readonly SKImage m_blank = SKImage.Create(new SKImageInfo(1, 1));
    private long m_bytes;
    private long m_frame;
    private bool m_isGathering;
    private float m_bakedArea;

    /// <summary>How many pictures are held.</summary>
    public int Count => m_bakes.Count;

    // Until it is initialised, Skia draws without the processor's wider instructions and takes three times as long.
    static BakeCache() => SKGraphics.Init();

    public static SKImage Render(SpriteSource source, Vector2 size, Vector2 pixels, Vector2 margin)
    {
        var bitmap = Blank(pixels, margin);
        try
        {
            Paint(bitmap, source, size, pixels, margin, SKRectI.Create(bitmap.Width, bitmap.Height));
        }
        catch
        {
            bitmap.Dispose();
            throw;
        }

        return Finish(bitmap);
    }

    /// <summary>
    /// From here to <see cref="BakeGathered"/>, new pictures beyond a few small ones are only noted, and a blank one stands in.
    /// </summary>
    public void Gather(bool isGathering = true) => (m_isGathering, m_bakedArea) = (isGathering, 0);

    /// <summary>
    /// Bakes the pictures noted since <see cref="Gather"/> side by side on several threads, a large one in bands. True if
    /// there were any, so that the frame must be worked out again.
    /// </summary>
    public bool BakeGathered()
    {
        m_isGathering = false;
        if (m_wanted.Count == 0)
            return false;
        int threads = Math.Clamp(Environment.ProcessorCount - 1, 1, MostThreads);
        var bitmaps = m_wanted.ConvertAll(wanted => Blank(wanted.Pixels, wanted.Margin));
        var jobs = new List<(int Wanted, SKRectI Band)>();
        for (int i = 0; i < bitmaps.Count; i++)
        {
            int height = bitmaps[i].Height, bands = bitmaps[i].Width * height > LargeArea ? threads : 1;
            for (int band = 0; band < bands; band++)
                jobs.Add((i, new SKRectI(0, height * band / bands, bitmaps[i].Width, height * (band + 1) / bands)));
        }

        // The largest first, and one at a time, so that no thread is left with a long band while the others wait.
        jobs.Sort(static (a, b) => (b.Band.Width * b.Band.Height).CompareTo(a.Band.Width * a.Band.Height));
        var failed = new bool[bitmaps.Count];
        var oneAtATime = Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = threads }, job =>
        {
            var wanted = m_wanted[job.Wanted];
            if (!TryPaint(bitmaps[job.Wanted], wanted.Sprite.Source, wanted.Size, wanted.Pixels, wanted.Margin, job.Band))
                failed[job.Wanted] = true;
        });

        // What failed is baked again on the game's thread, which reports the fault as it always does.
        for (int i = 0; i < bitmaps.Count; i++)
        {
            var wanted = m_wanted[i];
            if (failed[i])
                bitmaps[i].Dispose();
            else
                Store(new Bake(wanted.Sprite, wanted.Size, wanted.Pixels, wanted.Margin, Finish(bitmaps[i])));
        }

        m_wanted.Clear();
        return true;
    }

    public Bake Get(Sprite sprite, Vector2 size, float pixelsPerUnit)
    {
        pixelsPerUnit = Math.Min(pixelsPerUnit, Math.Min(sprite.Source.MostPixels, LongestSide) / Math.Max(size.X, size.Y));
        var pixels = Vector2.Max(Vector2.Round(size * pixelsPerUnit), Vector2.One);
        if (Find(sprite, size, pixels) is { } known)
        {
            known.LastUse = m_frame;
            return known;
        }

        // A few small pictures are cheapest baked at once, for then the frame need not be worked out again.
        float area = pixels.X * pixels.Y;
        if (m_isGathering && m_bakedArea + area > SmallArea)
            return Want(sprite, size, pixels);
        m_bakedArea += area;
        return Add(sprite, size, pixels);
    }

    /// <summary>
    /// The picture in the tint, which is far cheaper to draw than one that is tinted on the way. Null for a large
    /// picture, and for one whose colour keeps changing.
    /// </summary>
    public SKImage? Tinted(Bake bake, Tint tint)
    {
        if (tint == Tint.None || ReferenceEquals(bake.Image, m_blank))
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
        m_blank.Dispose();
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

    private static Vector2 MarginOf(Sprite sprite, Vector2 size, Vector2 pixels)
    {
        var bleed = sprite.Source.BleedAt(size) * pixels / size;
        return new Vector2(MathF.Ceiling(bleed.X), MathF.Ceiling(bleed.Y));
    }

    private static SKBitmap Blank(Vector2 pixels, Vector2 margin)
    {
        var whole = pixels + 2 * margin;
        return new SKBitmap(new SKImageInfo((int)whole.X, (int)whole.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
    }

    /// <summary>Paints the part of the picture that lies in the band, and leaves the rest of the bitmap alone.</summary>
    private static void Paint(SKBitmap bitmap, SpriteSource source, Vector2 size, Vector2 pixels, Vector2 margin, SKRectI band)
    {
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        var canvas = surface.Canvas;
        canvas.ClipRect(band);
        canvas.Clear();
        canvas.Translate(margin.X, margin.Y);
        canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
        source.Paint(canvas, size);
    }

    // A figure that needs the game throws here, for this thread has none: a worker that once ran another game is cleared.
    private static bool TryPaint(SKBitmap bitmap, SpriteSource source, Vector2 size, Vector2 pixels, Vector2 margin, SKRectI band)
    {
        var game = Runtime.Swap(null);
        try
        {
            Paint(bitmap, source, size, pixels, margin, band);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
        finally
        {
            Runtime.Swap(game);
        }
    }

    /// <summary>The painted bitmap as a picture, which takes it over.</summary>
    private static SKImage Finish(SKBitmap bitmap)
    {
        bitmap.SetImmutable();

        // A picture that is known to be opaque is copied without blending, and nothing beneath it is drawn. It keeps the
        // bitmap's pixels, for a copy of a whole screen would cost the frame a millisecond or two.
        using var painted = bitmap.PeekPixels();
        if (painted.ComputeIsOpaque())
        {
            using var opaque = new SKPixmap(bitmap.Info.WithAlphaType(SKAlphaType.Opaque), bitmap.GetPixels(), bitmap.RowBytes);
            return SKImage.FromPixels(opaque, static (_, owner) => ((SKBitmap)owner).Dispose(), bitmap);
        }

        using (bitmap)
            return SKImage.FromBitmap(bitmap);
    }

    private Bake Want(Sprite sprite, Vector2 size, Vector2 pixels)
    {
        foreach (var wanted in m_wanted)
        {
            if (wanted.Sprite == sprite && wanted.Pixels == pixels
                && (!sprite.Source.Stretches || Vector2.DistanceSquared(wanted.Size, size) < 1))
                return wanted;
        }

        m_wanted.Add(new Bake(sprite, size, pixels, MarginOf(sprite, size, pixels), m_blank));
        return m_wanted[^1];
    }

    private Bake Add(Sprite sprite, Vector2 size, Vector2 pixels)
    {
        var margin = MarginOf(sprite, size, pixels);
        return Store(new Bake(sprite, size, pixels, margin, Render(sprite.Source, size, pixels, margin)));
    }

    private Bake Store(Bake bake)
    {
        bake.LastUse = m_frame;
        bake.Sprite.Bakes.Add(bake);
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
