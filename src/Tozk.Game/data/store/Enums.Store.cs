namespace Tozk.Game;

public static partial class Enums
{
    /// <summary>The kinds of store product.</summary>
    public enum Products
    {
        /// <summary>Restocked each day.</summary>
        E_Period_Day,

        /// <summary>Restocked each week.</summary>
        E_Period_Week,

        /// <summary>Has a stock that never comes back.</summary>
        E_Disposal,
        E_Normal,
        E_Ruby,

        /// <summary>The growth fund's paid track.</summary>
        E_Fund,

        /// <summary>The removal of ads.</summary>
        E_Removal,
    }

    /// <summary>The kinds of heart product: hearts or unlimited minutes, for ruby or for an ad.</summary>
    public enum UsableProducts
    {
        E_Default,
        E_Buff,
        E_AdDefault,
        E_AdBuff,
        NUM,
    }
}
