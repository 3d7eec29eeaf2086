using static Tozk.Game.Enums;

namespace Tozk.Tools;

/// <summary>The languages that the gallery can be taken in.</summary>
internal static class GalleryLanguages
{
    // The last language has a second name, which counts them.
    private static readonly string[] s_codes =
        [.. Enum.GetNames<LocalizationType>().Where(name => name != nameof(LocalizationType.NUM))];

    public static IReadOnlyList<string> Codes => s_codes;

    /// <summary>Chooses the language as the options do. The locale stays: it also decides the way through start-up.</summary>
    public static GameSetup Apply(GameSetup setup, string code) => setup with
    {
        Preferences = new(setup.Preferences) { [ConstantData.KEY_LANGUAGE] = (int)Enum.Parse<LocalizationType>(code) },
    };
}
