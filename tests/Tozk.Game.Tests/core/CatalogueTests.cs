/*
 * Checks how comma-separated tables, labelled assets, prefabs and icons reach the game through its
 * asset layer. Tests that need assets first start an empty game with GameDriver and put their own
 * entries into Assets, because the lookups go by key; disposing the driver ends that game. The
 * typed reader builds its rows through Pair, whose joined text shows which cells were read.
 */
namespace Tozk.Game.Tests;

public sealed class CatalogueTests
{
    /// <summary>
    /// An empty line ends the reading, so "2,b" after it is lost. A row with an empty cell is only
    /// skipped: "1," and "2,,b" give nothing, yet "3,c" after them is still read as "3c".
    /// </summary>
    [Theory]
    [InlineData("id,name", "")]
    [InlineData("id,name\n1,a\n2,b\n", "1a 2b")]
    [InlineData("id,name\r\n1,a\r\n\r\n2,b\r\n", "1a")]
    [InlineData("id,name\r\n1,\r\n2,,b\r\n3,c", "3c")]
    public void ReadsRowsUpToTheFirstEmptyLine(string text, string expected) =>
        Assert.Equal(expected, string.Join(' ', CSVReader.Read<Pair>(text).Select(row => row.Text)));

    [Fact]
    public void ShortLineIsReportedWithItsPlace()
    {
        using var game = GameDriver.Empty();
        Assets.Put("Excels/Pairs.csv", new TextAsset("Excels/Pairs.csv", "id,name\n1,a\n2\n"));
        var error = Assert.Throws<ContentException>(() => Util.File.GetParsingTable<Pair>("Pairs"));
        Assert.StartsWith("Excels/Pairs.csv, line 3", error.Message);
    }

    [Fact]
    public void PatternReaderTypesCellsAndRespectsQuotes()
    {
        using var game = GameDriver.Empty();
        Assets.Put("table", new TextAsset("table", "a#b#c\n1#2.5#\"x#y\"\n\n"));
        // The quotes keep the '#' in the last cell from splitting it, and Assert.Single shows that
        // the trailing blank line makes no row.
        Assert.Equal<object>([1, 2.5f, "x#y"], Assert.Single(CSVReader.Read("table")).Values);
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("Icons/")]
    public void LabelLoadCallsBackOnceAlsoWithoutKeys(string prefix)
    {
        using var game = GameDriver.Empty();
        Assets.DefineLabel("label", key => key.StartsWith(prefix, StringComparison.Ordinal));
        int calls = 0;
        AddressableManager.Instance.LoadObjectsFromLabel("label", () => calls++);
        game.Tick(5);

        Assert.Equal(1, calls);
        // A prefix without any loaded object may give null instead of an empty array, which counts
        // as 0 here.
        Assert.Equal(Assets.KeysOf("label").Count, AddressableManager.Instance.GetObjectsFromKey<Sprite>(prefix)?.Length ?? 0);
    }

    [Fact]
    public void InstancesComeFromTheTemplateNotFromEachOther()
    {
        using var game = GameDriver.Empty();
        Assets.Put("Thing.prefab", new Template("Thing.prefab", () => new Component { Tag = "new" }));
        // Writing to the first instance must not reach the template, or the second one would come
        // out as "used".
        AddressableManager.Instance.CreatePrefab("Thing.prefab")?.Tag = "used";
        Assert.Equal("new", AddressableManager.Instance.CreatePrefab("Thing.prefab")?.Tag);
    }

    [Fact]
    public void EveryRewardAndBoxHasItsIcon()
    {
        using var game = GameDriver.Empty();
        var withoutIcon = Enum.GetValues<Enums.RewardType>().Where(type => Util.File.GetRewardSprite(type) is null);
        Assert.Equal([Enums.RewardType.E_Ball], withoutIcon);
        Assert.Equal("Icon_Box_03_Close", Util.File.GetBoxSprite(Enums.RewardBox.E_High, Enums.BoxState.E_Available)?.Name);
        Assert.Null(Util.File.GetBoxSprite(Enums.RewardBox.NUM, Enums.BoxState.E_Open));
    }

    private sealed class Pair : Table
    {
        public string Text { get; private init; } = "";

        /// <summary>
        /// Returns a new row and leaves the instance it is called on untouched. It needs two cells:
        /// "1,a" becomes "1a", and a shorter row throws on the second index.
        /// </summary>
        public override Table Load(string[] parseValues) => new Pair { Text = parseValues[0] + parseValues[1] };
    }
}
