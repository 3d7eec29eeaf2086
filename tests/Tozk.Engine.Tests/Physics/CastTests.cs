/*
 * Checks casts and overlaps against colliders set at known places, so that the expected points can
 * be worked out by hand. The queries fill the shared list m_hits, nearest first, and the tests
 * read owners, points and normals from it.
 */
namespace Tozk.Engine.Tests;

public sealed class CastTests : PhysicsFixture
{
    private readonly List<Hit> m_hits = [];

    [Fact]
    public void ARayFindsEveryShapeNearestFirstAndTheOneItStartsIn()
    {
        // Placed out of order, so that the order of the hits must come from their distance.
        var chain = Place(7, 0, new EdgeCollider(new(-1, -1), new(1, 1)));
        var disc = Place(2, 0, new CircleCollider(0.5f) { IsTrigger = true });
        var box = Place(0, 0, new BoxCollider(new(1, 1)));
        var triangle = Place(4, 0, new PolygonCollider(new(-0.5f, -0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f)));
        // None of these three may be hit: one is on a layer outside the mask, one has its lower
        // edge 0.1 above the ray, and one lies beyond the ray's length of 30.
        Place(5, 0, new BoxCollider(new(1, 1))).Layer = 3;
        Place(5, 0.6f, new BoxCollider(new(1, 1)));
        Place(40, 0, new BoxCollider(new(1, 1)));

        Physics.Raycast(Vector2.Zero, Vector2.UnitX, 30, 1, m_hits);

        Assert.Equal([box, disc, triangle, chain], m_hits.Select(hit => hit.Owner));
        Assert.All(new float[] { 0, 1.5f, 4, 7 }, (x, i) => AssertNear(new(x, 0), m_hits[i].Point));
        // The ray meets the triangle's slanting side, which faces up and to the left.
        AssertNear(Vector2.Normalize(new(-1, 1)), m_hits[2].Normal);
    }

    [Fact]
    public void ABoxFindsWhatItOverlapsButNotWhatLiesFlushWithIt()
    {
        var grazed = Place(2, 0.8f, new CircleCollider(0.5f));
        var enclosed = Place(0.1f, 0.1f, new EdgeCollider(new(0, 0), new(0.1f, 0.1f)));
        // This box touches the queried one only at a corner and lies flush with its path. The
        // circle below comes near, but its centre is 0.57 from the corner, more than its radius.
        Place(1, 1, new BoxCollider(new(1, 1)));
        Place(-0.9f, -0.9f, new CircleCollider(0.5f));

        Assert.Equal([enclosed], Physics.OverlapBox(Vector2.Zero, Vector2.One, -1, m_hits).Select(hit => hit.Owner));
        Physics.BoxCast(Vector2.Zero, Vector2.One, Vector2.UnitX, 5, -1, m_hits);
        Assert.Equal([enclosed, grazed], m_hits.Select(hit => hit.Owner));
        // The moving box's top edge passes 0.3 below the circle's centre, where the circle is 0.4
        // wide to each side, so they meet at 2 - 0.4 = 1.6.
        AssertNear(new(1.6f, 0.5f), m_hits[1].Point);
    }

    [Fact]
    public void CastsFollowAColliderThatMovesAndSwitches()
    {
        var block = Place(0, 2, new BoxCollider(new(1, 1)));
        static float? Reach() => Physics.CircleCast(Vector2.Zero, 0.25f, Vector2.UnitY, 20, -1)?.Distance;

        // The block's lower edge is at 1.5, less the circle's radius of 0.25.
        Assert.Equal(1.25f, Reach());
        block.Position = new(0, 9);
        Assert.Equal(8.25f, Reach());
        block.Active = false;
        // Moved while switched off, the block must be found at its new place once it is back.
        block.Position = new(0, 4);
        Assert.Null(Reach());
        block.Active = true;
        Assert.Equal(3.25f, Reach());
        // The block's top, at -0.24, overlaps the starting circle by 0.01, but the cast leads away
        // from it and reports no hit.
        block.Position = new(0, -0.74f);
        Assert.Null(Reach());
    }
}
