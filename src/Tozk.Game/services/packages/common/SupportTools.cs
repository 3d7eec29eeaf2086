/*
 * Answers device, setting and player-id questions through static members that keep no state here;
 * the values live in the device, Config and Preferences services. Pages are opened by building an
 * address with Endpoints and handing it to the device. The long player id is read from the
 * preferences, or made by UUID and saved there on the first request. The short id is cut from the
 * long one at each call, so the two belong together.
 */
namespace Kestrav;

/// <summary>Questions to the device, the maker's web pages, and the id by which support knows a player.</summary>
public static class SupportTools
{
    public const string KEY_UUID = "QTZ_UUID";
    public const string PcEditionSetting = "IsGPGPlatform";
    public const int ShortIdLength = 12;

    public static bool IsKorLan => GetLanguageCode().StartsWith("ko", StringComparison.Ordinal);

    private static IDevice Device => Runtime.Service<IDevice>();

    public static string GetNationalCode() => Device.NetworkCountry;

    /// <summary>
    /// A null or empty locale falls back to "en", so callers get text they can compare without a
    /// check.
    /// </summary>
    public static string GetLanguageCode() => Device.Locale is { Length: > 0 } locale ? locale : "en";

    /// <summary>Whether this is the PC edition.</summary>
    public static bool IsGPGPlatform() => Config.Current.Get(PcEditionSetting, true);

    public static void Share(string title, string packageName) => Device.Share("Share via", title, StorePageOf(packageName));

    public static string StorePageOf(string packageName) =>
        Endpoints.Page(Endpoints.StoreHost, $"/store/apps/details?id={Uri.EscapeDataString(packageName)}");

    /// <summary>Opens a path on the host that the setting names.</summary>
    public static void OpenPage(string setting, string path = "") => Device.Open(Endpoints.Page(setting, path));

    public static void OpenHelpDesk(string languageCode)
    {
        // Just the first two letters decide, in lower case: "ko-KR" opens the Korean page, while
        // "KO" falls to the English one.
        string code = string.IsNullOrEmpty(languageCode) ? GetLanguageCode() : languageCode;
        OpenPage(Endpoints.HelpDeskHost, code switch
        {
            ['k', 'o', ..] => "/hc/ko",
            ['j', 'a', ..] => "/hc/ja",
            _ => "/hc/en-us",
        });
    }

    public static void OpenSocialPage() => OpenPage(Endpoints.SocialPage);

    public static void OpenVideoPage()
    {
        string app = Config.Current.Get("VideoAppPackage", "");
        // The app is passed on only when the device lists it as installed; otherwise null goes in
        // its place.
        Device.Open(Endpoints.Page(Endpoints.VideoPage), Device.InstalledPackages.Contains(app) ? app : null);
    }

    /// <summary>The device user id, made on first use.</summary>
    public static string UUID_LONG()
    {
        if (Preferences.GetString(KEY_UUID) is { Length: > 0 } stored)
            return stored;
        string id = UUID.M_Create_UUID();
        Preferences.SetString(KEY_UUID, id);
        Preferences.Save();
        return id;
    }

    public static string UUID_SHORT()
    {
        string id = UUID_LONG();
        // The length test keeps the range from throwing on a short stored id. In an id from UUID
        // the last 12 characters are the node's hex digits.
        return id.Length > ShortIdLength ? id[^ShortIdLength..] : id;
    }
}
