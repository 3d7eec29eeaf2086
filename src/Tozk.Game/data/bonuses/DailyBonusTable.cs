using static Util.Parse;

namespace Tozk.Game;

/// <summary>The reward of one attendance day, in the first cycle or in the later ones.</summary>
public sealed class DailyBonusTable : Table
{
    public bool initial { get; init; }

    public int day { get; init; }

    /// <summary>The reward's type code.</summary>
    public int rewardIndex { get; init; }

    public int rewardAmount { get; init; }

    public Reward ToReward() => new(rewardIndex, rewardAmount);

    public override Table Load(string[] cells) => new DailyBonusTable
    {
        initial = StringToBoolean(cells[0]),
        day = StringToInt(cells[1]),
        rewardIndex = StringToInt(cells[2]),
        rewardAmount = StringToInt(cells[3]),
    };
}
