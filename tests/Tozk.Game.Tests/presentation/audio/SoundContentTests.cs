/*
 * Plays the game's real sound files through the mixer and measures the samples that come out.
 * Record advances the game and returns the left channel, which the tests check for loudness,
 * clicks and gaps.
 */
using Tozk.Tools;

namespace Tozk.Game.Tests;

public sealed class SoundContentTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Empty();
    private readonly Mixer m_mixer = Mixer.Connect();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void The_densest_volley_over_the_music_does_not_clip()
    {
        Source("BGM.ogg").Play();
        string[] names = ["Block_Crash_N", "Block_Crash_A", "Block_Break", "Object_Beam", "Object_Add_Ball"];
        var sources = names.Select(name => Source($"{name}.wav")).ToArray();
        float peak = 0;
        for (int tick = 0; tick < 3 * Clock.TicksPerSecond; tick++)
        {
            // A hundred plays per tick, spread at random over five sources, for three seconds.
            for (int ball = 0; ball < 100; ball++)
                Rng.Game.Pick(sources).Play();
            peak = Math.Max(peak, Record(1).Max(Math.Abs));
        }

        // The lower bound makes sure that something was heard at all; the upper one stays just
        // below full scale.
        Assert.InRange(peak, 0.3f, 0.99f);
    }

    [Fact]
    public void The_music_loops_without_a_click_or_a_gap()
    {
        var music = Source("BGM.ogg");
        music.Loop = true;
        music.Play();
        // Starting half a second before the end puts the loop point in the middle of the recorded
        // second.
        music.Time = music.Clip.Length - 0.5f;
        float[] left = Record(Clock.TicksPerSecond);

        // A click is a kink: a change of slope far sharper than the music's soft notes make.
        float[] kinks = [.. left.Skip(2).Select((sample, i) => Math.Abs(sample - 2 * left[i + 1] + left[i]))];
        Assert.InRange(kinks.Max(), 0, 0.004f);
        Assert.All(left.Chunk(Mixer.FramesPerTick).Skip(3), part => Assert.InRange(part.Max(Math.Abs), 0.01f, 1));
    }

    [Fact]
    public void Every_effect_starts_and_ends_in_silence_and_none_stands_out()
    {
        foreach (var (name, _) in SoundEffects.All)
        {
            var source = Source($"{name}.wav");
            source.Play();
            // The two extra ticks make up for the truncation, so the clip's last sample lies
            // within the recording.
            float[] left = Record((int)(source.Clip.Length * Clock.TicksPerSecond) + 2);
            float last = left[(int)MathF.Round(source.Clip.Length * Mixer.SampleRate) - 1];

            Assert.True(Math.Abs(left[0]) < 0.001f && Math.Abs(last) < 0.001f, $"{name} clicks.");
            Assert.True(left.Max(Math.Abs) is > 0.15f and < 0.9f, $"{name} is too soft or too loud.");
        }
    }

    private static AudioSource Source(string file) => Scenes.Add(new AudioSource(Assets.Require<AudioClip>($"Sound/{file}")));

    /// <summary>
    /// Reads exactly as many samples as the ticks produce, so successive calls continue without
    /// overlap. Channels are interleaved, and index 0 of each frame is the left one.
    /// </summary>
    private float[] Record(int ticks)
    {
        float[] stereo = new float[ticks * Mixer.FramesPerTick * Mixer.Channels];
        m_game.Tick(ticks);
        m_mixer.Read(stereo);
        return [.. stereo.Where((_, index) => index % Mixer.Channels == 0)];
    }
}
