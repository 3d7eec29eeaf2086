namespace Tozk.Tools;

public sealed partial class GameDriver
{
    /// <summary>The running stage.</summary>
    public GameScene Stage
    {
        get
        {
            Runtime.MakeCurrent();
            return GameScene.Instance ?? throw new DriverException($"No stage is running in scene \"{Scenes.CurrentName}\".");
        }
    }

    /// <summary>A new game that has gone straight into a stage; see <see cref="Enter"/>.</summary>
    public static GameDriver InStage(StagePlan plan, GameSetup? setup = null)
    {
        var game = new GameDriver((setup ?? new GameSetup()) with { Scene = null });
        game.Enter(plan);
        return game;
    }

    /// <summary>
    /// Opens the stage if it is still locked and goes into it, past the start-up scenes and the lobby. Returns when the first
    /// shot can be taken, or when the stage has opened a popup other than its tutorial page.
    /// </summary>
    public void Enter(StagePlan plan)
    {
        LoadGameData();
        var progress = InGameData.Instance;
        if (plan.Unlocks && (progress.chapter, progress.stage).CompareTo((plan.Chapter, plan.Stage)) < 0)
            OpenUpTo(plan.Chapter, plan.Stage);
        PlayerData.Instance.ModifyPlayValue(plan.Chapter, plan.Stage);
        Preferences.SetInt(ConstantData.KEY_BOOST, plan.OffersBoosts ? 1 : 0);
        plan.PutMap();
        plan.Prepare?.Invoke();
        Scenes.Load(plan.SceneName);
        Tick(2);
        UIManager.Instance.closePopup(UIScreens.POPUP_GAME_TUTORIAL);
        UntilPlayersTurn();
    }

    public void UntilStatus(GameStatus status, float timeout = DefaultTimeout) =>
        Until(() => GameScene.Instance?.status == status, timeout, $"status {status}");

    /// <summary>Ticks until the stage waits for the player: to aim, or to answer a popup.</summary>
    public void UntilPlayersTurn(float timeout = 180)
    {
        var (stage, popups) = (Stage, UIManager.Instance);
        Until(() => stage.status == GameStatus.RESULT || popups.isAlreadyPopup() || CanAim(), timeout, "the player's turn");

        bool CanAim() => stage.status == GameStatus.IDLE && !UIBlind.IsShown;
    }

    /// <summary>Presses on the board and holds, so many degrees clockwise from straight up.</summary>
    public void HoldAim(float degrees)
    {
        // Near enough to the launch point to be on the board at any angle.
        const float Reach = 0.2f;
        UntilPlayersTurn();
        var camera = Camera.Main ?? throw new DriverException("The stage has no camera.");
        Press(camera.WorldToScreen(Stage.LaunchPoint + Helper.AngleToVector(degrees) * Reach));
        if (Stage.status != GameStatus.AIM)
            throw new DriverException($"The board cannot be aimed on now; the status is {Stage.status}.");
    }

    /// <summary>Aims and lets go.</summary>
    public void Aim(float degrees)
    {
        HoldAim(degrees);
        Release();
    }

    /// <summary>Shoots, and lets the turn run out.</summary>
    public void PlayTurn(float degrees)
    {
        Aim(degrees);
        UntilPlayersTurn();
    }

    private static void OpenUpTo(int chapter, int stage)
    {
        var progress = InGameData.Instance;
        for (; progress.chapter < chapter; (progress.chapter, progress.stage) = (progress.chapter + 1, 1))
            RecordClears(ConstantData.StagesPerChapter);
        RecordClears(stage - 1);
        progress.stage = stage;

        // The records of a chapter must follow on without a gap.
        void RecordClears(int last)
        {
            for (int cleared = progress.stage; cleared <= last; cleared++)
                progress.Cheat_SetData(progress.chapter, cleared, star: 1, score: 100);
        }
    }

    private void LoadGameData()
    {
        Runtime.MakeCurrent();
        if (AddressableManager.Instance.isInitialized)
            return;
        AddressableManager.Instance.Initialized();
        Until(() => AddressableManager.Instance.isInitialized);
        LoadingScene.LoadGameData();
    }
}
