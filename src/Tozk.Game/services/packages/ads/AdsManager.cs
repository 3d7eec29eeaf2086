/*
 * Reads the ad unit ids, starts the provider and then holds a banner, a medium view, an
 * interstitial and a rewarded ad for showing. InitAds copies the settings into m_units through the
 * Set methods and calls AdsInit, whose callback creates the views and requests the full-screen
 * ads. The ids must be in m_units before that callback, since a format with an empty id is
 * skipped. From then on the show methods act on what has loaded.
 */
namespace Kestrav;

/// <summary>Owns the four ad formats: their views, their loading and reloading, and their events.</summary>
public sealed partial class AdsManager : Component
{
    private AdsSettings.Data m_units = new();
    private bool m_isMediumRequested;

    public static AdsManager Instance => Singleton<AdsManager>.Persistent(() => new());

    public IAdView? bannerView { get; private set; }

    public IAdView? mediumView { get; private set; }

    /// <summary>The interstitial.</summary>
    public IFullScreenAd? fullView { get; private set; }

    public IFullScreenAd? rewardedAd { get; private set; }

    public bool IsRewardReady => rewardedAd is { CanShow: true };

    private static IAds Provider => Runtime.Service<IAds>();

    /// <summary>Starts the ads. The flag, whether the player allows personalised ads, is not read.</summary>
    public void InitAds(bool flag = false)
    {
        if (AdsSettings.Load()?.Android is not { } units)
        {
            Log.Error($"{nameof(AdsManager)} - the settings asset {AdsSettings.Key} is missing");
            return;
        }

        SetBannerInfo(units.BannerPosition, units.BannerUnitId);
        SetMediumInfo(units.MediumPosition, units.MediumUnitId);
        SetInterstitialInfo(units.InterstitialUnitId);
        SetRewardAdInfo(units.RewardUnitId);
        AdsInit();
    }

    public void AdsInit() => Provider.Initialize(adapters =>
    {
        foreach (var adapter in adapters)
            DevLog.Info(
                this, $"{adapter.Name}, {adapter.Description}, {adapter.LatencyMilliseconds} ms, ready: {adapter.IsReady}");
        CreateBanner();
        CreateMedium();
        LoadInterstitial();
        LoadRewardAd();
        OnInitialize?.Invoke();
    });

    /// <summary>No platform of ours asks for a tracking permission first.</summary>
    public void requestIDFA() => AdsInit();

    public void SetBannerInfo(AdPosition position, string unitId)
    {
        // The view was made with the old id and position, so it is given up here, and the next
        // AdsInit makes a new one. The record copy keeps the values of the other formats.
        bannerView?.Destroy();
        (bannerView, m_units) = (null, m_units with { BannerPosition = position, BannerUnitId = unitId });
    }

    public void SetMediumInfo(AdPosition position, string unitId)
    {
        mediumView?.Destroy();
        (mediumView, m_units) = (null, m_units with { MediumPosition = position, MediumUnitId = unitId });
    }

    public void SetInterstitialInfo(string unitId) => m_units = m_units with { InterstitialUnitId = unitId };

    /// <summary>
    /// Forgets the ad loaded under the former id, so IsRewardReady is false until a load succeeds.
    /// </summary>
    public void SetRewardAdInfo(string unitId) => (rewardedAd, m_units) = (null, m_units with { RewardUnitId = unitId });

    /// <summary>
    /// With no view the assignment is skipped and not remembered: a banner made later starts hidden
    /// and has to be asked for again.
    /// </summary>
    public void BannerView(bool visible) => bannerView?.IsVisible = visible;

    public void MediumView(bool visible)
    {
        if (mediumView is null)
            return;
        // The first show asks for a load; the flag makes later shows change the visibility alone.
        if (visible && !m_isMediumRequested)
        {
            m_isMediumRequested = true;
            mediumView.Load();
        }

        mediumView.IsVisible = visible;
    }

    public void AllView(bool banner, bool medium, bool interstitial)
    {
        MediumView(medium);
        // Without the null check, ShowInterstitial would start a load when no ad is held.
        if (interstitial && fullView is not null)
            ShowInterstitial();
        BannerView(banner);
    }

    /// <summary>Shows the interstitial if one is ready; else loads one for the next time.</summary>
    public bool ShowInterstitial()
    {
        if (fullView is not { CanShow: true })
        {
            LoadInterstitial();
            return false;
        }

        fullView.Show();
        return true;
    }

    public bool ShowRewardAd()
    {
        if (rewardedAd is not { CanShow: true })
            return false;
        // The event is read when the reward is earned, so a handler added after the ad loaded
        // still gets it.
        rewardedAd.Show(reward => OnRewardAdUserEarnedReward?.Invoke(reward));
        return true;
    }

    /// <summary>Destroys the two views and the interstitial. The manager itself stays.</summary>
    public new void Destroy()
    {
        bannerView?.Destroy();
        mediumView?.Destroy();
        fullView?.Destroy();
    }

    private static IAdView? Recreate(IAdView? old, string unitId, AdSize size, AdPosition position, Action<IAdView> connect)
    {
        // No unit id means nothing to request: the old view, or null, is kept as it is.
        if (unitId.Length == 0)
            return old;
        old?.Destroy();
        var view = Provider.CreateView(unitId, size, position);
        // Joined before Load, so that a notice raised during loading finds its handlers.
        connect(view);
        view.Load();
        view.IsVisible = false;
        return view;
    }

    private void CreateBanner() =>
        bannerView = Recreate(bannerView, m_units.BannerUnitId, AdSize.Banner, m_units.BannerPosition, ConnectBanner);

    private void CreateMedium() =>
        mediumView = Recreate(mediumView, m_units.MediumUnitId, AdSize.MediumRectangle, m_units.MediumPosition, ConnectMedium);

    private void LoadInterstitial()
    {
        if (m_units.InterstitialUnitId.Length == 0)
            return;
        // After a close this is the ad just shown. With null in its place, ShowInterstitial
        // returns false until AcceptInterstitial stores the new one.
        fullView?.Destroy();
        fullView = null;
        Provider.LoadInterstitial(m_units.InterstitialUnitId, AcceptInterstitial, ReportInterstitialFailure);
    }

    private void LoadRewardAd()
    {
        if (m_units.RewardUnitId.Length == 0)
            return;
        // The same order as for the interstitial: while this is null, ShowRewardAd returns false
        // and cannot show the old ad again.
        rewardedAd?.Destroy();
        rewardedAd = null;
        Provider.LoadRewarded(m_units.RewardUnitId, AcceptRewardAd, ReportRewardAdFailure);
    }
}
