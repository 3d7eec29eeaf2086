/*
 * Previews the ball at its first bounce: Guide moves it there, calls Wear when the ball kind
 * changes and Face when it draws the aim.
 */
namespace Qelt;

/// <summary>A faint ball in a ring, where the first ball will bounce.</summary>
internal sealed class GhostBall : Component
{
    private readonly BallSprite m_ball;
    private readonly SpriteRenderer m_ring;

    public GhostBall()
    {
        // Guide multiplies the radius by the same scale when it traces the path, so the ghost
        // matches the traced ball.
        Scale = new Vector2(BallController.TemplateScale);
        m_ball = Add(new BallSprite { Color = Color.White.WithAlpha(0.35f), Glow = Color.Clear });
        m_ring = m_ball.Add(new SpriteRenderer(new Ring()));
    }

    public void Wear(BallPackage kind)
    {
        m_ball.Wear(kind);
        m_ring.Size = new Vector2(2 * kind.radius);
    }

    public void Face(Vector2 direction) => m_ball.Face(direction);

    private sealed record Ring : Figure
    {
        public override float Bleed => 10;

        public override void Paint(Sketch sketch) => sketch.Oval(sketch.Bounds, Color.White, stroke: 15);
    }
}
