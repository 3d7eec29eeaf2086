/*
 * Shows one row of the random box's table: up to three prizes and the chance in percent. It is a
 * recycled list element, so the index methods move it to another row and Refresh redraws it. Both
 * index methods ignore a move past the table's end, leaving the slot on its present row.
 */
using System.Globalization;

namespace Tozk.Game;

/// <summary>One prize of the random box and its chance.</summary>
[SlotTemplate(Enums.PoolingType.E_Prob)]
public sealed class RandomBoxProbSlot : RecycleElement
{
    public const float RowHeight = 148;

    private const string FORMAT_PROB = "= {0}%";
    private const int MostEntries = 3;

    private readonly List<RewardUnit> m_unitList =
        [.. Enumerable.Range(0, MostEntries).Select(_ => new RewardUnit().Sized(96, 124))];
    private readonly Caption m_probText = new(Theme.Title.In(Theme.Gold).OneLine());

    /// <summary>
    /// The prizes stop 250 short of the right edge; the percentage takes 16 + 220 = 236 of that.
    /// </summary>
    public RandomBoxProbSlot() => this.Wide().Tall(RowHeight).With(
        Ground.Card(),
        new Row { Ground.Well(18) }.With([.. m_unitList]).Stretch(10, 10, 250, 10),
        m_probText.Sized(220, 64).At(Anchor.Right, -16));

    private static int RowCount => StoreManager.Instance.GetRandomBoxTableCount();

    public void Initialize(int index)
    {
        SetIndex(index);
        Refresh();
    }

    public override void SetIndex(int value)
    {
        if (value < RowCount)
            base.SetIndex(value);
    }

    public override void ArrangeIndex(int value)
    {
        // The value is a step, not a row: with 10 rows, a slot at 8 ignores a step of 3, since 11
        // is past the end.
        if (m_index + value < RowCount)
            base.ArrangeIndex(value);
    }

    public override void Refresh()
    {
        // Without a row the slot keeps its last content.
        if (StoreManager.Instance.GetRandomBoxTable(m_index) is not { } row)
            return;
        // The cast comes first, or integer division would give 0: a ratio of 5 in 200 becomes
        // 0.025, then 2.5.
        float percent = (float)row.ratio / StoreManager.Instance.GetTotalWeightFromRandomBox() * 100;
        // Seven digits hide float noise, and the invariant culture keeps the decimal point a dot:
        // "= 2.5%".
        m_probText.Text = string.Format(FORMAT_PROB, percent.ToString("G7", CultureInfo.InvariantCulture));
        // Each unit is set on every redraw, so a recycled slot keeps no prize of its former row.
        // Entries after the third are not shown.
        var prize = row.ToReward();

        // Beyond the last entry the amount is 0, which hides the unit.
        foreach (var (i, unit) in m_unitList.Index())
            unit.Set(prize.GetType(i), prize.GetAmount(i));
    }
}
