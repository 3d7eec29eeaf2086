using System.Text.Json.Nodes;

namespace Tozk.Tools;

/// <summary>The machine that a <see cref="GameDriver"/> pretends to be. The defaults give a fresh, repeatable install.</summary>
public sealed record GameSetup
{
    /// <summary>A game with no scene, for testing one part of it.</summary>
    public static GameSetup Empty => new() { Scene = null };

    /// <summary>The scene to start with, or none.</summary>
    public string? Scene { get; init; } = GameHosting.BootScene;

    /// <summary>The player's folder, which is kept. Without one the driver makes a temporary folder and deletes it.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The embedded services' folder, when several players are to share it.</summary>
    public string? ServicesFolder { get; init; }

    public ulong Seed { get; init; } = 1;

    public DateTime UtcNow { get; init; } = new(2026, 1, 7, 12, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>The device's language and country.</summary>
    public string Locale { get; init; } = "en_US";

    public bool IsDebug { get; init; }

    /// <summary>A file of settings that override the content's.</summary>
    public string? ConfigFile { get; init; }

    /// <summary>Single settings that override the content's and the file's.</summary>
    public Dictionary<string, JsonNode?> Config { get; init; } = [];

    /// <summary>Preferences (int, float or string) that are stored before the first start.</summary>
    public Dictionary<string, object> Preferences { get; init; } = [];

    public FileStore Files { get; init; } = new ScratchFileStore();

    /// <summary>Runs at every start, after the services are installed and before the first tick.</summary>
    public Action<Runtime>? Prepare { get; init; }

    /// <summary>Hears every line of the log as it is written.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}
