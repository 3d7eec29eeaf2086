namespace Qelt;

public abstract partial class GameScene
{
    private const float WinStackBonus = WinStack.PercentPerWin / 100f;

    /// <summary>The win streak carried into this play. The stored one is cleared at the start, so leaving loses it.</summary>
    public int keepWinStack { get; private set; }

    public bool keepWinStackActive { get; private set; }

    protected bool IsFirstStage => chapterNumber == 1 && stageNumber == 1;

    protected bool IsFurthestStage => chapterNumber == InGameData.Instance.chapter && stageNumber == InGameData.Instance.stage;

    /// <summary>The first try of the newest open stage, which costs no heart.</summary>
    protected bool IsFreeTry => IsFurthestStage && InGameData.Instance.tryCount == 0;

    /// <summary>A popup was opened on the way in, which the opening gives a few physics steps to settle.</summary>
    protected bool HoldsOpening { get; set; }

    private string StageText => AnalyticsUtility.StageText(chapterNumber, stageNumber);

    /// <summary>Spends the play's heart, if it costs one and there is one, and counts the try.</summary>
    public void PayForPlay()
    {
        if (!IsFreeTry && PlayUsable.Instance.Usable > 0)
            Adapter.Instance.SendToMain(EVENT.USE_USABLE, 0, 0);
        if (IsFurthestStage)
            InGameData.Instance.tryCount++;
    }

    /// <summary>Lays the stage's blocks out and gives the number of balls it starts with.</summary>
    /// <exception cref="ContentException">The stage's map is missing or malformed.</exception>
    protected abstract int createMap(int mapNumber);

    /// <summary>Takes the player in: pays for the play, or opens the popups that lead to that.</summary>
    protected virtual IEnumerator<Wait> Admit()
    {
        PayForPlay();
        AnalyticsUtility.SendEvent("StageEnter", "stage", StageText);
        yield break;
    }

    /// <summary>What the mode shows between the last popup and the first turn, once the win streak is applied.</summary>
    protected virtual IEnumerator<Wait> openingCoroutine()
    {
        yield break;
    }

    protected static Wait UntilNoPopup() => Wait.Until(static () => !UIManager.Instance.isAlreadyPopup());

    protected StageData.Stage LoadMap(int mapNumber) => DataManager.Instance.GetMap(chapterNumber, mapNumber, type);

    protected void createBlock(StageData.Stage stage) =>
        BoardBuilder.Build(stage, chapterNumber, isFirstTry: InGameData.Instance.tryCount == 0);

    private bool EnterInit()
    {
        Clock.TimeScale = 1;
        uiScreen = UIManager.Instance.showScreen(UIScreens.SCREEN_INGAME) as InGameScene;
        try
        {
            ballData.baseCount = createMap(stageNumber);
        }
        catch (ContentException damage)
        {
            RefuseStage(damage);
            return false;
        }

        ballData.Use(LaunchPoint);
        turn = 1;
        BlockData.ChangeMax();
        BlockData.Setup();
        targetScore = Math.Max(1, getTargetScore());
        renewPointer(true);
        if (m_rules.CountsLinesAtStart)
            ShowRemainingLines();
        return true;
    }

    private static void RefuseStage(ContentException damage)
    {
        Log.Error(damage.Message);
        UIManager.Instance.showPopup(BrokenStagePopup.AssetName);
    }

    private IEnumerator<Wait> OpenStage()
    {
        const int SettlingSteps = 3;
        HoldsOpening = TutorialManager.Instance.IsActive(chapterNumber, stageNumber);
        yield return Wait.For(Admit());
        for (int step = 0; HoldsOpening && step < SettlingSteps; step++)
            yield return Wait.PhysicsStep;
        yield return UntilNoPopup();

        UIBlind.Show(0);
        if (m_rules.ShowsBannerFirst)
            Adapter.Instance.Send(MESSAGE.AD_BANNER_SHOW);
        yield return Wait.For(ApplyWinStack());
        BallData.IsSpeedUp = Preferences.GetInt(ConstantData.KEY_BALL_SPEED) != 0;
        if (!m_rules.ShowsBannerFirst)
            Adapter.Instance.Send(MESSAGE.AD_BANNER_SHOW);
        yield return Wait.For(openingCoroutine());
        UIBlind.Hide();
        status = GameStatus.IDLE;
    }

    private IEnumerator<Wait> ApplyWinStack()
    {
        var progress = InGameData.Instance;
        keepWinStackActive = progress.isActiveWinStack;
        keepWinStack = keepWinStackActive ? progress.winStack : 0;
        yield return keepWinStack > 0 ? Wait.Seconds(0.1f) : Wait.RealSeconds(HalfSecond);
        ballData.stackValue = 1 + WinStackBonus * Math.Min(keepWinStack, InGameData.MaxWinStack);
        if (keepWinStackActive)
            progress.ResetWinStack();
        if (keepWinStack > 0 && m_rules.ShowsStreakVolley)
        {
            ballData.Use(LaunchPoint);
            yield return Wait.Seconds(1);
        }
    }
}
