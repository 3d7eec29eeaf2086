namespace Qelt;

/// <summary>With every step it gives hit points back to the blocks in its reach, up to what they began with.</summary>
public sealed class HealBController(BlockKind kind) : EmblemBController(kind, BlockParticles.Glints(BlockColors.Heal))
{
    private const int HealValue = 10;

    protected override void OnTurnChanged(int turn, bool isUndo, int downLine)
    {
        if (isUndo || !isActive)
            return;
        updateBuff();
        // What a boost placed after the board's setup has no starting hit points to go back to.
        foreach (var target in FindTargets().Where(target => target.hp < target.initializationHp))
            target.hp = Math.Min(target.hp + HealValue, target.initializationHp);
        BlockEffect.ShowRange(range, Position, Kind.Color);
    }
}
