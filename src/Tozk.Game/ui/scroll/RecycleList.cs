using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>
/// A recycled list that looks after its own row objects: give it a size and a row factory, then <see cref="Show"/> a number of
/// rows. Each row draws itself in <see cref="RecycleElement.Refresh"/> from its index.
/// </summary>
/// <example><c>new RecycleList&lt;RankSlot&gt;(() => new RankSlot().Wide(), rowSize: 96).Wide().Tall(600)</c></example>
public sealed class RecycleList<TRow> : RecycleScroll where TRow : RecycleElement
{
    private readonly List<TRow> m_rows = [];
    private readonly Func<TRow> m_createRow;

    public RecycleList(
        Func<TRow> createRow,
        float rowSize,
        float spacing = 0,
        ScrollDir dir = ScrollDir.E_Vertical,
        ScrollOrder order = ScrollOrder.E_Decrease)
        : base(rowSize, spacing, dir, order)
    {
        m_createRow = createRow;
        Moved += _ => Refresh();
    }

    /// <summary>The row objects, in no order. Those beyond the last data row are inactive.</summary>
    public IReadOnlyList<TRow> Rows => m_rows;

    // A row stays until it is a whole row's length outside the view, at either end.
    private int RowsNeeded => Math.Min(Count, (int)(m_arrangeableValue / Stride) + 3);

    /// <summary>Sets the number of data rows and redraws. The list stays where it is, as far as its new length allows.</summary>
    public void Show(int count)
    {
        Initialize(count, m_rows.Count);
        GetScroll().JumpTo(GetScroll().Offset);
        Deal();
    }

    /// <summary>Redraws the rows in view.</summary>
    public void Refresh()
    {
        foreach (var row in m_rows)
            Arrange(row);
    }

    protected override void Arrange()
    {
        if (m_rows.Count < RowsNeeded)
            Deal();
    }

    private void Deal()
    {
        while (m_rows.Count < RowsNeeded)
            m_rows.Add(Content.Add(m_createRow()));
        Initialize(Count, m_rows.Count);
        foreach (var (index, row) in m_rows.Index())
            row.SetIndex(index);
        Refresh();
    }
}
