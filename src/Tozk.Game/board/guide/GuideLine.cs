namespace Qelt;

/// <summary>A dotted line that holds only whole dots. It is hidden until it is first shown.</summary>
internal sealed class GuideLine : Visual
{
    private const int PitchInHundredths = 24;
    private const float Pitch = PitchInHundredths / 100f;
    private const float DotSize = 0.085f;

    private readonly Sprite m_dot = new Dot();
    private Vector2 m_step;
    private int m_stepCount;

    public GuideLine() => (Active, SortingLayer, SortingOrder) = (false, Tozk.Engine.SortingLayer.Effects, BallSprite.Order - 1);

    public void Show(Vector2 start, Vector2 end)
    {
        Active = true;
        Position = start;
        m_stepCount = (int)MathF.Round(100 * Vector2.Distance(start, end)) / PitchInHundredths;
        m_step = m_stepCount > 0 ? Vector2.Normalize(end - start) * Pitch : Vector2.Zero;
    }

    protected override void Draw(Painter painter)
    {
        // Both ends stay free for the balls that stand there.
        for (int i = 1; i < m_stepCount; i++)
            painter.Draw(m_dot, Rect.Around(m_step * i, new Vector2(DotSize)));
    }

    // The dark rim keeps the line readable where it crosses a bright block.
    private sealed record Dot : Figure
    {
        public override float Bleed => 20;

        public override void Paint(Sketch sketch)
        {
            sketch.Oval(sketch.Bounds.Inset(-Bleed), Theme.Ink.WithAlpha(0.35f));
            sketch.Oval(sketch.Bounds, Color.White.WithAlpha(0.85f));
        }
    }
}
