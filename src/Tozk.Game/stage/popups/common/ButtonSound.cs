/*
 * Plays one of two click sounds through a single persistent instance, so a click is not cut off
 * when its scene is left.
 */
namespace Qelt;

/// <summary>The two button clicks, from sources of their own that outlive a scene.</summary>
public sealed class ButtonSound : Component
{
    private readonly AudioSource m_normal;
    private readonly AudioSource m_exit;

    public ButtonSound()
    {
        m_normal = Add(new AudioSource(Assets.Require<AudioClip>("Sound/brick_sfx_18.wav")) { Name = "AudioSource_01" });
        m_exit = Add(new AudioSource(Assets.Require<AudioClip>("Sound/brick_sfx_19.wav")) { Name = "AudioSource_02" });
    }

    public static ButtonSound Instance => Singleton<ButtonSound>.Persistent(() => new());

    public void Click(bool isExit)
    {
        // The setting is read at each click, so a change counts from the next one. Without a
        // stored value the clicks are heard.
        if (Preferences.GetInt(ConstantData.KEY_SOUND, 1) != 0)
            (isExit ? m_exit : m_normal).Play();
    }
}
