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

/// <summary>The reward for a chapter's draw stage, and the box that it comes in.</summary>
public sealed class MidChapterRewardTable : RewardTable
{
    public Enums.RewardBox boxType { get; init; }

    public override Table Load(string[] cells) => new MidChapterRewardTable
    {
        rewardIndex = StringToInt(cells[0]),
        boxType = (Enums.RewardBox)StringToInt(cells[1]),
        Pairs = ReadPairs(cells[2..]),
    };
}

/// <summary>A prize of the random box and its weight in the draw.</summary>
public sealed class RandomBoxTable : RewardTable
{
    public int ratio { get; init; }

    public override Table Load(string[] cells) => new RandomBoxTable
    {
        rewardIndex = StringToInt(cells[0]),
        Pairs = ReadPairs(cells[1..7]),
        ratio = StringToInt(cells[7]),
    };
}

/// <summary>A step of a gauge that pays rewards. The game ships no such table.</summary>
public sealed class RushRewardTable : RewardTable
{
    private const int SEPERATOR = 9;

    public bool initial { get; init; }

    public int requireGauge { get; init; }

    public int consumeRuby { get; init; }

    public override Table Load(string[] cells) => new RushRewardTable
    {
        initial = StringToBoolean(cells[0]),
        rewardIndex = StringToInt(cells[1]),
        requireGauge = StringToInt(cells[2]),
        Pairs = ReadPairs(cells[3..SEPERATOR]),
        consumeRuby = StringToInt(cells[SEPERATOR]),
    };
}
