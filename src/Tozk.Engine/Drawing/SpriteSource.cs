using System.Globalization;
using SkiaSharp;

namespace Tozk.Engine;

/// <summary>Where a sprite's picture comes from.</summary>
internal abstract class SpriteSource
{
    public abstract Vector2 Size { get; }

    /// <summary>The picture depends on the size it is shown at, not only on the number of pixels.</summary>
    public virtual bool Stretches => false;

    /// <inheritdoc cref="Figure.MostPixels"/>
    public virtual int MostPixels => int.MaxValue;

    /// <summary>How far the picture reaches beyond a box of the given size.</summary>
    public virtual Vector2 BleedAt(Vector2 size) => Vector2.Zero;

    /// <summary>Paints into the box from the origin to <paramref name="size"/>, y down.</summary>
    public abstract void Paint(SKCanvas canvas, Vector2 size);
}

internal sealed class FigureSource(Figure figure) : SpriteSource
{
    public override Vector2 Size => figure.Size;

    public override bool Stretches => figure.Stretches;

    public override int MostPixels => figure.MostPixels;

    public override Vector2 BleedAt(Vector2 size) => figure.Bleed * (Stretches ? Vector2.One : size / Size);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        if (!Stretches)
            canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        figure.Paint(new Sketch(canvas, Stretches ? size : Size));
    }
}

internal sealed class SvgSource(string path) : SpriteSource
{
    private Vector2? m_size;

    // Read from the view box, so that a game that draws nothing never parses its art.
    public override Vector2 Size => m_size ??= File.ReadAllText(path).Split("viewBox=\"", 2) is [_, var rest]
        && rest.Split('"')[0].Split(' ') is [_, _, var width, var height]
        ? new Vector2(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture))
        : throw new ContentException(path, "the picture has no viewBox.");

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var picture = SvgPictures.Get(path);
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }
}

internal sealed class BitmapSource(Func<byte[]> read) : SpriteSource
{
    private readonly Lazy<SKImage?> m_image = new(() => read() is { Length: > 0 } bytes ? SKImage.FromEncodedData(bytes) : null);

    public bool IsReadable => m_image.Value is not null;

    public override Vector2 Size => m_image.Value is { } image ? new(image.Width, image.Height) : Vector2.One;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        if (m_image.Value is { } image)
            canvas.DrawImage(
                image, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
