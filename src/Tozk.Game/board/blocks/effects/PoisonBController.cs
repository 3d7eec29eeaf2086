namespace Qelt;

/// <summary>Its death poisons the unlocked blocks around it for three steps.</summary>
public sealed class PoisonBController(BlockKind kind) : BlockController(kind)
{
    private const int Steps = 3;

    protected override void OnDead(bool useEffect)
    {
        foreach (var target in BlockData.GetTargets(this, range, isIncludeLock: false, exList: null).Values)
            target.addBuff(BlockData.BuffType.POISON, Steps);
        base.OnDead(useEffect);
    }
}
