namespace Qelt;

/// <summary>How far the player has come and how each stage went, with the rules that score and reward a stage.</summary>
public sealed partial class InGameData : Component
{
    public const int ChapterCount = 100;
    public const int StagesPerChapter = ConstantData.StagesPerChapter;
    public const int MaxStar = 3;
    public const int MaxWinStack = 3;

    private const int ReviewPrompts = 2;
    private const int FirstChapterWithAds = 2;

    /// <summary>Raised with the selected ball's id.</summary>
    public ChangeValue? changeBall;

    public delegate void ChangeValue(int value);

    public static InGameData Instance => Singleton<InGameData>.Persistent(() => new());

    public int chapter
    {
        get => package.Chapter;
        set => Change(chapter, value, upload: true, () => package.Chapter = value);
    }

    public int stage
    {
        get => package.Stage;
        set => Change(stage, value, upload: true, () => (package.Stage, package.TryCount) = (value, 0));
    }

    public int tryCount
    {
        get => package.TryCount;
        set => Change(tryCount, value, upload: false, () => package.TryCount = value);
    }

    public int ballID
    {
        get => package.BallType;
        set => Change(ballID, value, upload: false, () =>
        {
            package.BallType = value;
            changeBall?.Invoke(value);
        });
    }

    /// <summary>A copy of the owned balls' ids.</summary>
    public List<int> ballList => [.. package.BallList];

    public int guideType
    {
        get => package.GuideType;
        set => Change(guideType, value, upload: false, () => package.GuideType = value);
    }

    /// <summary>How many more times the player may be asked for a review.</summary>
    public int reviewCount
    {
        get => Preferences.GetInt(ConstantData.KEY_REVIEW, ReviewPrompts);
        set => Change(reviewCount, value, upload: false, () => Preferences.StoreInt(ConstantData.KEY_REVIEW, value));
    }

    public int winStack => package.WinStack;

    /// <summary>The win streak counts for the stage being played.</summary>
    public bool isActiveWinStack { get; set; }

    public int boostADCount
    {
        get => AdCounts[0];
        set => AdCounts[0] = value;
    }

    public int continueADCount
    {
        get => AdCounts[1];
        set => AdCounts[1] = value;
    }

    /// <summary>The mode of the stage being played.</summary>
    public ContentsType ContentsType { get; set; }

    public int rewardRuby { get; set; }

    public float BallSize { get; set; } = 0.1f;

    public float EffectSize { get; set; } = 0.09f;

    public bool isBonus => false;

    private List<int> AdCounts => package.ADCountList.Count >= 2 ? package.ADCountList : package.ADCountList = FullAdCounts();

    public bool GainBall(int id)
    {
        if (package.BallList.Contains(id))
            return false;
        if (!DataManager.Instance.ballDataList.ContainsKey(id))
        {
            log("잘못된 공 ID입니다.");
            return false;
        }

        package.BallList.Add(id);
        LocalSave(true);
        changeBall?.Invoke(ballID);
        return true;
    }

    /// <summary>Arms the win streak for this play if the player has come far enough for it.</summary>
    public bool SetupWinStack()
    {
        isActiveWinStack = chapter > ConstantData.WINSTEP_OPEN_CHAPTER;
        if (!isActiveWinStack)
            Log.Info("연승 조건 챕터 미달.");
        return isActiveWinStack;
    }

    public void AddWinStack(int value) => SetWinStack(Math.Min(MaxWinStack, winStack + value));

    public void ResetWinStack() => SetWinStack(0);

    /// <summary>Gives back the day's rewarded ads once a later UTC day has begun, and says whether it did.</summary>
    public bool UpdateToday()
    {
        int today = getToday();
        if (today == 0 || package.ToDay >= today)
            return false;
        package.ToDay = today;
        package.ADCountList = FullAdCounts();
        LocalSave(false);
        return true;
    }

    /// <summary>The time until the next daily reset.</summary>
    public TimeSpan TodayTimeSpan() => TimeSpan.FromDays(package.ToDay + 1) - SinceEpoch();

    /// <summary>Decides whether an interstitial follows this stage.</summary>
    public bool isShowAD()
    {
        if (chapter < FirstChapterWithAds)
        {
            Log.Info("SHOW AD: Chapter is 1.");
            return false;
        }

        if (StoreManager.Instance.IsAdRemoval())
        {
            Log.Info("SHOW AD: IsAdRemoval is True.");
            return false;
        }

        bool isShow = Rng.Game.Range(1, 3) == 2;
        Log.Info($"SHOW AD:{isShow}");
        return isShow;
    }

    /// <summary>Whether to ask for a review after this stage.</summary>
    public bool IsReview(int nowChapter, int nowStage) =>
        Util.Device.IsNetworking() && reviewCount > 0 && FindContentsType(nowStage) != ContentsType.Normal;

    private static void log(string _data) => ColorLog.Log(_data, "green");

    private static List<int> FullAdCounts() => [InitializationValue.ADCount, InitializationValue.ADCount];

    private static TimeSpan SinceEpoch() => LocalTicks.ToUniversal(LocalTicks.Server) - DateTime.UnixEpoch;

    private static int getToday() => SinceEpoch().Days;

    private void SetWinStack(int value)
    {
        package.WinStack = value;
        isActiveWinStack = false;
        LocalSave(false);
    }

    private void Change(int from, int to, bool upload, Action store)
    {
        if (from == to)
            return;
        store();
        LocalSave(upload);
    }

    /// <summary>Where a new player starts.</summary>
    public static class InitializationValue
    {
        public const int Chapter = 1;
        public const int Stage = 1;
        public const int Ball = 1;
        public const int ADCount = 5;
        public const int IsBonus = 0;
        public const int CumulativeDay = 1;

        public static IReadOnlyList<int> Balls { get; } = [0, 1, 2];
    }
}
