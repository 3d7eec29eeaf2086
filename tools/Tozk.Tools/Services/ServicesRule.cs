/*
 * Checks three things that the services depend on and gathers all findings into one list. Settings
 * reads the configured addresses and the settings for purchases, ads and the backend. RankRewards
 * loads the reward table and follows its bands, and Samples looks for the images of the sample
 * games. Only the last uses the driven game, to let time pass.
 */
namespace Tozk.Tools;

/// <summary>The services' settings, the rank rewards and the sample games.</summary>
internal sealed class ServicesRule : ILintRule
{
    private const string RewardTable = "Excels/RankingRewardData.csv";
    private const int TokenLength = 6;

    private static readonly string[] s_addressSettings =
    [
        Endpoints.TimeHost, Endpoints.RewardHost, Endpoints.PromotionHost, Endpoints.WebHost, Endpoints.HelpDeskHost,
        Endpoints.StoreHost, Endpoints.ConsentHost, Endpoints.SocialPage, Endpoints.VideoPage, Endpoints.DeveloperPage,
    ];

    public IEnumerable<string> Check(GameDriver game) => [.. Settings(), .. RankRewards(), .. Samples(game)];

    private static IEnumerable<string> Settings()
    {
        foreach (string setting in s_addressSettings)
        {
            string address = Endpoints.Page(setting);
            // An empty address is allowed; any other must be absolute and have one of the two
            // schemes.
            if (address.Length > 0 && !(Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"))
                yield return $"{Config.FileName}: {setting} is not an http or https address.";
        }

        const string Token = AnalyticsUtility.Attribution.PurchaseTokenSetting;
        if (Config.Current.Get(Token, "").Length != TokenLength)
            yield return $"{Config.FileName}: {Token} must have {TokenLength} characters.";
        // Missing settings, a missing Android part and an empty id all end in this one finding.
        if (AdsSettings.Load()?.Android is not { RewardUnitId.Length: > 0 })
            yield return $"{AdsSettings.Key}: there is no rewarded ad, which several features need.";
        if (BackendManager.Setting?.playerCombinedInfoRequestParams is not { UserData: true })
            yield return $"{BackendSettings.Key}: a sign-in must bring the player's records.";
    }

    private static IEnumerable<string> RankRewards()
    {
        DataManager.Instance.RankingLoad();
        // The rank at which the next band must begin. Bands 1 to 1, 2 to 10 and 11 to 50 pass; if
        // the third began at 12, it would be reported, since 11 was due.
        int next = 1;
        foreach (var band in DataManager.Instance.rankingDataList ?? [])
        {
            if (band.Higher != next || band.Lower < band.Higher)
                yield return $"{RewardTable}: the band {band.Higher} to {band.Lower} should run upward from {next}.";
            if (band.RewardList.Count == 0
                || band.RewardList.Any(reward => reward.Amount <= 0 || !Enum.IsDefined((Enums.RewardType)reward.Index)))
                yield return $"{RewardTable}: the band from {band.Higher} has no reward, or one of no known type or amount.";
            // Goes on from this band's own end even after a finding, so one gap is not reported
            // again for each later band.
            next = band.Lower + 1;
        }

        // Without bands the loop never moves next from 1; a list that is null counts as empty.
        if (next == 1)
            yield return $"{RewardTable}: it has no bands.";
    }

    private static IEnumerable<string> Samples(GameDriver game)
    {
        // With a promotion address set, the sample images are not looked at.
        if (Endpoints.Page(Endpoints.PromotionHost).Length > 0)
            yield break;
        MoreManager.Instance.Init(ConstantData.PACKAGE_NAME);
        game.Wait(1);
        if (MoreManager.Instance.GetIconlist() is null)
            yield return "Promotion/: an image of the sample games is missing or damaged.";
    }
}
