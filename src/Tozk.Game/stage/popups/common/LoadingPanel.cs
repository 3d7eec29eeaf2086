namespace Tozk.Game;

/// <summary>A spinner over the whole screen, which can poll a condition for a limited time. It never hides itself.</summary>
public sealed class LoadingPanel : Widget
{
    private const float PollSeconds = 0.25f;

    public LoadingPanel() => this.Stretch().With(new Dimmer(0.6f), new UIRepeatRotate { new Image(Icons.Spinner).Sized(104) });

    /// <summary>Calls the function four times a second, until it answers false, the time is up or the panel is hidden.</summary>
    public void Initialize(Func<bool>? repeatFunc, float maxTime)
    {
        StopAllRoutines();
        if (repeatFunc is not null)
            StartRoutine(Poll(repeatFunc, maxTime));
    }

    private static IEnumerator<Wait> Poll(Func<bool> keepsWaiting, float maxTime)
    {
        float time = 0;
        do
        {
            yield return Wait.RealSeconds(PollSeconds);
            time += PollSeconds;
        }
        while (keepsWaiting() && time < maxTime);
    }
}
