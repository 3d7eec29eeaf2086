/*
 * Checks the way from text to a playable stage: MapText parses grids, MapCheck reports malformed
 * or unplayable maps, BoardBuilder turns a stage into blocks, and DataManager loads the tables.
 * Put registers a text under an asset key, so it must come before the call that loads it. Faults
 * in content are expected as a ContentException that names the file, and where possible the line,
 * or as a lint finding.
 */
using static Qelt.BlockData;

namespace Tozk.Game.Tests;

public sealed class MapTests
{
    private const string Header = "x,2,30,5,0,1,0,0.\n";
    /// <summary>
    /// Fills a row of three cells up to nine.
    /// </summary>
    private const string Rest = ",0,0,0,0,0,0";

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void ReadsTheHeaderAndBothGridsFromTheBottomUp(string lineEnd)
    {
        // A full stop ends each section, and blank lines and empty fields are skipped, so 2100
        // lands in column 1. The last line of a grid is row 0: the single row 7,8 gives hit points
        // to 1100 and 2100, and the cells without an entry get 0.
        var stage = Parse("x,12,30,5,4,1.2,0,3.\n\n1204,0\n1100,,2100.\n7,8.\nignored".Replace("\n", lineEnd));

        Assert.Equal(
            (12, 30, 5, 4, 1.2f, 0, 3), (stage.line, stage.ball, stage.baseHp, stage.add, stage.add_p, stage.lineHp, stage.idHp));
        Assert.Equal(
            [(1100, 7), (1204, 0), (2100, 8), (0, 0)], stage.mapData.Cast<BlockData.Data>().Select(cell => (cell.id, cell.hp)));
    }

    /// <summary>
    /// Line numbers count blank lines and notes, as in the second and fifth cases. In the last one
    /// the corner (2, 2) lies inside the triangle of the other three, so the outline is not convex.
    /// </summary>
    [Theory]
    [InlineData("1_1_N.txt", "x,2,30\n1100.", 1)]
    [InlineData("1_1_N.txt", Header + "\n1100,l100.", 3)]
    [InlineData("1_1_N.txt", Header + "1100,0,0\n0,0.", 2)]
    [InlineData("1_1_N.txt", Header + "1100.\n1\n2.", 3)]
    [InlineData("1_2_A.pic", "# note\nFF0000,1,0,0,10,0", 2)]
    [InlineData("1_2_A.pic", "orange,1,0,0,10,0,0,10", 1)]
    [InlineData("1_2_A.pic", "FF0000,1,0,0,10,0,2,2,0,10", 1)]
    public void AMalformedMapIsReportedWithItsLine(string name, string text, int line)
    {
        var error = Assert.Throws<ContentException>(() => MapCheck.Of(new TextAsset($"MapToolSave/{name}", text)));
        Assert.StartsWith($"MapToolSave/{name}, line {line}:", error.Message);
    }

    /// <summary>
    /// In the fifth case the cell is a block's top left one, so 1123 reaches over the 1100 one
    /// column to the right and one row down.
    /// </summary>
    [Theory]
    [InlineData("1100,0,0", "0,0,0", null)]
    [InlineData("1122,0,0", "0,0,0", "no kind")]
    [InlineData("1501,0,0", "0,0,0", "no block")]
    [InlineData("1104,1101,0", "0,0,0", "no key")]
    [InlineData("1123,0,0", "0,1100,0", "covers")]
    [InlineData("1700,0,0", "0,0,0", "beyond the board")]
    [InlineData("1805,0,0", "0,0,0", "does not belong")]
    public void LintFindsWhatCannotBePlayed(string top, string bottom, string? fault)
    {
        // Each case has one fault at most, and Assert.Single also fails if a second finding comes
        // with it.
        var findings = MapCheck.OfGrid(Parse($"{Header}{top}{Rest}\n{bottom}{Rest}."), isBonus: false);
        if (fault is null)
            Assert.Empty(findings);
        else
            Assert.Contains(fault, Assert.Single(findings));
    }

    [Theory]
    [InlineData(60, true, 1600, 99, 26)]
    [InlineData(61, false, 1100, 129, 36)]
    [InlineData(100, false, 1100, 219, 66)]
    public void HitPointsFollowTheHeaderTheTablesAndTheReplay(
        int chapter, bool isFirstTry, int rubyCell, int upperHp, int lowerHp)
    {
        using var board = new SmallBoard();
        Put($"{DataManager.LineHpPrefix}900.txt", "1.5,7\n1,0");
        var stage = Parse("x,2,30,5,24,2,900,0.\n2100,0\n0,1600.\n0,0\n0,1.");

        BoardBuilder.Build(stage, chapter, isFirstTry);
        Assert.Equal((upperHp, lowerHp), (Find(0, 1)?.hp, Find(1, 0)?.hp));
        // On a replay the 1600 becomes an ordinary 1100, both on the board and in the stage's own
        // mapData, which Build therefore changes.
        Assert.Equal(((ID)rubyCell, rubyCell), (Find(1, 0)?.id, stage.mapData[1, 0].id));
    }

