/*
 * Shows the win streak as a gauge in one of three states: available, locked by chapter, or
 * unavailable though unlocked. Refresh works out the state and sets the images and optional text
 * from it; it runs on enabling and at each time event until the widget is disabled. It also calls
 * SetupWinStack, so a refresh can do more than redraw.
 */
namespace Tozk.Game;

/// <summary>The gauge of the win streak. Showing it is also what arms the streak for the next stage.</summary>
public sealed class WinBonusUI : Clickable
{
    private const string FORMAT_SPRITE = "SpriteAtlas/UIStage.spriteatlas[Btn_Wingauge_{0}]";
    private const int PercentPerStep = 10;
    private const float GaugeWidth = 160;

    private readonly Image m_fillImage;
    private readonly Image m_lockImage;
    private readonly Image m_networkImage;
    private readonly Caption? m_infoText;

    /// <param name="withText">Says beside the gauge what it gives; the widget then wants to be wide.</param>
    public WinBonusUI(bool withText = false)
    {
        this.Sized(GaugeWidth, Theme.Target);
        Sound = ClickSound.None;
        Clicked += OnButtonClick;
        var gauge = Add(new Widget().Sized(GaugeWidth, Theme.Target).At(Anchor.Left));
        m_fillImage = gauge.Add(new Image().Stretch());
        m_lockImage = gauge.Add(new Image(Icons.Lock).Sized(40));
        m_networkImage = gauge.Add(new Image(Icons.Offline).Sized(40));
        if (withText)
            m_infoText = Add(new Caption(Theme.Small.Left()).Stretch(GaugeWidth + 14, 0, 0, 0));
    }

    /// <summary>
    /// The limit itself is still locked: the streak opens in the chapter after
    /// WINSTEP_OPEN_CHAPTER.
    /// </summary>
    private static bool IsLocked => InGameData.Instance.chapter <= ConstantData.WINSTEP_OPEN_CHAPTER;

    public static void OnButtonClick()
    {
        // The toast is for the lobby only; while a GameScene exists, a click does nothing.
        if (GameScene.Instance is null && IsLocked)
            InterfaceManager.Instance.DisplayToast(
                Enums.NoticeDescription.E_Notice_Contents, $"{ConstantData.WINSTEP_OPEN_CHAPTER}");
    }

    public void Refresh()
    {
        if (TimeManager.Instance is null)
            return;
        // The order of the tests matters: SetupWinStack is not called while the streak is locked
        // or the device is offline.
        bool isAvailable = !IsLocked && Util.Device.IsNetworking() && InGameData.Instance.SetupWinStack();
        int steps = isAvailable ? InGameData.Instance.winStack : 0;
        // The step number picks the sprite, so 3 steps load Btn_Wingauge_3; an unavailable streak
        // uses the sprite for 0, dimmed.
        m_fillImage.Sprite = Util.File.GetSprite(string.Format(FORMAT_SPRITE, steps));
        m_fillImage.Alpha = isAvailable ? 1 : 0.45f;
        m_lockImage.Active = IsLocked;
        // Also shown when the device is online but SetupWinStack returns false.
        m_networkImage.Active = !IsLocked && !isAvailable;
        // Each step is worth 10 percent, so 3 steps are announced as 30.
        m_infoText?.Say(
            isAvailable ? Phrase.Of(TextId.WinStreakBalls, steps * PercentPerStep)
            : IsLocked ? Phrase.Of((int)Enums.NoticeDescription.E_Notice_Contents, ConstantData.WINSTEP_OPEN_CHAPTER)
            : (int)Enums.NoticeDescription.E_Network_Disconnect);
    }

    protected override void OnEnable()
    {
        Refresh();
        TimeManager.Instance?.ConnectTimeEvent(Refresh);
    }

    protected override void OnDisable() => TimeManager.InstanceOnDestroying?.DisconnectTimeEvent(Refresh);
}
