namespace Tozk.Engine;

public enum TextAlign
{
    Center,
    Left,
    Right,
}

/// <summary>How a text is set. One that does not fit its box shrinks towards <see cref="MinSize"/>.</summary>
public sealed record TextStyle(float Size)
{
    public float MinSize { get; init; } = 16;

    /// <summary>The heavy face, for numbers and titles, and not the book face.</summary>
    public bool Heavy { get; init; } = true;

    public Color Color { get; init; } = Color.White;

    public Color Outline { get; init; } = Color.Clear;

    /// <summary>How far the outline reaches beyond the glyphs, as a fraction of the size.</summary>
    public float OutlineWidth { get; init; } = 0.085f;

    public TextAlign Align { get; init; }

    /// <summary>Lines start at the top of the box instead of being centred in it.</summary>
    public bool FromTop { get; init; }

    public bool Wraps { get; init; } = true;
}
