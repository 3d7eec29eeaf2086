using SkiaSharp;

namespace Tozk.Engine.Tests;

public sealed class FrameRendererTests : CanvasTest
{
    [Theory]
    [InlineData(360, 640)]
    [InlineData(901, 500)]
    [InlineData(333, 1000)]
    public void ThePointerHitsAWidgetJustWhereItIsDrawnInAWindowOfAnyShape(int width, int height)
    {
        var frame = Root.Add(new Widget { ClipsChildren = true }.Place(40, 100, 200, 300));
        var image = frame.Add(new Image(Color.White) { BlocksPointer = true }.Place(50, 50, 400, 100));
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        FrameRenderer.Draw(canvas, width, height);

        var fit = new ScreenFit(width, height);
        var pixels = bitmap.Pixels;
        int hits = 0, disagreements = 0;
        for (int i = 0; i < pixels.Length; i += 3)
        {
            bool isHit = Pointer.WidgetAt(fit.ToScreen(new Vector2(i % width + 0.5f, i / width + 0.5f))) == image;
            hits += isHit ? 1 : 0;
            disagreements += isHit == pixels[i].Red > 127 ? 0 : 1;
        }

        Assert.True(hits > 500);
        Assert.InRange(disagreements, 0, hits / 25);
    }
}
