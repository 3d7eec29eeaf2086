namespace Tozk.Engine;

/// <summary>
/// The one transform between a window's pixels (y down) and the screen's units (y up), for drawing and pointer alike.
/// </summary>
public readonly struct ScreenFit
{
    public ScreenFit(int pixelWidth, int pixelHeight)
    {
        var pixels = Vector2.Max(new Vector2(pixelWidth, pixelHeight), Vector2.One);
        Scale = Math.Min(pixels.X / Screen.Width, pixels.Y / Screen.Height);
        Area = new Rect(Vector2.Round((pixels - Screen.Size * Scale) / 2), Vector2.Round(Screen.Size * Scale));
    }

    /// <summary>Pixels to a unit.</summary>
    public float Scale { get; }

    /// <summary>The pixels that show the screen; the rest are bars.</summary>
    public Rect Area { get; }

    public Matrix3x2 ToPixels => new(Scale, 0, 0, -Scale, Area.X, Area.Y + Area.Height);

    public Vector2 ToScreen(Vector2 pixel) => new Vector2(pixel.X - Area.X, Area.Y + Area.Height - pixel.Y) / Scale;
}
