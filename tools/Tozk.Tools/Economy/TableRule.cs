namespace Tozk.Tools;

/// <summary>A check of the economy's tables, written as a list of things that must hold.</summary>
internal abstract class TableRule : ILintRule
{
    private readonly List<string> m_findings = [];

    public IEnumerable<string> Check(GameDriver game)
    {
        m_findings.Clear();
        DataManager.Instance.init();
        Check();
        return m_findings;
    }

    protected abstract void Check();

    protected static bool CountsUp(IEnumerable<int> numbers, int from, int count) =>
        numbers.SequenceEqual(Enumerable.Range(from, count));

    protected static bool Ascends(IEnumerable<int> numbers) => numbers.Zip(numbers.Skip(1)).All(pair => pair.First < pair.Second);

    protected void Expect(bool holds, string table, string rule)
    {
        if (!holds)
            m_findings.Add($"{table}: {rule}.");
    }

    /// <summary>
    /// The table's text. The reader would pass over a line with an empty cell, and stop at an empty line, in silence.
    /// </summary>
    protected string Text(string table)
    {
        string text = Assets.Require<TextAsset>(string.Format(Util.File.ADDRESS_CSV, table)).Text;
        var lines = text.TrimEnd().Split('\n').Select(line => line.Split(',', StringSplitOptions.TrimEntries)).ToList();
        foreach (var (index, cells) in lines.Index())
            Expect(cells.Length == lines[0].Length && !cells.Contains(""), table, $"line {index + 1} must fill every column");
        return text;
    }

    protected List<T> Rows<T>(string table) where T : Table, new() => CSVReader.Read<T>(Text(table), table);

    protected void ExpectRewards(string table, IEnumerable<Reward> rewards)
    {
        foreach (var reward in rewards)
        {
            Expect(reward.Count > 0, table, "every reward must hold something");
            foreach (var (code, amount) in reward.Entries)
                Expect(IsUseful((Enums.RewardType)code, amount), table,
                    $"the reward type {code} with the amount {amount} is of no use");
        }
    }

    // The extra-ball boost is switched on by an ad alone, so owning it does nothing.
    private static bool IsUseful(Enums.RewardType type, int amount) => type switch
    {
        Enums.RewardType.E_Boost_Ball => false,
        Enums.RewardType.E_Ball => DataManager.Instance.ballDataList.GetValueOrDefault(amount) is { isActive: true },
        _ => Enum.IsDefined(type) && amount > 0,
    };
}
