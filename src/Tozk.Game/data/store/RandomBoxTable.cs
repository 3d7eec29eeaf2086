using static Util.Parse;

namespace Tozk.Game;

/// <summary>A prize of the random box and its weight in the draw.</summary>
public sealed class RandomBoxTable : RewardTable
{
    private const int RatioCell = 7;

    public int ratio { get; init; }

    public override Table Load(string[] cells) => new RandomBoxTable
    {
        rewardIndex = StringToInt(cells[0]),
        Pairs = ReadPairs(cells[1..RatioCell]),
        ratio = StringToInt(cells[RatioCell]),
    };
}
