/*
 * Names the numbers under which the account screens' texts are looked up. Changing
 * DeleteAccountSentence also changes what the player must type, since the deletion window compares
 * against that text.
 */
namespace Tozk.Game;

public static partial class TextId
{
    public const int SignOut = 2024;
    /// <summary>
    /// Filled with four values, in this order: request date, days, hours and minutes.
    /// </summary>
    public const int RestoreAccountText = 2131;
    public const int DeleteAccountSentence = 2132;
    public const int SignIn = 6013;
    public const int NameTitle = 12700;
    public const int NamePlaceholder = 12701;
    /// <summary>
    /// Filled with the shortest and the longest length allowed.
    /// </summary>
    public const int NameRules = 12702;
    public const int NameChange = 12703;
    public const int DeleteAccountTitle = 12704;
    public const int DeleteAccountText = 12705;
    public const int DeleteAccountPrompt = 12706;
    public const int DeleteAccountPlaceholder = 12707;
    public const int DeleteAccountKeep = 12708;
    public const int DeleteAccountConfirm = 12709;
    public const int RestoreAccountTitle = 12710;
    public const int RestoreAccountConfirm = 12711;
    public const int RestoreAccountQuit = 12712;
    public const int WithdrawalPolicy = 12713;
    public const int OfflineTitle = 12714;
    public const int OfflineText = 12715;
    public const int OfflineContinue = 12716;
}
