/*
 * Adds to TextId the ids used by the daily and gift windows; DailyDay and DailyDaysCollected are
 * filled in with a number.
 */
namespace Tozk.Game;

public static partial class TextId
{
    public const int DailyDay = 2019;
    public const int GiftReceived = 7033;
    public const int DailyTitle = 12400;
    public const int DailyTomorrow = 12401;
    public const int DailyDaysCollected = 12402;
    public const int GiftsTitle = 12410;
    public const int GiftsHint = 12411;
    public const int GiftsRenewIn = 12412;
    public const int GiftBonus = 12413;
}
