/*
 * Draws a diorama once as a still, back to front: guide dots, pieces, launch line, then the ball
 * on top.
 */
namespace Qelt;

/// <summary>A diorama at rest, with the guide pointing at its subject.</summary>
public sealed record DioramaPicture(Diorama Scene) : Figure
{
    public override Vector2 Size => Diorama.View.Size;

    public override void Paint(Sketch sketch)
    {
        var view = Diorama.View;
        // Moves the view's left edge to x 0 and turns y over, so a point at view.Max.Y lands at 0
        // and lower points get larger values.
        var flip = new Matrix3x2(1, 0, 0, -1, -view.X, view.Max.Y);
        foreach (var dot in Diorama.Guide(Scene.Impact))
            sketch.Circle(Vector2.Transform(dot, flip), 3.5f, Theme.Text.WithAlpha(0.8f));
        foreach (var piece in Scene.Pieces)
            sketch.Sprite(piece.Look(piece.Hp), piece.Rect.Transform(flip));
        sketch.Box(DioramaClip.LaunchLine.Transform(flip), 2, Theme.Shades[0]);
        sketch.Circle(Vector2.Transform(Diorama.Launcher, flip), DioramaClip.BallRadius, Theme.Text);
    }
}
