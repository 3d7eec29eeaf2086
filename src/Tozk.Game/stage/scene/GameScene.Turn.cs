/*
 * Runs the turn as a chain of statuses. Writing status calls changeStatus, where Enter does the
 * immediate work and, for INIT, CLEAN and WAIT, a coroutine does what takes time. AwaitVolley
 * leads to END and so to WAIT, where FinishTurn scores the turn, then goes on to RESULT or lets
 * the blocks step and returns to IDLE. m_stateCoroutine holds the running coroutine, and starting
 * the next one stops it.
 */
namespace Qelt;

public abstract partial class GameScene
{
    private const int VisibleRows = 10;
    private const float HalfSecond = 0.5f;

    private Routine? m_stateCoroutine;

    /// <summary>The two speeds to which a long volley is raised.</summary>
    protected virtual (float Fast, float Fastest) Speeds => (2, 3);

    private static Wait OneStep => Wait.Seconds(StageData.Frame);

    private static bool AreRocketsFlying => RocketData.UsingTurn && !RocketData.IsUnused;

    /// <summary>Does the work of entering the current status, which may lead on to another, and announces the outcome.</summary>
    public void changeStatus()
    {
        // Taken before Enter, which may write status and so run this method again inside itself.
        // On END the inner call starts the coroutine of WAIT; the outer one still holds END, which
        // has none, and starts nothing twice.
        var entered = m_stateMachine.main;
        if (!Enter(status))
            return;
        if (entered is { isUsingCoroutine: true })
        {
            m_stateCoroutine?.Stop();
            m_stateCoroutine = StartRoutine(mainStatusCoroutine(entered));
        }

        changeStatusEvent?.Invoke(status);
    }

    /// <summary>False when the stage cannot be played.</summary>
    private bool Enter(GameStatus entered)
    {
        switch (entered)
        {
            case GameStatus.INIT:
                return EnterInit();
            case GameStatus.IDLE:
                EnterIdle();
                break;
            case GameStatus.AIM:
                activeWarning(false);
                uiScreen?.DownButtonSetup(entered);
                renewPointer(false);
                break;
            case GameStatus.LAUNCH:
                EnterLaunch();
                break;
            case GameStatus.END:
                EnterEnd();
                break;
            case GameStatus.RESULT:
                UIBlind.Hide();
                // The board alone picks the popup, so a cleared one wins over isFail.
                string popup = isClear() ? UIScreens.POPUP_CLEAR_NORMAL : UIScreens.POPUP_FAIL;
                UIManager.Instance.showPopup(popup, isSwap: true);
                break;
        }

        return true;
    }

    private void EnterIdle()
    {
        // An undo can stop AwaitVolley before it sets the speed back.
        timeScale = 1;
        ballData.Use(LaunchPoint);
        updateBackupData();
        ballData.StopAll();
        BlockData.StopAll();
        BlockData.ChangeEvent();
        ShowRemainingLines();
        uiScreen?.DownButtonSetup(status);
        // A cleared board skips END. One with its blocks out of reach passes through it, so that
        // downLineStep is worked out before the blocks step.
        if (isClear())
        {
            status = GameStatus.WAIT;
        }
        else if (isEmptyMap())
        {
            status = GameStatus.END;
        }
        else
        {
            BlockData.StartUpdate(BlockController.Status.IDLE);
            UIBlind.Hide();
        }
    }

    private void EnterLaunch()
    {
        // Blocks broken by items since the last scoring are dropped from the count here, unless
        // the mode scores them.
        if (!m_rules.ScoresItemBreaks)
            m_breakBlockCount = 0;
        ballData.setupPoint = Vector2.Zero;
        uiScreen?.DownButtonSetup(status);
    }

    private void EnterEnd()
    {
        timeScale = 1;
        // With a DescentRow of 4, a lowest height of 7.5 gives 7 - 4 = 3, and a height of 5 or
        // less gives 1. Without a DescentRow the step stays as it was.
        if (m_rules.DescentRow is { } row)
            downLineStep = isClear() ? 1 : Math.Max(1, (int)BlockData.GetMinHeight() - row);
        ballData.multipCount = downLineStep;
        status = GameStatus.WAIT;
    }

    private void ShowRemainingLines()
    {
        remainLine = m_rules.CountsRemainingLines ? Math.Max(0, (int)BlockData.MaxHeight - VisibleRows) : 0;
        uiScreen?.SetRemainLineText(remainLine);
    }

    private IEnumerator<Wait> mainStatusCoroutine(State<GameStatus> state) => state.key switch
    {
        GameStatus.INIT => OpenStage(),
        GameStatus.CLEAN => AwaitVolley(),
        _ => FinishTurn(),
    };

    private IEnumerator<Wait> AwaitVolley()
    {
        int steps = 0;
        while (true)
        {
            while (!ballData.isEnd)
            {
                yield return OneStep;
                SpeedUp(++steps);
            }

            // A rocket may break a rocket block, which fires anew: let the chain die down.
            if (RocketData.UsingTurn)
                yield return Wait.Seconds(2 * HalfSecond);
            if (!AreRocketsFlying)
                break;
            yield return OneStep;
            SpeedUp(++steps);
        }

        timeScale = 1;
        yield return Wait.Frame;
        // This must come last: END leads to WAIT at once, whose coroutine stops this one.
        status = GameStatus.END;
    }

    /// <summary>The fewer balls are still out, and the longer the player has waited for them, the faster the game runs.</summary>
    private void SpeedUp(int steps)
    {
        const int FastAfter = 120, FastBalls = 20, FastestAfter = 300, FastestBalls = 15;
        // The stricter case goes first, as the other would match too: at step 301, 15 balls give
        // Fastest, 18 give Fast and 21 leave the speed alone.
        if (steps > FastestAfter && ballData.launchCount <= FastestBalls)
            timeScale = Speeds.Fastest;
        else if (steps > FastAfter && ballData.launchCount <= FastBalls)
            timeScale = Speeds.Fast;
    }

    private IEnumerator<Wait> FinishTurn()
    {
        UIBlind.Show(0);
        ScoreTurn();
        bool isCleared = isClear();
        if (isCleared)
            yield return Wait.Seconds(2 * HalfSecond);
        else
            turn++;

        if (isCleared || isFail)
        {
            // The result must not open over the pause popup, which alone can start time again.
            while (isPause)
                yield return Wait.Frame;
            status = GameStatus.RESULT;
            yield break;
        }

        BlockData.StartUpdate(BlockController.Status.CLEAN);
        // The loop waits a step before its first look, then until rockets and blocks are done, so
        // that warningCheck sees the rows where they came to rest.
        do
            yield return OneStep;
        while (AreRocketsFlying || BlockData.StateMachine.main is { isChecking: true });

        warningCheck();
        BlockData.StartUpdate(BlockController.Status.IDLE);
        UIBlind.Hide();
        status = GameStatus.IDLE;
    }
}
