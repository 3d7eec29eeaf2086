using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tozk.Engine;

/// <summary>A frame that is worked out but not yet drawn. It lasts until the next one is recorded.</summary>
public readonly ref struct Frame
{
    // Below this many changed pixels, handing the work to other threads costs more than it saves.
    private const int PixelsWorthSharing = 256 * 256;

    // Areas are cut into bands of this height, so that one large change can be shared too.
    private const int BandHeight = 64;

    private readonly List<Mark> m_marks;

    internal Frame(List<Mark> marks, SKSizeI size)
    {
        m_marks = marks;
        Size = size;
    }

    public SKSizeI Size { get; }

    internal ReadOnlySpan<Mark> Marks => CollectionsMarshal.AsSpan(m_marks);

    public void Draw(SKCanvas canvas) => Draw(canvas, SKRectI.Create(Size));

    /// <summary>Draws one area, and leaves the rest of the canvas as it is.</summary>
    public void Draw(SKCanvas canvas, SKRectI area) => Runtime.Local<MarkRenderers>().First.Draw(canvas, Marks, area);

    /// <summary>
    /// Draws the areas, which must not overlap, on as many threads as there are canvases. All the canvases must paint on the
    /// same pixels; the first is drawn on by the calling thread.
    /// </summary>
    public void Draw(IReadOnlyList<SKCanvas> canvases, ReadOnlySpan<SKRectI> areas)
    {
        long pixels = 0;
        foreach (var area in areas)
            pixels += (long)area.Width * area.Height;
        if (canvases.Count == 1 || pixels < PixelsWorthSharing)
        {
            foreach (var area in areas)
                Draw(canvases[0], area);
            return;
        }

        var bands = Bands(areas);
        var marks = m_marks;
        var renderers = Runtime.Local<MarkRenderers>().Take(canvases.Count);
        int next = -1;
        Parallel.For(0, canvases.Count, new ParallelOptions { MaxDegreeOfParallelism = canvases.Count }, worker =>
        {
            for (int band; (band = Interlocked.Increment(ref next)) < bands.Count;)
                renderers[worker].Draw(canvases[worker], CollectionsMarshal.AsSpan(marks), bands[band]);
        });
    }

    private static List<SKRectI> Bands(ReadOnlySpan<SKRectI> areas)
    {
        var bands = new List<SKRectI>();
        foreach (var area in areas)
        {
            for (int top = area.Top; top < area.Bottom; top += BandHeight)
                bands.Add(new SKRectI(area.Left, top, area.Right, Math.Min(top + BandHeight, area.Bottom)));
        }

        return bands;
    }
}

/// <summary>A mark renderer for each thread that draws a frame: each keeps paints of its own.</summary>
internal sealed class MarkRenderers
{
    private readonly List<MarkRenderer> m_renderers = [new()];

    public MarkRenderer First => m_renderers[0];

    public List<MarkRenderer> Take(int count)
    {
        while (m_renderers.Count < count)
            m_renderers.Add(new MarkRenderer());
        return m_renderers;
    }
}
