namespace Tozk.Game;

public static partial class Enums
{
    /// <summary>What one of today's gifts costs.</summary>
    public enum GiftCondition
    {
        E_Free,
        E_Ad,
    }
}
