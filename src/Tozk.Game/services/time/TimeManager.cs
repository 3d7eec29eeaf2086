namespace Tozk.Game;

/// <summary>
/// The clock of every timed feature: the server's time once it is known, else the device's. It counts play time too.
/// </summary>
public sealed class TimeManager : ClassInstance<TimeManager>
{
    private const int COUNT_CONNECT_LIMIT = 3;

    // The last day of the year 9998: room for a long run of the game in any time zone before a date overflows.
    private const long LatestUnixTime = 253_370_678_400;

    private static readonly TimeSpan s_largestDrift = TimeSpan.FromSeconds(5);

    private long m_serverTime = -1;
    private float m_connectTime = -1;
    private long m_recodeTime = -1;
    private int m_playTime = -1;
    private bool m_isConnected;
    private bool m_isFocusing = true;
    private int m_currentConnectCount;
    private DateTime m_deviceStart;
    private TimeEvent? OnRefresh;

    public delegate void TimeEvent();

    /// <summary>Now, in ticks of local time.</summary>
    public long Current => m_isConnected && m_serverTime >= 0
        ? Util.Parse.UnixToLocal(m_serverTime + (long)((float)Clock.RealTime - m_connectTime))
        : Clock.Now.Ticks;

    public DateTime CurrentDate => new(Current);

    /// <summary>The server time counts as known. Timed features do not act without it.</summary>
    public bool IsConnected => m_isConnected;

    /// <summary>The seconds played in all runs. Reading it brings the stored total up to date.</summary>
    public int Playtime
    {
        get
        {
            long now = Current;
            if (m_recodeTime < 0)
                m_recodeTime = now - TimeSpan.FromSeconds(Clock.RealTime).Ticks;
            if (m_playTime < 0)
                m_playTime = Preferences.GetInt(ConstantData.KEY_PLAY_TIME);
            if (now < m_recodeTime)
                return 0;

            m_playTime = (int)Math.Min(m_playTime + (now - m_recodeTime) / TimeSpan.TicksPerSecond, int.MaxValue);
            m_recodeTime = now;
            Preferences.StoreInt(ConstantData.KEY_PLAY_TIME, m_playTime);
            return m_playTime;
        }
    }

    /// <summary>When the game started, going by the device's clock now and the ticks since.</summary>
    private static DateTime DeviceStart => Clock.UtcNow - TimeSpan.FromSeconds(Clock.RealTime);

    /// <summary>Asks the server for the time, unless it is known.</summary>
    public void Refresh() => StartRoutine(Connect());

    /// <summary>The handler hears when the server time may have been gained or lost.</summary>
    public void ConnectTimeEvent(TimeEvent? handler) => Handlers.Connect(ref OnRefresh, handler);

    public void DisconnectTimeEvent(TimeEvent? handler) => OnRefresh -= handler;

    public void PausePlayTime() => Log.Info($"playTime(s): {Playtime}");

    public void ResumePlayTime() => m_recodeTime = Current;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsDestroyed)
            Scenes.Keep(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        OnRefresh = null;
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            m_isFocusing = false;
            PausePlayTime();
            return;
        }

        if (m_isFocusing || m_isConnected)
            SetConnected(Util.Device.IsNetworking());
        else
            Refresh();
        m_isFocusing = true;
        ResumePlayTime();
    }

    // The answer is carried forward by ticks, and none pass while a desktop sleeps. The device's clock shows that some may be
    // missing, but only the server is believed about how many.
    protected override void OnFrame()
    {
        if (!m_isConnected || m_serverTime < 0 || (DeviceStart - m_deviceStart).Duration() <= s_largestDrift)
            return;
        m_deviceStart = DeviceStart;
        StartRoutine(Ask());
    }

    private IEnumerator<Wait> Connect()
    {
        if (!Util.Device.IsNetworking())
        {
            SetConnected(false);
            yield break;
        }

        while (!m_isConnected)
        {
            if (++m_currentConnectCount >= COUNT_CONNECT_LIMIT)
            {
                m_currentConnectCount = 0;
                yield break;
            }

            yield return Wait.For(Ask());
        }
    }

    private IEnumerator<Wait> Ask()
    {
        var call = Runtime.Service<IHttp>().Get(Endpoints.Server(Endpoints.TimeHost, "/ts"));
        yield return call.Completion;
        if (call.Error is null && long.TryParse(call.Text, out long seconds) && seconds is > 0 and <= LatestUnixTime)
            Accept(seconds);
        else
            Log.Warning($"The time server gave no time: {call.Error ?? "its reply is not a Unix time"}");
    }

    private void Accept(long unixSeconds)
    {
        long before = Current;
        bool isCorrection = m_isConnected && m_serverTime >= 0;
        (m_serverTime, m_connectTime, m_deviceStart) = (unixSeconds, (float)Clock.RealTime, DeviceStart);

        // Time that was slept through is not play time.
        if (isCorrection && m_recodeTime >= 0)
            m_recodeTime += Current - before;
        SetConnected(true);
    }

    private void SetConnected(bool isConnected)
    {
        m_isConnected = isConnected;
        OnRefresh?.Invoke();
    }
}
