/*
 * Sets the ball and the blocks from the loop's time alone, so no state carries over between
 * frames.
 */
namespace Tozk.Game;

/// <summary>Something to watch while loading: a ball hops to and fro along a row of blocks, each sinking under it.</summary>
internal sealed class BouncingBall : Widget
{
    private const int Blocks = 5;
    private const float BlockSize = 84;
    private const float Stride = 96;
    private const float BallSize = 40;
    private const float HopHeight = 130;
    private const float HopSeconds = 0.42f;

    private readonly Slab[] m_blocks = new Slab[Blocks];
    private readonly Widget m_ball;

    public BouncingBall()
    {
        for (int i = 0; i < Blocks; i++)
        {
            // Spreads the shades over the row: block 0 takes the first and block 4 the last,
            // however many there are.
            var shade = Theme.Shades[i * (Theme.Shades.Count - 1) / (Blocks - 1)];
            m_blocks[i] = Add(new Slab(shade, radius: 20).Sized(BlockSize).At(Anchor.Center, XOf(i), -BlockSize));
        }

        m_ball = Add(new Widget().Sized(BallSize))
            .With(Ground.Glow(Theme.Shades[0], 3 * BallSize), Ground.Plate(Theme.Text, BallSize));
        Add(Animator.Looping(2 * (Blocks - 1) * HopSeconds, Pose));
    }

    private static float XOf(float block) => (block - (Blocks - 1) / 2f) * Stride;

    private void Pose(float t)
    {
        // The place runs up and back: t of 0, 0.25, 0.5 and 1 gives 0, 2, 4 and 0. Its fraction is
        // how far the current hop has come.
        float place = (Blocks - 1) * (1 - Math.Abs(1 - 2 * t)), hop = place % 1;
        // At rest the ball's centre is at -22: the block's top, -84 + 42, plus the ball's radius
        // of 20. The parabola adds 0 on landing and 130 midway.
        m_ball.AnchoredPosition = new Vector2(XOf(place), (BallSize - BlockSize) / 2 + 4 * hop * (1 - hop) * HopHeight);
        // A block sinks fully under a landed ball and not at all from a third of a stride away; at
        // place 2.25, block 2 sinks by 0.25.
        for (int i = 0; i < Blocks; i++)
            m_blocks[i].Sink = Math.Max(0, 1 - 3 * Math.Abs(place - i));
    }
}
