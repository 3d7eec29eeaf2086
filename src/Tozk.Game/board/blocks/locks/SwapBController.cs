namespace Qelt;

/// <summary>A shutter that comes down and goes up with every step. Balls bounce off it either way.</summary>
public sealed class SwapBController : LockBController
{
    private const float HitAnimatorValue = 0.6f;

    public SwapBController(BlockKind kind) : base(kind) =>
        hitAnimation = Look.Add(HitAnimation.Rattle(renderer, HitAnimatorValue));

    public HitAnimation hitAnimation { get; }

    protected override void OnRefused()
    {
        base.OnRefused();
        if (isActive)
            hitAnimation.Play();
    }

    protected override void OnTurnChanged(int turn, bool isUndo, int downLine)
    {
        base.OnTurnChanged(turn, isUndo, downLine);
        if (!isUndo)
            Alternate();
    }
}
