/*
 * Names the texts of the popups by number, so that code can pass an id to Phrase.Of or straight to
 * a control such as Caption or Dialog. The numbers are keys, not positions in a list: gaps between
 * them carry no meaning here, and changing one makes its users ask for another text. As constants
 * they are copied into whatever is compiled against them, so a change needs a rebuild of that code
 * too.
 */
namespace Tozk.Game;

public static partial class TextId
{
    public const int PopupPurchased = 2000;
    public const int PopupPurchaseFailed = 2001;
    public const int PopupOffline = 2002;
    public const int PopupSaveReplaced = 2139;
    public const int LeaveStageQuestion = 3000;
    public const int RetryStageQuestion = 3001;
    public const int ContinueOffer = 3002;
    public const int ReviewRequest = 3003;
    public const int ResultScore = 3004;
    public const int PauseHelp = 6006;
    public const int PauseMenu = 6007;
    public const int PauseRetry = 6008;
    public const int PauseContinue = 6009;
    public const int ResultPercentile = 7059;
    public const int BoostsNotAllowed = 7079;
    public const int PauseEffectsOff = 7088;
    public const int PauseEffectsOn = 7089;
    public const int BoostsOffer = 7095;
    /// <summary>
    /// BoostButton appends the ads left and their limit, as in "2/3", so the text itself needs no
    /// count.
    /// </summary>
    public const int BoostForAd = 7124;
    public const int FirstStageGift = 7127;
    public const int ContinueForAd = 7128;
    public const int ResultClear = 11300;
    public const int ResultFailed = 11301;
    public const int ResultNewRecord = 11302;
    public const int ResultOfferBoosts = 11303;
    public const int FailTitle = 11310;
    public const int FailGiveUp = 11311;
    public const int StakesWarning = 11312;
    public const int StakeWinStreak = 11313;
    public const int StakeWeeklyScore = 11314;
    public const int StakeCoinReward = 11315;
    public const int PauseTitle = 11320;
    public const int PauseSound = 11321;
    public const int PauseMusic = 11322;
    public const int PauseVibration = 11323;
    public const int LeaveStageTitle = 11330;
    public const int LeaveStage = 11331;
    public const int StayInStage = 11332;
    public const int ReviewTitle = 11333;
    public const int ReviewRate = 11334;
    public const int QuitGameQuestion = 11335;
    public const int DeletionPending = 11336;
    public const int SpeedTitle = 11340;
    public const int SpeedQuestion = 11341;
    public const int TutorialGotIt = 11350;
    /// <summary>
    /// The numbers 11361 to 11364 right after this belong to the boost names, which are reached by
    /// adding the boost type, so no other id may use them.
    /// </summary>
    public const int BoostStart = 11360;

    /// <summary>The first of four, in the order of the boosts.</summary>
    public const int BoostTileName = 11361;
}
