namespace Pexa;

/// <summary>Plays sounds by name, one source a clip, under the player's switches for effects and music.</summary>
public sealed class AudioManager : Component
{
    public const string KEY_BGM = "BGM";
    public const string BGM_HOUSING = KEY_BGM;
    public const string BGM_INGAME = KEY_BGM;

    private readonly Dictionary<string, AudioSource> sourceList = [];
    private readonly Dictionary<string, bool> unscaleList = [];
    private bool isInit;

    public static AudioManager Instance => Singleton<AudioManager>.Persistent(() => new());

    public bool isEffectActive { get; private set; }

    public bool isBGMActive { get; private set; }

    /// <summary>Once, after the catalogue has loaded. Nothing sounds before.</summary>
    public void Initialize()
    {
        if (isInit)
            return;
        isEffectActive = IsOn(ConstantData.KEY_SOUND);
        isBGMActive = IsOn(ConstantData.KEY_SOUND_BG);
        var clipArray = AddressableManager.Instance.GetObjectsFromKey<AudioClip>("Sound/") ?? [];
        foreach (var clip in clipArray.DistinctBy(clip => clip.Name))
            sourceList[clip.Name] = Add(new AudioSource(clip) { Name = clip.Name });
        isInit = true;
    }

    /// <summary>
    /// Starts the sound. One that is playing starts over only if <paramref name="_restart"/> is set and it has played for
    /// <paramref name="_minTime"/> seconds. With <paramref name="_unscale"/> it goes on through a pause.
    /// </summary>
    public void Play(
        string _key,
        bool _restart = true,
        float _minTime = 0,
        bool _loop = false,
        float _volume = 1,
        bool _unscale = false)
    {
        if (!sourceList.TryGetValue(_key, out var source) || !(IsMusic(_key) || isEffectActive))
            return;

        // Music that is switched off runs on unheard, so that switching it on resumes it in place.
        source.Mute = IsMusic(_key) && !isBGMActive;
        source.Volume = _volume;
        source.Loop = _loop;
        unscaleList[_key] = _unscale;
        if (!source.IsPlaying || (_restart && source.Time >= _minTime))
            source.Play();
    }

    public void Stop(string _key)
    {
        if (sourceList.GetValueOrDefault(_key) is { IsPlaying: true } source)
            source.Stop();
    }

    public void Pause(bool pause)
    {
        foreach (var (key, source) in sourceList)
        {
            if (!pause)
                source.Resume();
            else if (!unscaleList.GetValueOrDefault(key))
                source.Pause();
        }
    }

    public void PlayButton(bool isPositive) => Play(isPositive ? "brick_sfx_18" : "brick_sfx_19", _unscale: true);

    public void PlayBGM()
    {
        isBGMActive = IsOn(ConstantData.KEY_SOUND_BG);
        Play(KEY_BGM, _restart: false, _loop: true, _unscale: true);
    }

    public void StopBGM() => Sources(music: true).ForEach(source => source.Stop());

    public void EffectOn() => SwitchEffects(true);

    public void EffectOff() => SwitchEffects(false);

    public void BGMOn() => SwitchMusic(true);

    public void BGMOff() => SwitchMusic(false);

    private static bool IsOn(string preference) => Preferences.GetInt(preference, 1) == 1;

    private static bool IsMusic(string key) => key.Contains(KEY_BGM);

    private void SwitchEffects(bool on)
    {
        Preferences.StoreInt(ConstantData.KEY_SOUND, Util.Parse.BooleanToInt(on));
        isEffectActive = on;
        if (!on)
            Sources(music: false).ForEach(source => source.Stop());
    }

    private void SwitchMusic(bool on)
    {
        Preferences.StoreInt(ConstantData.KEY_SOUND_BG, Util.Parse.BooleanToInt(on));
        isBGMActive = on;
        Sources(music: true).ForEach(source => source.Mute = !on);
    }

    private List<AudioSource> Sources(bool music) => [.. sourceList.Values.Where(source => IsMusic(source.Name) == music)];
}
