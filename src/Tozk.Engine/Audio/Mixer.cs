namespace Tozk.Engine;

/// <summary>
/// Sums what the <see cref="AudioSource"/>s play into one stereo stream, for the host's audio thread or a test to pull.
/// The game never reads anything back from it, so it plays alike with and without a sound device.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;
    public const int FramesPerTick = SampleRate / Clock.TicksPerSecond;

    private const int VoiceCount = 48;

    private readonly Lock m_lock = new();
    private readonly Voice[] m_voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly float[] m_scratch = new float[1024 * Channels];
    private readonly Limiter m_limiter = new();

    private Mixer() { }

    /// <summary>The running game's mixer; none while nobody listens.</summary>
    internal static Mixer? Connected => Runtime.Local<Socket>().Mixer;

    /// <summary>Starts listening to the calling thread's game. Sounds that began earlier stay unheard.</summary>
    public static Mixer Connect() => Runtime.Local<Socket>().Mixer ??= new Mixer();

    /// <summary>
    /// Fills the buffer with the next frames, left and right in turn, each between -1 and 1. Any thread may call this.
    /// </summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        while (samples.Length >= Channels)
        {
            var block = samples[..Math.Min(samples.Length - samples.Length % Channels, m_scratch.Length)];
            Mix(block);
            samples = samples[block.Length..];
        }
    }

    /// <summary>Gives the source a new voice. Its former one fades out beneath it.</summary>
    internal void Start(AudioSource source, SoundData sound, int frame)
    {
        lock (m_lock)
        {
            VoiceOf(source)?.Release();
            var voice = SpareVoice();
            voice.Start(source, sound, frame);
            voice.Steer(source.Gain, source.Loop);
        }
    }

    internal void Steer(AudioSource source)
    {
        lock (m_lock)
            VoiceOf(source)?.Steer(source.Gain, source.Loop);
    }

    internal void Release(AudioSource source)
    {
        lock (m_lock)
            VoiceOf(source)?.Release();
    }

    private void Mix(Span<float> block)
    {
        lock (m_lock)
        {
            foreach (var voice in m_voices)
            {
                if (!voice.IsFree)
                    voice.AddTo(block, m_scratch);
            }

            m_limiter.Apply(block);
        }
    }

    private Voice? VoiceOf(AudioSource source)
    {
        foreach (var voice in m_voices)
        {
            if (voice.Owner == source)
                return voice;
        }

        return null;
    }

    /// <summary>
    /// A free voice, or else the one that will be missed least. Muted music is not that: it may be wanted again.
    /// </summary>
    private Voice SpareVoice()
    {
        static float Worth(Voice voice) => voice.IsFree ? -1 : voice.Owner is { Loop: true } ? float.MaxValue : voice.Gain;

        var spare = m_voices[0];
        foreach (var voice in m_voices)
        {
            if (Worth(voice) < Worth(spare))
                spare = voice;
        }

        return spare;
    }

    private sealed class Socket
    {
        public Mixer? Mixer;
    }
}
