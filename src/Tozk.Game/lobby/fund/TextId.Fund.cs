/*
 * Text numbers for the fund window's paid offer and collect-all button.
 */
namespace Tozk.Game;

public static partial class TextId
{
    public const int FundPremium = 12420;
    public const int FundCollectAll = 12421;
    public const int FundPitch = 12422;
}
