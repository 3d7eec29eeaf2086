namespace Tozk.Game;

/// <summary>Reads the store's products from their table.</summary>
public static class StoreCatalogue
{
    public const string TableName = "StoreProductTable";

    /// <summary>The products in the table's order, up to its first empty line.</summary>
    /// <exception cref="ContentException">A line is too short or names no product type.</exception>
    public static List<CSProduct> Parse(string text) =>
        [.. text.Split('\n', StringSplitOptions.TrimEntries).Index().Skip(1).TakeWhile(line => line.Item != "").Select(Read)];

    private static CSProduct Read((int Index, string Item) line)
    {
        string[] cells = line.Item.Split(',');
        try
        {
            return cells.Length >= CSProduct.FixedCells ? new CSProduct(cells) : throw new FormatException("cells are missing.");
        }
        catch (FormatException error)
        {
            throw new ContentException(TableName, error.Message, line.Index + 1);
        }
    }
}
