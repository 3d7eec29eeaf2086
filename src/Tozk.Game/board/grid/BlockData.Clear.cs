namespace Qelt;

// The death of the last target block takes the whole board with it.
public sealed partial class BlockData
{
    /// <summary>The width of each ring of the spreading clear.</summary>
    public const float BonusDistance = 0.7f;

    /// <summary>Seconds from one ring to the next.</summary>
    public const float BonusTime = 0.1f;

    private const float PauseAfterClear = 0.5f;

    /// <summary>
    /// Breaks every block in rings around the position, or at once for the zero vector, unless another target lives.
    /// </summary>
    public static void AllKill(int instanceID, Vector2 position)
    {
        if (Standing().Any(block => block.id == ID.TARGET && block.InstanceId != instanceID))
            return;
        if (position.LengthSquared() < 1e-10f)
            Kill([.. Standing()]);
        else
            Instance.StartRoutine(ClearInRings(position));
    }

    private static IEnumerator<Wait> ClearInRings(Vector2 center)
    {
        UIBlind.Show(0);
        var rings = Standing()
            .GroupBy(block => (int)(Vector2.Distance(center, block.Position) / BonusDistance))
            .OrderBy(ring => ring.Key)
            .ToList();
        Kill([.. Standing().Where(block => !block.isActive)]);
        foreach (var ring in rings)
        {
            Kill([.. ring]);
            yield return Wait.Seconds(BonusTime);
        }

        yield return Wait.Seconds(PauseAfterClear);
        // An item set the clear off, so no end of a volley will come to notice the empty board.
        if (GameScene.Instance is { status: GameStatus.IDLE } scene)
            scene.changeStatus();
        UIBlind.Hide();
    }

    private static void Kill(List<BlockController> blocks)
    {
        foreach (var block in blocks.Where(block => block.Active))
        {
            if (block.isActive)
                block.die(useEffect: true);
            else
                block.Active = false;
        }
    }
}
