using SkiaSharp;

namespace Tozk.Engine;

/// <summary>
/// The vector surface that a <see cref="Figure"/> paints on. As in an SVG file, its origin is the top left corner and y runs
/// down. A shape is filled, or outlined with round joins when a stroke width is given.
/// </summary>
public sealed class Sketch
{
    private readonly SKCanvas m_canvas;

    internal Sketch(SKCanvas canvas, Vector2 size) => (m_canvas, Size) = (canvas, size);

    public Vector2 Size { get; }

    public Rect Bounds => new(Vector2.Zero, Size);

    public void Box(Rect rect, float radius, Brush brush, float stroke = 0)
    {
        using var paint = PaintFor(brush, rect.ToSkia(), stroke);
        m_canvas.DrawRoundRect(rect.ToSkia(), radius, radius, paint);
    }

    public void Oval(Rect rect, Brush brush, float stroke = 0)
    {
        using var paint = PaintFor(brush, rect.ToSkia(), stroke);
        m_canvas.DrawOval(rect.ToSkia(), paint);
    }

    public void Circle(Vector2 center, float radius, Brush brush, float stroke = 0) =>
        Oval(Rect.Around(center, new Vector2(2 * radius)), brush, stroke);

    public void Line(Vector2 from, Vector2 to, Brush brush, float stroke)
    {
        using var paint = PaintFor(brush, Rect.Between(from, to).ToSkia(), stroke);
        m_canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
    }

    public void Polygon(ReadOnlySpan<Vector2> corners, Brush brush, float stroke = 0, float cornerRadius = 0)
    {
        using var path = corners.ToSkiaPath();
        using var paint = PaintFor(brush, path.Bounds, stroke);
        using var rounding = cornerRadius > 0 ? SKPathEffect.CreateCorner(cornerRadius) : null;
        paint.PathEffect = rounding;
        m_canvas.DrawPath(path, paint);
    }

    /// <summary>A shape in SVG path notation.</summary>
    public void Path(string data, Brush brush, float stroke = 0)
    {
        using var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}");
        using var paint = PaintFor(brush, path.TightBounds, stroke);
        m_canvas.DrawPath(path, paint);
    }

    /// <summary>Another sprite, as sharp as the rest of the sketch.</summary>
    public void Sprite(Sprite sprite, Rect rect, Color? tint = null) => Paint(sprite.Source, rect, tint);

    /// <summary>
    /// Another figure, painted afresh rather than looked up among the game's sprites, so that a picture baked on another
    /// thread may hold it.
    /// </summary>
    public void Figure(Figure figure, Rect rect, Color? tint = null) => Paint(new FigureSource(figure), rect, tint);

    private void Paint(SpriteSource source, Rect rect, Color? tint)
    {
        using var filter = tint is { } color ? SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.Modulate) : null;
        using var paint = new SKPaint { ColorFilter = filter };
        int saved = tint is null ? m_canvas.Save() : m_canvas.SaveLayer(paint);
        m_canvas.Translate(rect.X, rect.Y);
        source.Paint(m_canvas, rect.Size);
        m_canvas.RestoreToCount(saved);
    }

    /// <summary>Text laid out in a box, shrunk to fit as its style allows.</summary>
    public void Text(string text, Rect box, TextStyle style) =>
        TextLayout.Fit(ShapedText.Of(text, style, Font.Default), style, box.Size).Paint(m_canvas, box);

    /// <summary>Paints under a transform.</summary>
    public void Transformed(Matrix3x2 matrix, Action paint)
    {
        m_canvas.Save();
        m_canvas.Concat(matrix.ToSkia());
        paint();
        m_canvas.Restore();
    }

    /// <summary>Paints only inside a rounded box.</summary>
    public void Clipped(Rect rect, float radius, Action paint)
    {
        using var box = new SKRoundRect(rect.ToSkia(), radius);
        m_canvas.Save();
        m_canvas.ClipRoundRect(box, antialias: true);
        paint();
        m_canvas.Restore();
    }

    /// <summary>Paints only inside a polygon.</summary>
    public void Clipped(ReadOnlySpan<Vector2> corners, Action paint)
    {
        using var path = corners.ToSkiaPath();
        m_canvas.Save();
        m_canvas.ClipPath(path, antialias: true);
        paint();
        m_canvas.Restore();
    }

    private static SKPaint PaintFor(Brush brush, SKRect bounds, float stroke)
    {
        using var shader = ShaderFor(brush, bounds);
        return new SKPaint
        {
            IsAntialias = true,
            IsDither = shader is not null,
            Color = shader is null ? brush.Colors[0].ToSkia() : SKColors.White,
            Shader = shader,
            IsStroke = stroke > 0,
            StrokeWidth = stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }

    private static SKShader? ShaderFor(Brush brush, SKRect bounds)
    {
        var colors = Array.ConvertAll(brush.Colors, color => color.ToSkia());
        var unitToBounds = SKMatrix.CreateScaleTranslation(
            Math.Max(bounds.Width, 1e-3f), Math.Max(bounds.Height, 1e-3f), bounds.Left, bounds.Top);
        const SKShaderTileMode Clamp = SKShaderTileMode.Clamp;
        return brush.Kind switch
        {
            BrushKind.Vertical => SKShader.CreateLinearGradient(default, new(0, 1), colors, brush.Stops, Clamp, unitToBounds),
            BrushKind.Horizontal => SKShader.CreateLinearGradient(default, new(1, 0), colors, brush.Stops, Clamp, unitToBounds),
            BrushKind.Radial => SKShader.CreateRadialGradient(new(0.5f, 0.5f), 0.5f, colors, brush.Stops, Clamp, unitToBounds),
            _ => null,
        };
    }
}
