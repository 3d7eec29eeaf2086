namespace Tozk.Tools;

/// <summary>
/// A recording in the making. A loop is stereo and wraps what runs past its end to its start; any other is mono.
/// </summary>
internal sealed class Track(double seconds, bool isLoop = false)
{
    private const double LoudnessWindow = 0.05;
    private const float HighestPeak = 0.85f;
    private const double EndFade = 0.15;

    public int Channels { get; } = isLoop ? 2 : 1;

    /// <summary>The channels in turn.</summary>
    public float[] Samples { get; } = new float[FramesIn(seconds) * (isLoop ? 2 : 1)];

    private int Frames => Samples.Length / Channels;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    /// <summary>Mixes a sound in. <paramref name="pan"/> runs from -1, left, to 1, right.</summary>
    public Track Add(double at, float[] sound, double gain = 1, double pan = 0)
    {
        int start = FramesIn(at), count = isLoop ? sound.Length : Math.Min(sound.Length, Frames - start);
        for (int channel = 0; channel < Channels; channel++)
        {
            float level = (float)(gain * Math.Sqrt(channel == 0 ? 1 - pan : 1 + pan));
            for (int i = 0; i < count; i++)
                Samples[(start + i) % Frames * Channels + channel] += sound[i] * level;
        }

        return this;
    }

    /// <summary>Plays "C5 - E5 . G5", one sign a step: a dash holds the note before it and a dot is a rest.</summary>
    public Track Phrase(double at, Instrument instrument, string notes, double step, double gain = 1, double pan = 0)
    {
        string[] signs = notes.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < signs.Length; i++)
        {
            if (signs[i] is "-" or ".")
                continue;
            int steps = 1 + signs.Skip(i + 1).TakeWhile(sign => sign == "-").Count();
            Add(at + i * step, instrument.Play(Pitch.Hertz(signs[i]), steps * step), gain, pan);
        }

        return this;
    }

    public Track Chord(double at, Instrument instrument, string notes, double held, double gain = 1)
    {
        foreach (string note in notes.Split(' '))
            Add(at, instrument.Play(Pitch.Hertz(note), held), gain);
        return this;
    }

    public Track Glide(double at, Instrument instrument, string from, string to, double held, double gain = 1) =>
        Add(at, instrument.Play(Pitch.Hertz(from), held, Pitch.Hertz(to)), gain);

    public Track Air(double at, double length, double fromHertz, double toHertz, double gain, double peakAt = 0.03) =>
        Add(at, Instrument.Air(length, fromHertz, toHertz, peakAt), gain);

    /// <summary>Adds a room's echo. A loop goes through the room twice, so that its start holds the echo of its end.</summary>
    public Track InRoom(float echo)
    {
        for (int channel = 0; channel < Channels; channel++)
        {
            var room = new Room(channel);
            for (int i = channel; isLoop && i < Samples.Length; i += Channels)
                room.Echo(Samples[i]);
            for (int i = channel; i < Samples.Length; i += Channels)
                Samples[i] += echo * room.Echo(Samples[i]);
        }

        return this;
    }

    /// <summary>
    /// Brings the loudest moment to the given level in decibels, as far as the peaks allow, and ends in silence.
    /// </summary>
    public Track Master(double decibels)
    {
        int fade = isLoop ? 0 : (int)(Samples.Length * EndFade);
        for (int i = 0; i < fade; i++)
            Samples[^(i + 1)] *= Ease.InOut((float)i / fade);

        double loudness = Samples.Chunk(FramesIn(LoudnessWindow) * Channels)
            .Max(part => Math.Sqrt(part.Average(x => x * x)));
        float gain = Math.Min((float)(Math.Pow(10, decibels / 20) / loudness), HighestPeak / Samples.Max(Math.Abs));
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] *= gain;
        return this;
    }
}
