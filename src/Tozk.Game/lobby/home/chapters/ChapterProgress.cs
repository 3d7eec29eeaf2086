using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>
/// What the chapter header and the rows of the chapter list share: a bar of a chapter's stars, and the box at its end.
/// </summary>
public sealed class ChapterProgress : ProgressBar
{
    private const int AllStars = ConstantData.StagesPerChapter * InGameData.MaxStar;

    private readonly Caption m_starText;

    public ChapterProgress()
    {
        Add(new Image(Icons.Star).Sized(38).At(Anchor.Left, -14, 2));
        m_starText = Add(new Caption(Theme.Tiny).Stretch());
    }

    public static BoxState BoxStateOf(int chapter) =>
        PlayerData.Instance.IsReceiveableChapterReward(chapter) ? BoxState.E_Available
        : PlayerData.Instance.IsReceivedChapterReward(chapter) ? BoxState.E_Open
        : BoxState.E_Close;

    /// <summary>Pays the chapter's reward if it is due, or shows what it will be.</summary>
    public static void OnBoxClick(int chapter, Action<Reward?> preview, Action? onEndDisplay = null)
    {
        if (BoxStateOf(chapter) == BoxState.E_Available)
            PlayerData.Instance.ReceiveChapterReward(chapter, true, onEndDisplay);
        else if (BoxStateOf(chapter) == BoxState.E_Close)
            preview(PlayerData.Instance.GetChapterReward(chapter));
    }

    public void Show(int chapter)
    {
        int stars = Enumerable.Range(1, ConstantData.StagesPerChapter).Sum(stage => InGameData.Instance.GetStar(chapter, stage));
        m_starText.Text = $"{stars}/{AllStars}";
        Value = (float)stars / AllStars;
    }
}
