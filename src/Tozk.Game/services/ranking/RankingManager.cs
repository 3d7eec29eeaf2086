namespace Tozk.Game;

/// <summary>
/// The weekly leaderboard, which runs in seasons, and the star leaderboard: joining, submitting and the season's reward.
/// </summary>
public sealed partial class RankingManager : Component
{
    private static readonly TimeSpan s_closingTime = TimeSpan.FromSeconds(60);

    private MyRankingPackage? package;

    // In UTC.
    private DateTime nextReset;

    public static RankingManager Instance => Singleton<RankingManager>.Persistent(() => new());

    /// <summary>The start-up read has finished; submissions, saves and renewals are refused until then.</summary>
    public bool isInit { get; private set; }

    public int MyScore => package?.score ?? 0;

    private static BackendManager Backend => BackendManager.Instance;

    private static IBackend Client => Runtime.Service<IBackend>();

    private static DateTime Now => TimeManager.Instance.CurrentDate;

    /// <summary>Called at every backend sign-in with the player's records.</summary>
    public void Init(IReadOnlyDictionary<string, UserDataRecord> userData)
    {
        Saves.ConnectLoaders(LocalLoad, ServerLoad);
        if (!Backend.isSignin || isInit)
            return;
        LocalLoad(false);
        ServerLoad(userData);
        DataManager.Instance.RankingLoad();
        initializer();
    }

    /// <summary>The player takes part in the running season.</summary>
    public bool isRegist()
    {
        if (package is null)
            return false;
        Log.Info(
            $"RankingManager - local version : {package.version}, leaderboard version : {Backend.CurrentLeaderboardVersion}");
        return package.version == Backend.CurrentLeaderboardVersion;
    }

    /// <summary>The weekly season accepts play: it rests on Mondays.</summary>
    public bool IsEvent() => TimeManager.Instance.IsConnected && Clock.ToUtc(Now).DayOfWeek != DayOfWeek.Monday;

    /// <summary>
    /// The end of the season in local time, which is what countdowns compare with <see cref="TimeManager.Current"/>.
    /// </summary>
    public DateTime GetResetTime() => Clock.ToLocal(nextReset);

    public bool isPossibleUpdate(LeaderboardType type)
    {
        if (InGameData.Instance.chapter <= Constant.Ranking.OpenValue || !Backend.isSignin || !isInit)
            return false;
        return type == LeaderboardType.Manually || (isRegist() && IsEvent() && nextReset - Clock.ToUtc(Now) >= s_closingTime);
    }

    /// <summary>Clearing this stage now would earn weekly points.</summary>
    public bool isPossibleWeeklyUpdate(int chapter, int stage) =>
        chapter == InGameData.Instance.chapter && stage == InGameData.Instance.stage && isPossibleUpdate(LeaderboardType.Weekly);

    /// <summary>Submits the weekly points to add or the star total. The star board calls neither callback.</summary>
    public void UpdateLeaderboard(
        int value,
        LeaderboardType type,
        Action<UpdateResult>? onResult = null,
        Action<BackendError>? onError = null,
        bool isFreepass = false)
    {
        if (!isPossibleUpdate(type))
            return;
        if (type == LeaderboardType.Manually)
            Client.UpdateStatistics([StarUpdate(value)], _ => { }, _ => { });
        else
            SubmitWeekly(value, [], onResult, onError);
    }

    public void UpdateAllLeaderboard(
        int score, int star, Action<UpdateResult>? onResult = null, Action<BackendError>? onError = null, bool isFreepass = false)
    {
        if (isPossibleUpdate(LeaderboardType.Weekly))
            SubmitWeekly(score, [StarUpdate(star)], onResult, onError);
    }

    /// <summary>The reward of a final position, the first being 1; null when it earns none.</summary>
    public Reward? classifyRewards(int position)
    {
        if (RewardBands().Find(band => band.Higher <= position && position <= band.Lower) is not { } found)
            return null;
        var entries = found.RewardList.FindAll(entry => entry.Index >= 0);
        return new Reward(entries.ConvertAll(entry => entry.Index), entries.ConvertAll(entry => entry.Amount), false);
    }

    public bool IsRewardReceiveable() => package is { oldReceiveable: true };

    /// <summary>Pays the reward for the position reached in the season before.</summary>
    public void ReceiveRewardFromOld(bool display, Action? onReceivedCallback)
    {
        if (package is not { oldReceiveable: true } record || classifyRewards(record.oldPosition + 1) is not { } reward)
            return;
        int position = record.oldPosition + 1;
        Saves.SaveTogether(() =>
        {
            reward.Dispense("rank", false, null);
            (record.oldPosition, record.oldReceiveable) = (-1, false);
            localSave(true, false);
        });
        if (display)
            RewardUIInstance.Instance.DisplayOnRank(reward, position, onReceivedCallback);
    }

    private static List<RankingPackage> RewardBands()
    {
        DataManager.Instance.RankingLoad();
        return DataManager.Instance.rankingDataList ?? [];
    }

    private static StatisticUpdate StarUpdate(int stars) =>
        new(Constant.Ranking.StarKey, PackedScore.Star.Pack(stars, PackedScore.StarDeadline - Now));

    private void SubmitWeekly(int points, StatisticUpdate[] others, Action<UpdateResult>? onResult, Action<BackendError>? onError)
    {
        if (package is not { } record)
            return;
        int value = points == 0 ? 0 : PackedScore.Weekly.Pack((long)points + record.score, nextReset - Now);
        Client.UpdateStatistics(
            [new(Constant.Ranking.ScoreKey, value, record.version), .. others], OnAccepted, error => onError?.Invoke(error));

        void OnAccepted(UpdateResult result)
        {
            record.score += points;
            localSave(false, false);
            onResult?.Invoke(result);
        }
    }

    private void initializer()
    {
        Log.Info("Ranking INIT");
        Client.GetLeaderboard(Constant.Ranking.ScoreKey, 1, OnSeasonKnown, error => DevLog.Error(this, error.Message));
    }

    private void OnSeasonKnown(Leaderboard board)
    {
        Backend.CurrentLeaderboardVersion = board.Version;
        nextReset = board.NextReset ?? default;
        if (package is null)
            package = new MyRankingPackage { version = board.Version };
        else if (package.version == board.Version)
            Client.GetLeaderboardAroundPlayer(Constant.Ranking.ScoreKey, board.Version, OnOwnScoreKnown, _ => { });
        FinishInit();
    }

    private void OnOwnScoreKnown(Leaderboard board)
    {
        var own = board.Entries.FirstOrDefault(entry => entry.PlayerId == Backend.BackendId);
        if (package is not null && PackedScore.Weekly.Unpack(own?.Value ?? 0) is > 0 and int score)
        {
            package.score = score;
            Log.Info($"Init Score: {score}");
        }

        FinishInit();
    }

    private void FinishInit()
    {
        isInit = true;
        localSave(false, false);
    }
}
