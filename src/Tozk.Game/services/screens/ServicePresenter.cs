/*
 * Builds a new screen for each request and hands it to Scenes.Keep. Answers come back through the
 * delegates passed in, while an ad view is taken down by disposing the returned handle.
 */
namespace Tozk.Game;

/// <summary>Shows what the outside services have to show, above every window of the game.</summary>
public sealed class ServicePresenter : IServicePresenter
{
    public void ShowPurchaseSheet(StoreProduct product, Action<bool> answer) => Scenes.Keep(new PurchaseSheet(product, answer));

    public IDisposable ShowAdView(AdSize size, AdPosition position) => Scenes.Keep(new AdStrip(size, position));

    public void ShowFullScreenAd(Func<float>? secondsToReward, Action closed) =>
        Scenes.Keep(new FullScreenAd(secondsToReward, closed));

    public void ShowConsentForm(Action<bool> answer) => Scenes.Keep(new ConsentForm(answer));

    public void ShowNotAvailable()
    {
        // Removes a notice still showing, so the new one gets its full time and does not overlap
        // it.
        Scenes.Find<NotAvailableNotice>()?.Destroy();
        Scenes.Keep(new NotAvailableNotice());
    }
}
