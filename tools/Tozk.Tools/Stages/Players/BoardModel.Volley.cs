/*
 * Plays one volley on the model by jumping from hit to hit instead of moving balls in small steps.
 * Shoot fills the grid, sends off the balls and takes the earliest arrival from a queue; Arrive
 * deals with what was hit, and Fly finds the next obstacle and its distance. Hits change the
 * blocks, BlocksLeft and Balls through the rest of the model, and the first landing moves
 * LaunchPoint. PlayTurn calls Shoot before Descend, which clears the things that were spent here.
 */
using static Qelt.BlockData;

namespace Tozk.Tools;

// The flight of the balls. Time is measured in the distance that a ball has flown since the first one left.
internal sealed partial class BoardModel
{
    private const float BallSpacing = 0.2f;
    private const float LongestFlight = 600;
    private const float Skin = 1e-4f;
    /// <summary>
    /// Negative, so that they cannot be mistaken for a block's index in Ball.Obstacle.
    /// </summary>
    private const int Wall = -1, Floor = -2;

    // Scratch space, which the copies of a model share.
    private readonly ModelGrid m_grid = new();
    private readonly Ball[] m_balls = new Ball[BallData.MaxCount];
    private readonly PriorityQueue<int, float> m_arrivals = new();

    private void Shoot(Vector2 direction, Rng rng)
    {
        m_grid.Clear();
        for (int i = 0; i < m_blocks.Length; i++)
        {
            if (IsInPlay(m_blocks[i]) && !m_blocks[i].LetsBallsThrough)
                m_grid.Add(i, m_blocks[i]);
        }

        m_arrivals.Clear();
        int count = Math.Min(Power, BallData.MaxCount);
        var first = new Ball { Place = LaunchPoint, Direction = direction };
        // Nothing has been hit yet, so the first leg is the same for all balls; it is flown once
        // and copied.
        float firstLeg = Fly(ref first);
        for (int i = 0; i < count; i++)
        {
            // The remainder goes to the first balls: a power of 7 on 3 balls gives 3, 2 and 2.
            m_balls[i] = first with { Power = Power / count + (i < Power % count ? 1 : 0) };
            m_arrivals.Enqueue(i, firstLeg + i * BallSpacing);
        }

        // Taking arrivals in order of time lets a ball meet the board as earlier hits left it.
        // Balls still flying at the limit are dropped without landing.
        while (BlocksLeft > 0 && m_arrivals.TryPeek(out int index, out float time) && time < LongestFlight)
        {
            ref var ball = ref m_balls[index];
            if (ball.Obstacle != Floor)
            {
                Arrive(ref ball, rng);
                m_arrivals.DequeueEnqueue(index, time + Fly(ref ball));
                continue;
            }

            // No ball has left the queue yet, so this is the first to land, and it alone sets the
            // next launch point.
            if (m_arrivals.Count == count)
                LandAt(ball.Place.X);
            m_arrivals.Dequeue();
        }

        // Breaking the last target sets the count to 0, but a chain of breaks under way can still
        // take it lower, and IsCleared asks for exactly 0.
        BlocksLeft = Math.Max(BlocksLeft, 0);
    }

    private void LandAt(float x) => LaunchPoint =
        LaunchPoint with { X = Math.Clamp(x, BallData.SetupMinX + 2 * m_ballRadius, BallData.SetupMaxX - 2 * m_ballRadius) };

