namespace Tozk.Game;

public static partial class Enums
{
    /// <summary>What the rankings tab shows: one of three notices, or one of the two boards.</summary>
    public enum RankState
    {
        E_Disconnect_Network,
        E_Weekly_Not_Season,
        E_Weekly_Regist,
        E_Weekly,
        E_Manually,
    }
}
