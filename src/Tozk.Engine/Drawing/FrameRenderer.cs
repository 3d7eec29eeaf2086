using SkiaSharp;

namespace Tozk.Engine;

/// <summary>Draws the running game onto any Skia canvas: a window's, or a picture's.</summary>
public static class FrameRenderer
{
    private static readonly SKColor s_bars = new(0xFF0B0A24);

    /// <summary>Fills a canvas of that many pixels, with bars where its shape is not the screen's.</summary>
    public static void Draw(SKCanvas canvas, int width, int height)
    {
        var fit = new ScreenFit(width, height);
        var painter = Runtime.Local<Painter>();
        var items = Runtime.Local<DrawList>().Collect(withWorld: true);
        var main = Camera.Main;
        painter.Canvas = canvas;
        painter.Glows = main?.PostProcessing ?? true;

        canvas.Clear(s_bars);
        int saved = canvas.Save();
        canvas.ClipRect(fit.Area.ToSkia());
        foreach (var camera in Camera.All)
            DrawView(painter, fit, items, camera, withCanvases: camera == main);
        if (main is null)
            DrawView(painter, fit, items, null, withCanvases: true);
        canvas.RestoreToCount(saved);
        Runtime.Local<BakeCache>().EndFrame();
    }

    private static void DrawView(Painter painter, ScreenFit fit, ReadOnlySpan<DrawItem> items, Camera? camera, bool withCanvases)
    {
        var screenToPixels = fit.ToPixels;
        var worldToPixels = (camera?.View ?? Matrix3x2.Identity) * screenToPixels;
        Rect? viewport = camera is null || camera.Viewport == new Rect(0, 0, 1, 1) ? null : camera.ScreenRect;
        if (camera?.ClearColor is { } clear)
        {
            (painter.Matrix, painter.Alpha) = (screenToPixels, 1);
            painter.Fill(camera.ScreenRect, clear);
        }

        foreach (ref readonly var item in items)
        {
            if (item.Visual is not { } visual || item.Alpha <= 0)
                continue;
            if (item.IsOnCanvas && withCanvases)
                DrawVisual(painter, visual, item, screenToPixels, item.Clip?.Transform(screenToPixels));
            else if (!item.IsOnCanvas && camera is not null && (camera.CullingMask >> visual.Layer & 1) != 0)
                DrawVisual(painter, visual, item, worldToPixels, viewport?.Transform(screenToPixels));
        }
    }

    private static void DrawVisual(Painter painter, Visual visual, in DrawItem item, in Matrix3x2 toPixels, Rect? clip)
    {
        const float Overhang = 24;
        if (item.Clip is { } visible && visual is Widget widget
            && !widget.Rect.Inset(-Overhang).Transform(item.Matrix).Overlaps(visible))
            return;

        (painter.Matrix, painter.Alpha, painter.PixelsPerUnit) = (item.Matrix * toPixels, item.Alpha, toPixels.M11);
        if (clip is { } pixels)
        {
            painter.Canvas.Save();
            painter.Canvas.ClipRect(pixels.ToSkia());
        }

        Log.Guard((visual, painter), static call => call.visual.RunDraw(call.painter));
        if (clip is not null)
            painter.Canvas.Restore();
    }
}
