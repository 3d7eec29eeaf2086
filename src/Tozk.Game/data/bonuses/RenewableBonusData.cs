/*
 * Holds the bonus state's set-up, storage and events. Initialize reads the reward tables and
 * subscribes the gift renewal to the time manager; OnDestroy undoes that subscription. PackData
 * and UnpackData translate the fields to and from a save document. After a change, SaveAndAnnounce
 * stores the state and raises the receive event, while a gift reset raises the refresh event.
 */
namespace Tozk.Game;

/// <summary>The free rewards that come back each day: the attendance bonus with its milestones, and today's gifts.</summary>
public sealed partial class RenewableBonusData : DataContainer<RenewableBonusData>
{
    public const string KEY_DATA = "Bonus";
    public const string KEY_TABLE = "ScriptableDatas/BonusTable.asset";

    private ChangeEvent? OnReceivedReward;
    private ChangeEvent? OnRefresh;

    public delegate void ChangeEvent();

    protected override string m_key => KEY_DATA;

    /// <summary>
    /// Without a loaded table this gives an empty one, whose numbers are zero and whose milestone
    /// list is empty, so readers need no null check.
    /// </summary>
    private static BonusTable Rules => GetTable() ?? new();

    public static BonusTable? GetTable() => AddressableManager.Instance.GetObject<BonusTable>(KEY_TABLE);

    public override void Initialize()
    {
        // The tables are read before base.Initialize because InitializeData and UnpackData size
        // the milestone flags from m_continueTable; with an empty table there would be no flags.
        m_dailyTable = Util.File.GetParsingTable<DailyBonusTable>("DailyBonusTable") ?? [];
        m_continueTable = Util.File.GetParsingTable<RewardTable>("ContinualBonusTable") ?? [];
        m_giftTable = Util.File.GetParsingTable<TodayGiftTable>(TodayGiftTable.FileName) ?? [];
        base.Initialize();
        TimeManager.Instance.ConnectTimeEvent(RenewTodayGift);
    }

    /// <summary>These rewards are given only while the network is reachable.</summary>
    public bool IsAvailable() => Util.Device.IsNetworking();

    public void ConnectReceiveEvent(ChangeEvent? handler, bool callOnConnect) =>
        Connect(ref OnReceivedReward, handler, callOnConnect);

    public void DisconnectReceiveEvent(ChangeEvent? handler) => OnReceivedReward -= handler;

    /// <summary>Connects to the event raised when the gifts are reset.</summary>
    public void ConnectRefreshEvent(ChangeEvent? handler, bool callOnConnect) => Connect(ref OnRefresh, handler, callOnConnect);

    public void DisconnectRefreshEvent(ChangeEvent? handler) => OnRefresh -= handler;

    /// <summary>
    /// Loaded data can change both the gifts and the attendance, so both events are raised, and
    /// only after the base call.
    /// </summary>
    public override void LoadFromServer(IReadOnlyDictionary<string, UserDataRecord> dataFromServer)
    {
        base.LoadFromServer(dataFromServer);
        OnRefresh?.Invoke();
        OnReceivedReward?.Invoke();
    }

    protected override void InitializeData()
    {
        base.InitializeData();
        (m_dailyValue, m_continueValue, m_dailyRenewableTime, m_isInitial) = (0, 0, 0, true);
        (m_todayGiftValue, m_todayGiftRenewableTime) = (0, 0);
        m_continualFlagList = MilestoneFlags([]);
    }

    /// <summary>
    /// The keys must match those in UnpackData; a renamed key no longer finds the value stored
    /// under the old name.
    /// </summary>
    protected override SaveDocument PackData() => new()
    {
        ["daily"] = m_dailyValue,
        ["continue"] = m_continueValue,
        ["rail"] = m_todayGiftValue,
        ["dailyTime"] = m_dailyRenewableTime,
        ["railTime"] = m_todayGiftRenewableTime,
        ["initial"] = m_isInitial,
        ["continueFlag"] = SaveValue.OfList(m_continualFlagList.Select(flag => (SaveValue)flag)),
    };

    protected override void UnpackData(SaveDocument data)
    {
        // The values are converted into locals first, so an exception in a conversion leaves the
        // fields as they were.
        var attendance = (data["daily"].ToInt(), data["continue"].ToInt(), data["dailyTime"].ToTicks(), data["initial"].ToBool());
        // A document without the gift entries keeps the current gift state; likewise, missing
        // flags leave the flag list alone.
        int gifts = data.Find("rail")?.ToInt() ?? m_todayGiftValue;
        long giftTime = data.Find("railTime")?.ToTicks() ?? m_todayGiftRenewableTime;
        if (data.Find("continueFlag") is { } flags)
            m_continualFlagList = MilestoneFlags(flags.ToList(flag => flag.ToBool()));
        (m_dailyValue, m_continueValue, m_dailyRenewableTime, m_isInitial) = attendance;
        (m_todayGiftValue, m_todayGiftRenewableTime) = (gifts, giftTime);
    }

    protected override void OnDestroy()
    {
        (OnReceivedReward, OnRefresh) = (null, null);
        base.OnDestroy();
        // Works because delegates to the same method of the same object compare equal. With no
        // registered manager there is nothing to disconnect.
        Singleton<TimeManager>.Registered?.DisconnectTimeEvent(RenewTodayGift);
    }

    /// <summary>
    /// Takes the field by reference because delegates are immutable: adding a handler makes a new
    /// delegate that has to be stored back. The call on connecting runs the whole list, so handlers
    /// must bear being called again.
    /// </summary>
    private static void Connect(ref ChangeEvent? handlers, ChangeEvent? handler, bool callOnConnect)
    {
        if (Handlers.Connect(ref handlers, handler) && callOnConnect)
            handlers?.Invoke();
    }

    /// <summary>
    /// The time of the claim does not matter: 3600 gives 01:00 of the current server day, and 86400
    /// the coming midnight.
    /// </summary>
    private static long AfterMidnight(int seconds) => LocalTicks.ServerToday.AddSeconds(seconds).Ticks;

    private void SaveAndAnnounce(bool upload)
    {
        SaveToLocal(upload);
        OnReceivedReward?.Invoke();
    }
}
