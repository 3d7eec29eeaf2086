/*
 * Reads a heart product from the first four cells of a row: index, kind, amount and price.
 */
using static Util.Parse;

namespace Tozk.Game;

/// <summary>A product of the heart store. Its price is in ruby.</summary>
public sealed class UsableProductTable : Table
{
    public int productIndex { get; init; }

    public Enums.UsableProducts productType { get; init; }

    /// <summary>
    /// Hearts for the default kinds, unlimited minutes for the buff kinds.
    /// </summary>
    public int productAmount { get; init; }

    /// <summary>
    /// Charged only for E_Default and E_Buff; the ad kinds use up stock.
    /// </summary>
    public int productPrice { get; init; }

    /// <summary>
    /// A kind that the enum does not define throws a FormatException.
    /// </summary>
    public override Table Load(string[] cells) => new UsableProductTable
    {
        productIndex = StringToInt(cells[0]),
        productType = StringToEnum<Enums.UsableProducts>(cells[1]),
        productAmount = StringToInt(cells[2]),
        productPrice = StringToInt(cells[3]),
    };
}
