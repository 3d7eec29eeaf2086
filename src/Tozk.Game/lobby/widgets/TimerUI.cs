namespace Tozk.Game;

/// <summary>
/// A countdown to a goal on the server's clock. Hiding it drops its time-out actions, so its owner calls <see cref="Set"/> at
/// each showing.
/// </summary>
public sealed class TimerUI : Row
{
    private const string FORMAT_CONNECT_FAIL = "--:--:--";
    private const int COUNT_TIMEOUT = 10;

    private readonly Caption m_timerText;
    private long m_goalTime;
    private bool m_isPermittedLocal;
    private int m_callTimeOutCount;
    private Routine? m_displayCoroutine;
    private Wait m_displayWait = Wait.RealSeconds(1);
    private Action? OnTimeout;

    /// <summary>The figures on a dark capsule, after an icon if one is given.</summary>
    public TimerUI(Sprite? icon = null, TextStyle? style = null) : base(6)
    {
        style ??= Theme.Small;
        PaddingStart = PaddingEnd = 12;
        Add(Ground.Pill().Stretch(0, -2, 0, -2));
        if (icon is not null)
            Add(new Image(icon).Sized(style.Size * 1.2f));
        m_timerText = Add(new Caption(FORMAT_CONNECT_FAIL, style));
    }

    public string Text => m_timerText.Text;

    private bool CanCount => m_isPermittedLocal || (Util.Device.IsNetworking() && TimeManager.Instance is { IsConnected: true });

    public void Set(Enums.Times yieldType, long goalTime, Action? timeoutCallback, bool isPermitLocal)
    {
        m_displayWait = Wait.RealSeconds((int)yieldType);
        m_isPermittedLocal = isPermitLocal;
        OnTimeout = OnTimeout - timeoutCallback + timeoutCallback;
        Refresh(goalTime);
    }

    public void Refresh(long goalTime) => (m_goalTime, m_callTimeOutCount) = (goalTime, 0);

    public void Play()
    {
        Active = true;
        m_displayCoroutine?.Stop();
        m_displayCoroutine = StartRoutine(CountDown());
    }

    public void Stop(bool active)
    {
        m_timerText.Text = FORMAT_CONNECT_FAIL;
        m_displayCoroutine?.Stop();
        Active = active;
    }

    public void Unset(bool active)
    {
        Refresh(0);
        Stop(active);
    }

    protected override void OnDisable() => (m_callTimeOutCount, OnTimeout) = (0, null);

    private IEnumerator<Wait> CountDown()
    {
        for (bool isFirst = true; m_callTimeOutCount <= COUNT_TIMEOUT; isFirst = false)
        {
            if (!CanCount)
            {
                m_timerText.Text = FORMAT_CONNECT_FAIL;
                yield break;
            }

            long rest = LocalTicks.Until(m_goalTime).Ticks;
            m_timerText.Text = Util.Time.TimeValueToString(rest);

            // A time-out action usually plays the timer again, which must not call that action from within itself.
            if (rest <= 0 && !isFirst)
            {
                m_callTimeOutCount++;
                OnTimeout?.Invoke();
            }

            yield return rest <= 0 && isFirst && m_callTimeOutCount == 0 ? Wait.Frame : m_displayWait;
        }
    }
}