    /// <summary>Moves the ball to the next thing in its way, and gives the distance.</summary>
    private float Fly(ref Ball ball)
    {
        var (place, direction) = (ball.Place, ball.Direction);
        // The board shrinks by the radius, so the ball can be treated as a point.
        var (min, max) = (Constant.Map.MinPoint + new Vector2(m_ballRadius), Constant.Map.MaxPoint - new Vector2(m_ballRadius));
        // With a direction of length 1, the gap over its component is the distance flown: 300 at
        // 0.6 is 500. A component of 0 gives infinity, and the other wall wins.
        float across = MathF.Abs(((direction.X > 0 ? max.X : min.X) - place.X) / direction.X);
        float along = MathF.Abs(((direction.Y > 0 ? max.Y : min.Y) - place.Y) / direction.Y);
        float distance = across < along ? across : along;
        ball.Normal = across < along ? Vector2.UnitX : Vector2.UnitY;
        ball.Obstacle = m_grid.Cast(m_blocks, place, direction, ref distance, ref ball.Normal)
            ?? (across < along || direction.Y > 0 ? Wall : Floor);
        // Stops a hair short, so that the next leg does not start on the surface just hit.
        ball.Place += direction * (distance - Skin);
        return distance;
    }

    private void Arrive(ref Ball ball, Rng rng)
    {
        if (ball.Obstacle == Wall)
        {
            ball.Bounce();
            return;
        }

        // It may have broken while the ball was on its way.
        ref var block = ref m_blocks[ball.Obstacle];
        // The ball keeps its direction, and Fly carries it on from here.
        if (block.IsGone)
            return;
        if (!block.Kind.IsBlock)
        {
            PassThrough(ref block, ref ball, rng);
            return;
        }

        ball.Bounce();
        // A hit on a locked chain only unlocks it. Other locked blocks stay locked, and neither
        // kind loses hit points.
        if (block.IsLocked)
            block.IsLocked = block.Kind.Id != ID.CHAIN;
        else if (!block.IsArmouredAt(ball.Place))
            Hurt(ref block, ball.Power, rng);
    }

    private void PassThrough(ref ModelBlock thing, ref Ball ball, Rng rng)
    {
        ball.Place += ball.Direction * (2 * ModelShape.Tolerance);
        // A spent thing goes on working for later balls until Descend removes it. One that gives
        // extra balls goes at once, so it gives them only once.
        thing.IsSpent = true;
        if (thing.ExtraBalls > 0)
        {
            (Balls, thing.IsGone) = (Balls + thing.ExtraBalls, true);
        }
        else if (thing.Kind.Id == ID.CHANGE_DIRECTION)
        {
            ball.Direction = Helper.AngleToVector(rng.Range(-IPlayer.WidestAim, IPlayer.WidestAim));
        }
        else
        {
            foreach (ref var other in m_blocks.AsSpan())
            {
                // Tested anew for each block, since an earlier one in this loop may have set off
                // others.
                bool isExposed = IsInPlay(other) && other.Kind.IsBlock && !other.IsLocked;
                if (isExposed && thing.Reaches(other) && !other.IsArmouredAt(thing.Center))
                    Hurt(ref other, ball.Power, rng);
            }
        }
    }

    private struct Ball
    {
        private const float FlatLimit = 0.05f;
        private const float FlatTurnDegrees = 2;

        public Vector2 Place;
        public Vector2 Direction;
        public Vector2 Normal;
        public int Obstacle;
        public int Power;

        /// <summary>As in the game, a ball that would run level or plumb is tilted a little.</summary>
        public void Bounce()
        {
            var reflected = Physics.Reflect(Direction, Normal);
            Direction = reflected;
            bool isLevel = MathF.Abs(reflected.Y) < FlatLimit;
            if (!isLevel && MathF.Abs(reflected.X) >= FlatLimit)
                return;
            // A level ball is tilted downward, a plumb one toward the centre position, whichever
            // way it flies.
            bool isClockwise = isLevel ? reflected.X > 0 : Place.X <= BallData.DefultCenterPosition == reflected.Y > 0;
            Direction = Trig.Rotate(reflected, isClockwise ? -FlatTurnDegrees : FlatTurnDegrees);
            // The tilt may point back into the surface: a rise of 0.03 is about 1.7 degrees, and 2
            // degrees downward turns it below level. A second reflection leads it out again.
            if (Vector2.Dot(Direction, Normal) * Vector2.Dot(reflected, Normal) < 0)
                Direction = Physics.Reflect(Direction, Normal);
        }
    }
}
