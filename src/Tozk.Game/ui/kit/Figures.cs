namespace Tozk.Game;

/// <summary>A figure that is painted at the size of its widget.</summary>
public abstract record StretchFigure : Figure
{
    public override bool Stretches => true;
}

/// <summary>A flat rounded box, perhaps with a rim. A radius of half its height or more makes a pill.</summary>
public sealed record PlateFigure(Color Color, float Radius, Color Rim = default, float RimWidth = 3) : StretchFigure
{
    public override void Paint(Sketch sketch)
    {
        float radius = Math.Min(Radius, Math.Min(sketch.Size.X, sketch.Size.Y) / 2);
        sketch.Box(sketch.Bounds, radius, Color);
        if (Rim.A > 0)
            sketch.Box(sketch.Bounds.Inset(RimWidth / 2), radius - RimWidth / 2, Rim, RimWidth);
    }
}

/// <summary>The top of a slab: lighter above, with a gloss over its upper third.</summary>
public sealed record FaceFigure(Color Color, float Radius) : StretchFigure
{
    public override void Paint(Sketch sketch)
    {
        float radius = Math.Min(Radius, sketch.Size.Y / 2), inset = radius * 0.45f;
        float glossHeight = Math.Min(sketch.Size.Y * 0.36f, 40);
        sketch.Box(sketch.Bounds, radius, Brush.Vertical(Color.Lighter(0.28f), Color.Lerp(Color, Theme.Ink, 0.1f)));
        sketch.Box(new Rect(inset, 4, sketch.Size.X - 2 * inset, glossHeight),
            Math.Min(radius * 0.62f, glossHeight / 2), Color.White.WithAlpha(0.2f));
    }
}

/// <summary>The ground of a window, with its rim and its shadow.</summary>
public sealed record PanelFigure(float Radius = 44) : StretchFigure
{
    private const float Drop = 12;
    private const float RimWidth = 4;

    public override float Bleed => Drop;

    public override void Paint(Sketch sketch)
    {
        sketch.Box(sketch.Bounds with { Y = Drop }, Radius, Theme.Ink.WithAlpha(0.5f));
        sketch.Box(sketch.Bounds, Radius, Brush.Vertical(Theme.PanelTop, Theme.PanelBottom));
        sketch.Box(sketch.Bounds.Inset(RimWidth / 2), Radius - RimWidth / 2, Theme.Rim, RimWidth);
    }
}

/// <summary>The night sky behind every scene, with that colour along its foot.</summary>
public sealed record SkyFigure(Color Horizon) : Figure
{
    private const int Stars = 90;

    public SkyFigure() : this(Theme.SkyBottom) { }

    public override Vector2 Size => Screen.DesignSize;

    public override void Paint(Sketch sketch)
    {
        var middle = Color.Lerp(Theme.SkyMiddle, Horizon, Horizon == Theme.SkyBottom ? 0 : 0.16f);
        sketch.Box(sketch.Bounds, 0, Brush.Vertical(Theme.SkyTop, middle, Horizon).At(0, 0.6f, 1));
        var rng = new Rng(7);
        for (int i = 0; i < Stars; i++)
        {
            var place = new Vector2(rng.NextFloat(), rng.NextFloat()) * Size;
            sketch.Circle(place, rng.Range(0.8f, 2.2f), Color.White.WithAlpha(rng.Range(0.15f, 0.58f)));
        }
    }
}
