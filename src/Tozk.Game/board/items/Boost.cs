namespace Qelt;

/// <summary>The boosts that a player picks before a stage.</summary>
public static class Boost
{
    public enum Type
    {
        Add_Laser_Object,
        Change_Break_Block,
        Add_Reflect_Object,
        Add_Ball_Boost,
    }

    /// <summary>The price in rubies.</summary>
    public static int GetCost(Type type) =>
        type is >= Type.Add_Laser_Object and < Type.Add_Ball_Boost ? Item.Price : Item.HighPrice;
}
