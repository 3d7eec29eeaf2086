/*
 * Builds the short-lived and streaming particle systems that decorate a block. The static styles
 * hold the fixed part of each look and are shared, so a variation is made by copying one with a
 * with expression, which leaves the shared style as it was. The factory methods wrap a style in a
 * new system and add what the caller decides, such as colour, strength or angle. Flash and Ripple
 * go through Echo, which takes its shape from a live renderer.
 */
using static Tozk.Engine.LifeCurves;

namespace Qelt;

/// <summary>The particles that a block carries with it. Those of its death come from the particle catalogue.</summary>
internal static class BlockParticles
{
    private const float Cell = Constant.Map.Defult.Size;

    /// <summary>Over the neighbouring blocks, and under every number.</summary>
    private const int Order = 1;

    private static readonly ParticleStyle s_flash = new(ParticleArt.Tile)
    {
        Life = 0.16f,
        Direction = 0,
        Blend = Blend.Silhouette,
        AlphaOverLife = life => 1 - life,
    };

    /// <summary>
    /// Has to stay below s_flash, which it copies, because static fields are set in textual order.
    /// It keeps the silhouette blend and the fade to nothing, and swells from its own size towards
    /// 1.24 times that.
    /// </summary>
    private static readonly ParticleStyle s_ripple = s_flash with
    {
        Life = 0.2f,
        Alpha = 0.7f,
        SizeOverLife = life => float.Lerp(1, 1.24f, Ease.Out(life)),
    };

    private static readonly ParticleStyle s_sparks = BoardStyles.Sparks with
    {
        Count = 4,
        Life = (0.14f, 0.22f),
        Radius = 0.34f,
        Speed = (2, 4),
        Size = (0.12f, 0.2f),
        Aspect = 0.28f,
    };

    private static readonly ParticleStyle s_glints = new(ParticleArt.Glint)
    {
        IsStream = true,
        Life = 1.3f,
        Radius = (0.24f, 0.34f),
        Direction = (10, 170),
        Size = (0.14f, 0.2f),
        Lighten = 0.6f,
        SizeOverLife = life => Twinkle(Ease.Phase(life, 0, 0.5f)),
    };

    private static readonly ParticleStyle s_bubbles = new(ParticleArt.Dot)
    {
        IsStream = true,
        Count = 7,
        Life = 1.1f,
        Origin = new Vector2(0, -0.1f),
        Area = new Vector2(Cell * 0.8f, Cell * 0.5f),
        Gravity = -0.5f,
        Size = (0.1f, 0.2f),
        Colors = [BlockColors.Poison, Color.Hex(0x56308F)],
        Alpha = 0.9f,
        SizeOverLife = Pop,
    };

    private static readonly ParticleStyle s_pulse = BoardStyles.Shockwave with { Life = 0.22f, Size = Cell * 1.1f };

    /// <summary>The renderer's own shape, lit up.</summary>
    public static ParticleSystem Flash(SpriteRenderer renderer, float strength = 0.65f) =>
        new Echo(renderer, s_flash with { Alpha = strength });

    /// <summary>The renderer's own shape, swelling behind it.</summary>
    public static ParticleSystem Ripple(SpriteRenderer renderer) => new Echo(renderer, s_ripple) { SortingOrder = -Order };

    public static ParticleSystem Sparks(Color? color = null) =>
        new(s_sparks) { Color = color ?? Color.White, SortingOrder = Order };

    public static ParticleSystem Glints(Color color) => new(s_glints) { Color = color, SortingOrder = Order };

    public static ParticleSystem Bubbles() => new(s_bubbles) { SortingOrder = Order };

    public static ParticleSystem Pulse(Color color) => new(s_pulse) { Color = color };

    /// <summary>A ray object's beam: thin, since it may fire for a whole volley.</summary>
    public static ParticleSystem Beam(float length, float degrees, Color color)
    {
        var glow = new ParticleStyle(ParticleArt.Beam) { Life = 0.18f, Size = length, HeightOverLife = Dwindle };
        // Height is size times aspect, so dividing by the length keeps the beam equally thick
        // however long it is: at length 4 the outer layer has aspect 0.055, and 4 * 0.055 is 0.22
        // again. The second layer is a paler core, 0.07 thick.
        ParticleStyle[] layers = [glow with { Aspect = 0.22f / length }, glow with { Aspect = 0.07f / length, Lighten = 0.9f }];
        return new(layers) { Color = color, Rotation = degrees, SortingOrder = Order };
    }

    /// <summary>One particle in the shape of whatever a renderer shows at the time.</summary>
    private sealed class Echo(SpriteRenderer renderer, ParticleStyle style)
        : ParticleSystem(style with { Size = renderer.Size.X, Aspect = renderer.Size.Y / renderer.Size.X })
    {
        // The sprite is fetched again at every draw, so the echo follows a renderer that changes
        // its picture. Size and aspect are measured once, at construction: a renderer 2 wide and 1
        // high gives size 2 and aspect 0.5.
        protected override void Draw(Painter painter)
        {
            Sprite = renderer.Sprite;
            base.Draw(painter);
        }
    }
}
