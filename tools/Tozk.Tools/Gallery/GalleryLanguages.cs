namespace Tozk.Tools;

/// <summary>The languages that the gallery can be taken in.</summary>
internal static class GalleryLanguages
{
    private static readonly string[] s_codes =
        ["ko", "en", "ja", "zhs", "zht", "ru", "fr", "de", "es", "pt", "it", "tr", "hi", "th", "id", "vi"];

    public static IReadOnlyList<string> Codes => s_codes;

    /// <summary>Chooses the language as the options do. The locale stays: it also decides the way through start-up.</summary>
    public static GameSetup Apply(GameSetup setup, string code) =>
        setup with { Preferences = new(setup.Preferences) { ["QTZ_LANGUAGE"] = Array.IndexOf(s_codes, code) + 1 } };
}
