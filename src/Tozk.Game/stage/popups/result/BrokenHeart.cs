/*
 * Shows a heart breaking by drawing the same heart picture twice, each copy clipped to its own
 * side of one shared zigzag crack. An animation that runs on show then turns and slides the copies
 * apart.
 */
namespace Qelt;

/// <summary>A heart in two halves, which drift apart each time it is shown.</summary>
internal sealed class BrokenHeart : Widget
{
    private const float Side = 160;

    public BrokenHeart()
    {
        Image left = new Image(new Half(IsLeft: true)).Stretch(), right = new Image(new Half(IsLeft: false)).Stretch();
        this.Sized(Side).With(left, right, Animator.OnShow(0.7f, t =>
        {
            float gap = Ease.Spring(Ease.Phase(t, 0.5f, 1));
            (left.Rotation, left.AnchoredPosition) = (10 * gap, new Vector2(-11 * gap, 0));
            (right.Rotation, right.AnchoredPosition) = (-10 * gap, new Vector2(11 * gap, 0));
        }));
    }

    private sealed record Half(bool IsLeft) : Figure
    {
        public override Vector2 Size => new(Side);

        public override void Paint(Sketch sketch)
        {
            float edge = IsLeft ? 0 : Side;
            // Both halves take this one list, so their edges fit together while the gap is 0. The
            // points are fixed for a square of 160 and do not follow Side.
            Vector2[] crack = [new(80, 0), new(80, 36), new(66, 62), new(94, 84), new(70, 110), new(80, 134), new(80, Side)];
            sketch.Clipped([new(edge, 0), .. crack, new(edge, Side)], () => sketch.Sprite(Icons.Heart, sketch.Bounds));
        }
    }
}
