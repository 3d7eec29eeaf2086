/*
 * Checks the rules of stage records, target scores, stars and the rewards that hang on them:
 * stage, chapter, mid-chapter and fund. The constructor starts a game for each test, which then
 * sets the progress directly and reads the outcome from the player's rubies, stars or the log.
 * Rewards are often asked for twice, or before they are due, to show that they pay once and only
 * when earned.
 */
namespace Tozk.Game.Tests.Data;

public sealed class ProgressTests : DataGame
{
    private const int AdRemoval = 19;

    public ProgressTests() => Start();

    [Theory]
    [InlineData(ContentsType.Normal)]
    [InlineData(ContentsType.Bonus)]
    [InlineData(ContentsType.Line)]
    public void A_record_keeps_the_best_of_score_and_stars_and_new_stars_count_at_once(ContentsType mode)
    {
        Progress.ContentsType = mode;
        // SetData returns the record that stood before, so the first clear gives null.
        Assert.Null(Progress.SetData(1, 1, 2, 900));
        Assert.Equal(new StageData.Data(900, 2), Progress.SetData(1, 1, 1, 1530));
        Progress.SetData(1, 2, 1, 980);
        Progress.SetData(1, 2, 3, 0);
        // Each entry is the best score followed by the best stars, which may come from different
        // plays: 1530 with 2 stars and 980 with 3. The player's total is 2 + 3 = 5.
        Assert.Equal(("15302,9803", 5), (Assert.Single(Progress.package.DataList), Player.Star));
    }

    [Fact]
    public void The_target_score_weighs_the_blocks_and_ranks_a_score()
    {
        var cells = WeighedCells();
        // With ten lines the game reckons 7 repeats of 100 points. The same cells give less
        // without lines.
        Assert.Equal(700, Progress.GetTargetScore(new StageData.Stage { line = 10, mapData = cells }));
        Assert.Equal(300, Progress.GetTargetScore(new StageData.Stage { line = 0, mapData = cells }));
        // The result is a top percent, so a higher score gives a lower number: half the target is
        // 75, and the ends stay at 99.9 and 0.1.
        Assert.Equal([99.9, 75, 0.1],
            new[] { 0, 500, 9000 }.Select(score => Math.Round(Progress.GetPercentWithScore(1000, score), 2)));
    }

    /// <summary>
    /// A placeholder in an expected line is filled with what the rule answered, as the ad draw may
    /// go either way. The percent of the last case is (1500 - 160) / (2000 - 160) = 0.7282609.
    /// </summary>
    [Theory]
    [InlineData("a clear", new[] { "Chapter: 1, Index: 5, Star: 3,Score: 1200" })]
    [InlineData("the streak in the first chapter", new[] { "연승 조건 챕터 미달." })]
    [InlineData("the streak later on", new string[0])]
    [InlineData("an ad in the first chapter", new[] { "SHOW AD: Chapter is 1." })]
    [InlineData("an ad with the ads removed", new[] { "SHOW AD: IsAdRemoval is True." })]
    [InlineData("an ad drawn", new[] { "SHOW AD:{0}" })]
    [InlineData("a target score", new[] { "벽돌 총 개수:30", "라인 수:10", "목표 블록 수:4", "목표 블록 점수:100", "반복 횟수:7", "타겟 점수:700" })]
    [InlineData("a top percent",
        new[] { "Target Score: 1000, My Max Score:1500 Min Score: 160,Max Score: 2000, Percent: 0.7282609" })]
    public void Each_rule_of_the_progress_logs_what_it_decided_and_nothing_for_the_others(string situation, string[] lines)
    {
        // The openings of all the rules' messages. Filtering by them ignores unrelated entries but
        // still catches a line that a different rule wrote in this situation.
        string[] markers = ["Chapter: ", "연승", "SHOW AD", "벽돌", "라인 수", "목표", "반복", "타겟", "Target Score"];
        int from = Game.Log.Count;
        object? answer = situation switch
        {
            "a clear" => Progress.SetData(1, 5, 3, 1200),
            "the streak in the first chapter" => InChapter(1, Progress.SetupWinStack),
            "the streak later on" => InChapter(2, Progress.SetupWinStack),
            "an ad in the first chapter" => InChapter(1, Progress.isShowAD),
            "an ad with the ads removed" => InChapter(2, () =>
            {
                // Stock is addressed by the product's index, so the product is looked up first.
                Store.ModifyStock(Store.GetProductIndex(Store.GetProduct(AdRemoval)), 1);
                return Progress.isShowAD();
            }),
            "an ad drawn" => InChapter(2, Progress.isShowAD),
            "a target score" => Progress.GetTargetScore(new StageData.Stage { line = 10, mapData = WeighedCells() }),
            _ => Progress.GetPercentWithScore(1000, 1500),
        };

        var written = Game.Log.Skip(from).Select(entry => entry.Message)
            .Where(message => markers.Any(marker => message.StartsWith(marker, StringComparison.Ordinal)));
        Assert.Equal(lines.Select(line => string.Format(line, answer)), written);

        // Takes the rule as a delegate so that it runs only after the chapter is set.
        static bool InChapter(int chapter, Func<bool> rule)
        {
            Progress.chapter = chapter;
            return rule();
        }
    }

