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

    [Theory]
    [InlineData(90, 1)]
    [InlineData(-45, 1)]
    [InlineData(135, -1)]
    public void ARoundSpriteIsTurnedMirroredAndTintedLikeAnyOther(float degrees, float side)
    {
        Scenes.Add(new Camera());

        var (plain, round) = (Spot(isRound: false), Spot(isRound: true));

        Assert.InRange(Vector2.Distance(plain, round), 0, 1.5f);

        Vector2 Spot(bool isRound)
        {
            var renderer = new SpriteRenderer(new Beetle()) { IsRound = isRound, Color = new Color(1, 0, 0), Rotation = degrees };
            Scenes.Add(renderer).Scale = new Vector2(side, 1);
            using var bitmap = new SKBitmap(360, 640);
            using var canvas = new SKCanvas(bitmap);
            FrameRenderer.Draw(canvas, bitmap.Width, bitmap.Height);
            renderer.Destroy();
            var red = bitmap.Pixels.Index().Where(pixel => pixel.Item is { Red: > 200, Green: < 50 }).ToList();
            return new Vector2((float)red.Average(pixel => pixel.Index % 360), (float)red.Average(pixel => pixel.Index / 360));
        }
    }

    private sealed record Beetle : Figure
    {
        public override void Paint(Sketch sketch) => sketch.Circle(new Vector2(70, 25), 10, Color.White);
    }
}
