/*
 * Takes requests from the game and turns them into calls on the managers and runtime services.
 * Platform requests enter through the Send overloads, where the one with text may end in the plain
 * one; game events enter through SendToMain, and native replies through receive. ChangeScene runs
 * its steps as a routine, with isWaiting as the lock that keeps a second change from starting. A
 * message or event whose case or condition does not match does nothing.
 */
namespace Tozk.Game;

/// <summary>
/// The one door between the game and the services outside it: platform messages, game events and scene changes.
/// </summary>
public sealed partial class Adapter : Component
{
    /// <summary>
    /// SendToMain compares its index with these two to tell coins from rubies; a currency event
    /// with any other index is ignored.
    /// </summary>
    public const int CoinIndex = 0;
    public const int RubyIndex = 1;

    private const float InterstitialLead = 0.4f;

    public delegate void ReceiveEvent();

    public static Adapter Instance => Singleton<Adapter>.Persistent(() => new());

    public ReceiveEvent? coinChangeEvent { get; set; }

    public ReceiveEvent? rubyChangeEvent { get; set; }

    /// <summary>A deletion of the player's account is pending.</summary>
    public bool m_isDeleteAccountFlag { get; set; }

    /// <summary>The time left until that deletion.</summary>
    public TimeSpan m_RemainTimeSpan { get; set; }

    /// <summary>A scene change waits for its interstitial to come up.</summary>
    public bool isWaiting { get; private set; }

    /// <summary>
    /// Conditions sit on the case labels: a message that fails its condition goes to a later
    /// matching case or, without one, is dropped in silence. AD_FULL, for example, does nothing
    /// while IsAdRemoval is true.
    /// </summary>
    public void Send(MESSAGE message)
    {
        switch (message)
        {
            case MESSAGE.ACHIEVEMENTS_SHOW when BackendManager.Instance.isSignin:
                Runtime.Service<IGameServices>().ShowAchievements();
                break;
            case MESSAGE.HELP:
                SupportTools.OpenPage(Endpoints.WebHost, "/lang/game/?game_idx=25");
                break;
            case MESSAGE.SHARE:
                SupportTools.Share(GameHosting.Title, ConstantData.PACKAGE_NAME);
                break;
            case MESSAGE.AD_MIDDLE_SHOW or MESSAGE.AD_MIDDLE_HIDE:
                AdsManager.Instance.MediumView(message == MESSAGE.AD_MIDDLE_SHOW);
                break;
            case MESSAGE.AD_BANNER_SHOW or MESSAGE.AD_BANNER_HIDE:
                AdsManager.Instance.BannerView(message == MESSAGE.AD_BANNER_SHOW);
                break;
            case MESSAGE.AD_FULL when !IsAdRemoval:
                AdsManager.Instance.ShowInterstitial();
                break;
            case MESSAGE.AD_REWARD_SHOW:
                ShowRewardAd(currentRewardAdCase, rewardAdSendEvent);
                break;
            // Must stay above the plain REVIEW case, which takes the other platforms; in the
            // reverse order the compiler would reject this one as unreachable.
            case MESSAGE.REVIEW when SupportTools.IsGPGPlatform():
                Runtime.Service<IDevice>().Open(SupportTools.StorePageOf(ConstantData.PACKAGE_NAME));
                break;
            case MESSAGE.REVIEW:
                MoreManager.Instance.OpenMoregameUrl(ConstantData.PACKAGE_NAME);
                break;
            case MESSAGE.WITHDRAWAL:
                InappManager.Instance.OpenRefundPage();
                break;
            // A missing preference counts as 1, so vibration is on until another value is stored.
            // The three-argument overload does not read the preference.
            case MESSAGE.HANDHELD when Preferences.GetInt(ConstantData.KEY_HANDHELD, 1) == 1:
                Send(MESSAGE.HANDHELD, Constant.Vibrate.Time, Constant.Vibrate.Power);
                break;
        }
    }

