/*
 * Keeps the consent answer, the country and the check switch in the preferences, and the two
 * callbacks in memory. Init stores the country, CheckGdprOn tells whether to ask, and
 * LoadGdprScene holds the callbacks and opens the scene. The scene or the withdrawal popup then
 * calls SetAgree or SetDisAgree, and both end in Conclude.
 */
namespace Kestrav.GDPR;

/// <summary>The maker's own consent flow: decides by the network's country whether to ask, and records the answer.</summary>
public sealed partial class GdprManager : Component
{
    public const string SceneName = "GdprScene";

    private const string CountryKey = "GDPR_COUNTRY";
    private const string AgreeKey = "GDPR_AGREE";
    private const string CheckOnKey = "GDPR_CHECK_ON";
    private const string ServerGameKey = "GDPR_SERVER_GAME";

    /// <summary>
    /// Two-letter codes, compared as prefixes. Besides EU members the list holds GB, IS, LI and NO.
    /// </summary>
    private static readonly string[] eu_country =
    [
        "AT", "BE", "BG", "CY", "CZ", "DE", "DK", "EE", "ES", "FI", "FR", "GB", "GR", "HR", "HU", "IE",
        "IT", "LT", "LU", "LV", "MT", "NL", "PL", "PT", "RO", "SE", "SI", "SK", "IS", "LI", "NO",
    ];

    private Action? m_onAgree;
    private Action? m_onDisagree;

    public static GdprManager Instance => Singleton<GdprManager>.Persistent(() => new());

    public bool IsEu { get; private set; }

    public bool isNoCountryCode { get; private set; }

    /// <summary>The game keeps an account on a server, which withdrawing the consent removes.</summary>
    public bool IsServerGame => Preferences.GetInt(ServerGameKey) == 1;

    public void Init()
    {
        string country = SupportTools.GetNationalCode();
        // Stored before IsEuCountry runs, since that reads the country back from the preferences.
        Preferences.SetString(CountryKey, country);
        Preferences.Save();
        (IsEu, isNoCountryCode) = (IsEuCountry(), country is "null" or "");
    }

    public string getCountry() => Preferences.GetString(CountryKey);

    public bool getGdprAgree() => Preferences.GetInt(AgreeKey) == 1;

    /// <summary>
    /// Counts as on while nothing is stored, so a first start is checked.
    /// </summary>
    public bool getGdprCheckOn() => Preferences.GetInt(CheckOnKey, 1) == 1;

    public bool IsEuCountry() => eu_country.Any(code => getCountry().StartsWith(code, StringComparison.OrdinalIgnoreCase));

    /// <summary>Whether the consent scene must be shown. A start outside the EU turns the check off for good.</summary>
    public bool CheckGdprOn()
    {
        if (!getGdprCheckOn())
            return false;
        if (!isNoCountryCode && IsEuCountry())
            return true;
        // Reached for an empty or "null" country as well as for one outside the list; either way
        // later starts stop at the first test.
        setNoEu();
        return false;
    }

    public void LoadGdprScene(Action? onAgree, Action? onDisagree)
    {
        (m_onAgree, m_onDisagree) = (onAgree, onDisagree);
        Scenes.Load(SceneName);
    }

    public void SetAgree() => Conclude(agrees: true, m_onAgree);

    public void SetDisAgree(bool quit)
    {
        // The callback runs before the game is told to quit.
        Conclude(agrees: false, m_onDisagree);
        if (quit)
            Runtime.Quit();
    }

    public void setNoEu() => Store(agrees: false, checkOn: false);

    public void clearAction() => m_onAgree = m_onDisagree = null;

    public void GoDetailView()
    {
        bool isIos = Runtime.Service<IDevice>().Kind == DeviceKind.Ios;
        SupportTools.OpenPage(Endpoints.ConsentHost, isIos ? "/GdprServer/iosdesc.html" : "/GdprServer/aosdesc.html");
    }

    protected override void OnCreate() => Init();

    private static void Store(bool agrees, bool checkOn)
    {
        Preferences.SetInt(AgreeKey, agrees ? 1 : 0);
        Preferences.StoreInt(CheckOnKey, checkOn ? 1 : 0);
    }

    private void Conclude(bool agrees, Action? action)
    {
        // Agreeing switches the check off; declining leaves it on, so the question can come again
        // at the next start.
        Store(agrees, checkOn: !agrees);
        // The fields are emptied before the call, so an answer runs its callback once and a
        // callback may set new ones without losing them. The action survives because it came in as
        // an argument.
        clearAction();
        action?.Invoke();
    }
}
