/*
 * Connects callers that want a rewarded ad with the ads package, and passes on what ads earn. A
 * caller first registers the reward callback through Send, then asks for the ad through
 * SendWithEvent with a place and a report callback. The package's events are posted to the runtime
 * before any state here is touched. Earning the reward invokes the first callback; the paid event
 * raises the counter, invokes the report and sends the revenue.
 */
namespace Tozk.Game;

// The rewarded-ad hand-shake, and the ads' paid events on their way to analytics.
public sealed partial class Adapter
{
    /// <summary>
    /// Ad values come in millionths of a currency unit, so 1,250,000 becomes 1.25.
    /// </summary>
    private const float MicrosPerUnit = 1_000_000;

    private string currentRewardAdCase = "";
    private string currentInterAdCase = "";
    private ReceiveEvent? rewardAdLoadedEvent;
    private ReceiveEvent? rewardAdSendEvent;
    private ReceiveEvent? adRewardEvent;
    private AdsSettings? settings;

    private static bool IsAdRemoval => StoreManager.Instance.IsAdRemoval();

    /// <summary>With <see cref="MESSAGE.AD_REWARD_RECEIVE"/>, makes the callback the one that a rewarded ad pays.</summary>
    public void Send(MESSAGE message, ReceiveEvent? callback)
    {
        // A null callback is ignored and the earlier one stays in place.
        if (message == MESSAGE.AD_REWARD_RECEIVE && callback is not null)
            adRewardEvent = callback;
    }

    /// <inheritdoc cref="Send(MESSAGE, ReceiveEvent)"/>
    [System.Runtime.CompilerServices.OverloadResolutionPriority(1)]
    public void Send(MESSAGE message, Action? callback) => Send(message, callback is null ? null : new ReceiveEvent(callback));

    /// <summary>Shows a rewarded ad; the data is its place and the <see cref="ReceiveEvent"/> that reports it.</summary>
    public void SendWithEvent(MESSAGE message, object?[] data)
    {
        // The order in the array matters: place first, report second. A missing or mistyped entry
        // becomes an empty place or no report.
        if (message == MESSAGE.AD_REWARD_SHOW)
            ShowRewardAd(data.ElementAtOrDefault(0) as string ?? "", data.ElementAtOrDefault(1) as ReceiveEvent);
    }

    /// <summary>Listens to the ads package, whose events may come from any thread.</summary>
    public void initAdEvent()
    {
        // Call this once. The settings are loaded a single time, but the subscriptions below are
        // added at every call, and a second set would pay and count each ad twice.
        settings ??= AdsSettings.Load();
        var (ads, runtime) = (AdsManager.Instance, Runtime.Current);
        // The field is read when the posted action runs, so the callback registered last is the
        // one that is paid.
        ads.OnRewardAdUserEarnedReward += _ => runtime.Post(() => adRewardEvent?.Invoke());
        ads.OnRewardAdLoaded += () => runtime.Post(() => rewardAdLoadedEvent?.Invoke());
        ads.OnInterAdPaid += value => runtime.Post(() => OnInterstitialPaid(value));
        ads.OnRewardAdPaid += value => runtime.Post(() => OnRewardAdPaid(value));
    }

    public void connectRewardLoadedEvent(ReceiveEvent? handler) => Handlers.Connect(ref rewardAdLoadedEvent, handler);

    public void disconnectRewardLoadedEvent(ReceiveEvent? handler) => rewardAdLoadedEvent -= handler;

    private static void ReportRevenue(AdValue value, string? unitId, IFullScreenAd? ad)
    {
        AnalyticsUtility.SendADEvent(value, unitId ?? "", ad?.Network ?? "");
        AnalyticsUtility.Attribution.SendAdsEvent(value.Micros / MicrosPerUnit, value.CurrencyCode);
    }

    private static void CountUp(string counter) => Preferences.StoreInt(counter, Preferences.GetInt(counter) + 1);

    private void ShowRewardAd(string place, ReceiveEvent? report)
    {
        if (IsAdRemoval)
        {
            // Players who have ad removal get the reward at once. No ad is shown, no counter rises
            // and the report is not invoked.
            adRewardEvent?.Invoke();
            return;
        }

        (currentRewardAdCase, rewardAdSendEvent) = (place, report);
        // The place and report are stored before this call so that they are ready when the ad's
        // events arrive.
        AdsManager.Instance.ShowRewardAd();
    }

    private void OnRewardAdPaid(AdValue value)
    {
        // Counted before the report, so that an event sent from it includes this ad: a stored 4 is
        // read as 5.
        CountUp(ConstantData.KEY_AD_COUNT);
        rewardAdSendEvent?.Invoke();
        currentRewardAdCase = "";
        ReportRevenue(value, settings?.Android.RewardUnitId, AdsManager.Instance.rewardedAd);
    }

    private void OnInterstitialPaid(AdValue value)
    {
        CountUp(ConstantData.KEY_AD_INTEL_COUNT);
        // The place must be read before it is cleared below. If it is empty this event is skipped,
        // but the revenue is still reported.
        AnalyticsUtility.SendADInterEvent(currentInterAdCase);
        currentInterAdCase = "";
        ReportRevenue(value, settings?.Android.InterstitialUnitId, AdsManager.Instance.fullView);
    }
}