    /// <summary>Sends a message with its achievement id, follow-up scene or ad place.</summary>
    public void Send(MESSAGE message, string data)
    {
        switch (message)
        {
            case MESSAGE.ACHIEVEMENTS_UNLOCK when BackendManager.Instance.isSignin:
                UnlockAchievement(data);
                break;
            case MESSAGE.MOREGAME when !string.IsNullOrEmpty(data):
                MoreManager.Instance.LoadMoreGameScene(() => Scenes.Load(data));
                break;
            case MESSAGE.AD_FULL:
                // Recorded before the call, so the place is set even when ad removal then stops
                // the interstitial.
                currentInterAdCase = data;
                Send(MESSAGE.AD_FULL);
                break;
            case MESSAGE.AD_REWARD_SHOW:
                ShowRewardAd(data, () => AnalyticsUtility.SendADRewardEvent(data, 0));
                break;
        }
    }

    public void Send(MESSAGE message, int time, int power)
    {
        if (message == MESSAGE.HANDHELD && !SupportTools.IsGPGPlatform())
            Runtime.Service<IDevice>().Vibrate(time, power);
    }

    public void SendToMain(EVENT type, int index, int value)
    {
        switch (type)
        {
            // The condition covers both events. For coins the value is not used and the listeners
            // are merely told; the balance is changed through ADD_COIN.
            case EVENT.ADD_CURRENCY or EVENT.USE_CURRENCY when index == CoinIndex:
                coinChangeEvent?.Invoke();
                break;
            case EVENT.ADD_CURRENCY or EVENT.USE_CURRENCY when index == RubyIndex:
                // A use is passed on as a negative change: USE_CURRENCY with value 30 becomes
                // ModifyRuby(-30).
                PlayerData.Instance.ModifyRuby(type == EVENT.ADD_CURRENCY ? value : -value);
                break;
            case EVENT.ADD_EXP when InGameData.Instance.ContentsType == ContentsType.Normal:
                PlayerData.Instance.ModifyStar(value);
                break;
            case EVENT.USE_USABLE:
                PlayUsable.Instance.Consume(value);
                break;
            case EVENT.ADD_COIN:
                PlayerData.Instance.ModifyCoin(value);
                break;
        }
    }

    public void SendReward(Reward reward) => reward.Dispense(false, null);

    /// <summary>Changes scene, behind an interstitial if asked. A request made while another waits is dropped.</summary>
    public void ChangeScene(string name, string fb_place = "", bool isShowAd = false)
    {
        // These three steps run even for a request that is then dropped, so the ad views are
        // hidden and a paused clock runs again either way.
        Send(MESSAGE.AD_MIDDLE_HIDE);
        Send(MESSAGE.AD_BANNER_HIDE);
        Clock.TimeScale = 1;
        if (!isWaiting)
            StartRoutine(ChangeSceneSteps(name, fb_place, isShowAd));
    }

    /// <summary>The entry point for a native caller.</summary>
    public void receive(int type)
    {
        if (type == (int)MESSAGE.AD_REWARD_RECEIVE)
            adRewardEvent?.Invoke();
    }

    /// <inheritdoc cref="receive(int)"/>
    public void receive(int type, string data)
    {
        if (type == (int)MESSAGE.ACHIEVEMENTS_UNLOCK)
            Preferences.SetInt(data, 1);
    }

    /// <summary>A native caller may send numbers too; no code has a use for them.</summary>
    public void receive(int type, int data) { }

    /// <inheritdoc cref="receive(int, int)"/>
    public void receive(int type, string data, int value) { }

    /// <inheritdoc cref="receive(int, int)"/>
    public void receive(int type, string data, long value) { }

    protected override void OnDestroy() => rewardAdLoadedEvent = adRewardEvent = coinChangeEvent = rubyChangeEvent = null;

    /// <summary>
    /// Reports a progress of 100 and, on success, goes through receive as a native reply would,
    /// which stores 1 under the achievement id. A failed report leaves the preference as it was.
    /// </summary>
    private void UnlockAchievement(string id) => Runtime.Service<IGameServices>().ReportProgress(id, 100, isSuccess =>
    {
        if (isSuccess)
            receive((int)MESSAGE.ACHIEVEMENTS_UNLOCK, id);
    });

    private IEnumerator<Wait> ChangeSceneSteps(string name, string place, bool isShowAd)
    {
        isWaiting = true;
        if (isShowAd)
        {
            Send(MESSAGE.AD_FULL, place);
            // A fixed pause of 0.4 real seconds: the scene then changes whether or not an
            // interstitial came up.
            yield return Wait.RealSeconds(InterstitialLead);
        }

        // Cleared before the scene change, so that a ChangeScene call made from within changeScene
        // is not dropped.
        isWaiting = false;
        UIManager.Instance.changeScene(name);
    }
}
