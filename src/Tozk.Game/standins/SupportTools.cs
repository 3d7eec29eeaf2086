/*
 * Gives fixed answers: the platform check is true and the language code "en".
 */
namespace Tozk.Game;

public static class SupportTools
{
    public static bool IsGPGPlatform => true;

    public static string GetLanguageCode() => "en";
}
