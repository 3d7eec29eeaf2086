namespace Tozk.Engine;

/// <summary>What a <see cref="Sketch"/> fills with. A gradient spans the bounds of the shape it fills.</summary>
public sealed class Brush
{
    private Brush(BrushKind kind, Color[] colors, float[]? stops = null) => (Kind, Colors, Stops) = (kind, colors, stops);

    internal BrushKind Kind { get; }

    internal Color[] Colors { get; }

    internal float[]? Stops { get; }

    public static implicit operator Brush(Color color) => new(BrushKind.Solid, [color]);

    /// <summary>From top to bottom.</summary>
    public static Brush Vertical(params Color[] colors) => new(BrushKind.Vertical, colors);

    /// <summary>From left to right.</summary>
    public static Brush Horizontal(params Color[] colors) => new(BrushKind.Horizontal, colors);

    /// <summary>From the centre outward.</summary>
    public static Brush Radial(params Color[] colors) => new(BrushKind.Radial, colors);

    /// <summary>The same gradient with its colours at these fractions of the way.</summary>
    public Brush At(params float[] stops) => new(Kind, Colors, stops);
}

internal enum BrushKind
{
    Solid,
    Vertical,
    Horizontal,
    Radial,
}
