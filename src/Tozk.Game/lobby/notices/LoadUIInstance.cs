namespace Tozk.Game;

/// <summary>The overlay that holds the lobby still while a server request runs, for half a minute at most.</summary>
[WindowTemplate(nameof(LoadUIInstance))]
public sealed class LoadUIInstance : UIInstance<LoadUIInstance>
{
    private const float VALUE_TIMER_LIMIT = 30;
    private const string FORMAT_TIMER_LIMIT = "-1";

    private Routine? m_currentCoroutine;

    public LoadUIInstance()
    {
        var dimmer = new Dimmer(0.8f);
        var spinner = new Column(20)
        {
            new Image(Icons.Spinner) { new UIRepeatRotate() }.Sized(104),
            new Caption(TextId.PleaseWait, Theme.Number),
        };
        this.With(Motion.Open(spinner, dimmer), dimmer, spinner);
    }

    /// <summary>
    /// Runs the job, waits while it is loading, and reports success if it is then confirmed, or failure at the time limit.
    /// </summary>
    public void Display(
        Action? loadCallback,
        Func<bool>? loadingCondition,
        Func<bool>? loadingConfirmCondition,
        Action? successCallback = null,
        Action<string>? failCallback = null)
    {
        if (loadCallback is null || loadingCondition is null || loadingConfirmCondition is null)
        {
            CloseInterface();
            return;
        }

        InterfaceManager.Instance.Open(this);
        m_currentCoroutine?.Stop();
        m_currentCoroutine =
            StartRoutine(Load(loadCallback, loadingCondition, loadingConfirmCondition, successCallback, failCallback));
    }

    /// <summary>However the overlay is closed, what was waited for is no longer reported.</summary>
    public override void StopInterface()
    {
        base.StopInterface();
        m_currentCoroutine?.Stop();
        m_currentCoroutine = null;
    }

    private IEnumerator<Wait> Load(
        Action job, Func<bool> isLoading, Func<bool> isConfirmed, Action? onSuccess, Action<string>? onFail)
    {
        // Any callback may close the overlay, and then nothing more is reported.
        job();
        for (float timer = 0; isActive && isLoading(); timer += Clock.DeltaTime)
        {
            if (timer >= VALUE_TIMER_LIMIT)
            {
                onFail?.Invoke(FORMAT_TIMER_LIMIT);
                break;
            }

            yield return Wait.Frame;
        }

        if (isActive && isConfirmed())
            onSuccess?.Invoke();
        CloseInterface();
    }
}
