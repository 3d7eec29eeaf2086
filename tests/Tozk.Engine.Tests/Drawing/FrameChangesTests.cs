/*
 * Checks that drawing only the areas FrameChanges finds gives the same picture as drawing
 * everything. The bitmap "kept" is carried from step to step and only patched, so a change that
 * was missed would stay visible as a difference from "whole". Redraw records the frame, draws each
 * area found and returns the number of pixels in them.
 */
using SkiaSharp;

namespace Tozk.Engine.Tests;

public sealed class FrameChangesTests : CanvasTest
{
    private const int Width = 400;
    private const int Height = 640;

    [Fact]
    public void RedrawingOnlyTheChangesGivesThePictureOfAWholeRedraw()
    {
        var window = Root.Add(new Widget { ClipsChildren = true }.Place(40, 100, 300, 300));
        var light = window.Add(new Image(new Halo()).Place(50, 50, 200, 200));
        var plate = window.Add(new Image(Color.Hex(0x3060F0)).Place(100, 100, 90, 60));
        // Each step works on what the earlier ones left. The first pushes the light partly out of
        // the window, so its clipping matters until it is switched off.
        Action[] steps =
        [
            () => light.AnchoredPosition += new Vector2(130, 7),
            () => light.MoveToFront(),
            () => light.Color = Color.Hex(0xFF8000),
            () => light.Scale = new Vector2(1.3f),
            () => (light.FillDirection, light.Fill) = (FillDirection.Clockwise, 0.7f),
            () => light.Fill = 0.6f,
            () => plate.Alpha = 0.5f,
            () => window.ClipsChildren = false,
            () => plate.Active = false,
        ];
        var changes = new FrameChanges();
        using SKBitmap kept = new(Width, Height), whole = new(Width, Height);
        Assert.Equal(Width * Height, Redraw(changes, kept));
        foreach (var step in steps)
        {
            step();
            Assert.InRange(Redraw(changes, kept), 1, Width * Height / 4);
            // Find has already taken in this frame, so asking again without a change must give
            // nothing.
            Assert.Equal(0, Redraw(changes, kept));
            // A new FrameChanges knows no earlier frame and so yields the whole picture.
            Redraw(new FrameChanges(), whole);

            // Skia rounds a resampled pixel a little differently from one clip to another.
            Assert.InRange(kept.Bytes.Zip(whole.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 8);
        }

        changes.Forget();
        Assert.Equal(Width * Height, Redraw(changes, kept));
    }

    /// <returns>How many pixels were drawn.</returns>
    private static int Redraw(FrameChanges changes, SKBitmap bitmap)
    {
        using var canvas = new SKCanvas(bitmap);
        var frame = FrameRenderer.Record(Width, Height);
        int pixels = 0;
        foreach (var area in changes.Find(frame))
        {
            frame.Draw(canvas, area);
            pixels += area.Width * area.Height;
        }

        return pixels;
    }
}
