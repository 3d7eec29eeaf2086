namespace Qelt;

/// <summary>How an item is paid for: from the player's stock, or else in ruby.</summary>
internal static class ItemTill
{
    public static bool CanPay(Item.Type item) =>
        PlayerData.Instance.GetItem(item) > 0 || PlayerData.Instance.IsConsumableRuby(Item.GetCost(item));

    public static void Pay(Item.Type item)
    {
        if (PlayerData.Instance.GetItem(item) > 0)
            PlayerData.Instance.UseItem(item);
        else
            ChargeRuby(item);
    }

    public static void ChargeRuby(Item.Type item)
    {
        int price = Item.GetCost(item);
        Adapter.Instance.SendToMain(EVENT.USE_CURRENCY, Adapter.RubyIndex, price);
        AnalyticsUtility.SendItemBuyEvent(Enums.RewardType.E_Item_Ball + (int)item, price);
    }
}
