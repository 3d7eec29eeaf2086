/*
 * Keeps the compressed file in memory and decodes only the frames asked for. The constructor opens
 * it once to check the format and take the length; after that the caller of Read holds the
 * decoder, so one sound can play at several positions at once.
 */
using NVorbis;

namespace Tozk.Engine;

/// <summary>Ogg Vorbis, decoded as it plays: a minute of music takes a megabyte in place of twenty.</summary>
internal sealed class OggSound : SoundData
{
    private readonly byte[] m_file;

    public OggSound(byte[] file)
    {
        m_file = file;
        using var reader = Open();
        CheckFormat(reader.SampleRate, reader.Channels);
        Frames = (int)reader.TotalSamples;
    }

    public override int Frames { get; }

    internal override void Read(int frame, Span<float> stereo, ref IDisposable? decoder)
    {
        // After 512 frames from 0 the decoder stands at 512, and a call for 512 goes on with it.
        // Any other frame, as after a jump, needs a new one.
        if (decoder is not Decoder current || current.Frame != frame)
        {
            decoder?.Dispose();
            decoder = current = new Decoder(Open(), frame);
        }

        current.Read(stereo);
    }

    private VorbisReader Open() => new(new MemoryStream(m_file, writable: false));

    private sealed class Decoder : IDisposable
    {
        private readonly VorbisReader m_reader;
        private float[] m_buffer = [];

        public Decoder(VorbisReader reader, int frame)
        {
            (m_reader, Frame) = (reader, frame);
            if (frame > 0)
                reader.SeekTo(frame);
        }

        public int Frame { get; private set; }

        public void Read(Span<float> stereo)
        {
            int channels = m_reader.Channels, frames = stereo.Length / 2;
            if (m_buffer.Length < stereo.Length)
                m_buffer = new float[stereo.Length];
            // Past the end fewer samples arrive; clearing the rest gives silence instead of
            // leftovers.
            m_buffer.AsSpan(m_reader.ReadSamples(m_buffer, 0, frames * channels)).Clear();
            // For frame 3, mono takes sample 3 twice and stereo takes samples 6 and 7.
            for (int i = 0; i < frames; i++)
                (stereo[2 * i], stereo[2 * i + 1]) = (m_buffer[i * channels], m_buffer[(i + 1) * channels - 1]);
            Frame += frames;
        }

        public void Dispose() => m_reader.Dispose();
    }
}
