/*
 * Plays a stage to its end and checks the sound mixed for it, tick by tick. The recorder sits in
 * the scene as a component: on each frame it adds the clips that began to Starts and one peak to
 * Peaks, so the tick of a start is an index into Peaks.
 */
using Tozk.Tools;

namespace Tozk.Game.Tests;

public sealed class StageSoundTests
{
    [Fact]
    public void ARecordingOfAPlayedStageHasSoundAtEachEventAndNeverClips()
    {
        // Without the music, silence between the events is real silence.
        using var game = GameDriver.InStage(new StagePlan(), new GameSetup { Preferences = { [ConstantData.KEY_SOUND_BG] = 0 } });
        var recorder = Scenes.Keep(new Recorder());
        game.Wait(0.5f);
        Assert.All(recorder.Peaks, peak => Assert.Equal(0, peak));

        game.ClearStage();
        game.UntilShown(UIScreens.POPUP_CLEAR_NORMAL);
        game.Wait(2);

        string[] expected = ["Block_Crash_N", "Stage_TurnScore", "Result_Clear"];
        Assert.Superset(expected.ToHashSet(), recorder.Starts.Select(start => start.Clip).ToHashSet());
        // A clip may open quietly, so the loudest of six ticks counts: a start at tick 40 looks at
        // peaks 40 to 45.
        Assert.All(recorder.Starts, start => Assert.True(recorder.Peaks.Skip(start.Tick).Take(6).Max() > 0.005f, start.Clip));
        Assert.InRange(recorder.Peaks.Max(), 0.05f, 0.999f);
    }

    /// <summary>Pulls each tick's samples as a sound device would, and notes when a clip begins.</summary>
    private sealed class Recorder : Component
    {
        private readonly Mixer m_mixer = Mixer.Connect();
        private readonly float[] m_samples = new float[Mixer.FramesPerTick * Mixer.Channels];
        private HashSet<string> m_playing = [];

        public List<float> Peaks { get; } = [];

        public List<(string Clip, int Tick)> Starts { get; } = [];

        protected override void OnFrame()
        {
            var playing = AudioManager.Instance.FindAll<AudioSource>()
                .Where(source => source.IsPlaying && !source.Mute)
                .Select(source => source.Clip.Name)
                .ToHashSet();
            // Runs before this tick's peak is added, so Peaks.Count is the index that peak will
            // get. Clips are compared by name: a second source joining in with a clip that still
            // plays adds no start.
            Starts.AddRange(playing.Except(m_playing).Select(clip => (clip, Peaks.Count)));
            m_playing = playing;
            m_mixer.Read(m_samples);
            Peaks.Add(m_samples.Max(Math.Abs));
        }
    }
}
