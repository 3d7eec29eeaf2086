namespace Tozk.Game;

/// <summary>
/// The curve of the far ground that the skylines drift before. It stands still, so that the towers are seen to pass it.
/// </summary>
public sealed record HorizonFigure(Color Color) : Figure
{
    private const float Height = 560;
    private const float Crest = 60;
    private const float RimWidth = 3;

    // Much wider than the screen, so that only a gentle part of its curve shows.
    private static readonly Rect s_ground = new(-560, Crest, 1840, 1400);

    public override Vector2 Size => new(Screen.DesignSize.X, Height);

    public override void Paint(Sketch sketch)
    {
        sketch.Oval(s_ground, Brush.Vertical(Color.WithAlpha(0.1f), Color.WithAlpha(0.5f)).At(0, 0.35f));
        sketch.Oval(s_ground.Inset(RimWidth / 2), Color.Lerp(Color, Theme.QuietText, 0.5f).WithAlpha(0.5f), RimWidth);
    }
}
