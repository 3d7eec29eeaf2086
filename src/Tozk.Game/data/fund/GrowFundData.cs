/*
 * Decides which fund rewards the player can take, and pays each one once. The table gives the
 * steps, the player's star total says how many are reached, and the flags and the payment switch
 * say what is left in them. Queries work this out afresh on each call, so they follow a change of
 * stars or flags at once. The receive methods check their conditions and then go through Pay,
 * which dispenses, marks, saves and announces as one unit. Initialize must run first, because
 * without rows there is nothing to take.
 */
namespace Tozk.Game;

/// <summary>The growth fund: steps that open with the star total, each with a free reward and one on the paid track.</summary>
public sealed partial class GrowFundData : DataContainer<GrowFundData>
{
    public const string KEY_DATA = "Fund";

    private List<FundTable> m_rewardTable = [];
    private bool m_isActivePayment;
    /// <summary>
    /// Keyed by step index. A step without an entry reads as two false flags, so entries appear
    /// only once something is marked.
    /// </summary>
    private CSDictionary<int, FundReceivedFlag> m_flagList = new();
    private ReceivedEvent? OnReceiveReward;

    public delegate void ReceivedEvent();

    protected override string m_key => KEY_DATA;

    private static int Stars => PlayerData.Instance.Star;

    private static string Source => Util.Parse.ReceivePositionToSource(Enums.RewardSources.E_Fund);

    /// <summary>The reached steps that have something left to take.</summary>
    private IEnumerable<FundTable> WaitingRows =>
        RowsReachedBy(Stars).Where(row => !IsReceivedDefault(row.index) || IsPayWaiting(row.index));

    public override void Initialize()
    {
        // A missing table becomes an empty list, on which GetMaxStep answers 0 and the receive
        // methods do nothing.
        m_rewardTable = Util.File.GetParsingTable<FundTable>("FundTable") ?? [];
        base.Initialize();
    }

    public bool IsActivePayment() => m_isActivePayment;

    /// <summary>
    /// Switching the track on needs no change to the flags: the paid reward of each reached step
    /// starts to count as waiting, even where the free one was taken long before.
    /// </summary>
    public void ModifyPaymentState(bool flag)
    {
        if (m_isActivePayment == flag)
            return;
        m_isActivePayment = flag;
        SaveToLocal(true);
    }

    public int GetRequireStar(int step) => Row(step)?.requireStar ?? 0;

    /// <summary>The last step that so many stars reach; 0 before the first.</summary>
    public int GetStep(int star) => RowsReachedBy(star).LastOrDefault()?.index ?? 0;

    public int GetMaxStep() => m_rewardTable.LastOrDefault()?.index ?? 0;

    /// <summary>
    /// The count check matters because an empty table gives a requirement of 0, which any star
    /// total from 0 up would meet.
    /// </summary>
    public bool IsMaxStep() => m_rewardTable.Count > 0 && Stars >= GetRequireStar(GetMaxStep());

    /// <summary>How far so many stars are from the step that they reach to the next one, from 0 to 1.</summary>
    public float GetRequireStarGap(int star)
    {
        if (m_rewardTable.Count == 0)
            return 0;
        // Before the first step, from is 0. With steps at 20 and 50 stars, 35 stars give (35 - 20)
        // / (50 - 20) = 0.5. Past the last step the next row is missing, so to is 0 and the result
        // is 1 without a division by zero.
        int step = GetStep(star), from = GetRequireStar(step), to = GetRequireStar(step + 1);
        return IsMaxStep() || to <= from ? 1 : (float)(star - from) / (to - from);
    }

    /// <summary>The first step with something to take, else the reached one.</summary>
    public int GetReceiveableMinStep() => m_rewardTable.Count == 0 ? 1 : WaitingRows.FirstOrDefault()?.index ?? GetStep(Stars);

    public bool IsReceiveableAtCurrent() => WaitingRows.Any();

    public bool IsReceivedDefault(int step) => m_flagList[step].defaultReceived;

    public bool IsReceivedPay(int step) => m_flagList[step].payReceived;

    public Reward? GetDefaultReward(int step) => Row(step)?.ToDefaultReward();

    public Reward? GetPayReward(int step) => Row(step)?.ToPayReward();

    public Enums.RewardBox GetDefaultBox(int step) => Row(step)?.defaultBox ?? Enums.RewardBox.E_None;

    public Enums.RewardBox GetPayBox(int step) => Row(step)?.payBox ?? Enums.RewardBox.E_None;

    /// <summary>All that can be taken now, in one bundle; null without the table.</summary>
    public Reward? GetReceiveableRewards(out List<int> receiveableStepList)
    {
        // Copied into a list, since WaitingRows is lazy and would give other steps once
        // ReceiveAllReward starts to mark them.
        receiveableStepList = [.. WaitingRows.Select(row => row.index)];
        var entries = WaitingRows.SelectMany(WaitingRewards).SelectMany(reward => reward.Entries).ToList();
        return m_rewardTable.Count == 0
            ? null
            : new Reward(entries.Select(entry => entry.Code), entries.Select(entry => entry.Amount), checkDuplicate: true);
    }

