namespace Qelt;

/// <summary>Fires along its row, its column or both for every ball that passes, with that ball's power.</summary>
public sealed class BreakOController : BoardObject
{
    private readonly List<BlockController> m_targets = [];
    private readonly HitEffect? m_rowLaser;
    private readonly HitEffect? m_columnLaser;

    public BreakOController(BlockKind kind) : base(kind)
    {
        var board = Constant.Map.MaxPoint - Constant.Map.MinPoint;
        if (range != BlockData.RangeType.HEIGHT)
            m_rowLaser = Look.Add(new HitEffect(BlockParticles.Beam(board.X / GridScale, 0, kind.Color)));
        if (range != BlockData.RangeType.WIDTH)
            m_columnLaser = Look.Add(new HitEffect(BlockParticles.Beam(board.Y / GridScale, 90, kind.Color)));
    }

    protected override void OnBallEntered(BallController ball, CircleBody body)
    {
        BoardSound.Beam.Play();
        attack(ball.power);
    }

    private void attack(int damage)
    {
        foreach (var target in BlockData.CollectTargets(this, range, isIncludeLock: false, m_targets))
        {
            if (target is { isActive: true, Active: true })
                target.OnAttackedRay(oneTurnKill: false, Position, damage, range);
        }

        // A beam runs from wall to wall, wherever on it this object is.
        var middle = ToLocal((Constant.Map.MinPoint + Constant.Map.MaxPoint) / 2);
        m_rowLaser?.show(middle with { Y = 0 });
        m_columnLaser?.show(middle with { X = 0 });
        ShowHitEffect(0);
    }
}
