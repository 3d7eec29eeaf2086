namespace Tozk.Game;

/// <summary>Sweets under a night sky: every colour, type style and measure that the screens are made with.</summary>
public static class Theme
{
    public const float Margin = 18;

    /// <summary>The least width and height of anything that can be pressed.</summary>
    public const float Target = 72;

    public static readonly Color SkyTop = Color.Hex(0x120F38);
    public static readonly Color SkyMiddle = Color.Hex(0x231A63);
    public static readonly Color SkyBottom = Color.Hex(0x4B2585);
    public static readonly Color Well = Color.Hex(0x0C0A2B);
    public static readonly Color Ink = Color.Hex(0x0B0A24);
    public static readonly Color PanelTop = Color.Hex(0x352C8C);
    public static readonly Color PanelBottom = Color.Hex(0x221B63);
    public static readonly Color Rim = Color.Hex(0x6A5CE0);
    public static readonly Color Text = Color.White;
    public static readonly Color QuietText = Color.Hex(0xB9B2FF);
    public static readonly Color Main = Color.Hex(0x3FD97A);
    public static readonly Color Second = Color.Hex(0x4C7DFF);
    public static readonly Color Neutral = Color.Hex(0x4A3FA8);
    public static readonly Color Locked = Color.Hex(0x3A3670);
    public static readonly Color Gold = Color.Hex(0xFFC233);
    public static readonly Color Ruby = Color.Hex(0xFF3D7F);
    public static readonly Color Warning = Color.Hex(0xFF4D6D);
    public static readonly Color Violet = Color.Hex(0xB45CFF);
    public static readonly Color Steel = Color.Hex(0x7C86B8);

    /// <summary>The hit-point shades, from the weakest block's to the strongest's.</summary>
    public static readonly IReadOnlyList<Color> Shades =
        [.. new uint[] { 0x3DDCFF, 0x35E0B0, 0x8BE04A, 0xFFD43B, 0xFFA033, 0xFF6B4A, 0xFF4D8D, 0xB45CFF }.Select(Color.Hex)];

    /// <summary>The foot of the lobby's sky in the morning, by day, in the evening and at night.</summary>
    public static readonly IReadOnlyList<Color> Horizons =
        [Color.Hex(0xD9779F), Color.Hex(0x3F8FE0), Color.Hex(0xE8703F), SkyBottom];

    /// <summary>The lobby's towers at those four times.</summary>
    public static readonly IReadOnlyList<Color> Skylines =
        [Color.Hex(0x35226E), Color.Hex(0x1E2872), Color.Hex(0x36195A), Color.Hex(0x19124A)];

    /// <summary>A score or another number that is the point of its screen.</summary>
    public static readonly TextStyle Huge = Outlined(80);

    /// <summary>The one big word of a screen, and the running score.</summary>
    public static readonly TextStyle Display = Outlined(56);

    public static readonly TextStyle Title = Outlined(42);
    public static readonly TextStyle Heading = Outlined(34);
    public static readonly TextStyle Number = Outlined(28);
    public static readonly TextStyle Small = Outlined(22);
    public static readonly TextStyle Tiny = Outlined(20) with { Outline = Ink.WithAlpha(0.85f), OutlineWidth = 0.12f };
    public static readonly TextStyle Sentence = new(28) { Heavy = false };
    public static readonly TextStyle Quiet = new(26) { Color = QuietText };
    public static readonly TextStyle Note = new(22) { Heavy = false, Color = QuietText };

    public static TextStyle In(this TextStyle style, Color color) => style with { Color = color };

    public static TextStyle Left(this TextStyle style) => style with { Align = TextAlign.Left };

    public static TextStyle Right(this TextStyle style) => style with { Align = TextAlign.Right };

    public static TextStyle OneLine(this TextStyle style) => style with { Wraps = false };

    private static TextStyle Outlined(float size) => new(size) { Outline = Ink.WithAlpha(0.55f) };
}
