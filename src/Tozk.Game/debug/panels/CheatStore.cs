/*
 * Edits product stock and period timers through StoreManager, and refreshes the shop tab on
 * closing. Rows for a single product check the typed index with TryReadProduct, while rows for a
 * whole product type take it from a dropdown. SetAdRemoval and its index also serve
 * ContentsCheatUIInstance.
 */
namespace Tozk.Game;

/// <summary>Edits what the shop has sold, and when it restocks.</summary>
public sealed class CheatStore : BaseCheat
{
    internal const int AdRemovalIndex = 19;

    public CheatStore() => Add(new CheatSheet("Shop", Close)
    {
        new CheatRow("Ad removal").Check("bought").Button("Set", SetAdRemovalState),
        new CheatRow("Times bought").Input("product").Input("count").Button("Set", SetCount),
        new CheatRow("One product").Input("product").Button("Restock", Restock),
        WithTime(new CheatRow("Period ends").Choice<Enums.Products>("type")).Button("Set", SetPeriodTime),
        new CheatRow("Period").Choice<Enums.Products>("type").Button("Restart", RestartPeriod),
    });

    private static StoreManager Store => StoreManager.Instance;

    public override void Close()
    {
        MainUIInstance.Instance.GetArea<Area>(Enums.MainArea.E_Store)?.Refresh();
        base.Close();
    }

    /// <summary>
    /// Ad removal is kept as the stock count of product 19: 1 when bought, 0 when not.
    /// </summary>
    internal static void SetAdRemoval(bool isBought) => Store.ModifyProductStockInCheat(AdRemovalIndex, isBought ? 1 : 0);

    private static bool TryReadProduct(InputBox input, out int index)
    {
        // Text that holds no number becomes -1, and the lookup below alone decides whether the
        // index exists.
        index = ConvertInputField(input.Text) ?? -1;
        bool exists = Store.GetProduct(index) is not null;
        if (!exists)
            ShowNonusable(input.Text);
        return exists;
    }

    private static void SetAdRemovalState(ParamCheat param)
    {
        SetAdRemoval(param.Toggle.IsOn);
        ShowApplied("Modified ad removal product purchased state {0}", param.Toggle.IsOn);
    }

    private static void SetCount(ParamCheat param)
    {
        // A bad product ends the handler before the count is read, so one press brings one
        // complaint.
        if (!TryReadProduct(param.Input, out int index) || !TryRead(param.InputAt(1), out int count))
            return;
        Store.ModifyProductStockInCheat(index, count);
        ShowApplied("Modified {0} product purchased count {1}", index, count);
    }

    private static void Restock(ParamCheat param)
    {
        if (!TryReadProduct(param.Input, out int index))
            return;
        Store.Restock(index);
        ShowApplied("Initialize {0} product state", index);
    }

    private static void SetPeriodTime(ParamCheat param)
    {
        // WithTime adds its unit choice after the type, so the type is dropdown 0 and the unit
        // dropdown 1.
        if (!TryReadTime(param.Input, param.DropdownAt(1), out long time))
            return;
        var type = (Enums.Products)param.Dropdown.Index;
        Store.ModifyRenewablesTimer(type, time);
        ShowApplied("modified {0} product time", type);
    }

    private static void RestartPeriod(ParamCheat param)
    {
        // The index is taken as the enum's value, which holds only while the values run from 0 in
        // the order of the options.
        var type = (Enums.Products)param.Dropdown.Index;
        Store.RenewProductInCheat(type);
        ShowApplied("initialize {0} product", type);
    }
}
