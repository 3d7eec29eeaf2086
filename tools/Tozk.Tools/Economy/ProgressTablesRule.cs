/*
 * Checks what a new player is given and what play pays out: the starting wallet and hearts, the
 * stage and chapter rewards, the balls, and the icons that show rewards. Check runs the parts one
 * after another, and they share nothing but the findings that Expect collects in the base class.
 * Several conditions tie a table to a constant in the game's code, such as the number of chapters
 * or stars, so changing either side means changing the other. The ball checks read the list held
 * by DataManager, which the base class initializes before this Check runs.
 */
namespace Tozk.Tools;

/// <summary>What a player starts with and earns by playing: the wallet, hearts, balls, and stage and chapter rewards.</summary>
internal sealed class ProgressTablesRule : TableRule
{
    /// <summary>
    /// The stage that the map table's lineStart must name. The pattern in CheckStages needs it to
    /// be a constant.
    /// </summary>
    private const int DrawStage = 14;

    /// <summary>A perfect clear and five steps of praise.</summary>
    private const int LeastCompliments = 6;

    protected override void Check()
    {
        CheckStart();
        CheckStages();
        CheckChapters(Rows<RewardTable>("ChapterRewardTable"), "ChapterRewardTable");
        // These rows also pass as RewardTable rows, so both chapter tables go through the same
        // numbering and reward checks. Only the box type is tested separately.
        var middles = Rows<MidChapterRewardTable>(nameof(MidChapterRewardTable));
        CheckChapters(middles, nameof(MidChapterRewardTable));
        Expect(middles.All(row => row.boxType is >= Enums.RewardBox.E_Low and <= Enums.RewardBox.E_High),
            nameof(MidChapterRewardTable), "every row must name a box");
        CheckBalls();
        CheckIcons();
    }

    private void CheckStart()
    {
        var wallet = Assets.Require<InitializationTable>(PlayerData.KEY_TABLE);
        // The list patterns fix the lengths too: three or five entries fail, as does a negative
        // count. The last boost must be exactly 0, in line with TableRule, which counts the
        // extra-ball boost as useless to own.
        Expect(wallet is { ruby: >= 0, coin: >= 0, itemList: [>= 0, >= 0, >= 0, >= 0], boostList: [>= 0, >= 0, >= 0, 0] },
            PlayerData.KEY_TABLE, "it must give four item counts and four boost counts, the last of them 0");
        var hearts = Assets.Require<PlayUsableTable>(PlayUsable.KEY_TABLE);
        Expect(hearts is { defaultValue: > 0, chargeCooltime: > 0, defaultChargeValue: > 0, consumeValue: > 0 },
            PlayUsable.KEY_TABLE, "its counts and its time must be above 0");
    }

    private void CheckStages()
    {
        Expect(Assets.Require<MapTable>(MapTable.Key) is { lineStart: DrawStage, bonusStart: InGameData.StagesPerChapter },
            MapTable.Key, $"the draw stage must be stage {DrawStage} and the bonus stage the last");
        var rewards = Assets.Require<StageRewardTable>(StageRewardTable.Key);
        Expect(rewards is { normalRewardUnits.Length: InGameData.MaxStar, bonusRewardUnits.Length: InGameData.MaxStar },
            StageRewardTable.Key, "there must be a unit for each star");
        var compliments = Assets.Require<ComplimentTable>(ComplimentTable.Key).array;
        // The first row's number is not compared, so 9, 2, 3, 5 passes, but 9, 2, 2, 5 does not.
        Expect(Ascends(compliments.Skip(1).Select(row => row.number)), ComplimentTable.Key, "the numbers must ascend");
        Expect(compliments.Length >= LeastCompliments && compliments.All(row => row.particle is not null),
            ComplimentTable.Key, $"there must be at least {LeastCompliments} rows, each with an effect");
    }

    private void CheckChapters(IReadOnlyList<RewardTable> rows, string table)
    {
        // The count is the game's and not the table's, so a surplus row fails as much as a missing
        // one, and the rows must be in chapter order.
        Expect(CountsUp(rows.Select(row => row.rewardIndex), 1, InGameData.ChapterCount), table,
            "there must be a row for each chapter");
        ExpectRewards(table, rows.Select(row => row.ToReward()));
    }

    private void CheckBalls()
    {
        const string Table = "BallData";
        // Called for its findings on empty or missing cells; the text itself is not needed, as the
        // parsed balls come from DataManager.
        Text(Table);
        var balls = DataManager.Instance.ballDataList.Values.ToList();
        var owned = InGameData.InitializationValue.Balls;
        Expect(owned.All(id => balls.Exists(ball => ball.id == id && ball.isActive)), Table, "the starting balls must be active");
        // After the first inactive row no active one may follow: active, active, inactive passes,
        // and active, inactive, active fails.
        Expect(balls.SkipWhile(ball => ball.isActive).All(ball => !ball.isActive), Table, "the inactive rows must come last");
        // Balls with a negative cost and the starting balls are left out. The others must rise
        // strictly from above 0 in list order, so two equal prices fail, and so does a cost of 0.
        Expect(Ascends(balls.Where(ball => ball.cost >= 0 && !owned.Contains(ball.id)).Select(ball => ball.cost).Prepend(0)),
            Table, "the prices must rise");
        foreach (var ball in balls)
        {
            Expect(Assets.Exists($"Sprite/Ball/{ball.spriteName}.png"), Table, $"ball {ball.id} has no sprite");
            // A radius of 0.25 goes with a pixel value of 25; rounding absorbs the float's error.
            Expect(MathF.Round(ball.radius * 100) == ball.pixel, Table,
                $"the radius of ball {ball.id} must be a hundredth of its size");
        }

        ExpectRewards(Table,
            balls.Where(ball => ball.rewardType != BallPackage.NoReward).Select(ball => new Reward(ball.rewardType, 1)));
    }

    private void CheckIcons()
    {
        var icons = Assets.Require<RewardIconTable>(RewardIconTable.Key).list;
        // Goes through the enum and not the table, so a reward type added without an icon entry,
        // or with a sprite that does not exist, is reported.
        foreach (var type in Enum.GetValues<Enums.RewardType>())
            Expect(icons.Exists(icon => icon.type == type && Assets.Exists(icon.spriteKey)), RewardIconTable.Key,
                $"{type} has no icon");
    }
}
