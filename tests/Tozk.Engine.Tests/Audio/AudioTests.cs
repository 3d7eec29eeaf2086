/*
 * Plays sounds through the engine's mixer and judges them by the samples that come out. Record
 * ticks the game and then reads the same stretch of sound, so game time and heard time advance
 * together at 60 ticks a second. Swell gives a half sine one second long, whose value at time t is
 * Level * sin(pi * t), so a sample shows how far a source has played.
 */
namespace Tozk.Engine.Tests;

public sealed class AudioTests : EngineTest
{
    private const float Level = 0.5f;

    private readonly Mixer m_mixer;

    /// <summary>
    /// EngineTest's constructor has started the game by the time this body runs, which would not
    /// yet be so in a field initializer.
    /// </summary>
    public AudioTests() => m_mixer = Mixer.Connect();

    /// <summary>
    /// The theory passes names, and the test looks up the action for each.
    /// </summary>
    public static TheoryData<string> Interruptions => [.. InterruptionsByName.Keys];

    private static Dictionary<string, Action<AudioSource>> InterruptionsByName => new()
    {
        ["restart"] = source => source.Play(),
        ["stop"] = source => source.Stop(),
        ["pause"] = source => source.Pause(),
        ["mute"] = source => source.Mute = true,
        ["jump"] = source => source.Time = 0.7f,
        ["deactivate"] = source => source.Active = false,
    };

    [Fact]
    public void A_source_keeps_its_place_through_a_pause_and_ends_in_real_time()
    {
        var source = Swell();
        Clock.TimeScale = 0;
        source.Play();
        Record(30);
        source.Pause();
        Assert.Equal(0, Record(120)[^1]);
        Assert.False(source.IsPlaying);

        source.Resume();
        // The 30 ticks before the pause and these 15 make 0.75 s; the 120 silent ticks between do
        // not count, and neither does the time scale of 0.
        Assert.Equal(Level * MathF.Sin(MathF.PI * 0.75f), Record(15)[^1], 0.001f);
        Assert.Equal(0.75f, source.Time, 0.001f);
        // 45 + 16 = 61 ticks run just past the end of the sound, and looping it afterwards must
        // not revive it.
        Record(16);
        source.Loop = true;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_muted_loop_runs_on_and_comes_back_in_place()
    {
        var source = Swell();
        (source.Loop, source.Mute, source.Volume) = (true, true, 0.5f);
        source.Play();
        // 135 muted ticks are two rounds and a quarter. The next 15 lead to the middle of the
        // third round, where the swell peaks at Level, halved by the volume.
        Assert.Equal(0, Record(135).Max());

        source.Mute = false;
        Assert.Equal(Level * 0.5f, Record(15)[^1], 0.001f);
        Assert.Equal(0.5f, source.Time, 0.001f);
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void An_interruption_makes_no_click(string interruption)
    {
        var source = Swell();
        source.Play();
        // After 30 ticks the swell is at its peak, where a sudden cut would be a step of 0.5.
        float[] before = Record(30);
        InterruptionsByName[interruption](source);
        float[] sound = [.. before, .. Record(10)];

        Assert.InRange(sound.Zip(sound.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.001f);
        // Shows that the interruption took effect: an undisturbed swell would stand at 0.5 *
        // sin(120°) = 0.43 after 40 ticks, above the limit of 0.3, while a restarted one is at
        // 0.25 and one that jumped to 0.7 s near 0.2.
        Assert.InRange(sound[^1], 0, Level * 0.6f);
    }

    [Fact]
    public void More_sounds_than_voices_neither_clip_nor_take_the_voice_of_the_music()
    {
        var music = Swell();
        (music.Loop, music.Mute) = (true, true);
        music.Play();
        for (int i = 0; i < 100; i++)
            Swell().Play();
        // Added up plainly, a hundred swells would peak at 50.
        Assert.InRange(Record(60).Max(), Level, 0.99f);

        music.Mute = false;
        // 210 ticks in all put the music in the middle of its fourth round, at its peak, though it
        // was silent while the others competed for voices.
        Assert.Equal(Level, Record(150)[^1], 0.01f);
    }

    [Fact]
    public void A_saved_wave_plays_back_and_a_damaged_one_is_named()
    {
        string path = Path.Combine(Folder, "whole.wav");
        new Wave([0.25f, -0.5f, 0.125f, 0], channels: 2).Save(path);
        File.WriteAllBytes(Path.Combine(Folder, "cut.wav"), File.ReadAllBytes(path)[..^3]);
        File.WriteAllText(Path.Combine(Folder, "text.ogg"), "no music");

        Scenes.Add(new AudioSource(AudioClip.FromFile(path))).Play();
        // Three stereo frames, one more than the wave holds, so the last two samples must be
        // silence.
        float[] heard = new float[6];
        m_mixer.Read(heard);

        Assert.Equal([0.25f, -0.5f, 0.125f, 0, 0, 0], heard.Select(sample => MathF.Round(sample, 3)));
        // FromFile runs outside Assert.Throws, so it must accept a damaged file; the error comes
        // when Length is asked for.
        foreach (var clip in Directory.GetFiles(Folder).Except([path]).Select(AudioClip.FromFile))
            Assert.StartsWith(clip.Name, Assert.Throws<ContentException>(() => clip.Length).Message);
    }

    /// <summary>One second that rises and falls smoothly, so that a sample tells the position and any step is a click.</summary>
    private static AudioSource Swell()
    {
        float[] samples =
            [.. Enumerable.Range(0, Mixer.SampleRate).Select(i => Level * MathF.Sin(MathF.PI * i / Mixer.SampleRate))];
        return Scenes.Add(new AudioSource(new AudioClip("swell", samples)));
    }

    private float[] Record(int ticks)
    {
        float[] stereo = new float[ticks * Mixer.FramesPerTick * Mixer.Channels];
        Tick(ticks);
        m_mixer.Read(stereo);
        // Keeps the first channel of each frame, so that neighbouring samples are neighbours in
        // time.
        return [.. stereo.Where((_, index) => index % Mixer.Channels == 0)];
    }
}
