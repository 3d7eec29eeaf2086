namespace Qelt;

/// <summary>
/// A block of several cells. It rests on the first thing that holds in any of its columns: see <see cref="Descent"/>.
/// </summary>
public class BigBController(BlockKind kind) : BlockController(kind)
{
    protected override HitEffect[] BuildHitEffects() => [new(BlockParticles.Flash(renderer, strength: 0.3f))];
}
