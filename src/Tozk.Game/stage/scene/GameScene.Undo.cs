/*
 * Keeps snapshots of the blocks, balls and score so that a turn can be taken back. EnterIdle has
 * updateBackupData record one at each entry, and backup restores the older or the newer of the
 * two. After an undo, useItemCoroutine enters IDLE again to go on from there.
 */
namespace Qelt;

public abstract partial class GameScene
{
    private StageData.Rollback? m_newRollback;
    private StageData.Rollback? m_oldRollback;

    protected virtual void RestoreBlock(StageData.Rollback.Block saved)
    {
        saved.Restore();
        saved.block.setBuffs(saved.buffArray);
    }

    /// <summary>Takes the snapshot of this turn anew. The one of an earlier turn is kept as the step before.</summary>
    private void updateBackupData()
    {
        // Moving from turn 4 to 5 shifts the snapshot of 4 to m_oldRollback; entering 5 again
        // after an item replaces only that of 5.
        if (m_newRollback is not null && m_newRollback.turn != turn)
            m_oldRollback = m_newRollback;
        m_newRollback = new StageData.Rollback
        {
            blockList = [.. BlockData.Pool.Where(block => block.Active).Select(StageData.Rollback.Block.Of)],
            lunchPosition = LaunchPoint,
            turn = turn,
            addBallCount = ballData.addCount,
            multipBallCoint = ballData.multipCount,
            useBallItem = ballData.useItem,
            score = score,
        };
    }

    /// <summary>Returns to the start of the previous turn (<paramref name="isItem"/>) or of this one, if it is known.</summary>
    private bool backup(bool isItem)
    {
        if ((isItem ? m_oldRollback : m_newRollback) is not { } snapshot)
            return false;
        UIBlind.Show(0);
        RocketData.Clear();
        snapshot.blockList.ForEach(RestoreBlock);
        // Left running, these two could end the restored turn or call its balls back.
        m_stateCoroutine?.Stop();
        m_recall?.Stop();
        RestoreBalls(snapshot);
        turn = snapshot.turn;
        score = snapshot.score;
        // Writing score raises no event, unlike writing turn, so the restored value is announced
        // by hand.
        AnnounceScore();
        if (isItem)
            m_oldRollback = null;
        guide.block = null;
        return true;
    }

    private void RestoreBalls(StageData.Rollback snapshot)
    {
        ballData.StopLaunch();
        ballData.setupPoint = snapshot.lunchPosition;
        foreach (var ball in ballData.pool)
        {
            ball.reset();
            ball.Position = LaunchPoint;
        }

        ballData.multipCount = snapshot.multipBallCoint;
        ballData.addCount = snapshot.addBallCount;
        // With the flag back as it was, AddBalls accepts or refuses the item as it did at the
        // snapshot.
        ballData.useItem = snapshot.useBallItem;
    }
}
