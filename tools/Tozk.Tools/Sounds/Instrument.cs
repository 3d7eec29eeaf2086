namespace Tozk.Tools;

/// <summary>A timbre: a few sine partials, each dying away at its own pace, under one attack and release.</summary>
/// <param name="Attack">Seconds until it is at full strength.</param>
/// <param name="Release">Seconds that it takes to fall silent once the note is let go.</param>
/// <param name="Partials">Each one's multiple of the note's frequency, its strength, and the seconds to lose 63 % of it.</param>
internal sealed record Instrument(double Attack, double Release, (double Ratio, double Gain, double Decay)[] Partials)
{
    public static Instrument Wood { get; } = new(0.002, 0.03, [(1, 1, 0.022), (2, 0.2, 0.012), (4, 0.12, 0.006)]);

    public static Instrument Marimba { get; } = new(0.003, 0.25, [(1, 1, 0.16), (4, 0.22, 0.035), (9.2, 0.04, 0.01)]);

    public static Instrument Bell { get; } = new(0.003, 0.7, [(1, 1, 0.4), (2, 0.28, 0.22), (3, 0.1, 0.12), (5.4, 0.04, 0.04)]);

    public static Instrument Bubble { get; } = new(0.004, 0.05, [(1, 1, 0.06), (2, 0.15, 0.03)]);

    public static Instrument Keys { get; } = new(0.006, 0.6, [(1, 1, 1.1), (2, 0.3, 0.55), (3, 0.08, 0.3), (4, 0.07, 0.12)]);

    public static Instrument Harp { get; } = new(0.005, 0.6, [(1, 1, 0.5), (2, 0.35, 0.25), (3, 0.12, 0.14)]);

    public static Instrument Horn { get; } = new(0.025, 0.18, [(1, 1, 1.5), (2, 0.45, 0.9), (3, 0.22, 0.6), (4, 0.08, 0.4)]);

    public static Instrument Bass { get; } = new(0.015, 0.25, [(1, 1, 1.6), (2, 0.45, 0.8), (3, 0.14, 0.4)]);

    public static Instrument Drum { get; } = new(0.003, 0.15, [(1, 1, 0.11), (2, 0.35, 0.05)]);

    /// <summary>Its partials are slightly out of tune with each other, which makes it shimmer.</summary>
    public static Instrument Pad { get; } =
        new(0.9, 1.3, [(1, 1, 20), (1.003, 0.45, 20), (1.998, 0.25, 10), (2.004, 0.15, 10), (3.001, 0.06, 6)]);

    /// <summary>One note, held for the given time, that may glide to another pitch meanwhile.</summary>
    public float[] Play(double hertz, double held, double? glideTo = null)
    {
        var samples = new float[Track.FramesIn(held + Release)];
        double phase = 0, glide = (glideTo ?? hertz) / hertz;
        for (int i = 0; i < samples.Length; i++)
        {
            double time = (double)i / Mixer.SampleRate, sum = 0;
            foreach (var (ratio, gain, decay) in Partials)
                sum += gain * Math.Exp(-time / decay) * Math.Sin(phase * ratio);
            samples[i] = (float)sum * Ramp(time / Attack) * Ramp(1 - (time - held) / Release);
            phase += Math.Tau * hertz * Math.Pow(glide, Math.Min(time / held, 1)) / Mixer.SampleRate;
        }

        return samples;
    }

    /// <summary>
    /// A breath of noise whose band moves from one frequency to another, loudest after the given share of its time.
    /// </summary>
    public static float[] Air(double seconds, double fromHertz, double toHertz, double peakAt)
    {
        const double Damping = 0.6;
        var samples = new float[Track.FramesIn(seconds)];
        var noise = new Rng((ulong)samples.Length);
        double low = 0, band = 0, smooth = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double progress = (double)i / samples.Length;
            double tuning = 2 * Math.Sin(Math.PI * fromHertz * Math.Pow(toHertz / fromHertz, progress) / Mixer.SampleRate);
            low += tuning * band;
            band += tuning * (noise.Range(-1f, 1f) - low - Damping * band);
            smooth += Math.Min(tuning, 1) * (band - smooth);
            double envelope = progress < peakAt ? Ramp(progress / peakAt) : Math.Pow((1 - progress) / (1 - peakAt), 3);
            // A narrow band lets less of the noise through.
            samples[i] = (float)(smooth * envelope / Math.Sqrt(tuning));
        }

        return samples;
    }

    private static float Ramp(double progress) => Ease.InOut((float)Math.Clamp(progress, 0, 1));
}
