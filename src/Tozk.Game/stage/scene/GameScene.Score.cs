/*
 * Turns broken blocks into points, coins and compliments. breakNotice counts each new block and
 * passes the turn's running count to checkCompliment, whose points gather in m_complimentScore.
 * FinishTurn later calls ScoreTurn, which books both tallies and sets them back to zero. Breaking
 * the last block also starts a recall of the balls, which an undo stops.
 */
namespace Qelt;

public abstract partial class GameScene
{
    private const int BlockScore = 10;

    /// <summary>Beyond the table's last row, its compliment comes again after each so many blocks.</summary>
    private const int ComplimentRepeat = 6;

    // A block counts once a play, also when an undo brings it back.
    private readonly HashSet<int> m_brokenIds = [];
    private readonly List<ScoreText> m_scoreTextPool = [];
    private Component? m_scoreTexts;
    private int m_breakBlockCount;
    private Routine? m_recall;
    private int m_complimentScore;

    public int totalBreakBlockCount { get; private set; }

    public void breakNotice(BlockController block)
    {
        // The id is stored before the status is looked at, so a block that breaks during INIT
        // gives nothing then or later.
        if (!m_brokenIds.Add(block.InstanceId) || status == GameStatus.INIT)
            return;
        m_breakBlockCount++;
        totalBreakBlockCount++;
        showScoreText(block.Position, BlockScore);
        uiScreen?.setComboText(m_breakBlockCount);
        checkCompliment(m_breakBlockCount);
        if (totalBreakBlockCount == BlockData.TotalCount)
            m_recall = StartRoutine(CallBallsBack());
    }

    private void checkCompliment(int breaks)
    {
        // The pattern needs two rows or more, since row 0 stands for the whole board and the last
        // row for the repeats. A shorter table gives no praise.
        if (InGameData.Instance.complimentTable.array is not [_, .., var last] rows)
            return;
        for (int row = 1; row < rows.Length; row++)
        {
            if (rows[row].number == breaks)
                Praise(row, rows[row].score);
        }

        int over = breaks - last.number;
        // With a last row at 20 blocks, the repeats come at 26, 32 and so on, where over is 6, 12.
        if (over > 0 && over % ComplimentRepeat == 0)
        {
            Praise(rows.Length - 1, last.score);
            Log.Info($"{over / ComplimentRepeat}번째 추가 점수:{last.score},칭찬 점수: {m_complimentScore}");
        }

        if (breaks == BlockData.TotalCount)
            Praise(0, 0);
    }

    private void Praise(int row, int points)
    {
        m_complimentScore += points;
        complimentEvent?.Invoke(row, points);
    }

    private IEnumerator<Wait> CallBallsBack()
    {
        yield return Wait.Seconds(1);
        DownBall();
    }

    private void ScoreTurn()
    {
        const int CoinRun = 5;
        int turnScore = m_complimentScore + BlockScore * m_breakBlockCount;
        // Integer division pays the extra for full runs alone: 12 blocks give 12 + 5 * 2 = 22
        // coins.
        int turnCoin = m_rules.EarnsCoin ? m_breakBlockCount + CoinRun * (m_breakBlockCount / CoinRun) : 0;
        score += turnScore;
        coin += turnCoin;
        (m_breakBlockCount, m_complimentScore) = (0, 0);
        uiScreen?.AddTurnValue(turnScore, turnCoin);
        ShowProgress();
    }

    private void showScoreText(Vector2 position, int number)
    {
        m_scoreTexts ??= Add(new Component { Name = "ScoreTexts" });
        // The pool grows only when every text in it is still active.
        var text = m_scoreTextPool.Find(static text => !text.Active);
        if (text is null)
            m_scoreTextPool.Add(text = m_scoreTexts.Add(new ScoreText { Name = "Text" }));
        text.Active = true;
        text.Position = position;
        text.SetText(number, 0, 1.6f, 6);
    }
}
