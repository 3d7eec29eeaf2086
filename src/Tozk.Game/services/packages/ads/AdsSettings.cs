namespace Kestrav;

/// <summary>The unit id of each ad format and where the two views stand. A format without a unit id is not used.</summary>
public sealed class AdsSettings
{
    public const string Key = "Resources/AdsSettings.asset";

    public Data Android { get; init; } = new();

    public Data IOS { get; init; } = new();

    public Data GPG { get; init; } = new();

    public static AdsSettings? Load() => Assets.Load<AdsSettings>(Key);

    public sealed record Data(
        string BannerUnitId = "",
        AdPosition BannerPosition = AdPosition.Bottom,
        string MediumUnitId = "",
        AdPosition MediumPosition = AdPosition.Bottom,
        string InterstitialUnitId = "",
        string RewardUnitId = "");
}
