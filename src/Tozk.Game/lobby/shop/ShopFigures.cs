namespace Tozk.Game;

/// <summary>The ground of an offer: a coloured window with rays around its art, over a dark foot for the price.</summary>
/// <param name="Focus">Where the art stands, as fractions of the window from its top left corner.</param>
internal sealed record OfferFigure(Color Tint, float Foot, Vector2 Focus) : StretchFigure
{
    private const float Radius = 28;
    private const float Drop = 7;
    private const float RimWidth = 3;
    private const int Rays = 12;

    public override float Bleed => Drop;

    public static Image Ground(Color tint, float foot, float focusX = 0.5f, float focusY = 0.5f) =>
        new Image(new OfferFigure(tint, foot, new Vector2(focusX, focusY))).Stretch().Floating();

    public override void Paint(Sketch sketch)
    {
        var window = sketch.Bounds with { Height = sketch.Size.Y - Foot };
        sketch.Box(sketch.Bounds with { Y = Drop }, Radius, Theme.Ink.WithAlpha(0.5f));
        sketch.Box(sketch.Bounds, Radius, Color.Lerp(Theme.PanelBottom, Tint, 0.1f));
        sketch.Clipped(sketch.Bounds, Radius, () => sketch.Clipped(window, 0, () => PaintWindow(sketch, window)));
        sketch.Box(sketch.Bounds.Inset(RimWidth / 2), Radius - RimWidth / 2, Tint.Lighter(0.2f), RimWidth);
    }

    private void PaintWindow(Sketch sketch, Rect window)
    {
        var focus = window.Size * Focus;
        var reach = Vector2.UnitY * window.Size.Length();
        sketch.Box(window, 0, Brush.Vertical(Tint, Color.Lerp(Tint, Theme.PanelTop, 0.55f)));
        for (float angle = 0, step = 360f / Rays; angle < 360; angle += step)
        {
            Vector2 from = focus + Trig.Rotate(reach, angle - step / 4), to = focus + Trig.Rotate(reach, angle + step / 4);
            sketch.Polygon([focus, from, to], Color.White.WithAlpha(0.07f));
        }

        sketch.Circle(focus, 0.6f * window.Height, Brush.Radial(Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0)));
    }
}

/// <summary>The spiky sticker that says how much extra an offer gives.</summary>
internal sealed record StickerFigure : Figure
{
    private const int Spikes = 12;

    public override Vector2 Size => new(100);

    public override void Paint(Sketch sketch)
    {
        var corners = new Vector2[2 * Spikes];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = Size / 2 + Trig.Rotate(new Vector2(0, i % 2 == 0 ? 49 : 41), 180f * i / Spikes);
        sketch.Polygon(corners, Brush.Vertical(Theme.Warning.Lighter(0.15f), Color.Lerp(Theme.Warning, Theme.Ink, 0.15f)), 0, 2);
        sketch.Polygon(corners, Color.White, 3, 2);
    }
}
