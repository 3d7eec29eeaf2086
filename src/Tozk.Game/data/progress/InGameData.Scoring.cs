namespace Qelt;

public sealed partial class InGameData
{
    private const int ContinueCostStep = 100;
    private const int MaxContinueCost = 1000;
    private const float LinesPerGoodTurn = 1.5f;
    private const float BestPercent = 0.1f;
    private const float WorstPercent = 99.9f;

    // Only the log names this floor of the score range.
    private const float LeastOfTarget = 0.16f;

    private MapTable? _mapTable;
    private ComplimentTable? _complimentTable;
    private StageRewardTable? _stageRewardTable;

    public ComplimentTable complimentTable => GetComplimentTable();

    /// <summary>Ruby by a stage's line count. The game has none: it pays by stars.</summary>
    public NormalRewardTable? normalRewardTable { get; set; }

    private StageRewardTable StageRewards => _stageRewardTable ??= Assets.Require<StageRewardTable>(StageRewardTable.Key);

    /// <summary>Reads the table of a stage's pay now, so that the first clear does not wait for it.</summary>
    /// <exception cref="ContentException">The table is missing or malformed.</exception>
    public void PrepareRewards() => _ = StageRewards;

    public MapTable GetMapTable() => _mapTable ??= Assets.Require<MapTable>(MapTable.Key);

    public ComplimentTable GetComplimentTable() => _complimentTable ??= Assets.Require<ComplimentTable>(ComplimentTable.Key);

    /// <summary>The ruby price of a continue after <paramref name="count"/> earlier ones.</summary>
    public int GetContinueCost(int count) =>
        ContinueCostStep * (Math.Clamp(count, 0, MaxContinueCost / ContinueCostStep - 1) + 1);

    public ContentsType FindContentsType(int stageNumber) =>
        stageNumber == GetMapTable().bonusStart ? ContentsType.Bonus
        : stageNumber == GetMapTable().lineStart ? ContentsType.Line
        : ContentsType.Normal;

    public ContentsType FindContentsType(int tChapterNumber, int tStageNumber) =>
        Util.Parse.GetStageType(tChapterNumber, tStageNumber) switch
        {
            Enums.StageType.E_Art => ContentsType.Line,
            Enums.StageType.E_Bonus => ContentsType.Bonus,
            _ => ContentsType.Normal,
        };

    /// <summary>
    /// The score of a player who breaks a line and a half each turn, the n-th block of a turn being worth 10 n.
    /// </summary>
    public int GetTargetScore(StageData.Stage stage)
    {
        int total = 0;
        foreach (var cell in stage.mapData)
            total += WeightOf(cell.id);
        int perTurn = stage.line > 0 ? Math.Max(1, (int)((float)total / stage.line * LinesPerGoodTurn)) : 1;
        int blockScore = 5 * perTurn * (perTurn + 1);
        int repeat = total / perTurn;
        int target = repeat * blockScore;
        Log.Info($"벽돌 총 개수:{total}");
        Log.Info($"라인 수:{stage.line}");
        Log.Info($"목표 블록 수:{perTurn}");
        Log.Info($"목표 블록 점수:{blockScore}");
        Log.Info($"반복 횟수:{repeat}");
        Log.Info($"타겟 점수:{target}");
        return target;
    }

    public int GetTargetScore(int tChapter, int tStage, ContentsType tType) =>
        tType == ContentsType.Normal ? GetTargetScore(DataManager.Instance.GetMap(tChapter, tStage, tType)) : 0;

    /// <summary>The "top n percent" shown after a clear: 50 at the target score and 0.1 at twice that.</summary>
    public float GetPercentWithScore(int tScore, int curScore)
    {
        int best = (int)(2f * tScore);
        int least = (int)(LeastOfTarget * tScore);
        Log.Info(
            $"Target Score: {tScore}, My Max Score:{curScore} Min Score: {least},Max Score: {best}, " +
            $"Percent: {(float)(curScore - least) / (best - least)}");
        float percent = curScore / (2f * tScore) * 100;
        return percent >= BestPercent ? 100 - Math.Min(percent, WorstPercent) : WorstPercent;
    }

    /// <summary>The same figure for a stage's record; 0 without one.</summary>
    public float GetPercent(int tChapter, int tStage)
    {
        if (GetData(tChapter, tStage) is not { } record)
            return 0;
        return Util.Parse.GetStageType(tChapter, tStage) switch
        {
            Enums.StageType.E_Art or Enums.StageType.E_Bonus => BestPercent,
            Enums.StageType.E_Puzzle or Enums.StageType.E_Tutorial when record.Star == MaxStar => BestPercent,
            _ => GetPercentWithScore(GetTargetScore(tChapter, tStage, ContentsType.Normal), record.Score),
        };
    }

    /// <summary>Ruby (x) and coin (y) for the stars newly won in a normal stage.</summary>
    public Vector2Int GetNormalReward(int beforeStar, int currentStar) =>
        Sum(StageRewards.normalRewardUnits, beforeStar, currentStar);

    /// <summary>Ruby (x) and coin (y) for the stars newly won in a bonus stage.</summary>
    public Vector2Int GetBonusReward(int beforeStar, int currentStar) =>
        Sum(StageRewards.bonusRewardUnits, beforeStar, currentStar);

    public int GetNomalReward(int lineNumber)
    {
        if (normalRewardTable?.array.FirstOrDefault(row => row.lineCount == lineNumber) is { } reward)
            return reward.ruby;
        Log.Error($"LineNumber Error:{lineNumber}");
        return 0;
    }

    private static Vector2Int Sum(Vector2Int[] units, int beforeStar, int currentStar) =>
        units.Take(currentStar).Skip(beforeStar).Aggregate(default(Vector2Int), (sum, unit) => sum + unit);

    // Board objects score nothing, and a cell of quarter blocks counts each quarter.
    private static int WeightOf(int blockId) => blockId switch
    {
        0 or (>= 1400 and <= 1402) or (>= 1500 and <= 1502) => 0,
        1800 => 4,
        >= 1801 and <= 1804 => 3,
        >= 1805 and <= 1808 => 2,
        _ => 1,
    };
}
