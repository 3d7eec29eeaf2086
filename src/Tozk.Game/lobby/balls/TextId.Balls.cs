/*
 * Adds numeric text ids, such as the purchase dialog's title, to TextId.
 */
namespace Tozk.Game;

public static partial class TextId
{
    public const int BallSelect = 6002;
    public const int BallsHint = 12220;
    public const int BallBuyTitle = 12221;
}
