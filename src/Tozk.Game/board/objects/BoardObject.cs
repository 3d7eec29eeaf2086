namespace Qelt;

/// <summary>Something in a cell that acts on the balls which fly through it. No ray, bomb or rocket harms it.</summary>
public abstract class BoardObject(BlockKind kind) : BlockController(kind), ITriggerListener
{
    /// <summary>A ball has touched it.</summary>
    protected bool isTriggerEnter { get; set; }

    public void OnTriggerEnter(in Contact contact)
    {
        if (!isActive || !Active || contact.Other is not BallController ball)
            return;
        if (!isTriggerEnter)
            BlockData.ItemBreakCount++;
        isTriggerEnter = true;
        OnBallEntered(ball, contact.Body);
    }

    public override void resurrection() => isTriggerEnter = false;

    public override bool OnAttackedRay(bool oneTurnKill, Vector2 point, int damage, BlockData.RangeType rType) => false;

    public override bool addBuff(BlockData.BuffType bType, int bTime) => true;

    protected abstract void OnBallEntered(BallController ball, CircleBody body);

    /// <summary>
    /// It serves for the whole volley that touched it, and goes at the next step. So does one that has left the board.
    /// </summary>
    protected override void OnTurnChanged(int turn, bool isUndo, int downLine)
    {
        if (isUndo)
        {
            isTriggerEnter = false;
        }
        else if (isTriggerEnter || position.y < 0)
        {
            offBlock(renderOn: false);
            Active = false;
        }
    }

    protected override HitEffect[] BuildHitEffects() => [new(BlockParticles.Pulse(Kind.Color))];
}
