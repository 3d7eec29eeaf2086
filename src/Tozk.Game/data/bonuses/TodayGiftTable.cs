using static Util.Parse;

namespace Tozk.Game;

/// <summary>One of today's gifts. They are numbered from 1 and taken in that order.</summary>
public sealed class TodayGiftTable : Table
{
    /// <summary>Despite its name, this file holds the gifts and not the growth fund.</summary>
    public const string FileName = "Growfund";

    public int index { get; init; }

    public int rewardType { get; init; }

    public int rewardAmount { get; init; }

    public Enums.GiftCondition type { get; init; }

    public string pid { get; init; } = "";

    public Reward ToReward() => new(rewardType, rewardAmount);

    public override Table Load(string[] cells) => new TodayGiftTable
    {
        index = StringToInt(cells[0]),
        rewardType = StringToInt(cells[1]),
        rewardAmount = StringToInt(cells[2]),
        type = StringToEnum<Enums.GiftCondition>(cells[3]),
        pid = cells[4],
    };
}
