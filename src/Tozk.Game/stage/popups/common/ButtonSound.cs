namespace Qelt;

/// <summary>The two button clicks, from sources of their own that outlive a scene.</summary>
public sealed class ButtonSound : Component
{
    private readonly AudioSource m_normal;
    private readonly AudioSource m_exit;

    public ButtonSound()
    {
        m_normal = Add(new AudioSource { Name = "AudioSource_01", Clip = Assets.Require<AudioClip>("Sound/brick_sfx_18.wav") });
        m_exit = Add(new AudioSource { Name = "AudioSource_02", Clip = Assets.Require<AudioClip>("Sound/brick_sfx_19.wav") });
    }

    public static ButtonSound Instance => Singleton<ButtonSound>.Persistent(() => new());

    public void Click(bool isExit)
    {
        if (Preferences.GetInt(ConstantData.KEY_SOUND, 1) != 0)
            (isExit ? m_exit : m_normal).Play();
    }
}
