namespace Tozk.Game;

public static partial class Enums
{
    /// <summary>What a reward's amount means: units, the ball's id for <see cref="E_Ball"/>, and minutes for the buffs.</summary>
    public enum RewardType
    {
        E_Ruby = 1,
        E_Item_Ball,
        E_Item_Sweep,
        E_Item_Rocket,
        E_Item_Undo,
        E_Boost_Laser,
        E_Boost_Break,
        E_Boost_Reflect,
        E_Boost_Ball,
        E_Coin,
        E_Ball = 100,
        E_Buff_DoubleRuby = 200,
        E_Buff_Usable,
        E_Buff_BoostLazer,
        E_Buff_BoostBreak,
        E_Buff_BoostReflect,
        E_Buff_BoostBall,
    }

    /// <summary>The grade of the box that a reward is shown in.</summary>
    public enum RewardBox
    {
        E_None = -1,
        E_Low,
        E_Medium,
        E_High,
        NUM = 4,
    }
}
