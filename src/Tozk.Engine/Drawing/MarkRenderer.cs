/*
 * Replays a frame's marks, in order, onto a canvas for one area of pixels. It passes over marks
 * hidden beneath an opaque one, then clips, transforms and paints the rest one by one. The two
 * paints are shared between marks, so each is set up just before its draw call, and tint filters
 * are kept from one call to the next.
 */
using SkiaSharp;

namespace Tozk.Engine;

/// <summary>Puts marks on a Skia canvas.</summary>
internal sealed class MarkRenderer
{
    private const int MostFilters = 512;

    private readonly Dictionary<Tint, SKColorFilter> m_filters = [];
    private readonly SKPaint m_imagePaint = new();
    private readonly SKPaint m_shapePaint = new() { IsAntialias = true };
    private Tint m_tint = Tint.None;

    /// <summary>Draws those of the marks that show within the area.</summary>
    public void Draw(SKCanvas canvas, ReadOnlySpan<Mark> marks, SKRectI area)
    {
        // Searches from the top down for the last opaque mark that covers the whole area, since
        // nothing beneath it can show. If that is mark 3 of 0 to 4, only 3 and 4 are considered;
        // with none, drawing starts at 0.
        int first = marks.Length - 1;
        while (first > 0 && !(marks[first].IsOpaque && marks[first].Bounds.Contains(area)))
            first--;
        int saved = canvas.Save();
        canvas.ClipRect(area);
        foreach (ref readonly var mark in marks[first..])
        {
            if (mark.Bounds.IntersectsWith(area))
                Draw(canvas, mark);
        }

        canvas.RestoreToCount(saved);
    }

    private static void Confine(SKCanvas canvas, Confines confines)
    {
        canvas.ClipRect(confines.Area);
        if (confines.Polygon is null)
            return;
        using var path = SkiaConversions.ToSkiaPath(confines.Polygon);
        canvas.ClipPath(path, antialias: true);
    }

    private void Draw(SKCanvas canvas, in Mark mark)
    {
        ref readonly var look = ref mark.Look;
        bool changesCanvas = mark.IsCut || look.Kind != MarkKind.Copy;
        if (changesCanvas)
            canvas.Save();
        // The confines are in pixels, so they must be applied before the mark's matrix joins the
        // canvas.
        if (mark.IsCut)
            Confine(canvas, mark.Confines);
        if (look.Kind != MarkKind.Copy)
            canvas.Concat(look.Matrix.ToSkia());
        if (mark.Image is { } image)
            canvas.DrawImage(image, look.Rect.X, look.Rect.Y, new SKSamplingOptions(look.Filter), ImagePaint(look));
        else
            canvas.DrawRoundRect(look.Rect.ToSkia(), look.Radius, look.Radius, ShapePaint(look));
        if (changesCanvas)
            canvas.Restore();
    }

    private SKPaint ShapePaint(in MarkLook look)
    {
        m_shapePaint.Color = look.Argb;
        m_shapePaint.IsStroke = look.Stroke > 0;
        m_shapePaint.StrokeWidth = look.Stroke;
        return m_shapePaint;
    }

    private SKPaint ImagePaint(in MarkLook look)
    {
        m_imagePaint.Color = look.Argb;
        m_imagePaint.BlendMode = look.Blend == Blend.Add ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        var tint = new Tint(look.TintRgb, look.Blend == Blend.Silhouette);
        // The field mirrors the filter now on the paint, so a run of equal tints sets it once.
        if (tint != m_tint)
            (m_imagePaint.ColorFilter, m_tint) = (tint == Tint.None ? null : FilterFor(tint), tint);
        return m_imagePaint;
    }

    private SKColorFilter FilterFor(Tint tint)
    {
        if (m_filters.TryGetValue(tint, out var filter))
            return filter;
        // A 513th tint empties the cache first, and tints needed again are rebuilt.
        if (m_filters.Count >= MostFilters)
            m_filters.Clear();
        return m_filters[tint] = tint.ToFilter();
    }
}
