/*
 * Covers the screen with a placeholder ad and, when given a countdown, polls it each frame to
 * drive the status text, the bar and the buttons. The remaining time belongs to the caller; the ad
 * only reads it. Every way out ends in CloseAd, which does not say whether the reward was earned,
 * so the caller has to judge that itself.
 */
namespace Tozk.Game;

/// <summary>What stands in for an interstitial, or, with a countdown, for a rewarded ad.</summary>
internal sealed class FullScreenAd : ServiceOverlay
{
    private readonly Func<float>? m_secondsToReward;
    private readonly Action m_closed;
    private readonly Caption m_status = new Caption(Theme.Heading).Sized(600, 52);
    private readonly ProgressBar m_progress = new ProgressBar().Sized(440, 28);
    private readonly Caption m_warning = new Caption(TextId.AdCloseForfeits, Theme.Quiet).Sized(600, 80);
    private readonly Button m_continue;
    private float m_duration;
    /// <summary>
    /// Starts at a value that no running countdown gives, so the first pass writes the text.
    /// </summary>
    private int m_shownSeconds = -1;

    public FullScreenAd(Func<float>? secondsToReward, Action closed)
    {
        (m_secondsToReward, m_closed) = (secondsToReward, closed);
        m_continue = Button.Main(TextId.AdContinue, ContinueFromAd).Sized(400, 104).At(Anchor.Bottom, 0, 150);
        // Without a countdown these stay hidden, and ShowCountdown returns early, leaving the
        // continue button as it was built.
        m_status.Active = m_progress.Active = m_warning.Active = secondsToReward is not null;
        this.With(
            Ground.Sky(),
            new Column(20)
            {
                Ground.Panel(),
                new Image(Icons.Video) { Color = Theme.Rim }.Sized(200).Breathing(0.03f),
                new Caption(TextId.AdPlaceholder, Theme.Quiet).Sized(480, 80),
                AdStrip.Mark().At(Anchor.TopLeft, 26, -26),
            }.Sized(580, 500).At(Anchor.Center, 0, 140),
            new Column(20) { m_status, m_progress }.At(Anchor.Center, 0, -220),
            m_warning.At(Anchor.Bottom, 0, 160),
            m_continue,
            Button.Square(Icons.Close, CloseAd).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The time left on enabling counts as the full length, so it must be read before
        // ShowCountdown divides by it.
        m_duration = m_secondsToReward?.Invoke() ?? 0;
        ShowCountdown();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        ShowCountdown();
    }

    protected override void OnBack() => CloseAd();

    private void ShowCountdown()
    {
        if (m_secondsToReward?.Invoke() is not { } left)
            return;
        // With 30 seconds in all and 7.5 left the bar stands at 0.75. At zero the division is
        // skipped, which also covers a length of zero.
        m_progress.Value = left > 0 ? 1 - left / m_duration : 1;
        // Rounded up, so 0.2 seconds left still shows 1 and the reward is not announced early.
        int seconds = (int)MathF.Ceiling(left);
        if (seconds == m_shownSeconds)
            return;
        m_shownSeconds = seconds;
        m_status.Say(seconds > 0 ? Phrase.Of(TextId.AdRewardIn, seconds) : TextId.AdRewardEarned);
        (m_warning.Active, m_continue.Active) = (seconds > 0, seconds == 0);
    }

    private void ContinueFromAd() => CloseAd();

    private void CloseAd()
    {
        Destroy();
        m_closed();
    }
}