    [Fact]
    public void Only_new_stars_pay()
    {
        var units = Assets.Require<StageRewardTable>(StageRewardTable.Key).normalRewardUnits;
        // Going from one star to three pays for the second and third, units 1 and 2. Going from
        // three to two pays nothing.
        Assert.Equal((units[1] + units[2], default), (Progress.GetNormalReward(1, 3), Progress.GetNormalReward(3, 2)));
    }

    [Fact]
    public void A_chapter_pays_once_for_all_its_stars_even_when_the_game_is_finished()
    {
        // Stage 5 is one star short, so the chapter has 80 of its 81 stars and may not pay yet.
        for (int stage = 1; stage <= 27; stage++)
            Progress.SetData(1, stage, stage == 5 ? 2 : 3, 100);
        // Past the last chapter: the current play value must stay at stage 27 of chapter 100, and
        // chapter 1 must remain claimable.
        Progress.chapter = 101;
        Player.Renew();
        Assert.Equal((new Vector2Int(100, 27), false),
            (Player.GetCurrentPlayValue(), Player.IsReceiveableChapterRewardAtCurrent()));
        Progress.SetData(1, 5, 3, 100);
        Assert.True(Player.IsReceiveableChapterRewardAtCurrent());

        int ruby = Player.ruby;
        Player.ReceiveChapterReward(1, false, null);
        Player.ReceiveChapterReward(1, false, null);
        // The second claim added no rubies, and the next chapter to claim is 2.
        Assert.Equal((Player.GetChapterReward(1)?.GetAmount(0), 2), (Player.ruby - ruby, Player.GetReceiveableChapter()));
    }

    [Theory]
    [InlineData(1, 14, false)]
    [InlineData(1, 15, true)]
    [InlineData(2, 1, true)]
    public void The_mid_chapter_reward_waits_behind_the_draw_stage(int chapter, int stage, bool isDue)
    {
        (Progress.chapter, Progress.stage) = (chapter, stage);
        // A claim that is not due is refused, so the received mark shows whether it was due. A
        // later chapter counts as past the point even at its first stage.
        Player.ReceiveMidChapterReward(1, clear: false, false, null);
        Assert.Equal(isDue, Player.IsReceivedMidChapterReward(1));
    }

    [Fact]
    public void The_fund_pays_each_reached_step_once_and_the_paid_track_when_it_is_bought()
    {
        // The steps need 10, 25 and 50 stars, and each pays 1 ruby on the default track and 100 on
        // the paid one. The table must be in place before Initialize.
        Put(nameof(FundTable), Step(1, 10), Step(2, 25), Step(3, 50));
        Fund.Initialize();
        Player.ruby = 0;
        Player.ModifyStar(30);
        // 30 stars reach step 2 and are (30 - 25) / (50 - 25) = 0.2 of the way to step 3; 5 stars
        // are half of the way to step 1.
        Assert.Equal((2, 0.2f, 0.5f), (Fund.GetStep(30), Fund.GetRequireStarGap(30), Fund.GetRequireStarGap(5)));
        Fund.ReceiveDefaultReward(1, false, null);
        Fund.ReceiveDefaultReward(3, false, null);
        Fund.ReceivePayReward(1, false, null);
        // Only the first claim pays: step 3 is not reached, and the paid track is not bought.
        Assert.Equal((1, 2), (Player.ruby, Fund.GetReceiveableMinStep()));

        Fund.ModifyPaymentState(true);
        // What is left is 100 from step 1 and 1 + 100 from step 2, joined into a single entry of
        // 201. With the 1 already paid that makes 202.
        Assert.Equal([(1, 201)], Fund.GetReceiveableRewards(out _)?.Entries);
        Fund.ReceiveAllReward(false, null);
        Fund.ReceiveAllReward(false, null);
        Assert.Equal((202, false), (Player.ruby, Fund.IsReceiveableAtCurrent()));

        static string Step(int index, int stars) => $"{index},{stars},0,1,1,-1,-1,-1,-1,2,1,100,-1,-1,-1,-1";
    }

    /// <summary>Blocks that weigh 30 in all, with board objects and empty cells that weigh nothing.</summary>
    private static BlockData.Data[,] WeighedCells()
    {
        var cells = new BlockData.Data[1, 30];
        // 6 + 21 + 3 ids fill the 30 cells exactly; a longer list would run past the end of the
        // row.
        int[] ids = [1800, 1801, 1805, 1400, 1502, 0, .. Enumerable.Repeat(1100, 21), 0, 0, 0];
        for (int i = 0; i < ids.Length; i++)
            cells[0, i] = new BlockData.Data { id = ids[i] };
        return cells;
    }
}
