/*
 * Sells pulls of the random box for coin. A click pulls the prize from the store at once, then
 * plays the opening and only afterwards shows the reward window, whose callback is Refresh.
 * IsFXDisplaying blocks further pulls during that time, and Refresh or OnHide clears it. Both also
 * restore or stop the effects, so the tab can be left in the middle of an opening.
 */
namespace Tozk.Game;

/// <summary>The random-box tab: a prize for coin.</summary>
public sealed partial class RandomBoxArea : Area
{
    private static readonly Color COLOR_BUTTON = Theme.Main;
    private static readonly Color COLOR_BUTTON_LOCK = Theme.Locked;

    /// <summary>
    /// Matches the length of the opening animation, so the reward appears as it ends.
    /// </summary>
    private readonly Wait m_displayDelay = Wait.Seconds(BoxOpening.Seconds);
    private Routine? m_currentCoroutine;

    /// <summary>From a pull until its prize has been collected.</summary>
    public bool IsFXDisplaying { get; private set; }

    private static int Price => StoreManager.Instance.GetRandomBoxConsumeValue();

    private static bool IsAffordable => PlayerData.Instance.IsConsumableCoin(Price);

    public override void Initialize()
    {
        base.Initialize();
        m_costText.Text = $"{Price}";
        ShowPrizes();
    }

    public override void OnDisplay()
    {
        base.OnDisplay();
        Refresh();
    }

    public override void OnHide()
    {
        base.OnHide();
        // Stops a pending opening, or the reward window would appear over another tab. The pull
        // itself has already been made.
        m_currentCoroutine?.Stop();
        m_idleParticle.Active = m_receiveParticle.Active = IsFXDisplaying = false;
    }

    public override void Refresh()
    {
        m_pullButton.Color = IsAffordable ? COLOR_BUTTON : COLOR_BUTTON_LOCK;
        // Only switches the glow on; Open and OnHide switch it off.
        m_idleParticle.Active |= IsAffordable;
        IsFXDisplaying = false;
        ShowOpening(false);
    }

    public void OnPullButtonClick()
    {
        // Sounds even for a click that is then ignored because an opening is running.
        OnPlayPositiveButton();
        if (IsFXDisplaying)
            return;
        if (!IsAffordable)
            InterfaceManager.Instance.DisplayToast(Enums.NoticeDescription.E_Lack_Coin);
        else if (StoreManager.Instance.PullRandomBox() is { } prize)
            PlayRandomBoxFX(() => RewardUIInstance.Instance.Display(prize, Refresh));
    }

    public void OnProbButtonClick() => InterfaceManager.Instance.Open(RandomBoxProbUIInstance.Instance);

    public void PlayRandomBoxFX(Action? displayEvent)
    {
        IsFXDisplaying = true;
        m_currentCoroutine?.Stop();
        m_currentCoroutine = StartRoutine(Open(displayEvent));
    }

    private IEnumerator<Wait> Open(Action? displayEvent)
    {
        // The idle glow goes off here and returns with Refresh, if another pull is affordable.
        m_idleParticle.Active = false;
        ShowOpening(true);
        OnPlayUnfoldRewardBox();
        yield return m_displayDelay;
        displayEvent?.Invoke();
        // Brings the closed box back behind the reward window. IsFXDisplaying stays true until
        // Refresh.
        ShowOpening(false);
    }

    private void ShowOpening(bool isOpening) => (m_receiveParticle.Active, m_boxImage.Active) = (isOpening, !isOpening);
}
