namespace Tozk.Game;

/// <summary>
/// The timed buffs, each with an end and a grant time on the server's clock. A buff granted while that clock is unknown is
/// held, with the grant time 0 and its length in place of its end, and starts when the clock is back.
/// </summary>
public sealed class BuffManager : DataContainer<BuffManager>
{
    public const string KEY_DATA = "Buff";

    private const int HeartsSlot = (int)Enums.Buffs.E_Usable;
    private const long NotStarted = 0;

    private CSDictionary<int, long> m_buffTimeList = new();
    private CSDictionary<int, long> m_buffReceiveTimeList = new();
    private bool m_isFocusing = true;
    private ChangeEvent? OnRefresh;

    public delegate void ChangeEvent();

    protected override string m_key => KEY_DATA;

    public override void Initialize()
    {
        base.Initialize();
        TimeManager.Instance.ConnectTimeEvent(Renew);
    }

    /// <summary>Starts the held buffs and drops the ended ones.</summary>
    public void Renew()
    {
        if (!LocalTicks.IsServerKnown)
            return;
        for (int slot = 0; slot < (int)Enums.Buffs.NUM; slot++)
        {
            if (!IsLive(slot, upload: true))
                RemoveBuff(slot);
        }
    }

    /// <summary>Grants the buff for <paramref name="addValue"/> minutes, after what is left of it.</summary>
    public void AddBuff(Enums.Buffs buffType, int addValue)
    {
        if (buffType == Enums.Buffs.E_Usable)
            PlayUsable.Instance.SetPerpetualState(addValue);
        else
            Grant((int)buffType, TimeSpan.FromMinutes(addValue), upload: true);
    }

    public void RemoveBuff(int buffType) => Remove(buffType, upload: true);

    /// <typeparam name="T"><see cref="Enums.Buffs"/>, <see cref="Enums.RewardType"/> or <see cref="Boost.Type"/>.</typeparam>
    public bool IsBuff<T>(T buffType) => IsLive(Util.Parse.BuffTypeToInt(buffType), upload: true);

    /// <summary>The time left as a countdown text; empty for a buff that the player does not have.</summary>
    public string GetBuffTimer<T>(T buffType)
    {
        int slot = Util.Parse.BuffTypeToInt(buffType);
        if (slot == HeartsSlot)
            return PlayUsable.Instance.GetUsableTimer();
        return Has(slot) ? Util.Time.TimeValueToString(TimeLeft(slot).Ticks) : "";
    }

    /// <summary>
    /// The time at which the buff ends, in ticks of the server's clock; 0 for one that the player does not have.
    /// </summary>
    public long GetRemainBuffTime<T>(T buffType)
    {
        int slot = Util.Parse.BuffTypeToInt(buffType);
        return IsHeld(slot) ? LocalTicks.Add(LocalTicks.Server, TimeLeft(slot)) : m_buffTimeList[slot];
    }

    public void Cheat_AddBuff(Enums.Buffs buffType, int addValue) =>
        Grant((int)buffType, TimeSpan.FromMinutes(addValue), upload: false);

    public void Cheat_RemoveBuff(int buffType) => Remove(buffType, upload: false);

    public bool Cheat_IsBuff<T>(T buffType) => IsLive(Util.Parse.BuffTypeToInt(buffType), upload: false);

    public void ConnectRefreshEvent(ChangeEvent? handler) => Handlers.Connect(ref OnRefresh, handler);

    public void DisconnectRefreshEvent(ChangeEvent? handler) => OnRefresh -= handler;

    public void ClearRefreshEvent() => OnRefresh = null;

    public override void LoadFromServer(IReadOnlyDictionary<string, UserDataRecord> dataFromServer)
    {
        base.LoadFromServer(dataFromServer);
        OnRefresh?.Invoke();
    }

    protected override void InitializeData()
    {
        base.InitializeData();
        (m_buffTimeList, m_buffReceiveTimeList) = (new(), new());
    }

    protected override SaveDocument PackData() => new()
    {
        ["time"] = SaveValue.OfMap(m_buffTimeList, time => time),
        ["receive"] = SaveValue.OfMap(m_buffReceiveTimeList, time => time),
    };

    protected override void UnpackData(SaveDocument data) => (m_buffTimeList, m_buffReceiveTimeList) = (
        data.Find("time")?.ToMap(time => time.ToTicks()) ?? m_buffTimeList,
        data.Find("receive")?.ToMap(time => time.ToTicks()) ?? m_buffReceiveTimeList);

    protected override void OnFocus(bool hasFocus)
    {
        m_isFocusing = hasFocus && !m_isFocusing;
        if (m_isFocusing)
            Renew();
    }

    protected override void OnDestroy()
    {
        Singleton<TimeManager>.Registered?.DisconnectTimeEvent(Renew);
        OnRefresh = null;
        base.OnDestroy();
    }

    private bool Has(int slot) => m_buffTimeList.ContainsKey(slot) && m_buffReceiveTimeList.ContainsKey(slot);

    private bool IsHeld(int slot) => Has(slot) && m_buffReceiveTimeList[slot] == NotStarted;

    private bool IsFromTheFuture(int slot) => LocalTicks.IsBefore(LocalTicks.Server, m_buffReceiveTimeList[slot]);

    private TimeSpan TimeLeft(int slot) =>
        IsHeld(slot) ? TimeSpan.FromTicks(m_buffTimeList[slot]) : LocalTicks.Until(m_buffTimeList[slot]);

    private bool IsLive(int slot, bool upload)
    {
        if (slot == HeartsSlot)
            return PlayUsable.Instance.IsPerpetual();
        if (!Has(slot) || !LocalTicks.IsServerKnown)
            return false;
        if (IsHeld(slot))
            Grant(slot, TimeSpan.Zero, upload);
        else if (IsFromTheFuture(slot))
            Remove(slot, upload);
        return Has(slot) && TimeLeft(slot) > TimeSpan.Zero;
    }

    private void Grant(int slot, TimeSpan length, bool upload)
    {
        if (IsHeld(slot))
            Begin(slot, TimeLeft(slot) + length);
        else if (Has(slot) && !IsFromTheFuture(slot) && TimeLeft(slot) > TimeSpan.Zero)
            m_buffTimeList[slot] = LocalTicks.Add(m_buffTimeList[slot], length);
        else
            Begin(slot, length);
        SaveToLocal(upload);
        OnRefresh?.Invoke();
    }

    private void Begin(int slot, TimeSpan length)
    {
        bool canStart = LocalTicks.IsServerKnown;
        m_buffTimeList.Put(slot, canStart ? LocalTicks.Add(LocalTicks.Server, length) : Math.Max(0, length.Ticks));
        m_buffReceiveTimeList.Put(slot, canStart ? LocalTicks.Server : NotStarted);
    }

    private void Remove(int slot, bool upload)
    {
        if (!Has(slot))
            return;
        m_buffTimeList.Remove(slot);
        m_buffReceiveTimeList.Remove(slot);
        SaveToLocal(upload);
        OnRefresh?.Invoke();
    }
}
