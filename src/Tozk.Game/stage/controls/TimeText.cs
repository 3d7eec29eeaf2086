namespace Qelt;

/// <summary>A time label that falls back to zero while the server's time is unknown. Its owner writes the time itself.</summary>
public sealed class TimeText(TimeText.Type type, TextStyle style) : Caption(style)
{
    private const string NoTime = "00:00:00";

    public enum Type
    {
        Now,
        TodayRemaining,
    }

    protected override void OnEnable()
    {
        if (!TimeManager.Instance.IsConnected)
            Text = NoTime;
        else if (type == Type.TodayRemaining)
            StartRoutine(WatchConnection());
    }

    private IEnumerator<Wait> WatchConnection()
    {
        while (true)
        {
            yield return Wait.RealSeconds(0.25f);
            if (!TimeManager.Instance.IsConnected)
                Text = NoTime;
        }
    }
}
