namespace Tozk.Game;

/// <summary>The store's rules. Products are named by their catalogue index.</summary>
public sealed class StoreTable : ScriptableTable
{
    /// <summary>Days to the next daily restock, and days from Sunday to the next weekly one.</summary>
    public int[] renewableCooltime = [1, 7];

    /// <summary>What an ad product grants, by how often it has been bought in this period.</summary>
    public int[] adProductElementValue = [];
    public Vector3Int[] productAvailableValue = [];

    /// <summary>The order in which the folded store offers the weekly products.</summary>
    public int[] showingPriority = [];
    public int[] adProductIndex = [];
    public int[] nonConsumableProductIndex = [];

    /// <summary>The coin price of a random box.</summary>
    public int randomBoxConsumeValue;

    /// <summary>How often in a period hearts can be had for an ad.</summary>
    public int usableStoreMaxValue = 1;

    /// <summary>That period, in days.</summary>
    public int usableRenewableCooltime = 1;

    /// <summary>The reward type (x) and amount (y) given in place of a ball that is owned already.</summary>
    public Vector2Int replaceBallReward;

    public override void Initialize()
    {
        Array.Clear(renewableCooltime);
        Array.Clear(adProductElementValue);
        Array.Clear(productAvailableValue);
        Array.Fill(showingPriority, -1);
        Array.Fill(adProductIndex, -1);
        Array.Fill(nonConsumableProductIndex, -1);
        randomBoxConsumeValue = 0;
        replaceBallReward = default;
    }
}
