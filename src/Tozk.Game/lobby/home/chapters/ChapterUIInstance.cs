/*
 * Shows the chapters in a window with a recycled list, plus buttons that jump to the furthest
 * chapter or to the bottom. StartInterface creates the rows on first use, refreshes them and then
 * scrolls to the chapter given by PlayerData. The rows call back into this window to pause
 * scrolling, to learn which half they are in and to close it.
 */
namespace Tozk.Game;

/// <summary>The list of all chapters. It opens at the first one whose reward has not been taken.</summary>
[WindowTemplate(nameof(ChapterUIInstance))]
public sealed class ChapterUIInstance : UIInstance<ChapterUIInstance>
{
    private const int NearRows = 4;

    private readonly RecycleList<ChapterSlot> m_scroll;
    private readonly ScrollButtonController m_buttonController;

    public ChapterUIInstance()
    {
        m_scroll = new RecycleList<ChapterSlot>(CreateRow, ChapterSlot.RowHeight, spacing: 12).Wide().Tall(800);
        m_buttonController = new ScrollButtonController(m_scroll, OnUpperButtonClick, OnBottomButtonClick);
        var dialog = Add(new Dialog(TextId.HomeChapters, CloseInterface, width: 640) { m_scroll });
        dialog.Window.Add(new InformationUI(Enums.Helper.E_Chapter).At(Anchor.TopLeft, 12, -4).Floating());
    }

    /// <summary>
    /// Turns a chapter counted from 1 into a row counted from 0: chapter 5 is row 4.
    /// </summary>
    private static int FurthestRow => InGameData.Instance.chapter - 1;

    public override void Initialize()
    {
        base.Initialize();
        m_scroll.Show(InGameData.ChapterCount);
        m_buttonController.Initialize(() => m_scroll.IsOutOfRange(FurthestRow, NearRows), () => !m_scroll.IsBottom());
    }

    public override void StartInterface(int order)
    {
        base.StartInterface(order);
        // Rows must exist before the loop below can give them their notice order, so the first
        // opening initialises here.
        if (!m_initialized)
            Initialize();
        foreach (var row in m_scroll.Rows)
            row.SetNoticeRenderOrder(order + 1);
        Refresh();
        m_scroll.Translate(PlayerData.Instance.GetReceiveableChapter() - 1);
        m_buttonController.Stop();
    }

    public override void StopInterface()
    {
        base.StopInterface();
        m_buttonController.Stop();
    }

    public override void Refresh() => m_scroll.Refresh();

    public void OnUpperButtonClick() => m_scroll.Translate(FurthestRow);

    public void OnBottomButtonClick() => m_scroll.TranslateToBottom();

    public void PauseScroll() => m_scroll.Pause();

    /// <summary>
    /// Returns 1 for the upper half and -1 otherwise, never 0, so callers need only test the sign.
    /// </summary>
    public int IsUpperOrLower(float position) => m_scroll.IsUpperAtMiddle(position) ? 1 : -1;

    public bool IsOutScrollRange(float position) => m_scroll.IsOutOfRange(Math.Abs(position));

    /// <summary>
    /// Parents new rows to m_scroll.Content, so it can run only after the constructor has assigned
    /// m_scroll; Initialize asks for the rows later, through Show.
    /// </summary>
    private ChapterSlot CreateRow() =>
        ObjectPooler.Instance.GetObject<ChapterSlot>(Enums.PoolingType.E_Chapter, m_scroll.Content);
}
