/*
 * Records a cleared stage and pays for it, then keeps the outcome for the result popup to show.
 * The static Settle is the way in: it creates the object and runs the private Settle inside one
 * joint save. That pass stores the record first, because the pay depends on the stars held before,
 * then pays by stage type, raises the streak and moves the progress on. StageAfter and PreviewOf
 * need no settled clear and can be asked at any time.
 */
using static Tozk.Game.Enums;

namespace Qelt;

/// <summary>The bookkeeping of a cleared stage: records, rewards, leaderboards, streak and progress, all in one pass.</summary>
internal sealed class StageClear
{
    public const int GiftRuby = 500;
    public const int GiftHeartMinutes = 24 * 60;

    private const float TopPercentile = 0.1f;

    /// <summary>The one picture stage that pays like a normal one.</summary>
    private static readonly Vector2Int s_firstPicture = new(1, 2);

    private readonly GameScene m_stage;
    private readonly Vector2Int m_played;
    private readonly int m_stars;

    private StageClear(GameScene stage, int stars)
    {
        (m_stage, m_stars, m_played) = (stage, stars, new Vector2Int(stage.chapterNumber, stage.stageNumber));
        // Kept from before Settle moves the progress on. Asked again afterwards, the comparison
        // would be made against the new progress.
        IsFirstClear = Util.Compare.CompareMaxPlayValue(m_played) == 0;
    }

    /// <summary>The played stage was the furthest open one.</summary>
    public bool IsFirstClear { get; }

    /// <summary>
    /// True for stage 1 of chapter 1 and only on its first clear, so a replay cannot earn the gift
    /// again.
    /// </summary>
    public bool EarnsGift => IsFirstClear && m_played == new Vector2Int(1, 1);

    public int StarsBefore { get; private set; }

    public bool IsNewRecord { get; private set; }

    /// <summary>What was paid, apart from the stage's coin.</summary>
    public List<(int Code, int Amount)> Rewards { get; } = [];

    /// <summary>The ruby paid is of the kind that the buff doubles.</summary>
    public bool PaidStageRuby { get; private set; }

    public int Coin { get; private set; }

    public int WeeklyPoints { get; private set; }

    /// <summary>
    /// Agrees with the Math.Min in Settle: a streak already at MaxWinStack is kept but not raised,
    /// so no particles are shown for it.
    /// </summary>
    public bool RaisedStreak => m_stage is { keepWinStackActive: true, keepWinStack: < InGameData.MaxWinStack };

    /// <summary>How far up among all players the score is said to lie, in percent.</summary>
    public float Percentile =>
        m_stage.type != ContentsType.Normal
        || Util.Parse.GetStageType(m_played.X, m_played.Y) is StageType.E_Puzzle or StageType.E_Tutorial
            ? TopPercentile
            : Progress.GetPercentWithScore(m_stage.targetScore, m_stage.score);

    private static InGameData Progress => InGameData.Instance;

    private static RankingManager Ranking => RankingManager.Instance;

    private string StageText => AnalyticsUtility.StageText(m_played.X, m_played.Y);

    /// <summary>
    /// In a chapter of 20 stages, stage 19 leads to 20, and 20 leads to stage 1 of the next
    /// chapter. That chapter may not exist; callers have to check.
    /// </summary>
    public static Vector2Int StageAfter(GameScene stage) =>
        stage.stageNumber < Progress.GetStageCountFromChapter(stage.chapterNumber)
            ? new(stage.chapterNumber, stage.stageNumber + 1)
            : new(stage.chapterNumber + 1, 1);

    public static StageClear Settle(GameScene stage, int stars)
    {
        var clear = new StageClear(stage, stars);

        // A kill in the middle must not leave the stars recorded without their pay, nor the pay without the progress.
        SaveManager.Instance.SaveTogether(clear.Settle);
        return clear;
    }

    /// <summary>What the star of that index is worth; null when it is earned already or pays nothing by itself.</summary>
    public static Reward? PreviewOf(GameScene stage, int index)
    {
        // The index counts from 0, so with 2 stars earned the indexes 0 and 1 give null and only 2
        // has something left to pay.
        if (Progress.GetStar(stage.chapterNumber, stage.stageNumber) > index)
            return null;
        // The pay for this one step, from index stars to index + 1. Only normal stages pay star by
        // star; on the others the last star alone stands for the whole reward.
        var pay = Progress.GetNormalReward(index, index + 1);
        return stage.type switch
        {
            ContentsType.Normal =>
                new Reward(RewardType.E_Ruby, pay.X) + (pay.Y != 0 ? new Reward(PreviewRewardPopup.StageCoinCode, pay.Y) : null),
            _ when index + 1 < InGameData.MaxStar => null,
            ContentsType.Bonus => new Reward(RewardType.E_Ruby, Progress.GetBonusReward(0, InGameData.MaxStar).X),
            _ => PlayerData.Instance.GetMidChapterReward(stage.chapterNumber),
        };
    }

    private static void SubmitStars() => Ranking.UpdateLeaderboard(Progress.GetStars(), LeaderboardType.Manually);

    /// <summary>
    /// Runs inside the joint save. ResultPopup.ShowGift later displays the same two constants, so
    /// what is granted and what is shown cannot differ.
    /// </summary>
    private static void GrantGift()
    {
        Adapter.Instance.SendToMain(EVENT.ADD_CURRENCY, Adapter.RubyIndex, GiftRuby);
        AnalyticsUtility.SendRewardEvent("firststage", GiftRuby);
        BuffManager.Instance.AddBuff(Buffs.E_Usable, GiftHeartMinutes);
    }

