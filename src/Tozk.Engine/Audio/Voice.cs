namespace Tozk.Engine;

/// <summary>One sound on its way through the mixer. Its level only ever glides, because a jump is heard as a click.</summary>
internal sealed class Voice
{
    private const float GlideSeconds = 0.04f;
    private const float GlidePerFrame = 1 / (GlideSeconds * Mixer.SampleRate);

    private SoundData? m_sound;
    private IDisposable? m_decoder;
    private int m_frame;
    private float m_target;
    private bool m_loops;
    private bool m_isHeard;

    /// <summary>The source that steers it; none once it is fading out.</summary>
    public AudioSource? Owner { get; private set; }

    public bool IsFree => m_sound is null;

    public float Gain { get; private set; }

    public void Start(AudioSource owner, SoundData sound, int frame)
    {
        Free();
        (Owner, m_sound, m_frame) = (owner, sound, Math.Clamp(frame, 0, sound.Frames - 1));
    }

    public void Steer(float gain, bool loops)
    {
        (m_target, m_loops) = (gain, loops);
        // A clip brings its own attack; only one that is entered midway has to fade in.
        if (!m_isHeard && m_frame == 0)
            Gain = gain;
    }

    public void Release()
    {
        (Owner, m_target) = (null, 0);
        if (!m_isHeard)
            Free();
    }

    public void AddTo(Span<float> mix, Span<float> scratch)
    {
        m_isHeard = true;
        while (m_sound is { } sound && !mix.IsEmpty)
        {
            var part = scratch[..(2 * Math.Min(mix.Length / 2, sound.Frames - m_frame))];
            sound.Read(m_frame, part, ref m_decoder);
            AddWithGain(part, mix);
            mix = mix[part.Length..];
            m_frame = (m_frame + part.Length / 2) % sound.Frames;
            if ((m_frame == 0 && !m_loops) || (Owner is null && Gain == 0))
                Free();
        }
    }

    private void AddWithGain(ReadOnlySpan<float> samples, Span<float> mix)
    {
        for (int i = 0; i < samples.Length; i += 2)
        {
            Gain += Math.Clamp(m_target - Gain, -GlidePerFrame, GlidePerFrame);
            mix[i] += samples[i] * Gain;
            mix[i + 1] += samples[i + 1] * Gain;
        }
    }

    private void Free()
    {
        m_decoder?.Dispose();
        (Owner, m_sound, m_decoder, Gain, m_isHeard) = (null, null, null, 0, false);
    }
}
