namespace Qelt;

/// <summary>
/// A child of a particle effect that says when the effect is all but over, so that what it stands in for can come back.
/// </summary>
public sealed class RotationEffect : Component
{
    private const float NearlyOver = 0.95f;
    private const float WatchInterval = 0.01f;

    private Action? m_action;

    private ParticleSystem? Particle => Parent?.Find<ParticleSystem>();

    /// <summary>Plays the effect from its start.</summary>
    public void Show()
    {
        Parent?.Active = true;
        Particle?.Play();
    }

    public void Hide() => Parent?.Active = false;

    /// <summary>Calls the action once: near the effect's end, or when the effect is deactivated before.</summary>
    public void Init(Action action)
    {
        m_action = action;
        StopAllRoutines();
        StartRoutine(Watch());
    }

    protected override void OnDisable() => Finish();

    private IEnumerator<Wait> Watch()
    {
        // At triple speed a tick can pass over the last twentieth, so a particle that has ended counts too.
        var particle = Particle;
        while (particle is { IsPlaying: true } && particle.Time <= NearlyOver * particle.Duration)
            yield return Wait.Seconds(WatchInterval);
        Finish();
    }

    private void Finish()
    {
        var action = m_action;
        m_action = null;
        action?.Invoke();
    }
}
