/*
 * Shows a scrolling list of the random box's prizes and their chances in a dialog. The constructor
 * builds only the list and its frame; the first StartInterface runs Initialize, which sizes the
 * list to the store's table count, and CreateRow supplies the rows from the object pool.
 */
namespace Tozk.Game;

/// <summary>The random box's prizes with their chances.</summary>
[WindowTemplate(nameof(RandomBoxProbUIInstance))]
public sealed class RandomBoxProbUIInstance : InteractiveUIInstance<RandomBoxProbUIInstance>
{
    private const int COUNT_ARRANGE = 6;
    private const float Spacing = 12;

    /// <summary>As many rows as the row objects can fill; the cut one shows that there are more.</summary>
    private const float RowsInView = COUNT_ARRANGE - 2.3f;

    private readonly RecycleList<RandomBoxProbSlot> m_scroll;

    public RandomBoxProbUIInstance()
    {
        // CreateRow reads m_scroll, which is still null here, so it may run only after this
        // assignment.
        m_scroll = new RecycleList<RandomBoxProbSlot>(CreateRow, RandomBoxProbSlot.RowHeight, Spacing);
        // 6 - 2.3 leaves 3.7 rows in view, each counted with its 12 of spacing.
        m_scroll.Wide().Tall(RowsInView * (RandomBoxProbSlot.RowHeight + Spacing));
        Add(new Dialog(TextId.BoxOdds, CloseInterface, titleColor: Theme.Violet) { m_scroll });
    }

    public override void Initialize()
    {
        base.Initialize();
        m_scroll.Show(StoreManager.Instance.GetRandomBoxTableCount());
    }

    public override void StartInterface(int order)
    {
        base.StartInterface(order);
        if (!m_initialized)
            Initialize();
        m_scroll.SetContentUpper();
        Refresh();
        Interact(true);
    }

    public override void Refresh() => m_scroll.Refresh();

    private RandomBoxProbSlot CreateRow() =>
        ObjectPooler.Instance.GetObject<RandomBoxProbSlot>(Enums.PoolingType.E_Prob, m_scroll.Content);
}
