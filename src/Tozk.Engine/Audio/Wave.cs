/*
 * Holds a clip's samples in memory as 16-bit integers, made from floats or parsed from a WAV file,
 * and turns them back into stereo floats as a voice asks for them. Parse finds the format and data
 * chunks through Chunk and rejects what the mixer cannot play, so Read never resamples. Save
 * writes the same layout that Parse accepts.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Tozk.Engine;

/// <summary>Sound as plain 16-bit samples, and the WAV file that holds them.</summary>
public sealed class Wave : SoundData
{
    /// <summary>
    /// The type matters here and for the bit count: BinaryWriter writes two bytes for a short, and
    /// the format chunk has two-byte fields for both.
    /// </summary>
    private const short PlainSamples = 1;
    private const short Bits = 16;
    private const int FormatSize = 16;
    private const int RiffHeaderSize = 12;
    private const int ChunkHeaderSize = 8;

    private readonly short[] m_samples;
    private readonly int m_channels;

    /// <summary>From samples between -1 and 1, the channels in turn.</summary>
    public Wave(ReadOnlySpan<float> samples, int channels) : this(new short[samples.Length], channels)
    {
        for (int i = 0; i < samples.Length; i++)
            m_samples[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * short.MaxValue);
    }

    private Wave(short[] samples, int channels) => (m_samples, m_channels) = (samples, channels);

    /// <summary>
    /// Integer division drops an incomplete last frame: 7 stereo samples make 3 frames.
    /// </summary>
    public override int Frames => m_samples.Length / m_channels;

    public void Save(string path)
    {
        var data = MemoryMarshal.AsBytes(m_samples.AsSpan());
        int frameSize = m_channels * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts the file without its first 8 bytes: the headers and format take 44 bytes, so 36
        // plus the data.
        file.Write(RiffHeaderSize + ChunkHeaderSize + FormatSize + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(PlainSamples);
        file.Write((short)m_channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * frameSize);
        file.Write((short)frameSize);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }

    internal static Wave Parse(ReadOnlySpan<byte> file)
    {
        if (!file.StartsWith("RIFF"u8) || file.Length < RiffHeaderSize)
            throw new InvalidDataException("it is no WAV file.");
        var format = MemoryMarshal.Cast<byte, short>(Chunk(file, "fmt "u8));
        if (format is not [PlainSamples, var channels, var rateLow, var rateHigh, _, _, _, Bits, ..])
            throw new InvalidDataException("it must hold plain 16-bit samples.");
        // The rate spans two shorts, low half first. The ushort cast stops sign extension: the low
        // half of 44100 is 0xAC44, negative as a short, and would overwrite the high half.
        CheckFormat(rateHigh << 16 | (ushort)rateLow, channels);
        return new Wave(MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8)).ToArray(), channels);
    }

    internal override void Read(int frame, Span<float> stereo, ref IDisposable? decoder)
    {
        for (int i = 0, at = frame * m_channels; i < stereo.Length; i += 2, at += m_channels)
        {
            stereo[i] = (float)m_samples[at] / short.MaxValue;
            // For mono the offset is 0, so both sides get the same sample.
            stereo[i + 1] = (float)m_samples[at + m_channels - 1] / short.MaxValue;
        }
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        for (var rest = file[RiffHeaderSize..]; rest.Length >= ChunkHeaderSize;)
        {
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(rest[id.Length..]);
            // Compared as long, so a huge size ends the search here and the casts to int below
            // cannot overflow.
            if (size > rest.Length - ChunkHeaderSize)
                break;
            if (rest.StartsWith(id))
                return rest.Slice(ChunkHeaderSize, (int)size);
            // Chunks are padded to even length: a size of 5 skips 8 + 6 bytes. The Min allows for
            // a last chunk without its padding.
            rest = rest[Math.Min(rest.Length, ChunkHeaderSize + (int)(size + size % 2))..];
        }

        throw new InvalidDataException("the file is cut short.");
    }
}
