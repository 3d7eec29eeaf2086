/*
 * Fills a scrolling grid with one pooled slot per entry in the ball data. Initialize creates the
 * slots and sizes the scrolled content, OnDisplay brings ownership and visibility up to date, and
 * each scroll runs RefreshRender again. A slot's place in m_slotList is also its place in the
 * grid.
 */
namespace Tozk.Game;

/// <summary>The ball tab: every skin, to select or to buy.</summary>
public sealed class BallArea : Area
{
    private const int COUNT_SLOT_PER_COLUMN = BallSlot.COUNT_COLUMN;
    private const float PIVOT_SLOT_Y = BallSlot.CellHeight;
    private const float HeadHeight = 96;
    private const float EndRoom = 36;

    private readonly Widget m_slotRoot = new();
    private readonly ScrollView m_scroll;
    private readonly List<BallSlot> m_slotList = [];
    private readonly Amount m_ownedCount = new Amount(Icons.Ball).OnPill();

    public BallArea() : base(Enums.MainArea.E_Ball)
    {
        m_scroll = Add(new ScrollView(m_slotRoot).Stretch(0, HeadHeight, 0, 0));
        m_scroll.Scrolled += RefreshRender;
        Add(new Row(Theme.Margin) { new Caption(TextId.BallsHint, Theme.Small.Left()).Tall(Theme.Target).Growing(), m_ownedCount }
            .Wide(42).Tall(HeadHeight).At(Anchor.Top));
    }

    public override void Initialize()
    {
        base.Initialize();
        var kinds = DataManager.Instance.ballDataList.Values;
        // Has to come first, as the loop below indexes m_slotList up to the number of kinds.
        ObjectPooler.Instance.ResizePool(kinds.Count, Enums.PoolingType.E_Ball, m_slotRoot, m_slotList);
        foreach (var (order, kind) in kinds.Index())
            m_slotList[order].Initialize(kind, order, isGame: false);
        // A part-filled row takes a full row's height. With 3 slots to a row, 10 balls would need
        // 4 rows: 4 * 284 + 36 = 1172.
        m_slotRoot.Height = PIVOT_SLOT_Y * MathF.Ceiling((float)kinds.Count / COUNT_SLOT_PER_COLUMN) + EndRoom;
    }

    public override void OnDisplay()
    {
        base.OnDisplay();
        Refresh();
        // Needed here because otherwise only a scroll would update which cells are on.
        RefreshRender();
    }

    public override void Refresh()
    {
        m_slotList.ForEach(slot => slot.Refresh(null));
        m_ownedCount.Text = $"{m_slotList.Count(slot => slot.IsOwned)}/{m_slotList.Count(slot => slot.HoldsBall)}";
    }

    /// <summary>Switches off the cells that are scrolled out of sight.</summary>
    public void RefreshRender()
    {
        for (int i = 0; i < m_slotList.Count; i++)
            m_slotList[i].Arrange(IsOutRange(i));
    }

    /// <summary>
    /// Uses the same row height as the content's size, so the two must change together.
    /// </summary>
    public bool IsOutRange(int index) => BallSlot.IsOutOfSight(index, PIVOT_SLOT_Y, m_scroll);
}
