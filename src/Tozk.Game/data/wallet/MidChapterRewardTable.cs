using static Util.Parse;

namespace Tozk.Game;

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
