namespace Qelt;

/// <summary>A bomb. Its death kills every block in its reach, and so sets off the bombs among them.</summary>
public sealed class BreakBController(BlockKind kind) : EmblemBController(kind, BlockParticles.Glints(Theme.Gold))
{
    protected override void OnDead(bool useEffect)
    {
        foreach (var target in FindTargets())
        {
            if (target.Active)
                target.OnAttackedRay(oneTurnKill: true, Vector2.Zero, 0, BlockData.RangeType.NONE);
        }

        BlockEffect.ShowRange(range, Position, Kind.Color);
        BoardSound.Bomb.Play();
        base.OnDead(useEffect);
    }
}
