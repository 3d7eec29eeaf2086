namespace Tozk.Platform;

/// <summary>Puts on screen what a service has to show, in the game's look and language. What it shows outlives a scene.</summary>
public interface IServicePresenter
{
    /// <summary>Asks whether to buy; the answer is true for yes.</summary>
    void ShowPurchaseSheet(StoreProduct product, Action<bool> answer);

    /// <summary>Shows a banner or a rectangle until the result is disposed.</summary>
    IDisposable ShowAdView(AdSize size, AdPosition position);

    /// <summary>Covers the game until the player closes the ad. A rewarded one counts down the seconds left to watch.</summary>
    void ShowFullScreenAd(Func<float>? secondsToReward, Action closed);

    /// <summary>Asks for consent to personalised ads; the answer is true for yes.</summary>
    void ShowConsentForm(Action<bool> answer);

    /// <summary>Says briefly that what the player asked for cannot be done on this machine.</summary>
    void ShowNotAvailable();
}
