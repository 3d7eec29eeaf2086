/*
 * Shows rewarded ads, interstitials and the banner, mostly through the bridge's messages, and
 * checks what the game hears, what is on screen and which events are logged. A test calls Start
 * before it sends a message, because Start initialises the ads, connects the bridge to them and
 * ticks until the first loads are through. Test cases get their own instance, so m_game and
 * m_heard start afresh.
 */
using Tozk.Embedded;
using Tozk.Tools;

namespace Tozk.Game.Tests;

public sealed class AdsTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Empty();
    private readonly List<string> m_heard = [];

    private static AdsManager Ads => AdsManager.Instance;

    private static Adapter Bridge => Adapter.Instance;

    private static bool IsAdUp => Scenes.Find<FullScreenAd>() is not null;

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Closing after 2.5 seconds is too early for the reward, after 3.1 it is earned. The
    /// impression and the payment are reported in both cases.
    /// </summary>
    [Theory]
    [InlineData(3.1f, "opened impression paid earned granted closed")]
    [InlineData(2.5f, "opened impression paid closed")]
    public void ARewardedAdPaysOnlyWhenWatched(float seconds, string expected)
    {
        Ads.OnRewardAdFullScreenContentOpened += () => m_heard.Add("opened");
        Ads.OnRewardAdImpressionRecorded += () => m_heard.Add("impression");
        Ads.OnRewardAdPaid += _ => m_heard.Add("paid");
        Ads.OnRewardAdUserEarnedReward += _ => m_heard.Add("earned");
        Ads.OnRewardAdFullScreenContentClosed += () => m_heard.Add("closed");
        Start();
        // Stops the game's time: the ad has to count its seconds without it.
        Clock.TimeScale = 0;

        // The callback is handed over first, since the show message carries only the place that
        // goes into the log.
        Bridge.Send(MESSAGE.AD_REWARD_RECEIVE, () => m_heard.Add("granted"));
        Bridge.Send(MESSAGE.AD_REWARD_SHOW, "continue");
        m_game.Wait(seconds);
        m_game.Click("CloseAd");
        m_game.Wait(4);

        Assert.Equal(expected, string.Join(' ', m_heard));
        // The four seconds after the close were enough to load the next ad.
        Assert.True(Ads.IsRewardReady);
        Assert.Equal(
            """{"place":"continue","adcount":"1","stage":"1-1","playtime":"0"}""",
            Assert.Single(m_game.Events("AD")).ToJsonString());
        Assert.Equal("tozk-rewarded", (string?)Assert.Single(m_game.Events("paid_ad_impression"))["adunitid"]);
        Assert.Single(m_game.Events("ad_revenue"));
    }

    [Fact]
    public void AnInterstitialOutlivesTheSceneChangeAndKeepsInputFromTheGame()
    {
        Start();
        Bridge.Send(MESSAGE.AD_BANNER_SHOW);
        Assert.NotNull(Scenes.Find<AdStrip>());

        Bridge.ChangeScene(GdprManager.SceneName, "retry", isShowAd: true);
        // Asked for while the first change is still under way, this one is dropped: the game
        // arrives in the first scene.
        Bridge.ChangeScene(MoreManager.SCENE_MORE);
        m_game.Wait(0.3f);
        Assert.Equal("", Scenes.CurrentName);
        m_game.Wait(0.7f);
        Assert.Equal((GdprManager.SceneName, true, null), (Scenes.CurrentName, IsAdUp, Scenes.Find<AdStrip>()));

        // Below the ad, both a click on this button and the back key would quit the game.
        m_game.Click(Scenes.FindAll<Button>().Single(button => button.Name == "Disagree").ScreenRect.Center);
        m_game.Key(Key.Escape);
        // The ad is gone, but neither the click nor the key has reached the scene below.
        Assert.Equal((false, false), (IsAdUp, m_game.Runtime.QuitRequested));
        Assert.Equal("retry", (string?)Assert.Single(m_game.Events("AD_Inter"))["place"]);
    }

    [Fact]
    public void WithAdsRemovedRewardsComeAtOnceAndNothingIsShown()
    {
        Start();
        StoreManager.Instance.PurchaseSuccess("tozw_remove_ads", restored: true);

        Bridge.Send(MESSAGE.AD_REWARD_RECEIVE, () => m_heard.Add("granted"));
        Bridge.Send(MESSAGE.AD_REWARD_SHOW, "balladd");
        // No tick has passed since the message, so the reward came within the call itself.
        Assert.Equal(["granted"], m_heard);
        Bridge.Send(MESSAGE.AD_FULL, "retry");
        m_game.Tick(5);

        Assert.False(IsAdUp);
        Assert.Empty(m_game.Events("paid_ad_impression"));
    }

    [Fact]
    public void AfterFailedLoadsOnlyTheInterstitialTriesAgain()
    {
        // Set before Start, because the first loads happen there.
        m_game.Faults[ServiceKind.Ads] = Fault.Fail;
        Start();
        m_game.Faults[ServiceKind.Ads] = Fault.None;

        // The service works again by now, but nothing is loaded. The refused interstitial starts a
        // new load, which is ready a tick later; the refused rewarded ad does not.
        Assert.Equal((false, false), (Ads.ShowInterstitial(), Ads.ShowRewardAd()));
        m_game.Tick();
        Assert.Equal((true, false), (Ads.ShowInterstitial(), Ads.ShowRewardAd()));
    }

    private void Start()
    {
        Ads.InitAds();
        Bridge.initAdEvent();
        m_game.Tick(3);
    }
}
