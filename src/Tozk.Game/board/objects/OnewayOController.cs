namespace Qelt;

/// <summary>
/// A bar across the board that lets balls up and turns them back when they fall. It serves the first turn only.
/// </summary>
public sealed class OnewayOController : BlockController, ITriggerListener
{
    private const int Row = 2;
    private const int Bounces = 100;

    private static readonly Vector2 s_size = new(Constant.Map.MaxPoint.X - Constant.Map.MinPoint.X, 0.06f);

    public OnewayOController(BlockKind kind) : base(kind, new BoxCollider(s_size), BlockArt.Bar) => hp = Bounces;

    protected override float GridScale => 1;

    public void OnTriggerEnter(in Contact contact)
    {
        if (!isActive)
            return;
        // The contact that switches it off still counts.
        if (hp < 0)
            offBlock(renderOn: false);
        if (contact.Other is not BallController || contact.Body.Velocity.Y > 0)
            return;
        contact.Body.Velocity *= new Vector2(1, -1);
        hp--;
        ShowHitEffect(0);
    }

    protected override Vector2 CenterAt(Point cell) => new(
        (Constant.Map.MinPoint.X + Constant.Map.MaxPoint.X) / 2, BlockData.GetPosition(0, Row, BlockData.IsBonus ? 2 : 1).Y);

    protected override IEnumerator<Wait> changePosition(int turn, bool isUndo, int dValue) =>
        base.changePosition(turn, isUndo, 0);

    protected override void OnTurnChanged(int turn, bool isUndo, int downLine)
    {
        if (turn == 1)
            return;
        offBlock(renderOn: false);
        Active = false;
    }

    protected override HitEffect[] BuildHitEffects() => [new(BlockParticles.Flash(renderer))];
}
