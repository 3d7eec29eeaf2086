/*
 * Turns one row of the fund's table into a step: Load splits the cells into a free and a paid
 * half, each a box with its types and amounts, and ToDefaultReward and ToPayReward build a reward
 * from one half.
 */
using static Util.Parse;

namespace Tozk.Game;

/// <summary>One step of the growth fund: the stars that it needs, its free ("default") reward and its paid one.</summary>
public sealed class FundTable : Table
{
    private const int PayBoxCell = 9;
    private const int CellCount = 16;

    public int index { get; init; }

    public int requireStar { get; init; }

    public Enums.RewardBox defaultBox { get; init; }

    public Enums.RewardBox payBox { get; init; }

    public List<int> defaultTypes => FreePairs.Types;

    public List<int> defaultAmounts => FreePairs.Amounts;

    public List<int> payTypes => PaidPairs.Types;

    public List<int> payAmounts => PaidPairs.Amounts;

    private (List<int> Types, List<int> Amounts) FreePairs { get; init; } = ([], []);

    private (List<int> Types, List<int> Amounts) PaidPairs { get; init; } = ([], []);

    public Reward ToDefaultReward() => new(defaultTypes, defaultAmounts, checkDuplicate: false);

    public Reward ToPayReward() => new(payTypes, payAmounts, checkDuplicate: false);

    /// <summary>
    /// Cells 3 to 8 hold the free pairs, 9 the paid box and 10 to 15 the paid pairs. Cells 0 to 9
    /// must exist or the load throws, while Take lets the paid pairs end early.
    /// </summary>
    public override Table Load(string[] cells) => new FundTable
    {
        index = StringToInt(cells[0]),
        requireStar = StringToInt(cells[1]),
        defaultBox = (Enums.RewardBox)StringToInt(cells[2]),
        FreePairs = ReadPairs(cells[3..PayBoxCell]),
        payBox = (Enums.RewardBox)StringToInt(cells[PayBoxCell]),
        PaidPairs = ReadPairs(cells.Take((PayBoxCell + 1)..CellCount)),
    };
}