    public void ReceiveDefaultReward(int step, bool display, Action? onEndDisplay)
    {
        // An unknown step needs 0 stars and so passes the first test; the missing reward is what
        // stops it. On a refusal onEndDisplay is not called.
        if (Stars < GetRequireStar(step) || IsReceivedDefault(step) || GetDefaultReward(step) is not { } reward)
            return;
        Pay(reward, () => m_flagList.Put(step, m_flagList[step] with { defaultReceived = true }), display, onEndDisplay);
    }

    public void ReceivePayReward(int step, bool display, Action? onEndDisplay)
    {
        if (Stars < GetRequireStar(step) || !IsPayWaiting(step) || GetPayReward(step) is not { } reward)
            return;
        Pay(reward, () => m_flagList.Put(step, m_flagList[step] with { payReceived = true }), display, onEndDisplay);
    }

    public void ReceiveAllReward(bool display, Action? onEndDisplay)
    {
        // With a table but nothing waiting, the reward is an empty bundle and not null, so the
        // step count has to be checked too.
        if (GetReceiveableRewards(out var steps) is not { } reward || steps.Count == 0)
            return;
        Pay(reward, () =>
        {
            // With the track off, the paid flag keeps its value. A step taken now becomes (true,
            // false), and its paid reward is waiting as soon as the track is switched on.
            foreach (int step in steps)
                m_flagList.Put(step, new FundReceivedFlag(true, m_isActivePayment || IsReceivedPay(step)));
        }, display, onEndDisplay);
    }

    public void ConnectReceiveEvent(ReceivedEvent? handler, bool callOnConnect)
    {
        // The call on connect raises the whole event, so handlers that were connected earlier run
        // again as well.
        if (Handlers.Connect(ref OnReceiveReward, handler) && callOnConnect)
            OnReceiveReward?.Invoke();
    }

    /// <summary>Undoes <see cref="ConnectReceiveEvent"/>.</summary>
    public void DisconnectRefreshEvent(ReceivedEvent? handler) => OnReceiveReward -= handler;

    public override void LoadFromServer(IReadOnlyDictionary<string, UserDataRecord> dataFromServer)
    {
        base.LoadFromServer(dataFromServer);
        OnReceiveReward?.Invoke();
    }

    protected override void InitializeData()
    {
        base.InitializeData();
        (m_isActivePayment, m_flagList) = (false, new());
    }

    protected override SaveDocument PackData() => new()
    {
        ["active"] = m_isActivePayment,
        ["flag"] = SaveValue.OfRecords(m_flagList.Entries.Select(entry => new SaveDocument
        {
            ["key"] = entry.Key,
            ["v1"] = entry.Value.defaultReceived,
            ["v2"] = entry.Value.payReceived,
        })),
    };

    protected override void UnpackData(SaveDocument data)
    {
        // The flags are read into a new dictionary and both fields are set last, so a record that
        // fails to parse leaves the present state whole. The keys must match PackData: v1 is the
        // free flag, v2 the paid one.
        var flags = new CSDictionary<int, FundReceivedFlag>();
        foreach (var record in data["flag"].ToRecords())
            flags.Add(record["key"].ToInt(), new FundReceivedFlag(record["v1"].ToBool(), record["v2"].ToBool()));
        (m_isActivePayment, m_flagList) = (data["active"].ToBool(), flags);
    }

    protected override void OnDestroy()
    {
        OnReceiveReward = null;
        base.OnDestroy();
    }

    private FundTable? Row(int step) => m_rewardTable.Find(row => row.index == step);

    /// <summary>
    /// Stops at the first row out of reach, so the rows must stand in ascending order of stars.
    /// With rows at 10, 20 and 30, a total of 25 gives the first two.
    /// </summary>
    private IEnumerable<FundTable> RowsReachedBy(int star) => m_rewardTable.TakeWhile(row => star >= row.requireStar);

    private bool IsPayWaiting(int step) => m_isActivePayment && !IsReceivedPay(step);

    private IEnumerable<Reward> WaitingRewards(FundTable row)
    {
        if (!IsReceivedDefault(row.index))
            yield return row.ToDefaultReward();
        if (IsPayWaiting(row.index))
            yield return row.ToPayReward();
    }

    // A kill must not leave the reward paid and its step still open, or the other way round.
    private void Pay(Reward reward, Action markReceived, bool display, Action? onEndDisplay) =>
        SaveManager.Instance.SaveTogether(() =>
        {
            reward.Dispense(Source, display, onEndDisplay);
            // Marked before the announcement, so that handlers asking what is still waiting no
            // longer see this reward.
            markReceived();
            SaveAndAnnounce(upload: true);
        });

    private void SaveAndAnnounce(bool upload)
    {
        SaveToLocal(upload);
        OnReceiveReward?.Invoke();
    }
}
