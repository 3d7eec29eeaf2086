/*
 * Declares the ad events and joins them to the provider's views and ads. ConnectBanner and
 * ConnectMedium run from Recreate before a view loads; AcceptInterstitial and AcceptRewardAd run
 * when a full-screen load succeeds, store the ad in fullView or rewardedAd and announce it.
 * Closing such an ad starts the load of the next, so the two formats refill themselves. The
 * failure handlers log the error and pass it on, without a retry.
 */
namespace Kestrav;

// A view or an ad takes the handlers of most of its notices when it is made: one added later hears the next view or ad.
public sealed partial class AdsManager
{
    public event Action? OnInitialize;

    public event Action? OnBannerAdLoaded;
    public event Action<AdError>? OnBannerAdLoadFailed;
    public event Action? OnBannerAdFullScreenContentOpened;
    public event Action? OnBannerAdFullScreenContentClosed;
    public event Action<AdValue>? OnBannerAdPaid;

    public event Action? OnMediumAdLoaded;
    public event Action<AdError>? OnMediumAdLoadFailed;
    public event Action? OnMediumAdFullScreenContentOpened;
    public event Action? OnMediumAdFullScreenContentClosed;
    public event Action<AdValue>? OnMediumAdPaid;

    public event Action? OnInterAdLoaded;
    public event Action<AdError>? OnInterAdLoadFailed;
    public event Action? OnInterAdFullScreenContentOpened;
    public event Action? OnInterAdFullScreenContentClosed;
    public event Action? OnInterAdImpressionRecorded;
    public event Action<AdValue>? OnInterAdPaid;
    public event Action<AdError>? OnInterAdFullScreenContentFailed;

    public event Action? OnRewardAdLoaded;
    public event Action<AdError>? OnRewardAdLoadFailed;
    public event Action? OnRewardAdFullScreenContentOpened;
    public event Action? OnRewardAdFullScreenContentClosed;
    public event Action? OnRewardAdImpressionRecorded;
    public event Action<AdReward>? OnRewardAdUserEarnedReward;
    public event Action<AdValue>? OnRewardAdPaid;
    public event Action<AdError>? OnRewardAdFullScreenContentFailed;

    private void ConnectBanner(IAdView view)
    {
        view.Loaded += OnBannerAdLoaded;
        view.LoadFailed += OnBannerAdLoadFailed;
        view.Opened += OnBannerAdFullScreenContentOpened;
        view.Closed += OnBannerAdFullScreenContentClosed;
        view.Paid += OnBannerAdPaid;
    }

    private void ConnectMedium(IAdView view)
    {
        view.Loaded += OnMediumAdLoaded;
        view.LoadFailed += OnMediumAdLoadFailed;
        view.Opened += OnMediumAdFullScreenContentOpened;
        view.Closed += OnMediumAdFullScreenContentClosed;
        view.Paid += OnMediumAdPaid;
    }

    private void AcceptInterstitial(IFullScreenAd ad)
    {
        // Stored before OnInterAdLoaded is raised, so a handler of that event can call
        // ShowInterstitial at once.
        fullView = ad;
        // The lambda looks the event up when the ad opens, so handlers added after loading are
        // heard too; the lines without a lambda take those present now.
        ad.Opened += () => OnInterAdFullScreenContentOpened?.Invoke();
        // Added ahead of the listeners' notice: with a unit id set, the closed ad is destroyed and
        // the next one requested before they hear of the close.
        ad.Closed += LoadInterstitial;
        ad.Closed += () => OnInterAdFullScreenContentClosed?.Invoke();
        ad.ImpressionRecorded += OnInterAdImpressionRecorded;
        ad.ShowFailed += OnInterAdFullScreenContentFailed;
        ad.Paid += OnInterAdPaid;
        OnInterAdLoaded?.Invoke();
    }

    private void AcceptRewardAd(IFullScreenAd ad)
    {
        rewardedAd = ad;
        ad.Opened += () => OnRewardAdFullScreenContentOpened?.Invoke();
        ad.Closed += LoadRewardAd;
        ad.Closed += () => OnRewardAdFullScreenContentClosed?.Invoke();
        ad.ImpressionRecorded += OnRewardAdImpressionRecorded;
        ad.ShowFailed += OnRewardAdFullScreenContentFailed;
        ad.Paid += OnRewardAdPaid;
        OnRewardAdLoaded?.Invoke();
    }

    /// <summary>
    /// LoadInterstitial cleared fullView before asking, so with no ad in hand the next
    /// ShowInterstitial starts another load.
    /// </summary>
    private void ReportInterstitialFailure(AdError error)
    {
        OnInterAdLoadFailed?.Invoke(error);
        Log.Error($"interstitial ad failed to load an ad with error : {error.Message}");
    }

    private void ReportRewardAdFailure(AdError error)
    {
        // Goes to Log.Error and not through DevLog.Error, so the failure is logged outside the
        // debug configuration too.
        Log.Error($"Rewarded ad failed to load an ad with error : {error.Message}");
        OnRewardAdLoadFailed?.Invoke(error);
    }
}
