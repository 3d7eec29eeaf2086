namespace Qelt;

/// <summary>Bolted to the board: once in play it never descends, and what comes from above piles up on it.</summary>
public sealed class FixBController : BlockController
{
    public FixBController(BlockKind kind) : base(kind) => Look.Add(new SpriteRenderer(BlockArt.Bolts));

    public override bool HoldsItsPlace => true;
}
