/*
 * Shows the selected chapter's number, stars and reward box in the home tab's header. HomeArea
 * passes the chapter to Refresh, while clicks on the box read the selected chapter from
 * PlayerData. A received reward comes back through ReceiveHandler, which updates box and notice
 * without a full refresh.
 */
namespace Tozk.Game;

/// <summary>The selected chapter at the top of the home tab. It opens the list of chapters.</summary>
public sealed class CurrentChapterUI : Widget
{
    private readonly Caption m_chapterText = new(Theme.Heading.OneLine());
    private readonly ChapterProgress m_progress = new();
    private readonly RewardBoxSlot m_rewardBox = new();
    private readonly NoticeUI m_noticeUI = new();

    public CurrentChapterUI()
    {
        // The inset of 96 leaves room on the right for the reward box, which stands beside the
        // button and takes its own clicks.
        var button = new Button(Theme.Neutral, OnButtonClick).Named("Chapters").Stretch(0, 0, 96, 0).With(m_noticeUI);
        button.Face.With(m_chapterText.Stretch(18, 4, 18, 38), m_progress.Wide(36).Tall(24).At(Anchor.Bottom, 0, 10));
        this.Sized(452, 100).With(button, m_rewardBox.Named("ChapterBox").At(Anchor.Right));
    }

    public static void OnButtonClick() => InterfaceManager.Instance.Open(ChapterUIInstance.Instance);

    public void Refresh(int chapter)
    {
        m_chapterText.Say(TextId.ChapterNumber, chapter);
        m_progress.Show(chapter);
        m_noticeUI.Refresh();
        RefreshRewardBox(chapter);
    }

    /// <summary>Chapter 0 is the selected one.</summary>
    public void RefreshRewardBox(int chapter) =>
        m_rewardBox.Refresh(ChapterProgress.BoxStateOf(chapter == 0 ? PlayerData.Instance.CurrentChapter : chapter), null);

    /// <summary>
    /// No end callback is passed, unlike in the chapter list, because ReceiveHandler already
    /// redraws the box.
    /// </summary>
    public void OnRewardButtonClick() => ChapterProgress.OnBoxClick(
        PlayerData.Instance.CurrentChapter,
        reward => PreviewRewardUIInstance.Instance.DisplayToLower(reward, m_rewardBox));

    /// <summary>
    /// The notice gets its condition before the receive event is connected, so ReceiveHandler can
    /// refresh it at once.
    /// </summary>
    protected override void OnEnable()
    {
        m_rewardBox.Set(Enums.RewardBox.E_Low, OnRewardButtonClick);
        m_noticeUI.Set(PlayerData.Instance.IsReceiveableChapterRewardAtCurrent);
        PlayerData.Instance.ConnectReceiveEvent(ReceiveHandler, false);
    }

    protected override void OnDisable() => PlayerData.InstanceOnDestroying?.DisconnectReceiveEvent(ReceiveHandler);

    private void ReceiveHandler()
    {
        // Taking a reward changes no stars, so the progress bar is left alone.
        RefreshRewardBox(0);
        m_noticeUI.Refresh();
    }
}
