namespace Tozk.Game;

/// <summary>
/// The hearts that a play costs: their count, how they charge over time, and the period in which plays are free.
/// </summary>
public sealed partial class PlayUsable : DataContainer<PlayUsable>
{
    public const string KEY_DATA = "Usable";
    public const string KEY_TABLE = "ScriptableDatas/PlayUsableTable.asset";

    private int m_usable;

    /// <summary>When the hearts will be full again; 0 without a charge timer.</summary>
    private long m_chargedTime;
    private long m_perpetualEndedTime;

    /// <summary>Seconds counted towards the next heart.</summary>
    private int m_passedTime;

    /// <summary>The device time up to which seconds have been counted.</summary>
    private long m_lastQuitTime;
    private ChangeEvent<int>? OnUsableChanged;
    private ChangeEvent<string>? OnTimeChanged;

    public delegate void ChangeEvent<T>(T value);

    public int Usable => m_usable;

    protected override string m_key => KEY_DATA;

    private int Maximum => GetTable().defaultValue;

    private int Cooltime => GetTable().chargeCooltime;

    public PlayUsableTable GetTable() => AddressableManager.Instance.GetObject<PlayUsableTable>(KEY_TABLE) ?? new();

    public int GetConsumeValue() => GetTable().consumeValue;

    public bool IsFullCharged() => m_usable >= Maximum;

    public bool IsEmpty() => m_usable <= 0;

    public bool IsPlayable() => !IsEmpty() || IsPerpetual();

    public bool IsPerpetual() => IsAhead(m_perpetualEndedTime);

    public bool IsCharging() => !IsFullCharged() && IsAhead(m_chargedTime);

    /// <summary>The device's clock has been set back.</summary>
    public bool IsNotRenewable() => IsAhead(m_lastQuitTime);

    public string GetUsableTimer()
    {
        if (IsPerpetual())
            return Util.Time.TimeValueToStringTwoUnit(LocalTicks.Between(LocalTicks.Device, m_perpetualEndedTime).Ticks);
        if (IsFullCharged())
            return "Full";
        return IsNotRenewable()
            ? Util.Time.VALUE_TIMER_DISABLE
            : Util.Time.TimeValueToStringTwoUnit(Enums.Times.E_Second, Cooltime - m_passedTime);
    }

    /// <summary>Spends the hearts of one play, and <paramref name="effectValue"/> more.</summary>
    public void Consume(int effectValue)
    {
        if (IsEmpty() || IsPerpetual())
            return;
        int spent = Math.Min(m_usable, effectValue + GetConsumeValue());
        m_usable -= spent;
        RaiseCount();
        if (!IsFullCharged())
            ExtendCharge(TimeSpan.FromSeconds((long)spent * Cooltime));
        SaveToLocal(true);
    }

    /// <summary>One charge step, and <paramref name="effectValue"/> more, up to the maximum.</summary>
    public void Charge(int effectValue) =>
        SetCharged(Math.Clamp(m_usable + effectValue + GetTable().defaultChargeValue, 0, Maximum));

    /// <summary>Adds bought hearts, which may pass the maximum.</summary>
    public void OverrideCharge(int value) => SetCharged(m_usable + value);

    /// <summary>Starts the unlimited period, or extends it, by <paramref name="time"/> minutes.</summary>
    public void SetPerpetualState(int time)
    {
        bool isRunning = IsPerpetual();
        m_perpetualEndedTime = LocalTicks.Add(isRunning ? m_perpetualEndedTime : LocalTicks.Server, TimeSpan.FromMinutes(time));
        if (!isRunning)
            RaiseCount();
        SaveToLocal(true);
        RaiseTimer();
        Run(PerpetualCoroutine());
    }

    /// <summary>A hook for the debug panel; it changes nothing.</summary>
    public void StopPerpetual() { }

    /// <inheritdoc cref="StopPerpetual"/>
    public void ModifyChargeTime(int value) { }

    /// <inheritdoc cref="StopPerpetual"/>
    public void ModifyCurrentCooltime(int value) { }

    public void ConnectUsableEvent(ChangeEvent<int>? handler, bool callOnConnect)
    {
        if (Handlers.Connect(ref OnUsableChanged, handler) && callOnConnect)
            RaiseCount();
    }

    public void DisconnectUsableEvent(ChangeEvent<int>? handler) => OnUsableChanged -= handler;

    public void ConnectTimeEvent(ChangeEvent<string>? handler, bool callOnConnect)
    {
        if (Handlers.Connect(ref OnTimeChanged, handler) && callOnConnect)
            RaiseTimer();
    }

    public void DisconnectTimeEvent(ChangeEvent<string>? handler) => OnTimeChanged -= handler;

    public override void LoadFromServer(IReadOnlyDictionary<string, UserDataRecord> dataFromServer)
    {
        base.LoadFromServer(dataFromServer);

        // The start-up's catch-up is over by now, and the merge may have brought hearts that another device left days ago.
        if (!IsFullCharged() || IsPerpetual())
            Renew();
        RaiseCount();
        RaiseTimer();
    }

    protected override void InitializeData()
    {
        base.InitializeData();
        (m_usable, m_chargedTime, m_perpetualEndedTime, m_lastQuitTime, m_passedTime) = (Maximum, 0, 0, 0, 0);
    }

    protected override SaveDocument PackData() => new()
    {
        ["usable"] = m_usable,
        ["charged"] = m_chargedTime,
        ["perpetual"] = m_perpetualEndedTime,
        ["quit"] = m_lastQuitTime,
        ["timer"] = m_passedTime,
    };

    protected override void UnpackData(SaveDocument data) =>
        (m_usable, m_chargedTime, m_perpetualEndedTime, m_lastQuitTime, m_passedTime) = (
            data["usable"].ToInt(),
            data["charged"].ToTicks(),
            data["perpetual"].ToTicks(),
            data["quit"].ToTicks(),
            data["timer"].ToInt());

    protected override void OnDestroy()
    {
        (OnUsableChanged, OnTimeChanged) = (null, null);
        base.OnDestroy();
    }

    private static bool IsAhead(long time) => time != 0 && LocalTicks.IsBefore(LocalTicks.Device, time);

    private void ExtendCharge(TimeSpan duration)
    {
        if (IsCharging())
        {
            m_chargedTime = LocalTicks.Add(m_chargedTime, duration);
            return;
        }

        m_chargedTime = LocalTicks.Add(LocalTicks.Server, duration);
        m_lastQuitTime = LocalTicks.Device;
        RaiseTimer();
        Run(ChargeCoroutine());
    }

    private void SetCharged(int hearts)
    {
        m_usable = hearts;
        if (IsFullCharged() && m_chargedTime != 0)
        {
            m_chargedTime = 0;
            RaiseTimer();
        }

        SaveToLocal(true);
        RaiseCount();
    }

    private void RaiseCount() => OnUsableChanged?.Invoke(m_usable);

    private void RaiseTimer() => OnTimeChanged?.Invoke(GetUsableTimer());
}
