/*
 * Carries the parsed command line to the launcher, with a default data folder under the user's
 * local application data.
 */
namespace Tozk.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(
    string DataFolder, string? ServicesFolder, string? ConfigFile, bool Software, bool IsDebug, bool LogsFrames)
{
    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet.
    /// </summary>
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameHosting.Title);
}
