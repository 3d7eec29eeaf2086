using static Tozk.Game.Enums;

namespace Pexa;

/// <summary>Every text a player reads, by id, in the current language. It answers from its first use on.</summary>
[Template("Default/Localization.prefab")]
public sealed partial class Localization : Component
{
    private const int PopupTextBase = 3000;
    private const int ButtonTextBase = 6000;

    // The first prefix that matches decides, so the longer Chinese ones come before "zh".
    private static readonly (string Prefix, LocalizationType Language)[] s_codes =
    [
        ("ko", LocalizationType.ko), ("ja", LocalizationType.ja),
        ("zhs", LocalizationType.zhs), ("zh-hans", LocalizationType.zhs), ("zh_cn", LocalizationType.zhs),
        ("zh-cn", LocalizationType.zhs), ("zh", LocalizationType.zht),
        ("de", LocalizationType.de), ("it", LocalizationType.it), ("es", LocalizationType.es), ("fr", LocalizationType.fr),
        ("id", LocalizationType.id), ("in", LocalizationType.id), ("pt", LocalizationType.pt), ("vi", LocalizationType.vi),
        ("tr", LocalizationType.tr), ("th", LocalizationType.th), ("ru", LocalizationType.ru), ("hi", LocalizationType.hi),
    ];

    private Dictionary<int, TextData> text_list = [];

    public static Localization Instance => Singleton<Localization>.Persistent(() => new());

    public LocalizationType languageCode { get; private set; } = LocalizationType.en;

    /// <summary>The language of a code such as "ko_KR"; English for one the game does not speak.</summary>
    public static LocalizationType StringToCountry(string str)
    {
        int index = Array.FindIndex(s_codes, code => str.StartsWith(code.Prefix, StringComparison.OrdinalIgnoreCase));
        return index < 0 ? LocalizationType.en : s_codes[index].Language;
    }

    /// <summary>Takes up the stored language, or on the first run the device's, and reads the table.</summary>
    public void Initialize()
    {
        var stored = (LocalizationType)Preferences.GetInt(ConstantData.KEY_LANGUAGE);
        ChangeLanguageCode(Enum.IsDefined(stored) ? stored : StringToCountry(SupportTools.GetLanguageCode()));
        if (text_list.Count == 0)
            text_list = TextTable.Parse(Assets.Require<TextAsset>(TextTable.Key));
    }

    /// <summary>Texts on show follow when their screens refresh.</summary>
    public void ChangeLanguageCode(LocalizationType type)
    {
        languageCode = type;
        Font.Default = CurrentFont;
        Preferences.StoreInt(ConstantData.KEY_LANGUAGE, (int)type);
    }

    /// <summary>The text; empty, with a line in the log, for an unknown id.</summary>
    public string GetText(int key)
    {
        if (text_list.TryGetValue(key, out var row))
            return row.text[languageCode];
        Log.Warning($"<color=red>key not found. : {key}</color>");
        return "";
    }

    /// <summary>A notice's text with the case's value for its "{0}". One that is missing says so.</summary>
    public string Describe(int key, string? caseValue) =>
        GetText(key) is { Length: > 0 } text ? text.Replace("{0}", caseValue) : $"Missing Description : {key}";

    /// <summary>The picture in the current language, else the English one, else null.</summary>
    public Sprite? GetSprite(string key)
    {
        string[] addresses = [$"Localization/{NameOf(languageCode)}/{key}.png", $"Localization/en/{key}.png"];
        var sprite = AddressableManager.Instance.GetObject<Sprite>(Array.Find(addresses, Assets.Exists) ?? "");
        if (sprite is not null)
            Log.Info($"Localization Load: {sprite.Name}");
        return sprite;
    }

    /// <summary>The language's code. ToString will not do: NUM shares its value with the last language.</summary>
    public static string NameOf(LocalizationType language) =>
        language == LocalizationType.vi ? nameof(LocalizationType.vi) : language.ToString();

    protected override void OnCreate() => Initialize();

    public sealed record TextData(string description, IReadOnlyDictionary<LocalizationType, string> text);
}
