namespace Tozk.Embedded;

/// <summary>An interstitial or a rewarded ad. Its notices come in the order opened, impression, paid, earned, closed.</summary>
internal sealed class PlaceholderAd(ServiceLine line, bool isRewarded) : IFullScreenAd
{
    private const float SecondsToReward = 3;

    private bool m_isClosed;
    private bool m_isEarned;

    public event Action? Opened;

    public event Action? ImpressionRecorded;

    public event Action<AdValue>? Paid;

    public event Action? Closed;

    public event Action<AdError>? ShowFailed;

    public bool CanShow { get; private set; } = true;

    public string Network => EmbeddedAds.Network;

    public void Show(Action<AdReward>? earned = null)
    {
        if (!CanShow)
        {
            line.Post(() => ShowFailed?.Invoke(new AdError("This ad has been used.")));
            return;
        }

        CanShow = false;
        double due = Clock.RealTime + SecondsToReward;
        Runtime.Service<IServicePresenter>().ShowFullScreenAd(isRewarded ? SecondsLeft : null, Close);
        line.Post(() => Opened?.Invoke());
        line.Post(() => ImpressionRecorded?.Invoke());
        line.Post(() => Paid?.Invoke(EmbeddedAds.Nothing));
        if (isRewarded)
            ServiceLine.After(SecondsToReward, () => Earn(earned));

        // Never 0 before the reward is in, so that closing at the end of the countdown is safe.
        float SecondsLeft() => m_isEarned ? 0 : Math.Max((float)(due - Clock.RealTime), Clock.Step);
    }

    public void Destroy() => CanShow = false;

    private void Earn(Action<AdReward>? earned)
    {
        m_isEarned = !m_isClosed;
        if (m_isEarned)
            earned?.Invoke(new AdReward("reward", 1));
    }

    private void Close()
    {
        m_isClosed = true;
        line.Post(() => Closed?.Invoke());
    }
}
