namespace Tozk.Embedded;

/// <summary>The store's listing. It takes its dollar prices from the game's catalogue, so that the two cannot disagree.</summary>
internal static class PriceList
{
    private const string CatalogueKey = "Excels/StoreProductTable.csv";
    private const int IdColumn = 2;
    private const int PriceColumn = 6;

    /// <summary>Those of the products that have a price.</summary>
    public static List<StoreProduct> Describe(IEnumerable<ProductDefinition> products)
    {
        Dictionary<string, decimal> prices = [];
        foreach (string[] cells in (Assets.Load<TextAsset>(CatalogueKey)?.Text ?? "").Split('\n').Select(line => line.Split(',')))
        {
            if (cells.Length > PriceColumn && decimal.TryParse(cells[PriceColumn], out decimal price))
                prices.TryAdd(cells[IdColumn], price);
        }

        return [.. products.Where(product => prices.ContainsKey(product.Id)).DistinctBy(product => product.Id).Select(Listing)];

        StoreProduct Listing(ProductDefinition product) =>
            new(product.Id, product.IsConsumable, prices[product.Id], $"${prices[product.Id]:0.00}", "USD");
    }
}
