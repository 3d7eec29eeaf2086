using System.CommandLine;
using Tozk.Desktop;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder for saves, preferences and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => LaunchOptions.DefaultDataFolder,
};
var servicesFolder = new Option<string>("--services-dir")
{
    Description = "The folder of the embedded services, which several players may share.",
    HelpName = "DIR",
};
var configFile = new Option<string>("--config") { Description = "A JSON file of settings to override.", HelpName = "FILE" };
var software = new Option<bool>("--software") { Description = "Draw without the graphics card." };
var debug = new Option<bool>("--debug") { Description = "Offer the developer panels and show the log on the console." };
var logFrames = new Option<bool>("--log-frames") { Description = "Log how long each frame takes." };

foreach (var path in new[] { dataFolder, servicesFolder, configFile })
{
    path.Validators.Add(given =>
    {
        if (given.Tokens.Any(token => string.IsNullOrWhiteSpace(token.Value)))
            given.AddError($"{path.Name} needs a path.");
    });
}

var command = new RootCommand("Tozk, a ball-and-block puzzle game.")
{
    dataFolder, servicesFolder, configFile, software, debug, logFrames,
};
command.SetAction(parsed => Launcher.Run(new LaunchOptions(
    parsed.GetRequiredValue(dataFolder),
    parsed.GetValue(servicesFolder),
    parsed.GetValue(configFile),
    parsed.GetValue(software),
    parsed.GetValue(debug),
    parsed.GetValue(logFrames))));

// A launcher may pass the game's options on behind a "--" of its own, as "dotnet run" wants them written.
var parsed = command.Parse(args is ["--", .. var rest] ? rest : args);
if (parsed.Errors is not [var error, ..])
    return parsed.Invoke();
Console.Error.WriteLine($"tozk: {error.Message} --help lists the options.");
return 2;
