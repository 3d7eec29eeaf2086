namespace Tozk.Platform;

/// <summary>The ads provider.</summary>
public interface IAds
{
    void Initialize(Action<IReadOnlyList<AdAdapterStatus>> done);

    IAdView CreateView(string unitId, AdSize size, AdPosition position);

    void LoadInterstitial(string unitId, Action<IFullScreenAd> loaded, Action<AdError> failed);

    void LoadRewarded(string unitId, Action<IFullScreenAd> loaded, Action<AdError> failed);
}

/// <summary>A banner or a medium rectangle.</summary>
public interface IAdView
{
    event Action? Loaded;

    event Action<AdError>? LoadFailed;

    event Action? Opened;

    event Action? Closed;

    event Action<AdValue>? Paid;

    bool IsVisible { get; set; }

    void Load();

    void Destroy();
}

/// <summary>A loaded interstitial or rewarded ad, which can be shown once.</summary>
public interface IFullScreenAd
{
    event Action? Opened;

    event Action? ImpressionRecorded;

    event Action<AdValue>? Paid;

    event Action? Closed;

    event Action<AdError>? ShowFailed;

    bool CanShow { get; }

    /// <summary>The class name of the mediation adapter that served the ad.</summary>
    string Network { get; }

    void Show(Action<AdReward>? earned = null);

    void Destroy();
}
