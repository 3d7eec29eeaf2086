namespace Kestrav.MoreGame;

/// <summary>Cross-promotion: downloads the list of the maker's other games and decides when their screen may be shown.</summary>
public sealed partial class MoreManager : Component
{
    public const string SCENE_MORE = "MoreScene";
    public const string KEY_FIRST_OPEN = "QTZ_FIRST_OPEN";
    public const string KEY_AUTO_IGNORE = "QTZ_AUTO_IGNORE";
    public const bool NEW_MORE_MANAGER = true;
    public const int IconCount = 12;

    private const string MakerMark = ".kestrav.";

    private readonly List<string> m_strInstallList = [];
    private Action? m_pOnClose;
    private Action? m_pOnInitComplete;
    private bool m_bFirst;

    public static MoreManager Instance => Singleton<MoreManager>.Persistent(() => new());

    public static string MORE_MAIN_URL => Endpoints.Server(Endpoints.PromotionHost, "/moregame/main.json");

    public VARO_SCREEN_TYPE ScreenType { get; private set; } = VARO_SCREEN_TYPE._col;

    /// <summary>A scene to load after the close action, if not empty.</summary>
    public string m_strReturnSceneName { get; set; } = "";

    private static IDevice Device => Runtime.Service<IDevice>();

    public static string MarketPageOf(string packageName) => $"market://details?id={Uri.EscapeDataString(packageName)}";

    /// <summary>Starts the download. The action runs once all is there, and never if anything fails.</summary>
    public void Init(string packageName, Action? onInitComplete = null)
    {
        if (m_bDownloadDone)
        {
            onInitComplete?.Invoke();
            return;
        }

        m_pOnInitComplete = onInitComplete;
        m_bFirst = Preferences.GetInt(KEY_FIRST_OPEN) == 0;
        Preferences.SetInt(KEY_FIRST_OPEN, 1);
        m_strInstallList.AddRange(Device.InstalledPackages.Where(id => id.Contains(MakerMark)));
        var screenType = GetScreenType() ? VARO_SCREEN_TYPE._col : VARO_SCREEN_TYPE._row;
        connect_cdn(
            new(VARO_OS._aos, VARO_IMGTYPE._png, screenType, packageName, SupportTools.GetNationalCode()), pushStart: false);
    }

    /// <summary>Whether the screen shows by itself at this start.</summary>
    public bool CheckMoreGame() => IsMoreViewOk() && !GetAutoIgnore() && !m_bFirst;

    /// <summary>
    /// The first call after a download starts draws by the list's rate; later ones only ask whether it is done.
    /// </summary>
    public bool IsMoreViewOk()
    {
        if (!m_bFirstIconCall)
            return m_bDownloadDone;
        m_bFirstIconCall = false;
        return !m_bPushStart && m_bDownloadDone && m_nViewRate > Rng.Cosmetic.Range(0, 100);
    }

    public bool LoadMoreGameScene(Action? onClose)
    {
        if (!IsMoreViewOk())
            return false;
        m_pOnClose = onClose;
        Scenes.Load(SCENE_MORE);
        return true;
    }

    public void Close()
    {
        m_pOnClose?.Invoke();
        if (m_strReturnSceneName.Length > 0)
            Scenes.Load(m_strReturnSceneName);
    }

    public bool GetAutoIgnore() => Preferences.GetInt(KEY_AUTO_IGNORE, 1) == 0;

    public void SetAutoIgnore(bool flag) => Preferences.SetInt(KEY_AUTO_IGNORE, flag ? 0 : 1);

    public void OpenMoregameUrl(string packageName) => Device.Open(MarketPageOf(packageName));

    /// <summary>The device tells the player when nothing can open the page.</summary>
    public void OpenMoregameDeveloperPage() => SupportTools.OpenPage(Endpoints.DeveloperPage);

    /// <summary>Whether the screen is upright.</summary>
    public bool GetScreenType() => Screen.Size.X <= Screen.Size.Y;

    /// <summary>Twelve of the games in random order, and the screen's own images; null until the download is done.</summary>
    public (List<IconInfo> Icons, MoreEtcImgInfo Images)? GetIconlist()
    {
        if (!m_bDownloadDone || g_etcInfo is not [var background, var gotIt, var back, var more, var start, var close])
            return null;
        List<IconInfo> icons = [.. m_IconinfoVector];
        Rng.Cosmetic.Shuffle(icons);
        MoreEtcImgInfo images = new(background.strfile, gotIt.strfile, back.strfile, more.strfile, start.strfile, close.strfile);
        return (icons[..IconCount], images);
    }

    public void nativeInstallPackage(string packageName)
    {
        if (!string.IsNullOrEmpty(packageName))
            m_strInstallList.Add(packageName);
    }

    /// <summary>Starts the download from a native message of seven fields.</summary>
    public void nativeMoreSet(string data)
    {
        if (data.Split('|') is not [var os, var image, _, var country, var package, var screen, var push] fields
            || fields.Contains(""))
            return;
        var request = new MoreRequest(
            os == "iOS_APPID" ? VARO_OS._ios : VARO_OS._aos,
            image == "webp" ? VARO_IMGTYPE._webp : VARO_IMGTYPE._png,
            Util.Parse.StringToInt(screen) == 0 ? VARO_SCREEN_TYPE._row : VARO_SCREEN_TYPE._col,
            package,
            country);
        connect_cdn(request, pushStart: push == "1");
    }

    /// <summary>A game on the screen: whether it is installed, its icon's file and its package id.</summary>
    public sealed record IconInfo(VARO_EXIST nExist, string strImgfile, string strPackage);

    /// <summary>One of the screen's own images: whether it is cached, and its file.</summary>
    public sealed record etcInfo(VARO_EXIST nExist, string strfile);

    public sealed record MoreEtcImgInfo(
        string strBackgroundfile,
        string strGotitfile,
        string strBtnbackfile,
        string strMorebtnfile,
        string strStartbtnfile,
        string strXbtnfile);
}
