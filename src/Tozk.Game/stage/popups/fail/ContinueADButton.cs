namespace Qelt;

/// <summary>
/// Offers a stage's first continue for an ad, a few times a day, and counts down to the next day when those are used.
/// </summary>
public sealed class ContinueADButton : Button
{
    private static readonly TimeSpan s_second = TimeSpan.FromSeconds(1);

    private Routine? timer;

    public ContinueADButton(Action onClick) : base(Theme.Second, onClick, "", Icons.Video) => Sound = ClickSound.None;

    /// <summary>A reward for an ad can be had now.</summary>
    public static bool IsAdAtHand => AdsManager.Instance.IsRewardReady || StoreManager.Instance.IsAdRemoval();

    public void init(Action action)
    {
        Clicked += action;
        renew();
    }

    public void renew()
    {
        var progress = InGameData.Instance;
        timer?.Stop();
        progress.UpdateToday();
        Active = GameScene.Instance is { continueCount: 0 };
        Interactable = progress.continueADCount > 0 && IsAdAtHand;
        Label.Text = $"{Phrase.Of(TextId.ContinueForAd)} {progress.continueADCount}/{InGameData.InitializationValue.ADCount}";
        if (Active && progress.continueADCount <= 0)
            timer = StartRoutine(CountDown(progress.TodayTimeSpan()));
    }

    protected override void OnEnable() => Adapter.Instance.connectRewardLoadedEvent(renew);

    protected override void OnDisable() => Adapter.Instance.disconnectRewardLoadedEvent(renew);

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            renew();
    }

    private IEnumerator<Wait> CountDown(TimeSpan left)
    {
        do
        {
            Label.Text = Util.Time.TimeSpanValueToString(left);
            yield return Wait.RealSeconds(1);
            left -= s_second;
        }
        while (left > TimeSpan.Zero);
        renew();
    }
}
