namespace Tozk.Engine;

/// <summary>
/// Questions about the running game's colliders, solid ones and triggers alike. A layer mask has bit n set for layer n.
/// Those that take a list clear it and fill it, nearest hit first and the older collider first among equals.
/// </summary>
public static class Physics
{
    public const int AllLayers = -1;

    private const float FlushTolerance = 10 * PhysicsWorld.Skin;

    private static PhysicsWorld World => Runtime.Local<PhysicsWorld>();

    /// <summary>Whether bodies of either layer meet colliders of the other. At first all do.</summary>
    public static void SetLayersCollide(int a, int b, bool collide)
    {
        var ignored = World.IgnoredLayers;
        ignored[a] = collide ? ignored[a] & ~(1 << b) : ignored[a] | 1 << b;
        ignored[b] = collide ? ignored[b] & ~(1 << a) : ignored[b] | 1 << a;
    }

    /// <summary>The vector mirrored in a surface with the given unit normal.</summary>
    public static Vector2 Reflect(Vector2 vector, Vector2 normal) => vector - normal * (2 * Vector2.Dot(vector, normal));

    /// <summary>What a body of this radius would touch first. A collider that it is leaving does not count.</summary>
    public static Hit? CircleCast(Vector2 origin, float radius, Vector2 direction, float distance, int layerMask)
    {
        var first = new FirstTouch(new Sweep(origin, radius, Unit(direction), distance));
        foreach (var collider in World.Grid.Query(Extent.Along(origin, first.Sweep.End, new Vector2(radius))))
        {
            var sweep = first.NextTry;
            if (collider.IsIn(layerMask) && collider.Stop(ref sweep))
                first.Offer(collider, sweep);
        }

        return first.Collider is { } found ? first.Sweep.ToHit(found) : null;
    }

    /// <summary>Every collider that the ray crosses or starts in.</summary>
    public static List<Hit> Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask, List<Hit> hits) =>
        BoxCast(origin, Vector2.Zero, direction, distance, layerMask, hits);

    /// <summary>Every collider that an upright box overlaps on its way. One flush with it does not count.</summary>
    public static List<Hit> BoxCast(
        Vector2 center, Vector2 size, Vector2 direction, float distance, int layerMask, List<Hit> hits)
    {
        hits.Clear();
        var half = Vector2.Max(size / 2 - new Vector2(FlushTolerance), Vector2.Zero);
        var path = new Sweep(center, 0, Unit(direction), distance);
        foreach (var collider in World.Grid.Query(Extent.Along(center, path.End, half)))
        {
            var sweep = path;
            if (collider.IsIn(layerMask) && collider.StopBox(ref sweep, half))
                hits.Add(sweep.ToHit(collider));
        }

        return Sorted(hits);
    }

    /// <summary>Every collider that an upright box overlaps where it stands.</summary>
    public static List<Hit> OverlapBox(Vector2 center, Vector2 size, int layerMask, List<Hit> hits) =>
        BoxCast(center, size, Vector2.Zero, 0, layerMask, hits);

    /// <summary>Every collider within the radius of the centre.</summary>
    public static List<Hit> OverlapCircle(Vector2 center, float radius, int layerMask, List<Hit> hits)
    {
        hits.Clear();
        foreach (var collider in World.Grid.Query(Extent.Along(center, center, new Vector2(radius))))
        {
            if (collider.IsIn(layerMask) && collider.Overlaps(center, radius))
                hits.Add(new Hit(collider, 0, center, Vector2.Zero));
        }

        return Sorted(hits);
    }

    private static Vector2 Unit(Vector2 direction) => direction == Vector2.Zero ? direction : Vector2.Normalize(direction);

    private static List<Hit> Sorted(List<Hit> hits)
    {
        hits.Sort(Hit.Compare);
        return hits;
    }
}
