namespace Tozk.Engine;

/// <summary>
/// One kind of particle: a burst of them, or an endless stream. Lengths are in the units of the system's parent, times in
/// seconds, and angles in degrees counter-clockwise from the x axis.
/// </summary>
public sealed partial record ParticleStyle(Figure Figure)
{
    /// <summary>How many a burst has, or how many a stream sends out in the longest <see cref="Life"/>.</summary>
    public int Count { get; init; } = 1;

    public bool IsStream { get; init; }

    /// <summary>When above 0 it moves only so many times a second, which spares redrawing something large and slow.</summary>
    public int StepsPerSecond { get; init; }

    /// <summary>When a burst's particles are born.</summary>
    public Spread Delay { get; init; }

    public Spread Life { get; init; } = 0.5f;

    /// <summary>The middle of the box in which particles are born.</summary>
    public Vector2 Origin { get; init; }

    /// <summary>The width and height of that box.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its direction a particle is at birth.</summary>
    public Spread Radius { get; init; }

    /// <summary>The fan of directions. The particles share it evenly, so that even a handful looks like a burst.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>How far each strays from its even place in the fan, from 0 to 1.</summary>
    public float Scatter { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>The downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost: a particle comes to rest after <c>Speed / Drag</c>.</summary>
    public float Drag { get; init; }

    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Adds the direction to the angle: for sparks and arrows.</summary>
    public bool FacesDirection { get; init; }

    /// <summary>Degrees a second about its own length, which makes paper flutter.</summary>
    public Spread Tumble { get; init; }

    /// <summary>The width.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>The height as a share of the width.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>Each particle takes one of these in turn. With none it takes its system's colour.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [];

    /// <summary>How far the colour is moved toward white.</summary>
    public float Lighten { get; init; }

    public float Alpha { get; init; } = 1;

    public Blend Blend { get; init; }

    /// <summary>Mere light, which is left out while the camera's post-processing is off.</summary>
    public bool IsGlow { get; init; }

    public Func<float, float> SizeOverLife { get; init; } = LifeCurves.Steady;

    /// <summary>Scales the height alone, on top of <see cref="SizeOverLife"/>.</summary>
    public Func<float, float> HeightOverLife { get; init; } = LifeCurves.Steady;

    public Func<float, float> AlphaOverLife { get; init; } = LifeCurves.Steady;

    /// <summary>The time until a burst's last particle is gone, or one round of a stream.</summary>
    public float Duration => Delay.Max + Life.Max;
}
