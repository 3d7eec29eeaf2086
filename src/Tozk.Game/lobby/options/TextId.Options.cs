/*
 * Gives names to the text numbers that the settings windows and their tiles use. They are
 * constants, so code built against an old number keeps it until it is compiled again.
 */
namespace Tozk.Game;

public static partial class TextId
{
    public const int GraphicsOff = 7088;
    public const int GraphicsOn = 7089;
    public const int SpeedFast = 7131;
    public const int SpeedNormal = 7132;
    /// <summary>
    /// From here the numbers run without a gap to 12619; the four above stand outside that run.
    /// </summary>
    public const int OptionsTitle = 12600;
    public const int OptionsGame = 12601;
    public const int OptionsCommon = 12602;
    public const int OptionsGuest = 12603;
    public const int OptionMusic = 12604;
    public const int OptionSound = 12605;
    public const int OptionGraphics = 12606;
    public const int OptionSpeed = 12607;
    public const int OptionVibration = 12608;
    public const int OptionDailyBonus = 12609;
    public const int OptionTutorial = 12610;
    public const int OptionAccountHint = 12611;
    public const int OptionHelp = 12612;
    public const int OptionShare = 12613;
    public const int OptionReview = 12614;
    public const int OptionCommunity = 12615;
    public const int OptionRestore = 12616;
    public const int OptionPrivacy = 12617;
    public const int LanguageTitle = 12618;
    public const int SupportGiftTitle = 12619;
}
