/*
 * Paints a row of towers in one colour, plus random windows when lit. Back and Front supply the
 * two variants, which differ in height, opacity and windows.
 */
namespace Tozk.Game;

/// <summary>A strip of rounded towers with a few lit windows, whose two ends meet.</summary>
public sealed record SkylineFigure(Color Color, float Tallest, bool IsLit) : Figure
{
    public const float StripWidth = 1372;

    /// <summary>
    /// An even count keeps tall and low towers alternating across the seam, where tower 13 meets
    /// tower 0.
    /// </summary>
    private const int Towers = 14;
    private const float WindowPitch = 26;

    public override Vector2 Size => new(StripWidth, Tallest);

    public static SkylineFigure Back(Color color) => new(color.WithAlpha(0.5f), 470, IsLit: false);

    public static SkylineFigure Front(Color color) => new(color, 310, IsLit: true);

    public override void Paint(Sketch sketch)
    {
        const float Pitch = StripWidth / Towers, Radius = 18;
        // Seeding from the height gives the same towers at each repaint, so a new colour does not
        // reshape the skyline.
        var rng = new Rng((ulong)Tallest);
        for (int i = 0; i < Towers; i++)
        {
            // Even towers start in the top quarter and odd ones in the second: for 310, at 0 to
            // 77.5 and 77.5 to 155. The box reaches Radius below the strip, which hides its lower
            // round corners.
            float top = Tallest * (i % 2 == 0 ? rng.Range(0, 0.25f) : rng.Range(0.25f, 0.5f));
            var tower = new Rect(i * Pitch + 2, top, Pitch - 4, Tallest - top + Radius);
            sketch.Box(tower, Radius, Color);
            if (IsLit)
                PaintWindows(sketch, tower, rng);
        }
    }

    private static void PaintWindows(Sketch sketch, Rect tower, Rng rng)
    {
        for (float y = tower.Y + WindowPitch; y < tower.Max.Y; y += WindowPitch)
        {
            for (int column = -1; column <= 1; column++)
            {
                var window = Rect.Around(new Vector2(tower.Center.X + column * WindowPitch, y), new Vector2(10, 13));
                if (rng.Chance(0.22f))
                    sketch.Box(window, 3, Theme.Gold.WithAlpha(rng.Range(0.1f, 0.3f)));
            }
        }
    }
}
