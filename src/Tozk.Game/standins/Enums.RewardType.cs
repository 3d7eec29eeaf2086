/*
 * Groups reward numbers by range: 1 to 10 run from ruby to coin, 100 is a ball, and 200 to 205 are
 * buffs.
 */
namespace Tozk.Game;

public static partial class Enums
{
    public enum RewardType
    {
        E_Ruby = 1, E_Item_Ball, E_Item_Sweep, E_Item_Rocket, E_Item_Undo, E_Boost_Laser, E_Boost_Break, E_Boost_Reflect, E_Boost_Ball, E_Coin,
        E_Ball = 100, E_Buff_DoubleRuby = 200, E_Buff_Usable, E_Buff_BoostLazer, E_Buff_BoostBreak, E_Buff_BoostReflect, E_Buff_BoostBall,
    }
}
