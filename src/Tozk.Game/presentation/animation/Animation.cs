namespace Pexa;

/// <summary>A timed pass that animates this object and what is below it, once or in a loop.</summary>
public class Animation : Component
{
    private Routine? coroutine;

    public enum TimeType
    {
        Scaled,
        Unscaled,
    }

    public enum ActionType
    {
        None,
        Disable,
        Destroy,
        Callback,
    }

    /// <summary>The seconds that one pass lasts.</summary>
    public float lifeTime { get; set; } = 1;

    public bool looping { get; set; }

    /// <summary>Plays whenever it becomes active.</summary>
    public bool playOnAwake { get; set; } = true;

    public TimeType deltaTime { get; set; }

    /// <summary>What becomes of the object when its pass ends or is stopped.</summary>
    public ActionType stopAction { get; set; }

    public bool isPlaying => coroutine?.IsRunning == true;

    /// <summary>Seconds played since <see cref="Play"/>.</summary>
    public float time { get; private set; }

    public virtual void Play()
    {
        coroutine?.Stop();
        if (!ActiveInHierarchy)
            return;
        time = 0;
        coroutine = StartRoutine(mainCoroutine());
    }

    public virtual void Stop()
    {
        if (coroutine is null)
            return;
        coroutine.Stop();
        StopEvent();
    }

    protected override void OnEnable()
    {
        if (playOnAwake)
            Play();
    }

    protected virtual IEnumerator<Wait> mainCoroutine()
    {
        yield return Wait.Frame;
    }

    protected virtual void StopEvent()
    {
        if (stopAction == ActionType.Disable)
            Active = false;
        else if (stopAction == ActionType.Destroy)
            Destroy();
    }

    /// <summary>Shows steps 0 to count - 1 for so many seconds each, over and over if it loops, and then stops.</summary>
    protected IEnumerator<Wait> Steps(int count, float seconds, Action<int> show, Action? passEnded = null)
    {
        do
        {
            for (int i = 0; i < count; i++)
            {
                show(i);
                yield return deltaTime == TimeType.Scaled ? Wait.Seconds(seconds) : Wait.RealSeconds(seconds);
                time += seconds;
            }

            passEnded?.Invoke();
        }
        while (looping && count > 0);

        StopEvent();
    }
}
