namespace Qelt;

/// <summary>Its death pays rubies into the player's wallet at once.</summary>
public sealed class RubyBController : BlockController
{
    private const int RubyCurrency = 1;
    private const int Rubies = 10;

    public RubyBController(BlockKind kind) : base(kind) => Look.Add(BlockParticles.Glints(Color.White));

    protected override void OnDead(bool useEffect)
    {
        Adapter.Instance.SendToMain(EVENT.ADD_CURRENCY, RubyCurrency, Rubies);
        base.OnDead(useEffect);
    }
}
