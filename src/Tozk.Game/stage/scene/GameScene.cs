namespace Qelt;

/// <summary>
/// One play of a stage, from the building of its board to the result. The three modes share its turn and item routines
/// and state only where they differ.
/// </summary>
public abstract partial class GameScene : Component
{
    private const int PercentOfTarget = 100;

    private readonly StateMachine<GameStatus> m_stateMachine = new();
    private readonly ModeRules m_rules;
    private GameStatus m_status;
    private int m_turn = 1;
    private float m_timeScale = 1;

    public delegate void ChangeStatus(GameStatus status);

    public delegate void ChangeTurn(int turn, bool isUndo);

    public delegate void ChangeValue(int value);

    public delegate void ComplimentEvent(int index, int sValue);

    public delegate void Change();

    /// <summary>Gives the status as it stands after a change. Changes nest, so one may be announced repeatedly.</summary>
    public event ChangeStatus? changeStatusEvent;

    public event ChangeTurn? changeTurnEvent;

    /// <summary>The score to show, which lags behind <see cref="score"/> while a turn's points float in.</summary>
    public event ChangeValue? changeScoreEvent;

    /// <summary>A row of the compliment table was reached; row 0 when the whole board broke within one turn.</summary>
    public event ComplimentEvent? complimentEvent;

    public event Change? continuedEvent;

    /// <summary>Null outside a stage.</summary>
    public static GameScene? Instance => Singleton<GameScene>.Registered;

    public ContentsType type => m_rules.Type;

    public int chapterNumber { get; private set; } = 1;

    public int stageNumber { get; private set; } = 1;

    public int score { get; set; }

    public int targetScore { get; private set; } = 1;

    /// <summary>The coins of this play. They are never paid out, only shown as being at stake.</summary>
    public int coin { get; private set; }

    public int shotingCount { get; private set; }

    /// <summary>The rows that still wait above the board.</summary>
    public int remainLine { get; set; }

    public int downLineStep { get; set; } = 1;

    public int continueCount { get; private set; }

    public bool isPause { get; private set; }

    /// <summary>Set by a block that reaches the bottom row.</summary>
    public bool isFail { get; set; }

    public GameStatus status
    {
        get => m_status;
        set
        {
            if (m_status == value)
                return;
            m_status = value;
            m_stateMachine.active(value);
            changeStatus();
        }
    }

    /// <summary>Writing a number that is not higher than the last one counts as an undo.</summary>
    public int turn
    {
        get => m_turn;
        set
        {
            bool isUndo = m_turn >= value;
            m_turn = value;
            changeTurn(isUndo);
        }
    }

    /// <summary>The speed of play, which a pause overrides.</summary>
    public float timeScale
    {
        get => m_timeScale;
        set
        {
            m_timeScale = value;
            if (!isPause)
                Clock.TimeScale = value;
        }
    }

    /// <summary>How much of the target score is reached, in whole percent up to 100.</summary>
    public int getTargetPoint() => Math.Clamp((int)MathF.Round((float)score / targetScore * PercentOfTarget), 0, PercentOfTarget);

    /// <summary>Unless a mode knows better: ten points for each ball of the pool.</summary>
    public virtual int getTargetScore() => BlockScore * BallData.MaxCount;

    public void changeTurn(bool isUndo) => changeTurnEvent?.Invoke(turn, isUndo);

    public void AnnounceScore() => changeScoreEvent?.Invoke(score);

    public void pausePlay(bool isPauseOpen)
    {
        if (isPause || status == GameStatus.NONE || UIManager.Instance.isAlreadyPopup())
            return;
        isPause = true;
        Clock.TimeScale = 0;
        if (isPauseOpen)
            UIManager.Instance.showPopup(UIScreens.POPUP_PAUSE, isSwap: true);
        CancelAim();
    }

    public void resumePlay()
    {
        if (!isPause)
            return;
        isPause = false;
        Clock.TimeScale = timeScale;
    }

    protected override void OnEnable()
    {
        SetPostprocessing(Preferences.GetInt(ConstantData.KEY_EFFECT, 1) == 1);
        FrameChecker.Setup();
        AudioManager.Instance.PlayBGM();
        InputManager.Instance.touchEvent += touchEvent;
        InputManager.Instance.UIEvent += TouchEventWithJoystick;
    }

    protected override void OnStart()
    {
        InGameData.Instance.ContentsType = type;
        BuffManager.Instance.ClearRefreshEvent();
        (chapterNumber, stageNumber) = (PlayerData.Instance.CurrentChapter, PlayerData.Instance.CurrentStage);
        foreach (var state in Enum.GetValues<GameStatus>())
            m_stateMachine.add(state, useCoroutine: state is GameStatus.INIT or GameStatus.CLEAN or GameStatus.WAIT);
        status = GameStatus.INIT;
    }

    protected override void OnFocus(bool hasFocus) => pausePlay(true);

    protected override void OnDisable()
    {
        Clock.TimeScale = 1;
        AudioManager.Instance.StopBGM();
        InputManager.Instance.touchEvent -= touchEvent;
        InputManager.Instance.UIEvent -= TouchEventWithJoystick;
    }

    private static void PlaySound(string key, float volume = 1) =>
        AudioManager.Instance.Play(key, _minTime: 0.1f, _volume: volume);

    private void ShowProgress() => uiScreen?.SetProgress(getTargetPoint() / (float)PercentOfTarget);
}