    [Fact]
    public void APerRowFileThatIsShorterThanTheMapIsReported()
    {
        using var board = new SmallBoard();
        // One line for a map of two rows.
        Put($"{DataManager.LineHpPrefix}900.txt", "1,0");
        var stage = Parse("x,2,30,5,0,1,900,0.\n1100\n1100.");

        var error = Assert.Throws<ContentException>(() => BoardBuilder.Build(stage, 1, isFirstTry: true));
        Assert.Contains("LineHpData_900.txt", error.Message);
    }

    [Fact]
    public void ABonusCellBecomesItsQuarters()
    {
        using var board = new SmallBoard(ContentsType.Bonus);
        BoardBuilder.Build(Parse(Header + "0,2801,1131\n0,0,0."), 1, isFirstTry: true);

        // A map cell (x, y) covers columns 2x and 2x + 1 and rows 2y and 2y + 1 of the bonus grid.
        // Cell (1, 1) gives three quarters within columns and rows 2 to 3, and cell (2, 1) gives
        // one at its top left, (4, 3).
        Assert.Equal(
            [(3, 3, 10), (3, 2, 10), (2, 3, 10), (4, 3, 5)],
            Pool.Select(block => (block.position.x, block.position.y, block.hp)));
    }

    [Fact]
    public void AFailedStartUpLoadNamesItsLineAndCanBeRepeated()
    {
        using var game = GameDriver.Empty();
        var tables = DataManager.Instance;
        Put("Excels/RankingRewardData.csv", "titles\n0,1,10,1,100,-1,x,-1,0");
        Put("Excels/BallData.csv", "titles\n0,0.2,Ball_0,20,0,1,0\n0,0.3,Ball_1,30,5,0,45,7");
        Assert.StartsWith("Excels/BallData.csv, line 3", Assert.Throws<ContentException>(tables.init).Message);
        Assert.False(tables.isInit);

        Put("Excels/BallData.csv", "titles\r\n0,0.2,Ball_0,20,0,1,0\r\n1,0.3,Ball_1,30,5,0,45,7\r\n");
        tables.init();
        Assert.Equal([(true, -1), (false, 7)], tables.ballDataList.Values.Select(ball => (ball.isActive, ball.rewardType)));
        // The ranking table was already there in the failed attempt, so a single band shows that
        // the second init did not add its rows twice.
        var band = Assert.Single(tables.rankingDataList ?? []);
        Assert.Equal((1, 10, 100), (band.Higher, band.Lower, Assert.Single(band.RewardList).Amount));
        // A chapter without a table gets the neutral factor 1, and a missing row file gives null.
        Assert.Equal((1f, null), (tables.GetBlockHp(999, 1100), tables.GetLineHp(999)));
    }

    [Fact]
    public void APackageRowLeavesOutZerosAndTakesTheKeyOffALargeValue()
    {
        using var game = GameDriver.Empty();
        Put("Excels/ShopData.csv", "titles\r\nSPECIAL,BEGINNER,pid_7,0.5,4000000000,NULL,300,0,2,0,0,105,2050,50,7\r\n");

        var package = Assert.Single(DataManager.Instance.ShopPackageLoad());
        Assert.Equal(ShopManager.Package.BEGINNER, package.Key);
        var row = package.Value;
        Assert.Equal(
            (Shop.Type.SPECIAL, "pid_7", 0.5f, 4000000000L, (string?)null, 7),
            (row.type, row.pid, row.bonus, row.limitTime, row.eventKey, row.packageID));
        // Zeros add no entry. 105 is stored as 5 under key 100 and 2050 as 50 under key 2000,
        // while the 50 in the next column carries no key and goes under 3000.
        Assert.Equal([(1, 300), (3, 2), (100, 5), (2000, 50), (3000, 50)], row.list.Select(entry => (entry.Key, entry.Value)));
    }

    [Fact]
    public void AStageWithoutAMapIsReported()
    {
        using var board = new SmallBoard();
        // Shows first that a stage with a map loads, so the exception below is due to the missing
        // stage.
        Assert.NotEmpty(DataManager.Instance.GetMap(1, 1, ContentsType.Normal).mapData);
        Assert.StartsWith(
            "Stage 1-99", Assert.Throws<ContentException>(() => DataManager.Instance.GetMap(1, 99, ContentsType.Normal)).Message);
    }

    private static StageData.Stage Parse(string text) => MapText.Parse(new TextAsset("map", text));

    private static void Put(string key, string text) => Assets.Put(key, new TextAsset(key, text));
}
