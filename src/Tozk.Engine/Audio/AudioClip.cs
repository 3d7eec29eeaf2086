using System.Collections.Concurrent;

namespace Tozk.Engine;

/// <summary>
/// A sound: a short WAV file kept in memory, or an Ogg file that is streamed. Nothing is read until it is played, and
/// nothing is decoded unless it is heard. It never changes, so all games of a process share it.
/// </summary>
public sealed class AudioClip
{
    private static readonly ConcurrentDictionary<string, AudioClip> s_files = new();

    private readonly Lazy<SoundData> m_data;

    /// <summary>A clip of the given mono samples at <see cref="Mixer.SampleRate"/>.</summary>
    public AudioClip(string name, ReadOnlySpan<float> samples) => (Name, m_data) = (name, new(new Wave(samples, channels: 1)));

    private AudioClip(string path)
    {
        Name = Path.GetFileNameWithoutExtension(path);
        m_data = new(() => Open(path));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    /// <exception cref="ContentException">The file is malformed.</exception>
    public float Length => (float)Data.Frames / Mixer.SampleRate;

    internal SoundData Data => m_data.Value;

    internal static AudioClip FromFile(string path) => s_files.GetOrAdd(path, static path => new AudioClip(path));

    private static SoundData Open(string path)
    {
        try
        {
            byte[] bytes = File.ReadAllBytes(path);
            SoundData data = Path.GetExtension(path) == ".ogg" ? new OggSound(bytes) : Wave.Parse(bytes);
            return data.Frames > 0 ? data : throw new InvalidDataException("it holds no sound.");
        }
        catch (Exception error) when (error is InvalidDataException or IOException or ArgumentException)
        {
            throw new ContentException(Path.GetFileName(path), error.Message);
        }
    }
}
