namespace Qelt;

/// <summary>Where a kind shows its hit points, and how large.</summary>
/// <param name="Scale">Against the digit sprites' own size.</param>
/// <param name="Offset">From the block's centre, in world units.</param>
/// <param name="Room">The digits that fit at that scale; a longer number shrinks.</param>
public sealed record NumberStyle(float Scale, Vector2 Offset, float Room)
{
    public static readonly NumberStyle Centered = new(1.27f, new(0, 0.025f), 3.5f);

    /// <summary>Inside a round emblem or a narrow shape.</summary>
    public static readonly NumberStyle Inset = new(1.08f, new(0, 0.015f), 2.8f);

    public static readonly NumberStyle UnderEmblem = new(0.98f, new(0, -0.165f), 4);
}

/// <summary>A block's hit points, kept within the room that its face has for them.</summary>
public sealed class BlockNumber : Component
{
    /// <summary>Above every block and its effects.</summary>
    public const int Order = 5;

    private readonly NumberStyle m_style;
    private int m_length;

    public BlockNumber(NumberStyle style)
    {
        m_style = style;
        LocalPosition = style.Offset;
        Digits = Add(new SpriteText());
    }

    public SpriteText Digits { get; }

    /// <summary>Nothing is shown for a value at or below the cut line.</summary>
    public void Show(int value, int cutline = 0)
    {
        Digits.SetText(value, cutline, 1, Order);
        if (Digits.Length == m_length || Digits.Length == 0)
            return;
        m_length = Digits.Length;
        Scale = new Vector2(m_style.Scale * Math.Min(1, m_style.Room / m_length));
    }
}
