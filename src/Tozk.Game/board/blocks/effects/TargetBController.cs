namespace Qelt;

/// <summary>When the last target dies the whole board goes with it. On the bonus grid it keeps its full size.</summary>
public sealed class TargetBController : BlockController
{
    private ContentsType m_contentsType;

    public TargetBController(BlockKind kind) : base(kind) => Look.Add(BlockParticles.Glints(Theme.Gold));

    protected override float GridScale => 1;

    protected override bool IsOnLastRow => m_contentsType switch
    {
        ContentsType.Normal => base.IsOnLastRow,
        ContentsType.Bonus => position.y < size,
        _ => false,
    };

    public override void setup()
    {
        m_contentsType = GameScene.Instance?.type ?? ContentsType.Normal;
        base.setup();
    }

    protected override Vector2 CenterAt(Point cell) => BlockData.GetPosition(cell.x, cell.y, BlockData.IsBonus ? 2 * size : size);

    protected override void OnDead(bool useEffect)
    {
        base.OnDead(useEffect);
        BlockData.AllKill(InstanceId, Position);
    }
}
