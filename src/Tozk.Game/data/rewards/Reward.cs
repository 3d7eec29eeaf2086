using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>A bundle of (reward type, amount) entries: the one form in which the game grants anything.</summary>
public sealed partial class Reward
{
    private const int BallCode = (int)RewardType.E_Ball;

    private readonly List<int> m_rewardTypes = [];
    private readonly List<int> m_rewardAmounts = [];

    /// <summary>From a catalogue row: one amount for each <see cref="RewardType"/> in order, 0 for none.</summary>
    public Reward(List<int>? amounts)
        : this(Enum.GetValues<RewardType>().Cast<int>().Zip(amounts ?? []).Where(entry => entry.Second != 0), merge: false) { }

    public Reward(RewardType type, int amount) : this((int)type, amount) { }

    public Reward(int type, int amount) => Append(type, amount);

    /// <summary>From parallel lists, without the negative codes.</summary>
    /// <param name="checkDuplicate">Sums the amounts of equal types, other than balls.</param>
    public Reward(IEnumerable<int> types, IEnumerable<int> amounts, bool checkDuplicate)
        : this(types.Zip(amounts).Where(entry => entry.First >= 0), checkDuplicate) { }

    public Reward(IEnumerable<RewardType> types, IEnumerable<int> amounts, bool checkDuplicate)
        : this(types.Select(type => (int)type).Zip(amounts), checkDuplicate) { }

    private Reward(IEnumerable<(int Code, int Amount)> entries, bool merge)
    {
        foreach (var (code, amount) in entries)
        {
            int same = merge && code != BallCode ? m_rewardTypes.IndexOf(code) : -1;
            if (same >= 0)
                m_rewardAmounts[same] += amount;
            else
                Append(code, amount);
        }
    }

    public int Count => m_rewardTypes.Count;

    /// <summary>The stored codes with their amounts, in order.</summary>
    public IEnumerable<(int Code, int Amount)> Entries => m_rewardTypes.Zip(m_rewardAmounts);

    public RewardType GetType(int index) => index < Count ? TypeOf(m_rewardTypes[index]) : RewardType.E_Ruby;

    public int GetTypeIndex(int index) => index < Count ? m_rewardTypes[index] : -1;

    public int GetAmount(int index) => index < Count ? m_rewardAmounts[index] : 0;

    public int GetAmountByType(RewardType type) => Entries.Where(entry => entry.Code == (int)type).Sum(entry => entry.Amount);

    /// <summary>The enumeration under which screens group the entry: buffs, boosts or plain rewards.</summary>
    public Type GetEnumType(int index) => GetType(index) switch
    {
        >= RewardType.E_Buff_DoubleRuby and <= RewardType.E_Buff_BoostBall => typeof(Buffs),
        >= RewardType.E_Boost_Laser and <= RewardType.E_Boost_Ball => typeof(Boost.Type),
        _ => typeof(RewardType),
    };

    /// <summary>The entry is a ball that the player owns already.</summary>
    public bool IsReceivedReward(int index) => GetType(index) == RewardType.E_Ball && IsOwned(GetAmount(index));

    public bool IsContainsReceivedReward() => Entries.Any(entry => entry.Code == BallCode && IsOwned(entry.Amount));

    /// <summary>Doubles the first ruby entry while the double-ruby buff runs.</summary>
    public void ApplyBuff()
    {
        int ruby = m_rewardTypes.IndexOf((int)RewardType.E_Ruby);
        if (ruby >= 0 && BuffManager.Instance.IsBuff(Buffs.E_DoubleRuby))
            m_rewardAmounts[ruby] *= 2;
    }

    /// <summary>Grants every entry. With <paramref name="display"/> shows them, and calls back when the window closes.</summary>
    public void Dispense(bool display, Action? onReceive) => Dispense(null, display, onReceive);

    /// <summary>As without a source, and reports to analytics where the reward came from.</summary>
    public void Dispense(string? source, bool display, Action? onReceive)
    {
        if (Count == 0)
            return;

        // All of a bundle, or none of it, whenever the game is killed.
        SaveManager.Instance.SaveTogether(() =>
        {
            foreach (var (code, amount) in Entries)
                Grant(TypeOf(code), amount);
        });
        if (source is not null)
            AnalyticsUtility.SendRewardEvent(source, GetAmountByType(RewardType.E_Ruby));
        if (display)
            RewardUIInstance.Instance.Display(this, onReceive);
    }

    private static RewardType TypeOf(int code) => IsBall(code) ? RewardType.E_Ball : (RewardType)code;

    private static bool IsBall(int code) => code is >= BallCode and < (int)RewardType.E_Buff_DoubleRuby;

    private static bool IsOwned(int ballId) => InGameData.Instance.package.BallList.Contains(ballId);

    private static void Grant(RewardType type, int amount)
    {
        switch (type)
        {
            case RewardType.E_Ruby:
                PlayerData.Instance.ModifyRuby(amount);
                break;
            case RewardType.E_Coin:
                PlayerData.Instance.ModifyCoin(amount);
                break;
            case >= RewardType.E_Item_Ball and <= RewardType.E_Item_Undo:
                PlayerData.Instance.AddItem(type - RewardType.E_Item_Ball, amount);
                break;
            case >= RewardType.E_Boost_Laser and <= RewardType.E_Boost_Ball:
                PlayerData.Instance.AddBoost(type - RewardType.E_Boost_Laser, amount);
                break;
            case RewardType.E_Ball when IsOwned(amount):
                StoreManager.Instance.GetReplaceReward(type)?.Dispense(false, null);
                break;
            case RewardType.E_Ball:
                InGameData.Instance.GainBall(amount);
                break;
            case >= RewardType.E_Buff_DoubleRuby and <= RewardType.E_Buff_BoostBall:
                BuffManager.Instance.AddBuff((Buffs)Util.Parse.BuffTypeToInt(type), amount);
                break;
        }
    }

    private void Append(int code, int amount)
    {
        m_rewardTypes.Add(code);
        m_rewardAmounts.Add(amount);
    }
}
