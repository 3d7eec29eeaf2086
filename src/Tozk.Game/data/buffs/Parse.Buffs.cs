namespace Util;

public static partial class Parse
{
    /// <summary>The buff slot that a buff, a reward type or a boost stands for; <see cref="Enums.Buffs.NUM"/> for none.</summary>
    public static int BuffTypeToInt<T>(T type) => type switch
    {
        Enums.Buffs buff => (int)buff,
        Enums.RewardType reward and >= Enums.RewardType.E_Buff_DoubleRuby and <= Enums.RewardType.E_Buff_BoostBall =>
            reward - Enums.RewardType.E_Buff_DoubleRuby,
        Boost.Type boost and >= Boost.Type.Add_Laser_Object and <= Boost.Type.Add_Ball_Boost =>
            (int)Enums.Buffs.E_Boost_Lazer + (int)boost,
        _ => (int)Enums.Buffs.NUM,
    };
}
