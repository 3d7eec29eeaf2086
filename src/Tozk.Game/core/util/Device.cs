using Tozk.Platform;
using static Tozk.Game.Enums;

namespace Util;

/// <summary>What the device knows: whether it is online, and the counters it keeps for analytics.</summary>
public static class Device
{
    public static bool IsNetworking() => Runtime.Service<IDevice>().IsNetworkReachable;

    public static int GetCollectValueForEvent(Collects collectType) => collectType switch
    {
        Collects.E_PlayTime => Preferences.GetInt(ConstantData.KEY_PLAY_TIME),
        Collects.E_AD => Preferences.GetInt(ConstantData.KEY_AD_COUNT),
        Collects.E_Item => Preferences.GetInt(ConstantData.KEY_ITEM_COUNT),
        Collects.E_RandBox => Preferences.GetInt(ConstantData.KEY_RANDBOX_COUNT),
        Collects.E_Coin => Preferences.GetInt(ConstantData.KEY_COIN_CONSUME),
        Collects.E_Ruby => Preferences.GetInt(ConstantData.KEY_RUBY_CONSUME),
        _ => 0,
    };

    /// <summary>A hook for tracing; it writes nothing.</summary>
    public static void LogForDebugging(string log) { }

    /// <inheritdoc cref="LogForDebugging(string)"/>
    public static void LogForDebugging<T>(string log, T place) { }
}
