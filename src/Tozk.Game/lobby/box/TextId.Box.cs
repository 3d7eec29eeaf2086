/*
 * Text numbers for the random box; BoxOdds titles its chances window.
 */
namespace Tozk.Game;

public static partial class TextId
{
    public const int BoxTitle = 12210;
    public const int BoxHint = 12211;
    public const int BoxOpen = 12212;
    public const int BoxOdds = 12213;
}
