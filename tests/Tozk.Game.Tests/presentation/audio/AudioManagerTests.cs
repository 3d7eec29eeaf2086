/*
 * Tests how AudioManager restarts, pauses and mutes its effect and music sources. The constructor
 * puts silent clips in place of the real sounds and requests them before Initialize, so the tests
 * judge state and playing time, not what is heard.
 */
namespace Tozk.Game.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Empty();
    private readonly AudioManager m_audio = AudioManager.Instance;

    public AudioManagerTests()
    {
        foreach (string name in new[] { "hit", AudioManager.KEY_BGM })
        {
            Assets.Put($"Sound/{name}", new AudioClip(name, new float[Mixer.SampleRate]));
            AddressableManager.Instance.GetObject<AudioClip>($"Sound/{name}");
        }

        m_audio.Initialize();
    }

    /// <summary>
    /// Relies on the order of the sources under the manager: the effect first, the music second.
    /// </summary>
    private AudioSource Hit => m_audio.FindAll<AudioSource>()[0];

    private AudioSource Music => m_audio.FindAll<AudioSource>()[1];

    public void Dispose() => m_game.Dispose();

    [Theory]
    [InlineData(0.1f, 0.1f)]
    [InlineData(0.3f, 0)]
    public void RestartsOnlyAfterTheLeastTime(float played, float expected)
    {
        m_audio.Play("hit");
        m_game.Wait(played);
        m_audio.Play("hit", _restart: true, _minTime: 0.2f);
        Assert.Equal(expected, Hit.Time, 0.001f);
    }

    [Fact]
    public void PauseHoldsEffectsButNotMusic()
    {
        m_audio.Play("hit");
        m_audio.PlayBGM();
        m_audio.Pause(true);
        Assert.True(Hit.IsPaused && Music.IsPlaying);
        m_audio.Pause(false);
        Assert.True(Hit.IsPlaying);
    }

    [Fact]
    public void SwitchedOffEffectsStaySilentWhileMusicRunsOnMuted()
    {
        m_audio.EffectOff();
        m_audio.BGMOff();
        m_audio.Play("hit");
        m_audio.PlayBGM();
        m_game.Wait(0.5f);
        Assert.True(!Hit.IsPlaying && Music.Mute);

        m_audio.BGMOn();
        Assert.False(Music.Mute);
        // Half a second has passed while muted, so music that had been stopped would stand at 0
        // instead.
        Assert.Equal(0.5f, Music.Time, 0.001f);
        Assert.Equal((0, 1), (Preferences.GetInt("QTZ_SOUND", -1), Preferences.GetInt("QTZ_SOUND_BG", -1)));
    }
}
