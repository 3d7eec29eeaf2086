namespace Tozk.Game;

/// <summary>The 27 stages of the selected chapter, strung along a path that scrolls sideways.</summary>
public sealed class StageStrip : ScrollView
{
    public const float VALUE_SIZE_SLOT = 86;
    public const float Pitch = VALUE_SIZE_SLOT + VALUE_INTERVAL_SLOT;

    private const float VALUE_INTERVAL_SLOT = 60;
    private const float PIVOT_SIDE = 10;
    private const int COUNT_SLOT_VISIBLE = 5;
    private const float VALUE_RATIO_SCREEN = 0.45f;
    private const float VALUE_RATIO_SCREEN_WIDTH = 1.3f;
    private const float PIVOT_SCROLL_Y = -420;
    private const float PIVOT_SCROLL_Y_LOWER = -450;
    private const float PIVOT_SCROLL_Y_UPPER = -410;
    private const int Count = ConstantData.StagesPerChapter;

    private readonly List<StageSlot> m_stageSlotList = [];

    public StageStrip() : base(new Widget(), horizontal: true)
    {
        this.Wide().Tall(200);
        Content.Width = Pitch * Count - 4 * PIVOT_SIDE;
        Scrolled += RefreshRender;
    }

    public void InitializeStageSlot()
    {
        ObjectPooler.Instance.ResizePool(Count, Enums.PoolingType.E_Stage, Content, m_stageSlotList);
        foreach (var (i, slot) in m_stageSlotList.Index())
        {
            slot.Set(i + 1);
            slot.SetPosition(Pitch * i + (i == 0 ? PIVOT_SIDE : i == Count - 1 ? -PIVOT_SIDE : 0), 0);
        }
    }

    public void RefreshSlotTransform(Vector2 screen) => this.At(Anchor.Top, 0, (screen.X / screen.Y) switch
    {
        < VALUE_RATIO_SCREEN => PIVOT_SCROLL_Y_LOWER,
        > VALUE_RATIO_SCREEN_WIDTH => PIVOT_SCROLL_Y_UPPER,
        _ => PIVOT_SCROLL_Y,
    });

    public void RefreshRender()
    {
        var (chapter, stage) = PlayerData.Instance.GetCurrentPlayValue();
        for (int i = 0; i < m_stageSlotList.Count; i++)
            m_stageSlotList[i].Refresh(chapter, stage, IsOutRange(i));
    }

    /// <summary>The node is more than a pitch outside the view.</summary>
    public bool IsOutRange(int slotFocus) => Pitch * (slotFocus + 1) <= Offset || Pitch * (slotFocus - 1) >= Offset + Width;

    /// <summary>Turns a page if the stage is out of view; the first and last few stages go to the strip's ends.</summary>
    public void SetStageScrollFocus(int focus)
    {
        int page = focus / COUNT_SLOT_VISIBLE, direction = GetDirectionInStageScroll(focus);
        if (page == 0 || page == Count / COUNT_SLOT_VISIBLE)
            JumpTo(page == 0 ? 0 : Range);
        else if (direction != 0)
            JumpTo(direction < 0 ? Pitch * focus - Width : Pitch * (focus - 1));
    }

    /// <summary>-1 for a stage left of the view, 1 for one right of it, else 0.</summary>
    public int GetDirectionInStageScroll(int focus) =>
        Offset > Pitch * (focus - 1) ? -1 : Offset + Width < Pitch * focus - Pitch / 2 ? 1 : 0;
}
