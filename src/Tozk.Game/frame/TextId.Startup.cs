/*
 * Gives start-up texts fixed numbers, among them those of the loading and terms screens.
 */
namespace Tozk.Game;

public static partial class TextId
{
    public const int Loading = 10100;
    /// <summary>
    /// Takes the reason as its argument; if the text comes out empty, LoadingScene shows the bare
    /// reason.
    /// </summary>
    public const int LoadingFailed = 10101;

    public const int TermsTitle = 10110;
    public const int TermsWelcome = 10111;
    public const int TermsRequired = 10112;
    public const int TermsOfService = 10113;
    public const int TermsPersonal = 10114;
    public const int TermsAgreeAll = 10115;
    public const int TermsConfirm = 10116;
    public const int TermsExit = 10117;

    public const int SlowTitle = 10130;
    public const int SlowOffer = 10131;
    public const int SlowKeep = 10132;
    public const int SlowTurnOff = 10133;
}
