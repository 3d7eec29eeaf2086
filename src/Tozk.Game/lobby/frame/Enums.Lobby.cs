/*
 * Numbers the tabs and help topics; MainArea values run from 0, so NUM is the tab count, 5.
 */
namespace Tozk.Game;

public static partial class Enums
{
    public enum MainArea
    {
        E_Rand,
        E_Rank,
        E_Home,
        E_Store,
        E_Ball,
        NUM,
    }

    public enum Helper
    {
        E_WeekRank,
        E_StarRank,
        E_Fund,
        E_Rush,
        E_WinBonus,
        E_Chapter,
    }
}
