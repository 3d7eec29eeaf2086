/*
 * Moves circle bodies through real engine ticks and checks where they end up, how fast they go and
 * which callbacks they raise. Tests place shapes through the fixture, set velocities, call Step
 * and compare positions. A tick lasts 1/60 of a second, so a velocity of 60 covers one unit a
 * step, and the expected numbers follow from that. The last test swaps worked numbers for seeded
 * random rooms and checks rules that must hold wherever the balls go.
 */
namespace Tozk.Engine.Tests;

public sealed class CircleBodyTests : PhysicsFixture
{
    private const float Radius = 0.1f;

    /// <summary>
    /// The radius is 0.2 scaled by 0.5, so 0.1, and the block's lower edge lies at y = 0.5. The
    /// ball would move (0.5, 0.5); it touches with its centre at (0.4, 0.4), and the 0.1 left on
    /// each axis is spent after the bounce, to end at (0.5, 0.3).
    /// </summary>
    [Fact]
    public void BothPartiesHearOfABounceAndTheStepIsCompleted()
    {
        List<Contact> heard = [];
        var ball = Place(0, 0, new CircleBody(2 * Radius) { Velocity = new(30, 30) });
        ball.Scale = new Vector2(0.5f);
        var block = Place(0.5f, 1, new BoxCollider(new(1, 1)));
        ball.Touched = block.Touched = heard.Add;

        Step();

        // The ball hears first, so its contact names the block. Each listener gets the contact
        // from its own side: the normal points from the other party towards it, and the relative
        // velocity is the other's minus its own.
        Assert.Equal([block, ball], heard.Select(contact => contact.Other));
        Assert.All(heard, contact => AssertNear(new(0.4f, 0.5f), contact.Point));
        AssertNear(new(0, -1), heard[0].Normal);
        AssertNear(new(-30, -30), heard[0].RelativeVelocity);
        AssertNear(new(0, 1), heard[1].Normal);
        AssertNear(new(30, 30), heard[1].RelativeVelocity);
        AssertNear(new(0.5f, 0.3f), ball.Position);
    }

    [Fact]
    public void WhatACallbackChangesHoldsForTheRestOfTheStep()
    {
        // The ball touches at y = 0.4 with 0.6 of the step left. Its new velocity of 30 along x
        // then gives 0.6 * 0.5 = 0.3. The follower runs the same course but finds the block
        // inactive and covers its full unit.
        var ball = Place(0, 0, new CircleBody(Radius) { Velocity = new(0, 60) });
        var follower = Place(0, 0, new CircleBody(Radius) { Velocity = new(0, 60) });
        var block = Place(0, 1, new BoxCollider(new(1, 1)));
        block.Touched = _ => block.Active = false;
        ball.Touched = contact => contact.Body.Velocity = new(30, 0);

        Step();

        AssertNear(new(0.3f, 0.4f), ball.Position);
        AssertNear(new(0, 1), follower.Position);
    }

    [Theory]
    [InlineData(0.01f, 54)]
    [InlineData(0.8f, 6)]
    public void ATriggerIsEnteredOnceAPassage(float thickness, float speed)
    {
        // The ball passes the trigger, bounces off the wall at y = 2.4 and passes it again, hence
        // two entries. At speed 54 it goes from y = 1.2 to 0.3 in one step on its way back, clean
        // over the thin trigger; at speed 6 it stays in the thick one for several steps, which
        // must not count again.
        int entries = 0;
        Place(0, 0, new CircleBody(Radius) { Velocity = new(0, speed) });
        Place(0, 1, new BoxCollider(new(1, thickness)) { IsTrigger = true }).Entered = _ => entries++;
        Place(0, 3, new BoxCollider(new(1, 1)));

        Step(90);

        Assert.Equal(2, entries);
    }

    [Fact]
    public void ABodyPassesThroughALayerItIgnores()
    {
        var ball = Place(0, 0, new CircleBody(Radius) { Velocity = new(0, 60) });
        Place(0, 1, new BoxCollider(new(1, 1))).Layer = 5;
        Physics.SetLayersCollide(5, ball.Layer, collide: false);

        Step(2);

        AssertNear(new(0, 2), ball.Position);
    }

