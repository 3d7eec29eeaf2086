namespace Tozk.Embedded;

/// <summary>An ads provider whose ads are quiet placeholders.</summary>
internal sealed class EmbeddedAds(ServiceLine line) : IAds
{
    public const string Network = "PlaceholderAdapter";

    /// <summary>What a placeholder earns.</summary>
    public static readonly AdValue Nothing = new(0, "USD", AdPrecision.Precise);

    /// <summary>Completes even when the provider is out of reach; it is the loads that fail then.</summary>
    public void Initialize(Action<IReadOnlyList<AdAdapterStatus>> done) =>
        line.Call(() => { }, isReady => done([new AdAdapterStatus(Network, "Placeholders", 0, isReady)]));

    public IAdView CreateView(string unitId, AdSize size, AdPosition position) => new PlaceholderView(line, size, position);

    public void LoadInterstitial(string unitId, Action<IFullScreenAd> loaded, Action<AdError> failed) =>
        line.Call(() => new PlaceholderAd(line, isRewarded: false), loaded, error => failed(new AdError(error.Message)));

    public void LoadRewarded(string unitId, Action<IFullScreenAd> loaded, Action<AdError> failed) =>
        line.Call(() => new PlaceholderAd(line, isRewarded: true), loaded, error => failed(new AdError(error.Message)));
}
