/*
 * Names the numbers of the texts that the stage and its popups show. They are given to Phrase.Of
 * or straight to a Caption, as ComboCounter does with Combo.
 */
namespace Tozk.Game;

public static partial class TextId
{
    public const int Stage = 2012;
    public const int WinStreakLocked = 2015;
    public const int ClearChapterToUnlock = 2145;
    /// <summary>
    /// Takes one argument, the percentage of balls gained, which BonusBanner works out from the
    /// number of wins.
    /// </summary>
    public const int WinStreakBalls = 7094;
    public const int ItemNameBall = 7049;
    public const int Recall = 11000;
    public const int DragHereToCancel = 11001;
    public const int Combo = 11002;
    public const int ExtraBallsBonus = 11003;
    public const int ComplimentPerfect = 11004;
    public const int ComplimentGood = 11005;
    public const int ComplimentNice = 11006;
    public const int ComplimentGreat = 11007;
    public const int ComplimentAmazing = 11008;
    public const int ComplimentFantastic = 11009;
    public const int StageBroken = 11011;
    public const int WinStreakHint = 11012;
    public const int FirstShotHint = 11013;
    public const int ChooseBall = 11014;
    public const int BackToLobby = 11015;
}
