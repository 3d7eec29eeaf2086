/*
 * Edits the ad hearts' count and renewal time through StoreManager. Each handler changes the store
 * and then shows a message. Closing asks the store to renew the product, whether or not anything
 * was edited, where other panels refresh a window or tab.
 */
namespace Tozk.Game;

/// <summary>Edits the heart store's stock of hearts for an ad.</summary>
public sealed class CheatUsableStore : BaseCheat
{
    public CheatUsableStore() => Add(new CheatSheet("Heart store", Close)
    {
        new CheatRow("Ad hearts").Input("stock").Button("Set", SetAmount).Button("Renew", Renew),
        WithTime(new CheatRow("Renewal")).Button("Set", SetTimer),
    });

    private static StoreManager Store => StoreManager.Instance;

    public override void Close()
    {
        Store.RenewUsableProduct();
        base.Close();
    }

    private static void Renew()
    {
        // Uses 0 as the renewal time, where SetTimer computes a moment counted from now.
        Store.ModifyUsableRenewableTimeInCheat(0);
        ShowApplied("Initialize renewable product successfully");
    }

    private static void SetTimer(ParamCheat param)
    {
        if (!TryReadTime(param.Input, param.Dropdown, out long time))
            return;
        Store.ModifyUsableRenewableTimeInCheat(time);
        ShowApplied("Modified renewable product's time");
    }

    private static void SetAmount(ParamCheat param)
    {
        // Any number from 0 up passes; a negative one is reported and the stock stays as it was.
        if (!TryRead(param.Input, out int amount))
            return;
        Store.ModifyUsableStoreValueInCheat(amount);
        ShowApplied("Modified purchasable count {0}", amount);
    }
}
