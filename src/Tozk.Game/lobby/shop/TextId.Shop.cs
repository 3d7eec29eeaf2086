namespace Tozk.Game;

public static partial class TextId
{
    public const int ShopDaily = 12200;
    public const int ShopWeekly = 12201;
    public const int ShopBundles = 12202;
    public const int ShopMore = 12203;
    public const int ShopNoAds = 12204;
    public const int HeartStoreTitle = 12205;
    public const int HeartStoreHint = 12206;
    public const int HeartStoreWatchAd = 12207;
    public const int HeartStoreUnlimited = 12208;
}
