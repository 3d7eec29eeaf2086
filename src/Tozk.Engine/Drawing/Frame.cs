using SkiaSharp;

namespace Tozk.Engine;

/// <summary>A frame that is worked out but not yet drawn. It lasts until the next one is recorded.</summary>
public readonly ref struct Frame
{
    internal Frame(ReadOnlySpan<Mark> marks, SKSizeI size)
    {
        Marks = marks;
        Size = size;
    }

    public SKSizeI Size { get; }

    internal ReadOnlySpan<Mark> Marks { get; }

    public void Draw(SKCanvas canvas) => Draw(canvas, SKRectI.Create(Size));

    /// <summary>Draws one area, and leaves the rest of the canvas as it is.</summary>
    public void Draw(SKCanvas canvas, SKRectI area) => Runtime.Local<MarkRenderer>().Draw(canvas, Marks, area);
}
