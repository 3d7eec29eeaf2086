namespace Tozk.Engine;

/// <summary>What a cast found. A collider that the cast starts in is hit at distance 0.</summary>
/// <param name="Collider">The collider that was hit.</param>
/// <param name="Distance">How far the cast shape travelled.</param>
/// <param name="Point">Where it touches the collider, in the world.</param>
/// <param name="Normal">The unit vector away from the collider there.</param>
public readonly record struct Hit(Collider Collider, float Distance, Vector2 Point, Vector2 Normal)
{
    /// <summary>The object that the collider serves.</summary>
    public Component Owner => Collider.Owner;

    /// <summary>Nearest first, and the older collider first among equals, so that no order depends on the grid.</summary>
    internal static int Compare(Hit a, Hit b) =>
        a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Collider.InstanceId - b.Collider.InstanceId;
}
