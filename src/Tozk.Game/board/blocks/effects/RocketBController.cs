namespace Qelt;

/// <summary>Its death fires up to three rockets at random blocks.</summary>
public sealed class RocketBController(BlockKind kind) : BlockController(kind)
{
    protected override void OnDead(bool useEffect)
    {
        Scenes.Add(new ShootObject()).Setting(this);
        base.OnDead(useEffect);
    }
}
