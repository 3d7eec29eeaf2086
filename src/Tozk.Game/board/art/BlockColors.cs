namespace Qelt;

/// <summary>The colours that special kinds are known by. The hit-point shades are the theme's.</summary>
public static class BlockColors
{
    /// <summary>The slab under an emblem.</summary>
    public static readonly Color Dark = Theme.Locked;

    public static readonly Color Bomb = Theme.Warning;
    public static readonly Color Heal = Theme.Main;
    public static readonly Color Poison = Color.Hex(0xB6F03C);
    public static readonly Color Ghost = Color.Hex(0xC9C2FF);
    public static readonly Color Shutter = Color.Hex(0x2FB8D9);
    public static readonly Color Crystal = Theme.Second;
    public static readonly Color Big = Color.Hex(0x7A5CFF);
    public static readonly Color WeakSpot = Color.Hex(0xFFA033);

    /// <summary>Of the five keys and their locks.</summary>
    public static readonly IReadOnlyList<Color> Pairs =
        [.. new uint[] { 0xFFD43B, 0x3DDCFF, 0xFF6FA5, 0x8BE04A, 0xFF9440 }.Select(Color.Hex)];
}
