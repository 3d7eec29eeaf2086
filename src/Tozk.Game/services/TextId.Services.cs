/*
 * Numbers the texts for the purchase sheet, ads, consent, GDPR and promotion screens, with each
 * group starting at a new multiple of ten from 14000.
 */
namespace Tozk.Game;

public static partial class TextId
{
    /// <summary>
    /// Constants are copied into the code that uses them, so any assembly that refers to one must
    /// be rebuilt after its number changes.
    /// </summary>
    public const int SheetTitle = 14000;
    public const int SheetNoMoney = 14001;
    public const int SheetBuy = 14002;
    public const int SheetCancel = 14003;

    public const int AdMark = 14010;
    public const int AdPlaceholder = 14011;
    public const int AdRewardIn = 14012;
    public const int AdRewardEarned = 14013;
    public const int AdCloseForfeits = 14014;
    public const int AdContinue = 14015;

    public const int ConsentTitle = 14020;
    public const int ConsentQuestion = 14021;
    public const int ConsentAgree = 14022;
    public const int ConsentDecline = 14023;

    public const int NotAvailableHere = 14030;

    /// <summary>
    /// This group takes 14040 to 14048, so only 14049 is left before the promotion texts begin at
    /// 14050.
    /// </summary>
    public const int GdprQuestion = 14040;
    public const int GdprDetails = 14041;
    public const int GdprAgreed = 14042;
    public const int GdprAgreedWithAccount = 14043;
    public const int GdprWithdraw = 14044;
    public const int GdprWithdrawWarning = 14045;
    public const int GdprTypeToRemove = 14046;
    public const int GdprRemove = 14047;
    public const int GdprBlocked = 14048;

    public const int PromotionTitle = 14050;
    public const int PromotionMore = 14051;
    public const int PromotionPlay = 14052;
}
