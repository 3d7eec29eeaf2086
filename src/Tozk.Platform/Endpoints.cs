namespace Tozk.Platform;

/// <summary>The settings that hold the addresses of servers and web pages, and the addresses made from them.</summary>
public static class Endpoints
{
    public const string TimeHost = "TimeHost";
    public const string RewardHost = "RewardHost";
    public const string PromotionHost = "PromotionHost";

    public const string WebHost = "WebHost";
    public const string HelpDeskHost = "HelpDeskHost";
    public const string StoreHost = "StoreHost";
    public const string ConsentHost = "ConsentHost";
    public const string SocialPage = "SocialPage";
    public const string VideoPage = "VideoPage";
    public const string DeveloperPage = "DeveloperPage";

    /// <summary>Where requests go for a server that is not configured. No network resolves this name.</summary>
    public const string Unconfigured = "http://services.invalid";

    /// <summary>The address of a path on a server.</summary>
    public static string Server(string setting, string path) =>
        Page(setting, path) is { Length: > 0 } address ? address : Unconfigured + path;

    /// <summary>The address of a web page; empty when its host is not configured.</summary>
    public static string Page(string setting, string path = "") =>
        Config.Current.Get(setting, "") is { Length: > 0 } host ? host.TrimEnd('/') + path : "";
}
