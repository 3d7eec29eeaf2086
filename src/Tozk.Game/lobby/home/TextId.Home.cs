/*
 * Numeric keys that captions, buttons and dialogs take in place of literal text; Caption.Say also
 * accepts values to go with a key, as when ChapterNumber is shown with the chapter.
 */
namespace Tozk.Game;

public static partial class TextId
{
    public const int HomeBonusStage = 2014;
    public const int ChapterNumber = 7016;
    public const int HomePictureStage = 7031;
    public const int HomeTopPercent = 7059;
    public const int HomePlay = 12100;
    public const int HomeFirstTry = 12101;
    public const int HomeBoosts = 12102;
    public const int HomeChapters = 12103;
    public const int StageTypeHard = 12104;
    public const int StageTypePuzzle = 12105;
    public const int StageTypeTutorial = 12106;
    public const int StageTypeArt = 12107;
    public const int StageTypeBonus = 12108;
    public const int StageTypeNone = 12109;
}
