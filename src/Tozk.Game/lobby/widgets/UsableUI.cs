/*
 * Shows the heart count on the icon and the time text beside it, both taken from PlayUsable. While
 * enabled, the widget has RefreshAmount and RefreshTimer connected to that object's events;
 * Refresh pulls both values on demand. A click opens the store by the route the constructor chose.
 */
namespace Tozk.Game;

/// <summary>The hearts, and the time until the next one.</summary>
public sealed class UsableUI : CounterUI
{
    private const int VALUE_AMOUNT_MAX = 9;

    private readonly Caption m_usableText;

    public UsableUI(bool atGame = false) : base(Icons.Heart, offersMore: true)
    {
        m_usableText = m_iconImage.Add(new Caption(Theme.Small.OneLine()).Stretch(6, 0, 6, 4));
        Clicked += atGame ? OnButtonClickAtGame : OnButtonClick;
    }

    /// <summary>The picture of a heart, which tells whether they are unlimited.</summary>
    public static Sprite? HeartIcon(bool isPerpetual) =>
        isPerpetual ? Util.File.GetRewardSprite(Enums.RewardType.E_Buff_Usable) : Util.File.GetCommonSprite("Icon_Heart");

    public static void OnButtonClick() => InterfaceManager.Instance.Open(UsableStoreUIInstance.Instance);

    public static void OnButtonClickAtGame() => OpenInStage(UIScreens.POPUP_STORE_USABLE);

    public void Refresh()
    {
        RefreshAmount(PlayUsable.Instance.Usable);
        RefreshTimer(PlayUsable.Instance.GetUsableTimer());
    }

    public void RefreshAmount(int value)
    {
        // Read only here, so a change of the unlimited state shows at the next amount refresh, not
        // at a timer one.
        bool isPerpetual = PlayUsable.Instance.IsPerpetual();
        m_iconImage.Sprite = HeartIcon(isPerpetual);
        m_usableText.Active = !isPerpetual;
        // 9 reads "9", 10 reads "9+".
        m_usableText.Text = value > VALUE_AMOUNT_MAX ? $"{VALUE_AMOUNT_MAX}+" : $"{value}";
        // Takes the uncapped value, so a step from 10 to 11 reaches it though the text stays "9+".
        BumpOnChange(value);
    }

    public void RefreshTimer(string text) => m_amountText.Text = text;

    protected override void OnEnable()
    {
        PlayUsable.Instance.ConnectUsableEvent(RefreshAmount, true);
        PlayUsable.Instance.ConnectTimeEvent(RefreshTimer, true);
    }

    protected override void OnDisable()
    {
        // Skipped when there is no instance to disconnect from.
        PlayUsable.InstanceOnDestroying?.DisconnectUsableEvent(RefreshAmount);
        PlayUsable.InstanceOnDestroying?.DisconnectTimeEvent(RefreshTimer);
    }
}
