/*
 * Shows one chapter in the recycled chapter list and handles clicks on the row and on its reward
 * box. The list gives the row an index, from which the chapter follows, and Refresh then redraws
 * everything from the player's progress. Clicking the row selects the chapter, refreshes the home
 * tab and closes the list, while the box pays or previews the reward and leaves the list open.
 */
using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>One chapter of the list: how far the player has come in it, its stars and its box.</summary>
[SlotTemplate(PoolingType.E_Chapter)]
public sealed class ChapterSlot : RecycleElement
{
    public const float RowHeight = 128;

    private const float PIVOT_PREVIEW_Y_UPPER = 20;

    private readonly Clickable m_button;
    private readonly Slab m_chapterTitleImage = new(Theme.Second, 22, 7);
    private readonly Image m_emblem = new();
    private readonly Caption m_chapterText = new(Theme.Heading.Left().OneLine());
    private readonly Caption m_stageText = new(Theme.Quiet.Right().OneLine());
    private readonly ChapterProgress m_progress = new();
    private readonly RewardBoxSlot m_rewardBox = new();

    public ChapterSlot()
    {
        m_chapterTitleImage.Face.Add(m_emblem.Sized(52));
        m_button = new Clickable(OnButtonClick)
        {
            Ground.Card(),
            m_chapterTitleImage.Sized(88, 94).At(Anchor.Left, 16),
            m_chapterText.Place(122, 14, 260, 50),
            m_stageText.Place(384, 14, 90, 50),
            m_progress.Place(136, 76, 338, 28),
        };
        // The box is a sibling of the button, not its child, so it has its own click and is not
        // dimmed with the button on locked rows.
        this.Wide().Tall(RowHeight).With(m_button.Stretch(), m_rewardBox.At(Anchor.Right, -16));
        m_rewardBox.Set(RewardBox.E_Low, OnRewardButtonClick);
    }

    /// <summary>
    /// Indexes start at 0 and chapters at 1. It is computed each time, so a recycled row needs no
    /// second update.
    /// </summary>
    private int m_holdingChapter => m_index + 1;

    public override void SetIndex(int value)
    {
        if (value <= InGameData.ChapterCount)
            base.SetIndex(value);
    }

    public override void ArrangeIndex(int value)
    {
        // The test takes value as a step from the present chapter: with 50 chapters, a row at 48
        // ignores a step of 5, which would lead to 53, and keeps its chapter.
        if (m_holdingChapter + value <= InGameData.ChapterCount)
            base.ArrangeIndex(value);
    }

    public override void Refresh()
    {
        // The difference to the furthest chapter picks the case: negative is passed, 0 is in
        // progress, positive is locked. In the chapter in progress the current stage is not yet
        // cleared, so at stage 5 the row counts 4.
        var progress = InGameData.Instance;
        (int cleared, var color, var emblem) = (m_holdingChapter - progress.chapter) switch
        {
            < 0 =>
                (ConstantData.StagesPerChapter, Theme.Second, progress.HasAllStars(m_holdingChapter) ? Icons.Crown : Icons.Check),
            0 => (progress.stage - 1, Theme.Main, Icons.Play),
            _ => (0, Theme.Locked, Icons.Lock),
        };
        (m_button.Name, m_rewardBox.Name) = ($"Chapter{m_holdingChapter}", $"ChapterBox{m_holdingChapter}");
        m_button.Alpha = m_holdingChapter > progress.chapter ? 0.55f : 1;
        (m_chapterTitleImage.Color, m_emblem.Sprite) = (color, emblem);
        m_chapterText.Say(TextId.ChapterNumber, m_holdingChapter);
        m_stageText.Text = $"{cleared}/{ConstantData.StagesPerChapter}";
        m_progress.Show(m_holdingChapter);
        m_rewardBox.Refresh(ChapterProgress.BoxStateOf(m_holdingChapter), null);
        m_rewardBox.RefreshNoticeRender(GetPosition().Y);
    }

    public void OnButtonClick()
    {
        // Locked chapters and the one already selected are ignored, and the list stays open.
        if (m_holdingChapter > InGameData.Instance.chapter || m_holdingChapter == PlayerData.Instance.CurrentChapter)
            return;
        // The choice must be stored before the home tab refreshes, as that reads the selection
        // from PlayerData.
        PlayerData.Instance.ModifyPlayValue(m_holdingChapter, 1);
        MainUIInstance.Instance.GetArea<HomeArea>(MainArea.E_Home)?.Refresh();
        ChapterUIInstance.Instance.CloseInterface();
    }

    public void OnRewardButtonClick()
    {
        ChapterUIInstance.Instance.PauseScroll();
        // Refresh is handed over as the end callback, so a paid box is redrawn when the reward
        // display ends; Preview is used only for a closed box.
        ChapterProgress.OnBoxClick(m_holdingChapter, Preview, Refresh);
    }

    public void SetNoticeRenderOrder(int parentOrder) => m_rewardBox.RefreshNoticeRenderer(parentOrder);

    private void Preview(Reward? reward)
    {
        // A row in the upper part of the list shows its preview below the box and a lower one
        // above it.
        if (ChapterUIInstance.Instance.IsUpperOrLower(GetPosition().Y) > 0)
            PreviewRewardUIInstance.Instance.DisplayToLower(reward, m_rewardBox);
        else
            PreviewRewardUIInstance.Instance.DisplayToUpper(reward, m_rewardBox, 0, PIVOT_PREVIEW_Y_UPPER);
    }
}
