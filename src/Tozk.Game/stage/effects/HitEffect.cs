namespace Qelt;

/// <summary>
/// The particles that answer a hit. Under a hail of balls they are left to play for a while before they start again.
/// </summary>
public sealed class HitEffect : Component
{
    private readonly ParticleSystem[] m_particles;

    /// <param name="particle">The system whose time counts.</param>
    /// <param name="others">Systems that play along with it.</param>
    public HitEffect(ParticleSystem particle, params ReadOnlySpan<ParticleSystem> others)
    {
        m_particles = [particle, .. others];
        foreach (var system in m_particles)
            Add(system);
    }

    /// <summary>The share of its duration after which another hit restarts it.</summary>
    public float value { get; init; } = 0.5f;

    public bool isPlaying => particle.IsPlaying;

    private ParticleSystem particle => m_particles[0];

    /// <summary>Sets what runs when the effect has played to its end; a restart or <see cref="stop"/> does not count.</summary>
    public void init(Action action) => particle.Stopped = action;

    public void show()
    {
        if (isPlaying && particle.Time <= value * particle.Duration)
            return;
        foreach (var system in m_particles)
            system.Play();
    }

    /// <summary>Shows it at a point of its parent.</summary>
    public void show(Vector2 point)
    {
        LocalPosition = point;
        show();
    }

    public void stop()
    {
        foreach (var system in m_particles)
            system.Clear();
    }
}
