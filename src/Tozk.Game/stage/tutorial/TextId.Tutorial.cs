/*
 * Numbers the legend texts of TutorialArt: 13100 for page 11, which also fills in a ball count,
 * 13101 to 13104 for page 13, and 13105 to 13108 for page 29.
 */
namespace Tozk.Game;

public static partial class TextId
{
    public const int TutorialAddsBalls = 13100;
    public const int TutorialReachRow = 13101;
    public const int TutorialReachColumn = 13102;
    public const int TutorialReachCross = 13103;
    public const int TutorialReachAround = 13104;
    public const int TutorialItemBalls = 13105;
    public const int TutorialItemSweep = 13106;
    public const int TutorialItemRockets = 13107;
    public const int TutorialItemUndo = 13108;
}
