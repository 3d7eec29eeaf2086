using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tozk.Desktop;

/// <summary>The game's command line.</summary>
internal sealed class LaunchCommand : RootCommand
{
    private readonly Option<string> m_dataFolder = new("--data-dir")
    {
        Description = "The folder for saves, preferences and the log.",
        HelpName = "DIR",
        DefaultValueFactory = _ => LaunchOptions.DefaultDataFolder,
    };

    private readonly Option<string> m_servicesFolder = new("--services-dir")
    {
        Description = "The folder of the embedded services, which several players may share.",
        HelpName = "DIR",
    };

    private readonly Option<string> m_configFile = new("--config")
    {
        Description = "A JSON file of settings to override.",
        HelpName = "FILE",
    };

    private readonly Option<bool> m_software = new("--software") { Description = "Draw without the graphics card." };

    private readonly Option<bool> m_debug = new("--debug")
    {
        Description = "Offer the developer panels and show the log on the console.",
    };

    private readonly Option<bool> m_logFrames = new("--log-frames") { Description = "Log how long each frame takes." };

    public LaunchCommand() : base("Tozk, a ball-and-block puzzle game.")
    {
        foreach (var option in new Option[] { m_dataFolder, m_servicesFolder, m_configFile, m_software, m_debug, m_logFrames })
            Options.Add(option);
        foreach (var path in new[] { m_dataFolder, m_servicesFolder, m_configFile })
            path.Validators.Add(given => CheckPath(path, given));
        SetAction(parsed => Launcher.Run(new LaunchOptions(
            parsed.GetRequiredValue(m_dataFolder),
            parsed.GetValue(m_servicesFolder),
            parsed.GetValue(m_configFile),
            parsed.GetValue(m_software),
            parsed.GetValue(m_debug),
            parsed.GetValue(m_logFrames))));
    }

    /// <returns>The process's exit code.</returns>
    public int Run(string[] args)
    {
        var parsed = Read(args);
        return parsed.Errors is [var error, ..]
            ? Refusal.Report($"{error.Message} --help lists the options.", DataFolderOf(parsed), Refusal.BadOption)
            : parsed.Invoke();
    }

    /// <summary>Parses the command line without acting on it.</summary>
    public ParseResult Read(string[] args) =>
        // A launcher may pass the game's options on behind a "--" of its own, as "dotnet run" wants them written.
        Parse(args is ["--", .. var rest] ? rest : args);

    /// <summary>The data folder that the command line names, unless that is what is wrong with it.</summary>
    public string? DataFolderOf(ParseResult parsed) =>
        parsed.GetResult(m_dataFolder)?.Errors.Any() is true ? null : parsed.GetValue(m_dataFolder);

    // The parser takes the word after a path option as its value, even another option: "--data-dir --debug" would make a
    // folder named "--debug", and the player's "--debug" would be lost.
    private void CheckPath(Option<string> path, OptionResult given)
    {
        foreach (string value in given.Tokens.Select(token => token.Value))
        {
            if (string.IsNullOrWhiteSpace(value))
                given.AddError($"{path.Name} needs a path.");
            else if (Options.Any(option => option.Name == value || option.Aliases.Contains(value)))
                given.AddError($"{path.Name} needs a path, not the option {value}.");
        }
    }
}
