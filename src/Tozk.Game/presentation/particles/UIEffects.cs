using static Tozk.Engine.LifeCurves;

namespace Tozk.Game;

/// <summary>
/// Effects for the screens, in design units and real time. Each sits at the centre of the widget that it is added to. A stream
/// runs whenever it is active; a burst on <see cref="ParticleSystem.Play"/>, or on activation if made with <c>playOnAwake</c>.
/// </summary>
public static class UIEffects
{
    private static readonly ParticleStyle s_paper = new(ParticleArt.Tile)
    {
        Angle = (0, 180),
        Spin = (-220, 220),
        Tumble = (120, 420),
        Size = (15, 23),
        Aspect = 0.58f,
        Colors = Theme.Shades,
        AlphaOverLife = Linger,
    };

    private static readonly ParticleStyle s_glints =
        new(ParticleArt.Glint) { Lighten = 0.65f, Spin = (-40, 40), SizeOverLife = Twinkle };

    /// <summary>A stream of paper that falls over the whole screen. Add it to a widget that fills the screen.</summary>
    public static ParticleSystem Confetti() => Stream(Color.White, s_paper with
    {
        Count = 72,
        Life = (5.5f, 6.5f),
        Origin = new Vector2(0, Screen.Size.Y / 2 + 30),
        Area = new Vector2(Screen.Size.X, 0),
        Direction = (-100, -80),
        Speed = (170, 290),
    });

    /// <summary>A burst of paper, thrown up and out.</summary>
    public static ParticleSystem ConfettiBurst(bool playOnAwake = false) => Burst(Color.White, playOnAwake, s_paper with
    {
        Count = 56,
        Life = (1.3f, 2),
        Direction = (15, 165),
        Speed = (350, 1500),
        Gravity = 1000,
        Drag = 3.6f,
    });

    /// <summary>A stream of glints that twinkle over an area: for whatever is new, precious or ready to be taken.</summary>
    public static ParticleSystem Sparkle(float width, float height, Color? color = null)
    {
        float reach = MathF.Sqrt(width * height);
        return Stream(color ?? Theme.Gold, s_glints with
        {
            Count = Math.Clamp((int)(reach / 24), 3, 16),
            Life = (0.7f, 1.2f),
            Area = new Vector2(width, height),
            Size = (14, Math.Clamp(reach / 5, 20, 40)),
        });
    }

    /// <summary>A burst of stars, glints and a ring: for a star that lands, a reward or a score.</summary>
    public static ParticleSystem StarBurst(float radius = 120, Color? color = null, bool playOnAwake = false) => Burst(
        color ?? Theme.Gold,
        playOnAwake,
        BoardStyles.Flare with { Size = 2 * radius, Life = 0.4f },
        BoardStyles.Shockwave with { Size = 1.8f * radius, Life = 0.42f },
        BoardStyles.Stars with
        {
            Life = (0.55f, 0.8f),
            Radius = 0.2f * radius,
            Speed = (3 * radius, 5.5f * radius),
            Gravity = 2 * radius,
            Drag = 5,
            Size = (0.16f * radius, 0.3f * radius),
        },
        s_glints with { Count = 7, Delay = (0.1f, 0.35f), Life = 0.4f, Radius = (radius / 2, radius), Size = radius / 4 });

    /// <summary>Slowly turning rays around a warm light, to stand behind a prize.</summary>
    public static ParticleSystem GlowRays(float diameter, Color? color = null)
    {
        // One whole turn in a life, so that the next particle takes over unseen.
        const float Turn = 36;
        var light = new ParticleStyle(ParticleArt.Light) { Life = Turn, Size = 0.7f * diameter, Alpha = 0.5f };
        var rays = light with { Figure = ParticleArt.Rays, Size = diameter, Spin = -360 / Turn, Lighten = 0.5f, IsGlow = true };
        return Stream(color ?? Theme.Gold, light, rays with { StepsPerSecond = 30 });
    }

    private static ParticleSystem Stream(Color color, params ParticleStyle[] styles) =>
        new([.. styles.Select(style => style with { IsStream = true })]) { Color = color, Unscaled = true };

    private static ParticleSystem Burst(Color color, bool playOnAwake, params ParticleStyle[] styles) =>
        new(styles) { Color = color, Unscaled = true, PlayOnAwake = playOnAwake };
}
