using static Util.Parse;

namespace Tozk.Game;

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
