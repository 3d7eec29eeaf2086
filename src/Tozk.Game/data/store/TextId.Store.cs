/*
 * Holds the numbers of store texts as constants.
 */
namespace Tozk.Game;

public static partial class TextId
{
    public const int PeriodProductName = 2094;
    public const int FreePrice = 6000;
}
