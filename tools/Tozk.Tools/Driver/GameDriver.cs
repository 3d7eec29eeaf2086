using System.Runtime.CompilerServices;
using Tozk.Embedded;

namespace Tozk.Tools;

/// <summary>
/// Runs the whole game without a window on the calling thread, as fast as it can. The game's statics show this game until
/// it is disposed. An exception in any of its callbacks is thrown on from the next tick, restart or disposal.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>How many seconds of game time a wait for a condition lasts before it fails.</summary>
    public const float DefaultTimeout = 60;

    private readonly List<LogEntry> m_log = [];
    private readonly List<Exception> m_exceptions = [];
    private bool m_isDisposed;

    public GameDriver(GameSetup? setup = null)
    {
        Setup = setup ?? new GameSetup();
        DataFolder = Setup.DataFolder ?? Directory.CreateTempSubdirectory("tozk-").FullName;
        Services = Setup is { DataFolder: null, ServicesFolder: null }
            ? ServiceStorage.InMemory()
            : ServiceStorage.InFolder(ServicesFolder);
        try
        {
            Runtime = Start(Setup.UtcNow, Setup.Preferences);
        }
        catch
        {
            // A game that cannot start is never disposed, so give back what it took here.
            ReleaseStorage();
            throw;
        }
    }

    public GameSetup Setup { get; }

    /// <summary>The player's folder.</summary>
    public string DataFolder { get; }

    /// <summary>The persistent data folder: save documents and preferences.</summary>
    public string GameFolder => GameHosting.GameFolder(DataFolder);

    public string ServicesFolder => Setup.ServicesFolder ?? GameHosting.ServicesFolder(DataFolder);

    /// <summary>The embedded services' data, in memory unless the setup names a folder. It lasts across restarts.</summary>
    public ServiceStorage Services { get; }

    /// <summary>Takes the network away, or makes a service fail or hang.</summary>
    public ServiceFaults Faults { get; } = new();

    /// <summary>The pages that the game has opened in the browser.</summary>
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>The running game; another one after a restart.</summary>
    public Runtime Runtime { get; private set; }

    /// <summary>Everything logged so far, across restarts.</summary>
    public IReadOnlyList<LogEntry> Log => m_log;

    /// <summary>A game with no scene, for testing one part of it.</summary>
    public static GameDriver Empty() => new(GameSetup.Empty);

    public bool HasLogged(string text) => m_log.Exists(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    public void Tick(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Runtime.Tick();
            ThrowIfCallbackFailed();
        }
    }

    /// <summary>Lets seconds of real time pass.</summary>
    public void Wait(float seconds) => Tick(TicksOf(seconds));

    /// <summary>Ticks until the condition holds; not at all if it holds already.</summary>
    /// <exception cref="DriverException">The time ran out.</exception>
    public void Until(
        Func<bool> condition,
        float timeout = DefaultTimeout,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Runtime.MakeCurrent();
        for (int left = TicksOf(timeout); !condition(); left--)
        {
            if (left <= 0)
                throw new DriverException($"Waited {timeout} s in scene \"{Scenes.CurrentName}\" in vain for: {what}");
            Tick();
        }
    }

    public void UntilScene(string name, float timeout = DefaultTimeout) =>
        Until(() => Scenes.CurrentName == name, timeout, $"scene {name}");

    /// <summary>Sets the device's clock forward, or back, without any game time passing.</summary>
    public void AdvanceClock(TimeSpan span)
    {
        Runtime.MakeCurrent();
        Clock.UtcNow += span;
    }

    /// <summary>Closes the game as its window would and starts it again on the same folder, some time later.</summary>
    public void Restart(TimeSpan after = default) => StartAgain(Runtime.Close, after);

    /// <summary>Ends the game as a killed process, with no last save, and starts it again on the same folder.</summary>
    public void KillAndRestart(TimeSpan after = default) => StartAgain(Runtime.Abandon, after);

    public void Dispose()
    {
        if (m_isDisposed)
            return;
        m_isDisposed = true;
        Runtime.Close();
        ReleaseStorage();
        ThrowIfCallbackFailed();
    }

    private void ReleaseStorage()
    {
        Services.Dispose();
        if (Setup.DataFolder is null && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    private static int TicksOf(float seconds) => (int)MathF.Round(seconds * Clock.TicksPerSecond);

    private static void Store(string key, object value)
    {
        switch (value)
        {
            case int number:
                Preferences.SetInt(key, number);
                break;
            case float number:
                Preferences.SetFloat(key, number);
                break;
            case string text:
                Preferences.SetString(key, text);
                break;
            default:
                throw new ArgumentException($"The preference \"{key}\" must be an int, a float or a string.");
        }
    }

    private Runtime Start(DateTime utcNow, Dictionary<string, object> preferences)
    {
        var options = GameHosting.CreateOptions(DataFolder, Setup.ConfigFile);
        var runtime = new Runtime(options with
        {
            Config = Setup.Config.Aggregate(options.Config, (config, entry) => config.With(entry.Key, entry.Value)),
            Files = Setup.Files,
            Seed = Setup.Seed,
            UtcNow = utcNow,
            TimeZone = Setup.TimeZone,
            IsDebug = Setup.IsDebug,
            LogSink = Record,
        });
        foreach (var (key, value) in preferences)
            Store(key, value);
        if (preferences.Count > 0)
            Preferences.Save();

        var services = new EmbeddedOptions(Services) { Locale = Setup.Locale, OpenLink = OpenLink, Faults = Faults };
        EmbeddedServices.Install(runtime, services);
        runtime.Provide<IServicePresenter>(new ServicePresenter());
        Setup.Prepare?.Invoke(runtime);
        if (Setup.Scene is { } scene)
            Scenes.Load(scene);
        return runtime;
    }

    private void StartAgain(Action end, TimeSpan after)
    {
        Runtime.MakeCurrent();
        var utcNow = Clock.UtcNow + after;
        end();
        Runtime = Start(utcNow, preferences: []);
        ThrowIfCallbackFailed();
    }

    private bool OpenLink(Uri page)
    {
        OpenedLinks.Add(page);
        return true;
    }

    private void Record(LogEntry entry)
    {
        m_log.Add(entry);
        if (entry.Exception is { } exception)
            m_exceptions.Add(exception);
        Setup.LogSink?.Invoke(entry);
    }

    private void ThrowIfCallbackFailed()
    {
        if (m_exceptions is not [var first, ..])
            return;
        m_exceptions.Clear();
        throw new DriverException($"A callback threw {first.GetType().Name}: {first.Message}", first);
    }
}