    [Fact]
    public void TheSeamBetweenTwoBoxesIsAFlatWall()
    {
        // Both boxes have their lower edge at y = 1 and meet at x = 3.198. A hit on a hidden
        // corner or side there would turn the ball in x as well.
        Place(3.198f - 0.39f, 1.39f, new BoxCollider(new(0.78f)));
        Place(3.198f + 0.39f, 1.39f, new BoxCollider(new(0.78f)));
        var rng = new Rng(1);
        var body = new CircleBody(Radius);
        var ball = Place(0, 0, body);
        for (int i = 0; i < 5000; i++)
        {
            var direction = Trig.Rotate(Vector2.UnitY, rng.Range(-88f, 88f));
            // Puts the ball 0.15 short of touching, within 0.002 of the seam. A step at speed 18
            // covers 0.3, so the bounce falls halfway through it and only y may change sign.
            ball.Position = new Vector2(3.198f + rng.Range(-0.002f, 0.002f), 1 - Radius) - direction * 0.15f;
            body.Velocity = direction * 18;
            Step();
            Assert.InRange(Vector2.Distance(direction with { Y = -direction.Y }, body.Velocity / 18), 0, 0.02f);
        }
    }

    [Fact]
    public void OverMillionsOfStepsNoBallEscapesEntersAShapeOrChangesItsSpeed()
    {
        // The fixed seed makes a failing round repeatable. Twenty rounds of 100 balls and 1000
        // steps make two million ball steps.
        var rng = new Rng(7);
        List<Hit> hits = [];
        for (int round = 0; round < 20; round++)
        {
            var room = Scenes.Add(new Component());
            room.Add(new EdgeCollider(new(0, 0), new(7, 0), new(7, 8.5f), new(0, 8.5f), new(0, 0)));
            for (int i = 0; i < 30; i++)
                room.Add(RandomShape(rng));
            var balls = Enumerable.Range(0, 100).Select(_ => RandomBall(rng, room)).ToList();
            var speeds = balls.ConvertAll(ball => ball.Speed);

            for (int step = 0; step < 1000; step += 4)
            {
                Step(4);
                foreach (var ball in balls)
                {
                    var place = ball.Owner.LocalPosition;
                    // The circle is a hundredth smaller than the ball, so that a ball merely
                    // touching a shape does not count as inside it.
                    bool isInShape = Physics.OverlapCircle(place, Radius * 0.99f, Physics.AllLayers, hits).Count > 0;
                    if (isInShape || !new Rect(0, 0, 7, 8.5f).Contains(place))
                        Assert.Fail($"Round {round}, step {step}: a ball is at {place}.");
                }
            }

            Assert.All(balls, (ball, i) => Assert.Equal(speeds[i], ball.Velocity.Length(), 1e-4f));
            room.Destroy();
        }
    }

    /// <summary>
    /// Speeds of 6 to 54 make steps of 0.1 to 0.9, longer than the thinnest shapes are thick. The
    /// start at y = 0.3 is clear: shapes are centred at 1.5 or higher and reach at most about 0.78
    /// from there.
    /// </summary>
    private static CircleBody RandomBall(Rng rng, Component room) => room.Add(new Component { Position = new(3.5f, 0.3f) })
        .Add(new CircleBody(Radius) { Velocity = Trig.Rotate(new(0, rng.Range(6f, 54f)), rng.Range(0f, 360f)) });

    // They overlap at will, which makes wedges and pockets of every angle.
    private static Collider RandomShape(Rng rng)
    {
        // The two polygons list their corners in opposite directions, and the second has a notch,
        // so it is not convex.
        Collider shape = rng.Range(0, 5) switch
        {
            0 => new BoxCollider(new(rng.Range(0.05f, 1), rng.Range(0.05f, 1))),
            1 => new PolygonCollider(new(-0.4f, -0.4f), new(-0.4f, 0.4f), new(0.4f, -0.4f)),
            2 => new CircleCollider(rng.Range(0.05f, 0.5f)),
            3 => new PolygonCollider(new(-0.6f, -0.5f), new(0.6f, -0.5f), new(0.6f, 0.5f), new(0, -0.3f), new(-0.6f, 0.5f)),
            _ => new EdgeCollider(new(-0.7f, 0), new(-0.2f, 0.5f), new(0.1f, -0.5f), new(0.7f, 0.2f)),
        };
        shape.Position = new Vector2(rng.Range(0f, 7), rng.Range(1.5f, 8.5f));
        shape.Rotation = rng.Chance(0.5f) ? 0 : rng.Range(0f, 360f);
        return shape;
    }
}
