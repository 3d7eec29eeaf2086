/*
 * Draws widgets and sprites into Skia bitmaps and compares the pixels with the pointer's hits,
 * with another way of drawing the same thing, or with the expected colour. FrameRenderer.Draw does
 * a whole picture in one call, while Record gives a frame that can be drawn area by area and on
 * several canvases. The figures at the end are records, equal when their values are, so widgets
 * with equal figures can share one baked picture.
 */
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
        // The image is 400 wide but starts 50 into a clipping frame 200 wide, so only 150 of it
        // shows, and the pointer must miss the rest.
        var image = frame.Add(new Image(Color.White) { BlocksPointer = true }.Place(50, 50, 400, 100));
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        FrameRenderer.Draw(canvas, width, height);

        var fit = new ScreenFit(width, height);
        var pixels = bitmap.Pixels;
        int hits = 0, disagreements = 0;
        for (int i = 0; i < pixels.Length; i += 3)
        {
            // Pixel i lies in column i % width and row i / width, and the added half takes its
            // centre.
            bool isHit = Pointer.WidgetAt(fit.ToScreen(new Vector2(i % width + 0.5f, i / width + 0.5f))) == image;
            hits += isHit ? 1 : 0;
            // The comparison with 127 binds before the equality, so this asks whether "hit" and
            // "drawn white" agree.
            disagreements += isHit == pixels[i].Red > 127 ? 0 : 1;
        }

        // Without enough hits, an empty picture that the pointer never meets would pass as full
        // agreement.
        Assert.True(hits > 500);
        // Up to 4 percent may differ, which leaves room for pixels cut by an edge.
        Assert.InRange(disagreements, 0, hits / 25);
    }

    [Theory]
    [InlineData(90, 1)]
    [InlineData(-45, 1)]
    [InlineData(135, -1)]
    public void ARoundSpriteIsTurnedMirroredAndTintedLikeAnyOther(float degrees, float side)
    {
        Scenes.Add(new Camera());

        // The same sprite is drawn plain and round, one after the other, and its dot must land
        // within 1.5 pixels of the same place.
        var (plain, round) = (Spot(isRound: false), Spot(isRound: true));

        Assert.InRange(Vector2.Distance(plain, round), 0, 1.5f);

        Vector2 Spot(bool isRound)
        {
            var renderer = new SpriteRenderer(new Beetle()) { IsRound = isRound, Color = new Color(1, 0, 0), Rotation = degrees };
            Scenes.Add(renderer).Scale = new Vector2(side, 1);
            using var bitmap = new SKBitmap(360, 640);
            using var canvas = new SKCanvas(bitmap);
            FrameRenderer.Draw(canvas, bitmap.Width, bitmap.Height);
            // Otherwise the plain sprite would still be in the picture of the round one.
            renderer.Destroy();
            // Averages the columns and rows of the red pixels to find the dot's centre: index 725,
            // for example, is column 5 of row 2. If nothing red was drawn, Average throws and the
            // test fails.
            var red = bitmap.Pixels.Index().Where(pixel => pixel.Item is { Red: > 200, Green: < 50 }).ToList();
            return new Vector2((float)red.Average(pixel => pixel.Index % 360), (float)red.Average(pixel => pixel.Index / 360));
        }
    }

    [Fact]
    public void AFrameThatMeetsManyNewPicturesLooksAsItDoesOnceAllAreBaked()
    {
        // Each is too large to be baked at once, so they are baked together on other threads; the lettered one needs the
        // game's own thread, for its font is the game's.
        for (int i = 0; i < 6; i++)
            Root.Add(new Image(new Disc(i)).Place(20 + 230 * (i % 3), 40 + 260 * (i / 3), 200, 220));
        Root.Add(new Image(new Lettered()).Place(20, 600, 680, 200));
        // The same figure at the same size as above, differing only in its tint.
        Root.Add(new Image(new Lettered()) { Color = new Color(1, 0, 0) }.Place(20, 900, 680, 200));

        var first = Drawn(out int firstBakes);
        var again = Drawn(out int laterBakes);

        Assert.Equal(again, first);
        Assert.Equal(firstBakes, laterBakes);
        // Six discs and one lettered picture: the tint is applied when drawing and needs no bake
        // of its own.
        Assert.Equal(7, firstBakes);
    }

    [Fact]
    public void AFrameDrawnOnSeveralThreadsIsTheSameAsOneDrawnOnOne()
    {
        const int Width = 720, Height = 1280;
        Scenes.Add(new Camera());
        // Forty overlapping, turned discs made from only five different figures, spread down the
        // picture so that some cross the border between the two areas at 512.
        for (int i = 0; i < 40; i++)
            Root.Add(new Image(new Disc(i % 5)) { Rotation = 9 * i }.Place(17 * i, 31 * i, 120, 140));
        Scenes.Add(new SpriteRenderer(new Halo()) { Size = new Vector2(5, 5) });
        using SKBitmap one = new(Width, Height), shared = new(Width, Height);
        // The three surfaces share the memory of one bitmap, so each thread can have its own
        // canvas and still draw into the same picture.
        var surfaces = Enumerable.Range(0, 3)
            .Select(_ => SKSurface.Create(shared.Info, shared.GetPixels(), shared.RowBytes)).ToList();

        // Skia rounds a resampled pixel a little differently from one clip to another, so the bands are drawn alike.
        var frame = FrameRenderer.Record(Width, Height);
        using (var canvas = new SKCanvas(one))
        {
            // Strips of 64 rows also end at row 512, where the two areas of the shared drawing
            // meet.
            for (int top = 0; top < Height; top += 64)
                frame.Draw(canvas, new SKRectI(0, top, Width, Math.Min(top + 64, Height)));
        }

        frame.Draw(
            surfaces.ConvertAll(surface => surface.Canvas), [new SKRectI(0, 0, Width, 512), new SKRectI(0, 512, Width, Height)]);
        // The surfaces point into the bitmap's memory and so must go before it does.
        surfaces.ForEach(surface => surface.Dispose());

        Assert.Equal(one.Bytes, shared.Bytes);
        // Two empty bitmaps would be equal too.
        Assert.Contains(shared.Pixels, pixel => pixel.Red > 200);
    }

    [Fact]
    public void ATintedParticleFigureIsBakedWithoutTheGame()
    {
        // A figure that reached for the game's sprites failed on every baking thread and was then baked on the game's own.
        var sprite = Runtime.Local<TintedFigures>().Get(new Halo(), new Color(1, 0, 0));
        var pixels = new Vector2(64, 64);

        SKImage? image = null;
        Exception? error = null;
        // An exception that left this thread would end the whole test process, so it is caught and
        // handed over to the assertion.
        var baker = new Thread(() =>
        {
            try
            {
                image = BakeCache.Render(sprite.Source, sprite.Size, pixels, Vector2.Zero);
            }
            catch (Exception thrown)
            {
                error = thrown;
            }
        });
        baker.Start();
        // The image and the error may be read only once the thread has ended.
        baker.Join();

        Assert.Null(error);
        using var bitmap = SKBitmap.FromImage(image);
        image?.Dispose();

        Assert.True(bitmap.GetPixel(32, 32) is { Red: > 200, Green: < 30, Blue: < 30 });
    }

    /// <summary>
    /// Draws into a new bitmap each time, so equal bytes mean an equal drawing. The count is that
    /// of the game's cache since it started, not of this frame alone.
    /// </summary>
    private static byte[] Drawn(out int bakes)
    {
        using var bitmap = new SKBitmap(720, 1280);
        using var canvas = new SKCanvas(bitmap);
        FrameRenderer.Draw(canvas, bitmap.Width, bitmap.Height);
        bakes = Runtime.Local<BakeCache>().Count;
        return bitmap.Bytes;
    }

    private sealed record Disc(int Shade) : Figure
    {
        public override void Paint(Sketch sketch) =>
            sketch.Oval(sketch.Bounds, Brush.Vertical(new Color(1, 0.2f * Shade, 0), new Color(0, 0, 1)));
    }

    private sealed record Lettered : Figure
    {
        public override Vector2 Size => new(340, 100);

        public override void Paint(Sketch sketch)
        {
            sketch.Box(sketch.Bounds, 12, Color.White);
            sketch.Text("Baked", sketch.Bounds, new TextStyle(60) { Color = new Color(0, 0, 0) });
        }
    }

    /// <summary>
    /// One white dot: its colour comes from the tint alone, and its average pixel gives its
    /// position.
    /// </summary>
    private sealed record Beetle : Figure
    {
        public override void Paint(Sketch sketch) => sketch.Circle(new Vector2(70, 25), 10, Color.White);
    }
}
