namespace Qelt;

public abstract partial class GameScene
{
    private const string WarningSound = "Warning";
    private const int MostContinueRows = 3;

    private readonly List<Hit> m_hits = [];
    private Routine? m_warningTimer;

    /// <summary>The rows that the next continue clears: one the first time, then two, then three.</summary>
    public int ContinueRows => Math.Min(continueCount + 1, MostContinueRows);

    public static bool isClear() => !BlockData.Pool.Any(static block => block.isBlock && block.Active);

    /// <summary>Goes on after a lost stage, with the lowest rows cleared.</summary>
    public void continuePlay() => StartRoutine(Continue());

    /// <summary>Lifts every block by that many rows, but none above where it started.</summary>
    public static void upperMovingMap(int count)
    {
        foreach (var block in BlockData.Pool)
            block.position = block.position with { y = Math.Min(block.position.y + count, block.initializationPoint.y) };
    }

    public void warningCheck()
    {
        var start = new Vector2(Constant.Map.MinPoint.X, BlockData.GetPosition(0, m_rules.WarningRow, 1).Y);
        float width = Constant.Map.MaxPoint.X - start.X;
        Physics.BoxCast(start, new Vector2(m_rules.WarningBand), Vector2.UnitX, width, Layers.BlocksMask, m_hits);
        activeWarning(m_hits.Exists(IsBlock));
    }

    /// <summary>No block is within the balls' reach, so the turn is skipped.</summary>
    protected virtual bool isEmptyMap() => !HitsInPlay().Exists(IsBlock);

    private static bool IsBlock(Hit hit) => hit.Owner is BlockController;

    private static bool IsStepping(BlockController block) => block is { Active: true, status: BlockController.Status.CLEAN };

    private List<Hit> HitsInPlay() =>
        Physics.OverlapBox(Constant.Map.PlayArea.Center, Constant.Map.PlayArea.Size, Layers.BlocksMask, m_hits);

    private IEnumerator<Wait> Continue()
    {
        UIBlind.Show(0);
        string cost = $"{InGameData.Instance.GetContinueCost(continueCount)}";
        AnalyticsUtility.SendEvent("Continue", ["stage", "ruby"], [StageText, cost]);
        int rows = ContinueRows;
        isFail = false;
        continueCount++;

        // The step that lost the stage may still be under way, and the laser would miss a block between two rows.
        yield return Wait.Until(static () => !BlockData.Pool.Any(IsStepping));
        downBreakMap(rows);
        yield return Wait.Seconds(1);

        m_oldRollback = null;
        UIBlind.Hide();
        continuedEvent?.Invoke();
        m_stateCoroutine?.Stop();
        status = GameStatus.IDLE;
    }

    private void downBreakMap(int count)
    {
        for (int row = 0; row < m_rules.DeadLine + count; row++)
            Laser.Use(type, row, isUnusedShowing: row >= m_rules.DeadLine);
        PlaySound("Block_Break", volume: 0.5f);
    }

    private void activeWarning(bool isActive)
    {
        m_warningTimer?.Stop();
        m_warningObject.Active = isActive;
        if (!isActive)
        {
            AudioManager.Instance.Stop(WarningSound);
            return;
        }

        AudioManager.Instance.Play(WarningSound, _restart: false, _minTime: 1, _volume: 0.5f);
        m_warningTimer = StartRoutine(EndWarning());
    }

    private IEnumerator<Wait> EndWarning()
    {
        yield return Wait.Seconds(3);
        activeWarning(false);
    }
}
