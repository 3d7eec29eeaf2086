/*
 * Supplies the board's ready-made particle styles, plus a method that builds a band of light to a
 * given length. ParticleTemplates layers copies of them into effects, SweepEffect plays the band,
 * and UIEffects rescales a few to screen units. Each copy made with "with" keeps every setting it
 * does not name, so a change to a base style reaches its copies too. Static properties are set
 * from top to bottom, so a style must stand below the one it copies.
 */
using static Tozk.Engine.LifeCurves;

namespace Tozk.Game;

/// <summary>
/// The particles that the board's effects are put together from, sized for a full cell. Unless said otherwise they take the
/// colour of the system that plays them.
/// </summary>
public static class BoardStyles
{
    private const float Cell = 0.78f;

    /// <summary>The block's own shape, lit up for an instant.</summary>
    public static ParticleStyle Afterimage { get; } = new(ParticleArt.Tile)
    {
        Life = 0.16f,
        Size = Cell * 1.12f,
        Lighten = 0.6f,
        SizeOverLife = life => float.Lerp(0.82f, 1, Ease.Out(life)),
        AlphaOverLife = Fade,
    };

    /// <summary>
    /// Spreads to 1.7 cells, about 1.33 units, while it fades evenly to nothing.
    /// </summary>
    public static ParticleStyle Shockwave { get; } = new(ParticleArt.Ring)
    {
        Life = 0.34f,
        Size = Cell * 1.7f,
        Lighten = 0.3f,
        SizeOverLife = Expand,
        AlphaOverLife = life => 1 - life,
    };

    public static ParticleStyle Flare { get; } = new(ParticleArt.Light)
    {
        Life = 0.3f,
        Size = Cell * 2,
        IsGlow = true,
        AlphaOverLife = Fade,
    };

    /// <summary>
    /// Directions run counter-clockwise from the right with 90 as up, so -40 to 220 throws chips up
    /// and sideways and leaves out the 100 degrees around straight down. Gravity then brings them
    /// down.
    /// </summary>
    public static ParticleStyle Chips { get; } = new(ParticleArt.Chip)
    {
        Count = 9,
        Life = (0.42f, 0.68f),
        Radius = (0.08f, 0.26f),
        Direction = (-40, 220),
        Speed = (1.6f, 4.4f),
        Gravity = 12,
        Drag = 3.2f,
        Angle = (0, 90),
        Spin = (-420, 420),
        Size = (0.13f, 0.26f),
        Lighten = 0.08f,
        SizeOverLife = Dwindle,
    };

    public static ParticleStyle Sparks { get; } = new(ParticleArt.Spark)
    {
        Count = 8,
        Life = (0.2f, 0.34f),
        Radius = 0.25f,
        Speed = (4, 8),
        Drag = 9,
        FacesDirection = true,
        Size = (0.24f, 0.4f),
        Aspect = 0.2f,
        Lighten = 0.55f,
        SizeOverLife = Dwindle,
    };

    public static ParticleStyle Glints { get; } = new(ParticleArt.Glint)
    {
        Count = 4,
        Delay = (0, 0.12f),
        Life = (0.28f, 0.42f),
        Radius = (0.2f, 0.4f),
        Speed = (0.8f, 2),
        Drag = 5,
        Size = (0.16f, 0.3f),
        Lighten = 0.8f,
        SizeOverLife = Pop,
    };

    /// <summary>
    /// Count, life, speed, drag and spin stay those of Chips. Stars leave in all directions and,
    /// with gravity 5 instead of 12, fall more slowly.
    /// </summary>
    public static ParticleStyle Stars { get; } =
        Chips with { Figure = ParticleArt.Star, Direction = (0, 360), Size = (0.2f, 0.34f), Gravity = 5 };

    /// <summary>
    /// Negative gravity makes the puffs rise.
    /// </summary>
    public static ParticleStyle Puffs { get; } = new(ParticleArt.Dot)
    {
        Count = 8,
        Life = (0.35f, 0.55f),
        Radius = (0.08f, 0.2f),
        Speed = (1.4f, 3),
        Gravity = -3,
        Drag = 6,
        Size = (0.28f, 0.5f),
        Alpha = 0.75f,
        SizeOverLife = Pop,
    };

    /// <summary>Sparks that rush inward, for something that appears.</summary>
    public static ParticleStyle Gather { get; } = Sparks with
    {
        Count = 10,
        Life = 0.28f,
        Radius = (0.8f, 1),
        Speed = -2.6f,
        Drag = 0,
        Angle = 180,
        SizeOverLife = Twinkle,
    };

    /// <summary>A band of light of the given length along the x axis, which snaps shut and leaves glints behind.</summary>
    public static ParticleStyle[] Band(float length)
    {
        // Aspect is thickness over length, so the height comes out as the thickness: 0.858 over a
        // length of 10 gives 0.0858. The length must not be zero. Only the height shrinks over
        // life, so the band closes onto its axis.
        ParticleStyle Layer(float thickness, float life) => new(ParticleArt.Beam)
        {
            Life = life,
            Size = length,
            Aspect = thickness / length,
            HeightOverLife = share => 1 - Ease.InOut(share),
        };

        // The area is one cell shorter than the band, which keeps the glints' starting area half a
        // cell from either end. The last may start at 0.24 and live 0.42, so glints can outlast
        // the wide layer, gone at 0.38.
        return
        [
            Layer(Cell * 1.1f, 0.38f) with { Alpha = 0.8f },
            Layer(Cell * 0.36f, 0.3f) with { Lighten = 0.85f },
            Glints with { Count = 14, Delay = (0.04f, 0.24f), Area = new Vector2(length - Cell, 0), Radius = (0, 0.2f) },
        ];
    }
}
