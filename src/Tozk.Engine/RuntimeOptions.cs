using System.Reflection;

namespace Tozk.Engine;

/// <summary>What the host decides about a game before it starts. The defaults suit a repeatable run.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The persistent data folder: save documents and preferences.</summary>
    public required string DataFolder { get; init; }

    public string ContentFolder { get; init; } = ContentFolders.Find();

    /// <summary>The assemblies whose templates and scenes join the asset catalogue.</summary>
    public IReadOnlyList<Assembly> TemplateAssemblies { get; init; } = [];

    public Config Config { get; init; } = Config.Empty;

    public FileStore Files { get; init; } = new();

    public ulong Seed { get; init; } = 1;

    /// <summary>The wall clock at the first tick.</summary>
    public DateTime UtcNow { get; init; } = new(2026, 1, 7, 12, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>The debug configuration: developer panels and verbose logs.</summary>
    public bool IsDebug { get; init; }

    public Action<LogEntry>? LogSink { get; init; }
}
