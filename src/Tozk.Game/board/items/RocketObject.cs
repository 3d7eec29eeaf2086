/*
 * Carries one rocket from launch to impact as a single routine, which assigning a target starts.
 * The flight takes its start from the current position, so RocketData.Use places and activates the
 * rocket before it assigns the target. At the end the rocket deactivates itself, which returns it
 * to the pool.
 */
namespace Qelt;

/// <summary>Swings out over a lower corner of the board and kills its target. An inactive rocket is free for reuse.</summary>
public sealed partial class RocketObject : Component
{
    private const float IgnitionSeconds = 0.2f;
    private const int FlightSteps = 20;
    private const int SwingRow = 1;

    private BlockController? m_targetBlock;

    /// <summary>Setting it starts the flight.</summary>
    public BlockController? targetBlock
    {
        get => m_targetBlock;
        set
        {
            m_targetBlock = value;
            // Null is only stored and starts no flight.
            if (value is not null)
                StartRoutine(Fly(value));
        }
    }

    private IEnumerator<Wait> Fly(BlockController target)
    {
        var start = Position;
        // The end is fixed at launch, so the rocket does not follow a block that moves meanwhile.
        var end = (target as DSpriteBController)?.centerPoint ?? target.Position;
        var swing = BlockData.GetPosition(Rng.Game.Chance(0.5f) ? Constant.Map.Defult.Width : 0, SwingRow);
        TurnTowards(BezierCurve.QuadraticPoint(start, swing, end, 1f / 30));
        yield return Wait.Seconds(IgnitionSeconds);

        for (int step = 1; step <= FlightSteps; step++)
        {
            var point = BezierCurve.QuadraticPoint(start, swing, end, (float)step / FlightSteps);
            // Must come before the move, because the heading is the difference between the point
            // and the current position.
            TurnTowards(point);
            Position = point;
            yield return Wait.PhysicsStep;
        }

        // The block may have gone during the flight; then nothing is hit, but the rocket is still
        // released.
        if (target.Active)
        {
            target.OnAttackedRay(true, end, 0, BlockData.RangeType.NONE);
            GameParticleManager.Instance.ShowParticle(GameParticleManager.Type.ITEM, end, "4");
        }

        Active = false;
    }

    private void TurnTowards(Vector2 point) => Rotation = Helper.VectorToQuaternion(point - Position);
}
