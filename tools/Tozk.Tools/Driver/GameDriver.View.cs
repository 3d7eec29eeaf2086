using SkiaSharp;

namespace Tozk.Tools;

public sealed partial class GameDriver
{
    /// <summary>Whether a widget of that name or text is on the screen, covered or not.</summary>
    public bool IsShown(string name) => Shown(name).Count > 0;

    public void UntilShown(string name, float timeout = DefaultTimeout) => Until(() => IsShown(name), timeout, $"{name} shown");

    /// <summary>The texts of the labels on the screen, or of those within a named widget, from back to front.</summary>
    public List<string> Texts(string? within = null)
    {
        Runtime.MakeCurrent();
        var labels = Canvas.ShownWidgets().Select(shown => shown.Widget).OfType<Label>();
        if (within is not null)
        {
            labels = Shown(within) is [var parent, ..]
                ? labels.Intersect(parent.Widget.FindAll<Label>())
                : throw new DriverException($"\"{within}\" is not shown.");
        }

        return [.. labels.Select(label => label.Text).Where(text => text.Length > 0)];
    }

    /// <summary>The present frame, at so many pixels to a screen unit.</summary>
    public SKBitmap Draw(float scale = 1)
    {
        Runtime.MakeCurrent();
        return Draw((int)(Screen.Width * scale), (int)(Screen.Height * scale));
    }

    /// <summary>The present frame, as a window of that many pixels shows it.</summary>
    public SKBitmap Draw(int width, int height)
    {
        Runtime.MakeCurrent();
        var bitmap = new SKBitmap(width, height, isOpaque: true);
        using var canvas = new SKCanvas(bitmap);
        FrameRenderer.Draw(canvas, bitmap.Width, bitmap.Height);
        ThrowIfCallbackFailed();
        return bitmap;
    }

    /// <summary>Writes the present frame to a PNG file.</summary>
    public void Shot(string path, float scale = 1)
    {
        using var bitmap = Draw(scale);
        using var pixels = bitmap.PeekPixels();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        using var file = File.Create(path);
        if (!pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2)))
            throw new DriverException($"Could not write {path}.");
    }

    /// <inheritdoc cref="GameDump.Take"/>
    public string Dump()
    {
        Runtime.MakeCurrent();
        return GameDump.Take();
    }

    private List<ShownWidget> Shown(string name)
    {
        Runtime.MakeCurrent();
        return WidgetFinder.Shown(name);
    }
}
