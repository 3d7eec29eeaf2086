namespace Tozk.Engine;

/// <summary>
/// Art drawn in code. It is painted once for each size it is shown at and blitted from then on. Figures are records, and
/// equal ones share their pictures: keep a figure's members plain values, and do not make a new one for every frame.
/// </summary>
public abstract record Figure
{
    /// <summary>The size of the sketch, in art pixels (100 to a world unit).</summary>
    public virtual Vector2 Size => new(100, 100);

    /// <summary>The sketch takes the size of the widget that shows it, so that corners and rims keep their measure.</summary>
    public virtual bool Stretches => false;

    /// <summary>How far the paint reaches beyond the size, for a shadow or a glow.</summary>
    public virtual float Bleed => 0;

    /// <summary>A soft figure loses nothing when it is baked no larger than this on its longer side, and stretched.</summary>
    public virtual int MostPixels => int.MaxValue;

    public abstract void Paint(Sketch sketch);
}

/// <summary>A soft round light, white so that it can be tinted.</summary>
public sealed record Halo : Figure
{
    public override int MostPixels => 256;

    public override void Paint(Sketch sketch) => sketch.Oval(
        sketch.Bounds,
        Brush.Radial(Color.White, Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0.1f), Color.White.WithAlpha(0))
            .At(0, 0.4f, 0.72f, 1));
}
