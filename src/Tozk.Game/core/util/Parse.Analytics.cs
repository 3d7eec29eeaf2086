/*
 * Maps reward sources and random-box positions to the names that are sent to analytics.
 */
using static Tozk.Game.Enums;

namespace Util;

public static partial class Parse
{
    /// <summary>
    /// The position is the lookup key, so inserting or reordering entries changes the name reported
    /// for the indexes behind them.
    /// </summary>
    private static readonly string[] s_randomBoxKeys =
    [
        "balladd", "lineclear", "rocket", "back", "boost_laser", "boost_bomb", "boost_bar",
        "boost_laser_10m", "boost_bomb_10m", "boost_bar_10m", "heartminute_5",
    ];

    /// <summary>How analytics names the place that a reward came from.</summary>
    public static string ReceivePositionToSource(RewardSources source, int? extension = null) => source switch
    {
        RewardSources.E_StageClear => "stage",
        RewardSources.E_Rank => "rank",
        RewardSources.E_Chapter => $"chapter_{extension}",
        RewardSources.E_Fund => "star",
        RewardSources.E_Daily => $"check_{extension}",
        RewardSources.E_TodayGift => $"todaygift{extension}",
        RewardSources.E_StoreAd => $"shopruby{extension}",
        _ => "",
    };

    /// <summary>
    /// Takes 0 to 10, for example 3 for "back"; any other index throws.
    /// </summary>
    public static string RandBoxToEventKey(int index) => s_randomBoxKeys[index];
}
