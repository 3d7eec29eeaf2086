/*
 * Pairs two particle systems: balls that fly inwards, and the base class's burst, timed to start
 * as the first ball arrives. The burst's end deactivates the effect; its flare lasts until 0.87 s,
 * past the last ball at 0.67 s.
 */
namespace Tozk.Game;

/// <summary>Balls of the player's own skin fly in to join the volley.</summary>
public sealed class AddBallEffect : BoardEffect
{
    private const float Flight = 0.42f;
    private const float Reach = 1.5f;

    /// <summary>
    /// The negative speed covers the radius in exactly one life, so change Flight or Reach and the
    /// balls still end at the centre.
    /// </summary>
    private static readonly ParticleStyle s_balls = new(ParticleArt.Dot)
    {
        Count = 7,
        Delay = (0, 0.25f),
        Life = Flight,
        Radius = Reach,
        Direction = (10, 170),
        Scatter = 0.3f,
        Speed = -Reach / Flight,
        Size = 0.22f,
        Colors = [Color.White],
        SizeOverLife = life => Ease.Out(Ease.Phase(life, 0, 0.3f)),
    };

    /// <summary>
    /// The delays span 0.42 to 0.67 s, the same window in which the balls land.
    /// </summary>
    private static readonly ParticleStyle[] s_arrival =
    [
        BoardStyles.Flare with { Delay = Flight, Life = 0.45f },
        BoardStyles.Shockwave with { Count = 2, Delay = (Flight, Flight + 0.25f) },
        BoardStyles.Glints with { Count = 6, Delay = (Flight, Flight + 0.25f), Direction = (0, 180) },
    ];

    public AddBallEffect() : base(Theme.Shades[0], s_arrival) =>
        Ball = Add(new ParticleSystem(s_balls) { Name = nameof(Ball), SortingOrder = Burst.SortingOrder });

    /// <summary>Takes the ball's sprite.</summary>
    public ParticleSystem Ball { get; }
}
