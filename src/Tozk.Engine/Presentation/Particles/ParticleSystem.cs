namespace Tozk.Engine;

/// <summary>
/// Plays one or more <see cref="ParticleStyle"/>s together, in the world or on a canvas; the particles move with it. All it
/// keeps is a seed and a start time, and at rest it disables itself, so the hundreds on a board cost nothing.
/// </summary>
public class ParticleSystem : Visual
{
    private readonly ParticleStyle[] m_styles;
    private ulong m_seed;
    private double m_start;
    private double m_emitsUntil;

    /// <param name="styles">From back to front.</param>
    public ParticleSystem(params ReadOnlySpan<ParticleStyle> styles)
    {
        m_styles = [.. styles];
        foreach (var style in styles)
            (Duration, IsLooping) = (Math.Max(Duration, style.Duration), IsLooping || style.IsStream);
        PlayOnAwake = IsLooping;
    }

    /// <summary>It plays whenever it becomes active. Streams do so unless told otherwise.</summary>
    public bool PlayOnAwake
    {
        get;
        init => Enabled = field = value;
    }

    /// <summary>It runs in real time, as the interface does, and not in scaled time.</summary>
    public bool Unscaled { get; init; }

    /// <summary>The colour of the styles that have none of their own.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Drawn in place of the styles' figures.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Runs when the last particle has died; not after <see cref="Clear"/> or a deactivation.</summary>
    public Action? Stopped { get; set; }

    /// <summary>The seconds that a burst lasts, or one round of a stream.</summary>
    public float Duration { get; }

    public bool IsLooping { get; }

    /// <summary>Particles are alive or still to come.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The seconds played, within the round for a stream; 0 at rest.</summary>
    public float Time => !IsPlaying ? 0 : (float)(IsLooping ? Elapsed % Duration : Math.Min(Elapsed, Duration));

    private double Elapsed => Clock.Time(Unscaled) - m_start;

    /// <summary>Starts afresh, also when playing. Nothing happens while it is inactive.</summary>
    public void Play()
    {
        if (!ActiveInHierarchy)
            return;
        Enabled = true;
        (IsPlaying, m_seed, m_start, m_emitsUntil) = (true, Rng.Cosmetic.NextBits(), Clock.Time(Unscaled), double.MaxValue);
    }

    /// <summary>No more particles are born; those alive live out their lives.</summary>
    public void Stop() => m_emitsUntil = Math.Min(m_emitsUntil, Elapsed);

    /// <summary>Ends at once, with all its particles.</summary>
    public void Clear()
    {
        IsPlaying = false;
        Enabled = PlayOnAwake;
    }

    protected override void OnEnable()
    {
        if (PlayOnAwake)
            Play();
    }

    protected override void OnDisable() => Clear();

    protected override void OnFrame()
    {
        if (!IsPlaying || Elapsed - Duration < (IsLooping ? m_emitsUntil : 0))
            return;
        Clear();
        Stopped?.Invoke();
    }

    protected override void Draw(Painter painter)
    {
        for (int i = 0; IsPlaying && i < m_styles.Length; i++)
            m_styles[i].Draw(painter, Rng.Mix(m_seed + (ulong)i), Elapsed, Color, m_emitsUntil, Sprite);
    }
}
