using SkiaSharp;

namespace Tozk.Engine;

/// <summary>Draws the running game onto any Skia canvas: a window's, or a picture's.</summary>
public static class FrameRenderer
{
    private const int MostRounds = 3;

    private static readonly Color s_bars = Color.Hex(0x0B0A24);

    /// <summary>Fills a canvas of that many pixels, with bars where its shape is not the screen's.</summary>
    public static void Draw(SKCanvas canvas, int width, int height) => Record(width, height).Draw(canvas);

    /// <summary>Works out the present frame for a canvas of that many pixels, and bakes what it needs.</summary>
    public static Frame Record(int width, int height)
    {
        // A frame that meets many new pictures is worked out again once they are baked. What it draws may depend on the
        // pictures it finds, so a few rounds are allowed, and the last bakes whatever is still missing as it goes.
        var bakes = Runtime.Local<BakeCache>();
        for (int round = 1; ; round++)
        {
            bakes.Gather(round < MostRounds);
            var frame = RecordOnce(width, height);
            if (!bakes.BakeGathered())
            {
                bakes.EndFrame();
                return frame;
            }
        }
    }

    private static Frame RecordOnce(int width, int height)
    {
        var fit = new ScreenFit(width, height);
        var painter = Runtime.Local<Painter>();
        var items = Runtime.Local<DrawList>().Collect(withWorld: true);
        var main = Camera.Main;
        painter.Glows = main?.PostProcessing ?? true;
        painter.BeginFrame();

        var whole = new Rect(0, 0, width, height);
        painter.Begin(Matrix3x2.Identity, alpha: 1, whole);
        painter.Fill(whole, s_bars);
        foreach (var camera in Camera.All)
            DrawView(painter, fit, items, camera, withCanvases: camera == main);
        if (main is null)
            DrawView(painter, fit, items, null, withCanvases: true);
        return new Frame(painter.Marks, new SKSizeI(width, height));
    }

    private static void DrawView(Painter painter, ScreenFit fit, ReadOnlySpan<DrawItem> items, Camera? camera, bool withCanvases)
    {
        var screenToPixels = fit.ToPixels;
        var worldToPixels = (camera?.View ?? Matrix3x2.Identity) * screenToPixels;
        Rect? viewport = camera is null || camera.Viewport == new Rect(0, 0, 1, 1) ? null : camera.ScreenRect;
        if (camera?.ClearColor is { } clear)
        {
            painter.Begin(screenToPixels, alpha: 1, fit.Area);
            painter.Fill(camera.ScreenRect, clear);
        }

        foreach (ref readonly var item in items)
        {
            if (item.Visual is not { } visual || item.Alpha <= 0)
                continue;
            if (item.IsOnCanvas && withCanvases)
                DrawVisual(painter, visual, item, screenToPixels, PixelsOf(item.Clip, fit));
            else if (!item.IsOnCanvas && camera is not null && (camera.CullingMask >> visual.Layer & 1) != 0)
                DrawVisual(painter, visual, item, worldToPixels, PixelsOf(viewport, fit));
        }
    }

    private static Rect PixelsOf(Rect? clip, ScreenFit fit) => clip?.Transform(fit.ToPixels).Intersect(fit.Area) ?? fit.Area;

    private static void DrawVisual(Painter painter, Visual visual, in DrawItem item, in Matrix3x2 toPixels, Rect pixels)
    {
        const float Overhang = 24;
        if (item.Clip is { } visible && visual is Widget widget
            && !widget.Rect.Inset(-Overhang).Transform(item.Matrix).Overlaps(visible))
            return;

        painter.Begin(item.Matrix * toPixels, item.Alpha, pixels);
        painter.PixelsPerUnit = toPixels.M11;
        Log.Guard((visual, painter), static call => call.visual.RunDraw(call.painter));
    }
}
