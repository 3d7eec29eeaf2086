namespace Qelt;

/// <summary>A red light that throbs at the foot of the board while a block is one step from it.</summary>
public sealed class WarningOverlay : Image
{
    /// <summary>Over the board's well, and so under every block and ball.</summary>
    private const int Order = 200;

    public WarningOverlay() : base(new GlowFigure())
    {
        (SortingLayer, SortingOrder) = (Tozk.Engine.SortingLayer.Background, Order);
        Add(Animator.Looping(1, t => Alpha = 0.25f + 0.75f * Ease.Pulse(t)));
    }

    private sealed record GlowFigure : StretchFigure
    {
        public override void Paint(Sketch sketch) =>
            sketch.Box(sketch.Bounds, 16, Brush.Vertical(Theme.Warning.WithAlpha(0), Theme.Warning.WithAlpha(0.5f)));
    }
}
