namespace Tozk.Game;

/// <summary>What every host, be it the window, a tool or a test, must tell the engine in order to run this game.</summary>
public static class GameHosting
{
    public const string Title = "Tozk";

    /// <summary>The scene that a host loads to start the game.</summary>
    public const string BootScene = "Boot";

    /// <summary>
    /// The classes that the game reads from data files. Reading the first file of a class takes several milliseconds, so a host
    /// that draws has them prepared ahead, and no popup that shows a table waits for it.
    /// </summary>
    public static IReadOnlyList<Type> DataTypes { get; } =
    [
        typeof(AdsSettings), typeof(BackendSettings), typeof(BallColorTable), typeof(BonusTable), typeof(ComplimentTable),
        typeof(DefultColorTable), typeof(InitializationTable), typeof(MapTable), typeof(PlayUsableTable),
        typeof(RewardIconTable), typeof(StageRewardTable), typeof(StageValueTable), typeof(StoreTable), typeof(TutorialTable),
    ];

    /// <summary>The persistent data folder inside the player's folder.</summary>
    public static string GameFolder(string playerFolder) => Path.Combine(playerFolder, "game");

    /// <summary>Where the embedded services keep their data unless several players share another folder.</summary>
    public static string ServicesFolder(string playerFolder) => Path.Combine(playerFolder, "services");

    /// <param name="playerFolder">The folder that holds everything the game writes.</param>
    /// <param name="configFile">A file whose entries override the settings that come with the content.</param>
    /// <exception cref="ContentException">A settings file is missing or malformed.</exception>
    public static RuntimeOptions CreateOptions(string playerFolder, string? configFile = null)
    {
        var options = new RuntimeOptions
        {
            DataFolder = GameFolder(playerFolder),
            TemplateAssemblies = [typeof(GameHosting).Assembly],
        };
        string settings = SettingsFile(options.ContentFolder);
        var config = CipherSettings.Verified(Config.Load(settings), settings);
        if (configFile is not null)
            config = CipherSettings.Verified(Config.Load(settings, configFile), configFile);
        return options with { Config = config };
    }

    /// <summary>A warning for each entry of the file that the game's settings lack, and that is therefore passed over.</summary>
    /// <exception cref="ContentException">A settings file is missing or malformed.</exception>
    public static IEnumerable<string> UnknownSettings(RuntimeOptions options, string configFile)
    {
        var known = Config.Load(SettingsFile(options.ContentFolder));
        foreach (var (key, nearest) in Config.Load(configFile).UnknownTo(known))
        {
            string guess = nearest is null ? "" : $" Did you mean \"{nearest}\"?";
            yield return $"{configFile}: the setting \"{key}\" is unknown and is passed over.{guess}";
        }
    }

    private static string SettingsFile(string contentFolder) => Path.Combine(contentFolder, Config.FileName);
}
