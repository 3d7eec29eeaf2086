/*
 * Converts colours, rectangles, matrices and corner lists to Skia's types for the drawing code.
 */
using SkiaSharp;

namespace Tozk.Engine;

/// <summary>The engine's values as Skia wants them.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(color.Argb);

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>The pixels whose centres lie within the rectangle.</summary>
    public static SKRectI ToPixels(this Rect rect)
    {
        // Rounding each edge by itself keeps a shared edge shared: 0.6 to 2.4 becomes 1 to 2, just
        // the pixel centred on 1.5.
        Vector2 min = Vector2.Round(rect.Min), max = Vector2.Round(rect.Max);
        return new SKRectI((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }

    /// <summary>
    /// M12 and M21 trade places because Matrix3x2 multiplies row vectors and Skia column vectors.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKPath ToSkiaPath(this ReadOnlySpan<Vector2> corners)
    {
        using var builder = new SKPathBuilder();
        for (int i = 0; i < corners.Length; i++)
        {
            if (i == 0)
                builder.MoveTo(corners[i].X, corners[i].Y);
            else
                builder.LineTo(corners[i].X, corners[i].Y);
        }

        builder.Close();
        // The path outlives the builder, and the caller must dispose it.
        return builder.Detach();
    }
}
