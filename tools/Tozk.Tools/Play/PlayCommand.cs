/*
 * Declares the command line of the play command and turns what was parsed into a GameSetup. Run
 * then opens the script, starts a driven game with that setup and hands both to a PlayScript,
 * whose output goes to standard output. Log entries go to standard error through Show, so the two
 * streams can be told apart.
 */
using System.CommandLine;

namespace Tozk.Tools;

/// <summary>Runs the whole game without a window, from a <see cref="PlayScript"/>.</summary>
internal sealed class PlayCommand : Command
{
    public PlayCommand() : base("play", "Run the whole game without a window, from a script.")
    {
        var script = new Argument<string>("SCRIPT")
        {
            Description = $"A file, or - for standard input, with one step a line: {PlayScript.Steps}.",
        };
        var dataFolder = new Option<string>("--data-dir") { Description = "The player's folder; a temporary one by default." };
        var servicesFolder = new Option<string>("--services-dir") { Description = "The embedded services' folder." };
        var configFile = new Option<string>("--config") { Description = "A JSON file that overrides single settings." };
        // With a fixed default, runs that do not give a seed share the same one.
        var seed = new Option<ulong>("--seed") { Description = "The seed of all randomness.", DefaultValueFactory = _ => 1 };
        var locale = new Option<string>("--locale") { Description = "The device's locale.", DefaultValueFactory = _ => "en_US" };
        var debug = new Option<bool>("--debug") { Description = "Offer the developer panels and show the whole log." };
        Arguments.Add(script);
        foreach (var option in new Option[] { dataFolder, servicesFolder, configFile, seed, locale, debug })
            Options.Add(option);

        SetAction(parsed => Run(parsed.GetRequiredValue(script), new GameSetup
        {
            DataFolder = parsed.GetValue(dataFolder),
            ServicesFolder = parsed.GetValue(servicesFolder),
            ConfigFile = parsed.GetValue(configFile),
            Seed = parsed.GetValue(seed),
            Locale = parsed.GetRequiredValue(locale),
            IsDebug = parsed.GetValue(debug),
            LogSink = entry => Show(entry, everything: parsed.GetValue(debug)),
        }));
    }

    private static void Run(string script, GameSetup setup)
    {
        // The script is opened before the game is made, so a missing file fails without starting
        // one. Disposal runs the other way round: the game first, then the reader.
        using var reader = script == "-" ? Console.In : File.OpenText(script);
        using var game = new GameDriver(setup);
        new PlayScript(game, Console.Out).Run(reader);
    }

    private static void Show(LogEntry entry, bool everything)
    {
        // Without --debug only errors are shown; with it, entries of every level are.
        if (everything || entry.Level == LogLevel.Error)
            Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
    }
}
