namespace Tozk.Game;

/// <summary>The five sounds of the lobby's interface.</summary>
public interface ISFXHandler
{
    void OnPlayPositiveButton();

    void OnPlayNegativeButton();

    void OnPlayUnfoldRewardBox();

    void OnPlayReceiveRewardRuby();

    void OnPlayReceiveRewardItem();
}

/// <summary>The base of the lobby's windows, widgets and slots: a widget that can play the interface's sounds.</summary>
public class SFXHandler : Widget, ISFXHandler
{
    private const string FORMAT_SOUND = "brick_sfx_{0}";
    private const int INDEX_REWARD_BOX = 15;
    private const int INDEX_REWARD_RUBY = 16;
    private const int INDEX_REWARD_ITEM = 17;
    private const int INDEX_BUTTON_POSITIVE = 18;
    private const int INDEX_BUTTON_NEGATIVE = 19;

    public virtual void OnPlayPositiveButton() => Play(INDEX_BUTTON_POSITIVE);

    public virtual void OnPlayNegativeButton() => Play(INDEX_BUTTON_NEGATIVE);

    public virtual void OnPlayUnfoldRewardBox() => Play(INDEX_REWARD_BOX);

    public virtual void OnPlayReceiveRewardRuby() => Play(INDEX_REWARD_RUBY);

    public virtual void OnPlayReceiveRewardItem() => Play(INDEX_REWARD_ITEM);

    private static void Play(int index) => AudioManager.Instance.Play(string.Format(FORMAT_SOUND, index), _unscale: true);
}
