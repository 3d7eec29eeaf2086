/*
 * Keeps one boost's switch in step with the running stage and with what the button shows. The
 * isActive setter is the centre: it stores the value, reports it to the scene and redraws through
 * renew. Stock changes and the end of a buff's countdown call renew as well. A click toggles most
 * boosts directly, but the ball boost goes through TryAd and is switched on only by OnAdWatched.
 */
namespace Qelt;

/// <summary>
/// Switches one boost for the coming play, and shows its stock, its price, its ad or the time left of its buff.
/// </summary>
public sealed partial class BoostButton : Clickable
{
    private const int MostShown = 99;

    private bool m_isActive;
    private Routine? m_countdown;

    public Boost.Type type { get; }

    /// <summary>
    /// Setting the value it already has still reports and redraws, which OnEnable relies on.
    /// </summary>
    public bool isActive
    {
        get => m_isActive;
        set
        {
            m_isActive = value;
            NormalGameScene.Instance?.SetBooster(type, value);
            renew(Owned);
        }
    }

    public int Owned => PlayerData.Instance.GetBoost((int)type);

    public bool HasBuff => BuffManager.Instance.IsBuff(type);

    private bool IsForAd => type == Boost.Type.Add_Ball_Boost;

    private static int AdsLeft => InGameData.Instance.boostADCount;

    public void renew(int count)
    {
        // Only the ball boost can look locked: without a buff it needs a usable button, an ad left
        // and an ad at hand.
        bool isOutOfReach = IsForAd && !HasBuff && !(Interactable && AdsLeft > 0 && ContinueADButton.IsAdAtHand);
        // An old countdown would go on overwriting the tag.
        m_countdown?.Stop();
        m_slab.Color = isActive ? Theme.Violet : isOutOfReach ? Theme.Locked : Theme.Second;
        (m_check.Active, m_tag.Active) = (isActive, !isActive || HasBuff);
        // A running buff comes first, then the ad, then the price at zero stock. Otherwise the
        // stock is shown: 99 gives "x 99", 100 gives "x 99+".
        if (HasBuff)
            m_countdown = StartRoutine(CountDown(BuffManager.Instance.GetRemainBuffTime(type)));
        else if (IsForAd)
            ShowTag(Icons.Video, $"{Phrase.Of(TextId.BoostForAd)} {AdsLeft}/{InGameData.InitializationValue.ADCount}");
        else if (count == 0)
            ShowTag(Icons.Ruby, $"{Boost.GetCost(type)}");
        else
            ShowTag(null, count > MostShown ? $"x {MostShown}+" : $"x {count}");
    }

    public void callback()
    {
        if (!Interactable)
            return;
        // The ball boost cannot be clicked off once it is on.
        if (!IsForAd)
            isActive = !isActive;
        else if (!isActive)
            TryAd();
    }

    protected override void OnCreate()
    {
        Interactable = NormalGameScene.Instance is not null;
        // This sets the field, not the property, so nothing is reported or drawn until OnEnable.
        m_isActive = Interactable && HasBuff;
    }

    protected override void OnEnable()
    {
        PlayerData.Instance.boostsChangeEvent[(int)type] += renew;
        isActive = m_isActive;
    }

    protected override void OnDisable() => PlayerData.InstanceOnDestroying?.boostsChangeEvent[(int)type] -= renew;

    /// <summary>There is one attempt for each play.</summary>
    private void TryAd()
    {
        // The button locks before the outcome is known and is not unlocked here if the ad fails to
        // show. The redraw gives it its locked colour.
        Interactable = false;
        renew(Owned);
        if (AdsLeft <= 0)
            return;
        // With ads removed, no connection is needed.
        if (!StoreManager.Instance.IsAdRemoval() && !Util.Device.IsNetworking())
        {
            UIManager.Instance.showPopup(UIScreens.POPUP_NETWORK);
        }
        else if (ContinueADButton.IsAdAtHand)
        {
            // The reward handler is registered before the ad is shown, so that the reward finds
            // it.
            Adapter.Instance.Send(MESSAGE.AD_REWARD_RECEIVE, OnAdWatched);
            Adapter.Instance.Send(MESSAGE.AD_REWARD_SHOW, "balladd");
        }
    }

    private void OnAdWatched()
    {
        // A reward that comes when the button is no longer running, or is already on, costs no ad
        // from the count.
        if (!IsRunning || isActive)
            return;
        InGameData.Instance.boostADCount--;
        isActive = true;
    }

    private IEnumerator<Wait> CountDown(long end)
    {
        do
        {
            ShowTag(Icons.Clock, Util.Time.TimeValueToString(LocalTicks.Until(end).Ticks));
            yield return Wait.RealSeconds(1);
        }
        while (LocalTicks.Until(end) > TimeSpan.Zero);
        // This must stay last, because renew stops the stored countdown, which is this routine.
        renew(Owned);
    }
}