    private void Settle()
    {
        var next = StageAfter(m_stage);
        AnalyticsUtility.SendEvent("StageClear", ("stage", StageText), ("star", m_stars));
        PlayerData.Instance.ModifyPlayValue(next.X, next.Y);

        // SetData hands back the record as it was before this play, or null on a first one. Null
        // counts as 0 stars and 0 points, so any score above 0 is then a new record.
        var before = Progress.SetData(m_played.X, m_played.Y, m_stars, m_stage.score);
        (StarsBefore, IsNewRecord) = (before?.Star ?? 0, m_stage.score > (before?.Score ?? 0));
        // A normal stage pays on replays too, if the stars improve. The other types pay on the
        // first clear only.
        if (m_stage.type == ContentsType.Normal)
            SettleNormal(isBetter: StarsBefore < m_stars);
        else if (IsFirstClear)
            SettleSpecial();

        if (m_stage.keepWinStackActive)
            Progress.AddWinStack(Math.Min(m_stage.keepWinStack + 1, InGameData.MaxWinStack));
        // Skipped on a replay, which would otherwise set the progress back to an earlier stage.
        if (IsFirstClear)
            Advance(next);

        // Granted with the clear and only shown later, so that leaving early cannot lose it.
        if (EarnsGift)
            GrantGift();
    }

    private void SettleNormal(bool isBetter)
    {
        // Weekly points come from a first clear only. When the stars improve as well, one call
        // submits both; otherwise just the board that changed is updated.
        if (IsFirstClear && Ranking.isPossibleUpdate(LeaderboardType.Weekly))
        {
            WeeklyPoints = BlockData.TotalCount;
            if (isBetter)
                Ranking.UpdateAllLeaderboard(WeeklyPoints, Progress.GetStars());
            else
                Ranking.UpdateLeaderboard(WeeklyPoints, LeaderboardType.Weekly);
        }
        else if (isBetter)
        {
            SubmitStars();
        }

        // Only the step up is paid: going from 1 star to 3 asks for the reward from 1 to 3, so the
        // first star is not paid twice.
        if (isBetter)
            Pay(Progress.GetNormalReward(StarsBefore, m_stars));
    }

    private void SettleSpecial()
    {
        if (m_stage.type == ContentsType.Bonus)
            Pay(Progress.GetBonusReward(StarsBefore, m_stars));
        else if (m_played == s_firstPicture)
            Pay(Progress.GetNormalReward(StarsBefore, m_stars));
        else
            PayMidChapterReward();
        SubmitStars();
    }

    private void Pay(Vector2Int rubyAndCoin)
    {
        // The buff doubles ruby and leaves coin alone: 10 ruby and 5 coins become 20 and 5.
        int ruby = rubyAndCoin.X * (BuffManager.Instance.IsBuff(Buffs.E_DoubleRuby) ? 2 : 1);
        (PaidStageRuby, Coin) = (ruby != 0, rubyAndCoin.Y);
        // Coin stays out of Rewards because ResultRewards adds its own entry for it; listing it
        // here would show it twice.
        if (PaidStageRuby)
        {
            Rewards.Add(((int)RewardType.E_Ruby, ruby));
            PlayerData.Instance.ModifyRuby(ruby);
            AnalyticsUtility.SendRewardEvent("stage", ruby);
        }

        if (Coin != 0)
            PlayerData.Instance.ModifyCoin(Coin);
    }

    private void PayMidChapterReward()
    {
        // Collected for the popup, since the receiving call below is told not to display anything.
        // No reward gives an empty list, and entries with code -1 are not shown.
        Rewards.AddRange(PlayerData.Instance.GetMidChapterReward(m_played.X)?.Entries.Where(entry => entry.Code != -1) ?? []);
        PlayerData.Instance.ReceiveMidChapterReward(m_played.X, clear: true, display: false, onEndDisplay: null);
    }

    private void Advance(Vector2Int next)
    {
        if (EarnsGift)
            AnalyticsUtility.SendEvent("First_Ingame_Clear");
        AnalyticsUtility.Attribution.SendEvent(AnalyticsUtility.Attribution.Type.STAGE, 0);
        (Progress.chapter, Progress.stage) = (next.X, next.Y);
        // Sent after the pay, so its star and ruby totals include this clear, but before the gift
        // is granted. The stage it names is the one played, although the progress already points
        // to the next.
        AnalyticsUtility.SendEvent("Stage", PlayReport());
    }

    private IEnumerable<(string, object)> PlayReport() =>
    [
        ("stage", StageText),
        ("adcount", Preferences.GetInt(ConstantData.KEY_AD_COUNT) + Preferences.GetInt(ConstantData.KEY_AD_INTEL_COUNT)),
        ("pur", (int)Preferences.GetFloat(ConstantData.KEY_PURCHASE_PRICE)),
        ("playtime", TimeManager.Instance?.Playtime ?? 0),
        ("itemcount", Preferences.GetInt(ConstantData.KEY_ITEM_COUNT)),
        ("firstball", m_stage.fb_firstball),
        ("shot", m_stage.shotingCount),
        .. AnalyticsUtility.NonZero(
            ("boostlaser", m_stage.fb_boostLaser),
            ("boostbomb", m_stage.fb_boostBomb),
            ("boostbar", m_stage.fb_boostBar),
            ("boostadd", m_stage.fb_boostAdd),
            ("balladd", m_stage.fb_itemAddCount),
            ("back", m_stage.fb_itemBackCount),
            ("lineclear", m_stage.fb_itemLineCount),
            ("rocket", m_stage.fb_itemRocketCount),
            ("continue", m_stage.continueCount)),
        ("star", Progress.GetStars()),
        ("ruby", PlayerData.Instance.ruby),
    ];
}
