using static Util.Parse;

namespace Tozk.Game;

/// <summary>A row that gives a reward for a number, such as a chapter or a count of days.</summary>
public class RewardTable : Table
{
    public int rewardIndex { get; init; }

    public List<int> rewardTypes => Pairs.Types;

    public List<int> rewardAmounts => Pairs.Amounts;

    protected (List<int> Types, List<int> Amounts) Pairs { get; init; } = ([], []);

    public Reward ToReward() => new(rewardTypes, rewardAmounts, checkDuplicate: false);

    public override Table Load(string[] cells) =>
        new RewardTable { rewardIndex = StringToInt(cells[0]), Pairs = ReadPairs(cells[1..]) };
}
