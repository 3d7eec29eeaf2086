namespace Tozk.Engine;

/// <summary>
/// Picks the collider that a sweep meets first. Of two that share the touched corner it takes the older: left to rounding, a
/// cast and the body that follows it could disagree.
/// </summary>
internal struct FirstTouch(in Sweep path)
{
    private const float Tie = 10 * PhysicsWorld.Skin;

    public Sweep Sweep = path;
    public Collider? Collider;

    /// <summary>The path to try the next collider against, long enough to show a tie.</summary>
    public readonly Sweep NextTry => Collider is null ? Sweep : Sweep with { Distance = Sweep.Distance + Tie };

    public void Offer(Collider collider, in Sweep stopped)
    {
        bool isNearer = stopped.Distance <= Sweep.Distance;
        bool isTie = Vector2.DistanceSquared(stopped.Point, Sweep.Point) < Tie * Tie && collider.IsTrigger == Collider?.IsTrigger;
        if (isTie ? collider.InstanceId < Collider?.InstanceId : isNearer)
            Collider = collider;
        if (isNearer)
            Sweep = stopped;
    }
}
