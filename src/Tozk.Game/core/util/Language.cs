using System.Globalization;
using static Tozk.Game.Enums;

namespace Util;

/// <summary>The game's language before the localization service has stored one.</summary>
public static class Language
{
    private const int VALUE_CODE_ZH = 3;
    private const string CHAR_CODE_IN = "in";

    // In the order of LocalizationType, so Chinese stands twice.
    private static readonly string[] CODE_LANGUAGE =
        ["ko", "en", "ja", "zh", "zh", "ru", "fr", "de", "es", "pt", "it", "tr", "hi", "th", "id", "vi"];

    private static readonly string[] CHAR_CODE_ZHS = ["hans", "cn"];
    private static readonly string[] CHAR_CODE_ZHT = ["hant", "tw", "mo"];

    /// <summary>The language of a device code; 0 for one the game does not speak. Also makes the culture invariant.</summary>
    public static LocalizationType GetLocalizeType(string? code)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        if (string.IsNullOrEmpty(code))
            return LocalizationType.en;
        string lower = code.ToLowerInvariant();
        return Array.FindIndex(CODE_LANGUAGE, lower.Contains) switch
        {
            VALUE_CODE_ZH when CHAR_CODE_ZHT.Any(lower.Contains) => LocalizationType.zht,
            VALUE_CODE_ZH => CHAR_CODE_ZHS.Any(lower.Contains) ? LocalizationType.zhs : LocalizationType.en,
            < 0 => lower == CHAR_CODE_IN ? LocalizationType.id : 0,
            var position => (LocalizationType)(position + 1),
        };
    }

    public static LocalizationType GetGameLanguageType() => (LocalizationType)GetGameLanguage();

    public static int GetGameLanguage() =>
        Preferences.GetInt(ConstantData.KEY_LANGUAGE, (int)GetLocalizeType(SupportTools.GetLanguageCode()));

    public static bool IsKo() => GetGameLanguageType() == LocalizationType.ko;
}
