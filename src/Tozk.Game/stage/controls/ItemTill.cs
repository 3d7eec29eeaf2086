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

    /// <summary>Buys one of the item for ruby: a kill leaves both the ruby and the item, or neither.</summary>
    public static void BuyOne(Item.Type item) =>
        SaveManager.Instance.SaveTogether(() =>
        {
            ChargeRuby(item);
            PlayerData.Instance.AddItem(item, 1);
        });

    public static void ChargeRuby(Item.Type item)
    {
        int price = Item.GetCost(item);
        Adapter.Instance.SendToMain(EVENT.USE_CURRENCY, Adapter.RubyIndex, price);
        AnalyticsUtility.SendItemBuyEvent(Enums.RewardType.E_Item_Ball + (int)item, price);
    }
}
