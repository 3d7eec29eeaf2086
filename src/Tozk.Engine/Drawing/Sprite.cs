namespace Tozk.Engine;

/// <summary>
/// A picture from an SVG file, a bitmap or a <see cref="Figure"/>. Nothing is read or painted until it is needed.
/// </summary>
public sealed class Sprite
{
    private const int TurnSteps = 32;

    private Sprite?[]? m_turns;

    internal Sprite(string name, SpriteSource source) => (Name, Source) = (name, source);

    public string Name { get; }

    /// <summary>The natural size in art pixels.</summary>
    public Vector2 Size => Source.Size;

    internal SpriteSource Source { get; }

    /// <summary>The pictures of this sprite at the sizes it was lately shown at.</summary>
    internal List<Bake> Bakes { get; } = [];

    public static implicit operator Sprite(Figure figure) => Of(figure);

    /// <summary>The one sprite of all figures equal to this.</summary>
    public static Sprite Of(Figure figure)
    {
        var known = Runtime.Local<Dictionary<Figure, Sprite>>();
        if (!known.TryGetValue(figure, out var sprite))
            known[figure] = sprite = Unshared(figure);
        return sprite;
    }

    /// <summary>A sprite that is forgotten with its last user, for a figure that is shown once.</summary>
    public static Sprite Unshared(Figure figure) => new(figure.GetType().Name, new FigureSource(figure));

    public static Sprite FromFile(string path, string? name = null) => new(
        name ?? Path.GetFileNameWithoutExtension(path),
        Path.GetExtension(path) == ".svg" ? new SvgSource(path) : new BitmapSource(() => File.ReadAllBytes(path)));

    /// <summary>A sprite from the bytes of a PNG or JPEG file; null when they are no picture.</summary>
    public static Sprite? Decode(byte[] bytes, string name) =>
        new BitmapSource(() => bytes) is { IsReadable: true } source ? new Sprite(name, source) : null;

    /// <summary>The sprite as a PNG file of that many pixels.</summary>
    public byte[] ToPng(int width, int height)
    {
        using var image = BakeCache.Render(Source, new Vector2(width, height), new Vector2(width, height), Vector2.Zero);
        using var data = image.Encode();
        return data.ToArray();
    }

    /// <summary>The sprite, perhaps mirrored left to right, and then turned clockwise by the nearest step.</summary>
    internal Sprite Turned(float degrees, bool isMirrored)
    {
        int step = ((int)MathF.Round(degrees / 360 * TurnSteps) % TurnSteps + TurnSteps) % TurnSteps;
        m_turns ??= new Sprite?[2 * TurnSteps];
        return m_turns[isMirrored ? TurnSteps + step : step] ??=
            Unshared(new TurnedFigure(this, 360f * step / TurnSteps, isMirrored));
    }

    private sealed record TurnedFigure(Sprite Upright, float Degrees, bool IsMirrored) : Figure
    {
        public override Vector2 Size => Upright.Size;

        public override void Paint(Sketch sketch) => sketch.Transformed(
            Matrix3x2.CreateScale(IsMirrored ? -1 : 1, 1, Size / 2)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Degrees), Size / 2),
            () => sketch.Sprite(Upright, sketch.Bounds));
    }
}
