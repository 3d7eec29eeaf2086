/*
 * Turns game happenings into analytics events, with fixed event and parameter names. The specific
 * senders build a list of parameters and pass it to SendEvent, which turns the values into texts
 * and hands them to the analytics client; paid ad impressions go to the client directly to keep
 * their types. Ad and purchase events read the current stage as they are sent, whereas use events
 * are told theirs. The ad counters are only read here; Adapter raises them.
 */
namespace Tozk.Game;

/// <summary>The one place where the game talks to the analytics service and the attribution service.</summary>
public static partial class AnalyticsUtility
{
    /// <summary>
    /// Looked up at each use, so the service must be registered before the first event is sent.
    /// </summary>
    private static IAnalytics Client => Runtime.Service<IAnalytics>();

    private static string CurrentStage => StageText(InGameData.Instance.chapter, InGameData.Instance.stage);

    /// <summary>A stage as the events name it: "3-12".</summary>
    public static string StageText(int chapter, int stage) => $"{chapter}-{stage}";

    /// <summary>
    /// The item ids are the same words that SendItemUseEvent uses as parameter names, so change
    /// both together. A type that is not listed gives an empty text.
    /// </summary>
    public static string GetItemID(Enums.RewardType type) => type switch
    {
        Enums.RewardType.E_Item_Ball => "balladd",
        Enums.RewardType.E_Item_Sweep => "lineclear",
        Enums.RewardType.E_Item_Rocket => "rocket",
        Enums.RewardType.E_Item_Undo => "back",
        Enums.RewardType.E_Boost_Laser => "boostlaser",
        Enums.RewardType.E_Boost_Break => "boostbomb",
        Enums.RewardType.E_Boost_Reflect => "boostbar",
        Enums.RewardType.E_Boost_Ball => "boostadd",
        _ => "",
    };

    /// <summary>Sends an event whose parameters, in order, are all turned into texts.</summary>
    public static void SendEvent(string name, params IEnumerable<(string Key, object Value)> parameters) =>
        Client.LogEvent(name, [.. parameters.Select(parameter => (parameter.Key, (object)$"{parameter.Value}"))]);

    public static void SendEvent(string name, string key, string value) => SendEvent(name, (key, value));

    /// <summary>
    /// Keys and values pair up by position. Arrays of different lengths send nothing, because Zip
    /// would silently drop the surplus.
    /// </summary>
    public static void SendEvent(string name, string[] keys, string[] values)
    {
        if (keys.Length == values.Length)
            SendEvent(name, keys.Zip(values, (key, value) => (key, (object)value)));
    }

    /// <summary>Sends the event once in the life of an install, which the preference remembers.</summary>
    public static void SendEventOnce(string name, string onceFlagKey)
    {
        // An empty name or flag key sends nothing, as does a flag that is already set.
        if (string.IsNullOrEmpty(name) || string.IsNullOrEmpty(onceFlagKey) || Preferences.GetInt(onceFlagKey) != 0)
            return;
        // The flag is stored after sending, so if the sending throws, the event can still go out
        // next time.
        SendEvent(name);
        Preferences.StoreInt(onceFlagKey, 1);
    }

    /// <summary>
    /// The ruby parameter is left out when it is zero.
    /// </summary>
    public static void SendADRewardEvent(string place, int receivedRuby) =>
        SendEvent("AD", [.. AdParameters(place, ConstantData.KEY_AD_COUNT), .. NonZero(("ruby", receivedRuby))]);

    public static void SendADInterEvent(string place)
    {
        // Interstitials without a place are not reported.
        if (!string.IsNullOrEmpty(place))
            SendEvent("AD_Inter", AdParameters(place, ConstantData.KEY_AD_INTEL_COUNT));
    }

    /// <summary>
    /// Saturating keeps a large amount from wrapping round: 3,000,000,000 micros is sent as
    /// 2,147,483,647.
    /// </summary>
    public static void SendADEvent(AdValue adValue, string adUnitId, string network) => Client.LogEvent(
        "paid_ad_impression",
        ("currency", adValue.CurrencyCode),
        ("valuemicros", int.CreateSaturating(adValue.Micros)),
        ("precision", adValue.Precision.ToString()),
        ("adunitid", adUnitId),
        ("network", network));

    public static void SendItemBuyEvent(Enums.RewardType type, int ruby) => SendItemBuyEvent(GetItemID(type), ruby);

    public static void SendItemBuyEvent(string id, int ruby) =>
        SendEvent("ItemBuy", ("item", id), ("stage", CurrentStage), ("ruby", ruby));

    public static void SendItemUseEvent(int chapter, int stage, int addBall, int lineclear, int rocket, int undo) =>
        SendUse(chapter, stage, ("balladd", addBall), ("lineclear", lineclear), ("rocket", rocket), ("back", undo));

    public static void SendBoostUseEvent(int chapter, int stage, int laserObject, int breckBlock, int reflectObject) =>
        SendUse(chapter, stage, ("boostlaser", laserObject), ("boostbomb", breckBlock), ("boostbar", reflectObject));

    /// <summary>
    /// The place is sent even when there is no ruby to report.
    /// </summary>
    public static void SendRewardEvent(string place, int ruby) =>
        SendEvent("Reward", [("place", place), .. NonZero(("ruby", ruby))]);

    /// <summary>The counts that are worth a parameter.</summary>
    public static IEnumerable<(string Key, object Value)> NonZero(params (string Key, int Count)[] counts) =>
        counts.Where(entry => entry.Count != 0).Select(entry => (entry.Key, (object)entry.Count));

    private static void SendUse(int chapter, int stage, params (string Key, int Count)[] counts)
    {
        // Nothing used means no event. With one added ball and two undos the sum is 3, and the
        // event carries the stage, balladd 1 and back 2, without the zero counts.
        if (counts.Sum(entry => entry.Count) > 0)
            SendEvent("ItemUse", [("stage", StageText(chapter, stage)), .. NonZero(counts)]);
    }

    /// <summary>
    /// The caller names the counter, which keeps rewarded ads and interstitials counted apart.
    /// </summary>
    private static (string Key, object Value)[] AdParameters(string place, string counter) =>
    [
        ("place", place),
        ("adcount", Preferences.GetInt(counter)),
        ("stage", CurrentStage),
        ("playtime", TimeManager.Instance.Playtime),
    ];
}
