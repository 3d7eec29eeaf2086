/*
 * Turns the ball, ranking and shop sheets into typed records. Each table passes through RowsOf and
 * then a reader that maps column numbers to fields, so moving a column means changing its reader.
 * The ball and ranking tables are kept here and loaded by init, while the shop table is parsed
 * anew on each call and handed to the caller. A malformed value raises an error from TableLine.
 */
namespace Qelt;

// The tables that come from spreadsheets, and so begin with a line of column titles.
public sealed partial class DataManager
{
    private const string BallKey = "Excels/BallData.csv";
    private const string RankingKey = "Excels/RankingRewardData.csv";
    private const string ShopKey = "Excels/ShopData.csv";

    /// <summary>
    /// Each number is the column of a reward's index, and the next column holds its amount: 3 and
    /// 4, 5 and 6, 7 and 8.
    /// </summary>
    private static readonly int[] s_rankingRewardFields = [3, 5, 7];
    /// <summary>
    /// The order matches the columns from field 6 on: key 1 is read from field 6, key 3000 from
    /// field 13.
    /// </summary>
    private static readonly int[] s_shopRewardKeys = [1, 2, 3, 4, 5, 100, 2000, 3000];

    public Dictionary<int, BallPackage> ballDataList { get; } = [];

    /// <summary>Null until <see cref="RankingLoad"/> has succeeded.</summary>
    public List<RankingPackage>? rankingDataList { get; private set; }

    /// <summary>
    /// Once loaded, the list is not read again. If a row is malformed the property stays null, so a
    /// later call tries again.
    /// </summary>
    public void RankingLoad() => rankingDataList ??= [.. RowsOf(RankingKey).Select(ReadRanking)];

    public Dictionary<ShopManager.Package, Shop.ExcelPackage> ShopPackageLoad()
    {
        Dictionary<ShopManager.Package, Shop.ExcelPackage> packages = [];
        foreach (var row in RowsOf(ShopKey))
            row.AddTo(packages, row.Member<ShopManager.Package>(1), ReadShopPackage(row));
        return packages;
    }

    /// <summary>
    /// Empty fields are dropped when a line is split, so an empty cell would shift the later
    /// columns to the left. The readers therefore take -1, NULL or 0 as marks for no value.
    /// </summary>
    private static IEnumerable<TableLine> RowsOf(string key) => TableLine.Of(key).Skip(1);

    private void BallLoad()
    {
        // Without this a second load would fail, since AddTo rejects a key that is already
        // present.
        ballDataList.Clear();
        foreach (var row in RowsOf(BallKey))
            row.AddTo(ballDataList, row.Int(0), ReadBall(row));
    }

    private static BallPackage ReadBall(TableLine row) => new()
    {
        id = row.Int(0),
        radius = row.Float(1),
        spriteName = row.Text(2),
        pixel = row.Int(3),
        cost = row.Int(4),
        isActive = row.Int(5) != 0,
        angle = row.Int(6),
        rewardType = row.Count > 7 ? row.Int(7) : BallPackage.NoReward,
    };

    private static RankingPackage ReadRanking(TableLine row)
    {
        var band = new RankingPackage { Higher = row.Int(1), Lower = row.Int(2) };
        foreach (int field in s_rankingRewardFields.Where(field => row.Int(field) != -1))
            band.RewardList.Add(new RewardPackage { Index = row.Int(field), Amount = row.Int(field + 1) });
        return band;
    }

    private static Shop.ExcelPackage ReadShopPackage(TableLine row)
    {
        const int FirstRewardField = 6;
        const int FirstOffsetKey = 100;
        var package = new Shop.ExcelPackage
        {
            type = row.Member<Shop.Type>(0),
            name = row.Text(1),
            pid = row.Text(2),
            bonus = row.Float(3),
            limitTime = row.Long(4),
            packageID = row.Int(14),
        };
        if (row.Text(5) != "NULL")
            package.eventKey = row.Text(5);

        // A "0" leaves the key out of the list altogether. Under key 100, 105 is stored as 5 and
        // 30 stays 30; under key 5, 7 stays 7.
        foreach (var (index, key) in s_shopRewardKeys.Index())
        {
            if (row.Text(FirstRewardField + index) == "0")
                continue;
            // Under the large keys a value may be written with its key added to it.
            int value = row.Int(FirstRewardField + index);
            package.list[key] = key >= FirstOffsetKey && value >= key ? value - key : value;
        }

        return package;
    }
}
