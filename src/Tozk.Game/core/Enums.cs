namespace Tozk.Game;

/// <summary>The game's shared enumerations. Each feature adds its own in a file beside it.</summary>
public static partial class Enums
{
    public enum LocalizationType
    {
        ko = 1,
        en,
        ja,
        zhs,
        zht,
        ru,
        fr,
        de,
        es,
        pt,
        it,
        tr,
        hi,
        th,
        id,
        vi,
        NUM = vi,
    }

    /// <summary>Units of time. The values are tags, never multipliers.</summary>
    public enum Times
    {
        E_Second = 1,
        E_Minute = 60,
        E_Hour = 720,
        E_Day = 86400,
    }

    /// <summary>The stored counters that analytics events report.</summary>
    public enum Collects
    {
        E_PlayTime,
        E_AD,
        E_Item,
        E_RandBox,
        E_Coin,
        E_Ruby,
    }

    public enum RewardSources
    {
        E_StageClear,
        E_Rank,
        E_Chapter,
        E_Fund,
        E_Daily,
        E_TodayGift,
        E_StoreAd,
    }

    public enum StageType
    {
        E_Normal,
        E_Hard,
        E_Puzzle,
        E_Tutorial,
        E_Art,
        E_Bonus,
        E_None,
    }

    public enum PoolingType
    {
        E_Fund,
        E_Rank,
        E_Stage,
        E_Chapter,
        E_Reward,
        E_Ball,
        E_Prob,
    }

    public enum BoxState
    {
        E_Close,
        E_Open,
        E_Available,
    }
}
