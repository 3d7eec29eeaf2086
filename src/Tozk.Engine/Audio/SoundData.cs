namespace Tozk.Engine;

/// <summary>The samples behind a clip. A frame is one sample of each channel.</summary>
public abstract class SoundData
{
    public abstract int Frames { get; }

    /// <summary>Fills <paramref name="stereo"/> from the given frame on. The caller never asks for more than there is.</summary>
    /// <param name="frame">The first frame.</param>
    /// <param name="stereo">Left and right samples in turn.</param>
    /// <param name="decoder">What a streamed sound keeps from one call to the next; each voice has its own.</param>
    internal abstract void Read(int frame, Span<float> stereo, ref IDisposable? decoder);

    private protected static void CheckFormat(int sampleRate, int channels)
    {
        if (sampleRate != Mixer.SampleRate || channels is not (1 or 2))
            throw new InvalidDataException($"it must be mono or stereo at {Mixer.SampleRate} Hz.");
    }
}
