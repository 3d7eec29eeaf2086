namespace Tozk.Engine;

/// <summary>
/// Plays one of several named states. A state is a function from normalised time to a pose, applied every tick until its
/// time is up.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Clip> m_states = [];
    private Clip? m_current;
    private float m_time;
    private bool m_isAtRest;

    /// <summary>
    /// Runs on real time, so also while the game is paused. The default, since most animators move the interface.
    /// </summary>
    public bool Unscaled { get; set; } = true;

    /// <summary>The state that plays whenever the animator becomes active.</summary>
    public string? EntryState { get; set; }

    public string? CurrentState => m_current?.Name;

    /// <summary>Passes of the current state so far; it goes on counting beyond 1. Without a state it is 1.</summary>
    public float NormalizedTime => m_current is { Duration: > 0 } clip ? m_time / clip.Duration : 1;

    /// <summary>An animator that loops one pose for as long as it is active.</summary>
    public static Animator Looping(float duration, Action<float> pose) =>
        new Animator { EntryState = "Loop" }.State("Loop", duration, pose, loop: true);

    /// <summary>An animator that plays one pose each time it becomes active.</summary>
    public static Animator OnShow(float duration, Action<float> pose) =>
        new Animator { EntryState = "Show" }.State("Show", duration, pose);

    /// <summary>Defines a state; <paramref name="ended"/> runs when a pass that does not loop is over.</summary>
    public Animator State(string name, float duration, Action<float> pose, bool loop = false, Action? ended = null)
    {
        m_states[name] = new Clip(name, duration, pose, loop, ended);
        return this;
    }

    public bool HasState(string state) => m_states.ContainsKey(state);

    /// <summary>A trigger leads to the state of its own name.</summary>
    public void SetTrigger(string trigger) => Play(trigger);

    /// <summary>Starts a state and applies its first pose. An unknown name changes nothing.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (!m_states.TryGetValue(state, out var clip))
            return;
        (m_current, m_time, m_isAtRest) = (clip, normalizedTime * clip.Duration, false);
        Apply(clip);
    }

    /// <summary>Leaves the pose as it is.</summary>
    public void Stop() => m_current = null;

    protected override void OnEnable()
    {
        if (EntryState is not null)
            Play(EntryState);
    }

    protected override void OnFrame()
    {
        if (m_current is not { } clip)
            return;
        m_time += Unscaled ? Clock.Step : Clock.DeltaTime;
        if (!m_isAtRest)
            Apply(clip);
    }

    private void Apply(Clip clip)
    {
        float t = NormalizedTime;
        bool isOver = !clip.Loop && t >= 1;
        m_isAtRest = isOver;
        clip.Pose(clip.Loop ? t % 1 : Math.Min(t, 1));
        if (isOver)
            clip.Ended?.Invoke();
    }

    private sealed record Clip(string Name, float Duration, Action<float> Pose, bool Loop, Action? Ended);
}
