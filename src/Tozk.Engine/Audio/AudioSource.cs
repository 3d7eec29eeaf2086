namespace Tozk.Engine;

/// <summary>
/// Plays one clip, in real time whatever the time scale. Whether it plays and how far it has come follow from the ticks
/// alone; the <see cref="Mixer"/> is only told. It stops when it is deactivated.
/// </summary>
public sealed class AudioSource(AudioClip clip) : Component
{
    private State m_state;
    private double m_timeAtMark;
    private double m_mark;

    private enum State { Stopped, Playing, Paused }

    public AudioClip Clip { get; } = clip;

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Mixer.Connected?.Steer(this);
        }
    } = 1;

    /// <summary>A muted source runs on unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            Mixer.Connected?.Steer(this);
        }
    }

    public bool Loop
    {
        get;
        set
        {
            Mark(IsPlaying || IsPaused ? m_state : State.Stopped, Time);
            field = value;
            Mixer.Connected?.Steer(this);
        }
    }

    public bool IsPlaying => m_state == State.Playing && (Loop || Elapsed < Clip.Length);

    public bool IsPaused => m_state == State.Paused;

    /// <summary>The position in the clip, in seconds; 0 when stopped. Setting it makes a playing or paused source jump.</summary>
    public float Time
    {
        get => (float)(IsPlaying ? Elapsed % Clip.Length : IsPaused ? m_timeAtMark : 0);
        set
        {
            if (IsPlaying)
                PlayFrom(Math.Clamp(value, 0, Clip.Length));
            else if (IsPaused)
                m_timeAtMark = Math.Clamp(value, 0, Clip.Length);
        }
    }

    internal float Gain => Mute ? 0 : Volume;

    private double Elapsed => m_timeAtMark + (Clock.RealTime - m_mark);

    /// <summary>Starts from the beginning, also when playing or paused.</summary>
    public void Play() => PlayFrom(0);

    public void Stop() => Halt(State.Stopped, 0);

    public void Pause()
    {
        if (IsPlaying)
            Halt(State.Paused, Time);
    }

    /// <summary>Goes on from where it was paused; nothing for a source that is not paused.</summary>
    public void Resume()
    {
        if (IsPaused)
            PlayFrom(Time);
    }

    protected override void OnDisable() => Stop();

    private void PlayFrom(float time)
    {
        var sound = Clip.Data;
        Mark(State.Playing, time);
        Mixer.Connected?.Start(this, sound, (int)(time * Mixer.SampleRate));
    }

    private void Halt(State state, float time)
    {
        Mark(state, time);
        Mixer.Connected?.Release(this);
    }

    private void Mark(State state, float time) => (m_state, m_timeAtMark, m_mark) = (state, time, Clock.RealTime);
}
