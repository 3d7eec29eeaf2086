namespace Tozk.Game;

public static partial class Enums
{
    /// <summary>The timed buffs. Unlimited hearts have a slot here but are kept by <see cref="PlayUsable"/>.</summary>
    public enum Buffs
    {
        E_DoubleRuby,
        E_Usable,
        E_Boost_Lazer,
        E_Boost_Break,
        E_Boost_Reflect,
        E_Boost_Ball,
        NUM,
    }
}
