/*
 * Lists the shots of purchase sheet, consent, ads, privacy popups and the list of other games.
 * Each goes through Over, which lays a sky canvas, lets the shot's own action open something on
 * it, and waits before the picture is taken. Shots that need an ad first go through StartAds, and
 * popups that a manager expects ready made come from Place.
 */
namespace Tozk.Tools;

/// <summary>What the outside services put on screen.</summary>
internal sealed class ServicesGallery : IGallerySet
{
    private static IServicePresenter Presenter => Runtime.Service<IServicePresenter>();

    public IEnumerable<Shot> Shots() =>
    [
        Over(
            "purchase", _ => Presenter.ShowPurchaseSheet(new(ConstantData.INAPP_PIDS[0], true, 9.99m, "$9.99", "USD"), _ => { })),
        Over("consent", _ => Presenter.ShowConsentForm(_ => { })),
        Over("interstitial", game => StartAds(game).ShowInterstitial()),
        Over("rewarded", game => StartAds(game).ShowRewardAd()),
        Over("rewarded-earned", game => StartAds(game).ShowRewardAd(), seconds: 3.5f),
        Over("banner-and-notice", _ =>
        {
            Presenter.ShowAdView(AdSize.Banner, AdPosition.Bottom);
            Presenter.ShowAdView(AdSize.MediumRectangle, AdPosition.Center);
            Presenter.ShowNotAvailable();
        }),
        Over("gdpr", _ => GdprManager.Instance.LoadGdprScene(null, null)),
        Over("gdpr-withdraw", _ => GdprManager.Instance.OpenGdprWithdrawPopup(Place(new GdprWithdrawPopup()))),
        Over("gdpr-remove-account", game =>
        {
            // The preference is set before the popup opens, and the two clicks then lead through
            // its pages in order.
            Preferences.SetInt("GDPR_SERVER_GAME", 1);
            GdprManager.Instance.OpenGdprWithdrawPopup(Place(new GdprWithdrawPopup()));
            game.Click("ShowSecondPage");
            game.Click("Disagree");
        }),
        Over("gdpr-blocked", _ => GdprManager.Instance.OpenGdprBlockPopup(Place(new GdprBlockPopup()), "Marbles")),
        Over("more-games", game =>
        {
            // The sample package is installed before Init, and loading is tried again until it
            // succeeds.
            MoreManager.Instance.nativeInstallPackage("com.kestrav.sample3");
            MoreManager.Instance.Init(ConstantData.PACKAGE_NAME);
            game.Until(() => MoreManager.Instance.LoadMoreGameScene(null));
        }),
    ];

    /// <summary>
    /// The wait gives what was opened time to appear; "rewarded-earned" differs from "rewarded"
    /// only in its longer 3.5 seconds.
    /// </summary>
    private static Shot Over(string name, Action<GameDriver> arrange, float seconds = 1.2f) => new($"services-{name}", game =>
    {
        Scenes.Add(new Canvas { Ground.Sky() });
        arrange(game);
        game.Wait(seconds);
    })
    { Setup = GameSetup.Empty };

    /// <summary>
    /// Gives the popup a canvas of its own, added after the sky, and returns it in its own type for
    /// the manager's call.
    /// </summary>
    private static T Place<T>(T popup) where T : Widget => Scenes.Add(new Canvas()).Add(popup);

    /// <summary>
    /// Waits for the rewarded ad even when the caller wants an interstitial.
    /// </summary>
    private static AdsManager StartAds(GameDriver game)
    {
        AdsManager.Instance.InitAds();
        game.Until(() => AdsManager.Instance.IsRewardReady);
        return AdsManager.Instance;
    }
}
