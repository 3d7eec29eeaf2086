namespace Qelt;

/// <summary>The items that a player uses during a stage.</summary>
public static class Item
{
    internal const int Price = 100;

    /// <summary>The price of the ball boost, and of any type that is not known.</summary>
    internal const int HighPrice = 10000;

    public enum Type
    {
        /// <summary>Extra balls for the next volley.</summary>
        Ball,

        /// <summary>A laser along the lowest row that holds a block.</summary>
        Clean,
        Rocket,
        Undo,
    }

    /// <summary>The price in rubies.</summary>
    public static int GetCost(Type type) => type is >= Type.Ball and <= Type.Undo ? Price : HighPrice;
}
