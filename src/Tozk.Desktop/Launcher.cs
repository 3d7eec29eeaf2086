using System.Security.Cryptography;
using Tozk.Embedded;

namespace Tozk.Desktop;

/// <summary>Wires the player's folder, the window, the sound device and the game together.</summary>
internal static class Launcher
{
    /// <returns>The process's exit code.</returns>
    public static int Run(LaunchOptions launch)
    {
        // A quit asked for from here on ends the start in order, or ends the process where the start cannot hear it.
        using var quits = new QuitRequests(launch.DataFolder);
        try
        {
            return Start(launch, quits);
        }
        catch (Exception error) when (error is LaunchException or ContentException or IOException or UnauthorizedAccessException)
        {
            return Refusal.Report(error.Message, launch.DataFolder, Refusal.CannotRun, quits);
        }
    }

    /// <returns>The process's exit code.</returns>
    private static int Start(LaunchOptions launch, QuitRequests quits)
    {
        // The lock comes before the log: a second copy must leave the log of the first alone. The log starts anew only once
        // the game plays, so that a refusal on the way adds its line to the last run's.
        using var folderLock = FolderLock.Take(launch.DataFolder);
        using var log = new LogFile(launch.DataFolder, echo: launch.IsDebug);
        var options = GameHosting.CreateOptions(launch.DataFolder, launch.ConfigFile);
        if (launch.ConfigFile is not null)
            GameHosting.UnknownSettings(options, launch.ConfigFile).ToList().ForEach(log.Warn);
        Folders.MustBeAFolder(launch.ServicesFolder ?? GameHosting.ServicesFolder(launch.DataFolder), "services folder");
        var storage = Play(launch, log, quits, options with
        {
            Seed = BitConverter.ToUInt64(RandomNumberGenerator.GetBytes(sizeof(ulong))),
            UtcNow = GameLoop.SystemTime,
            TimeZone = TimeZoneInfo.Local,
            IsDebug = launch.IsDebug,
            LogSink = log.Write,
        });
        return UnsavedReport.AfterClose(storage, log, quits);
    }

    /// <returns>What the disk refused in the game, which the window and the sound device have left by now.</returns>
    private static StorageHealth Play(LaunchOptions launch, LogFile log, QuitRequests quits, RuntimeOptions options)
    {
        // Asked while the content is read, the renderer is known by the time the window opens.
        using var probe = launch.Software ? null : GlProbe.Start();
        SvgPictures.ReadAhead(options.ContentFolder);
        Assets.ReadAhead(GameHosting.DataTypes);
        using var sdl = new SdlSession(quits);
        using var storage = ServiceStorage.InFolder(launch.ServicesFolder ?? GameHosting.ServicesFolder(launch.DataFolder));
        using var runtime = new Runtime(options);
        var told = probe?.Tell(quits.Asked) ?? default;
        if (quits.Heard())
        {
            Log.Info(QuitRequests.BeforeWindowLine);
            return runtime.Storage;
        }

        using var window = GameWindow.Open(launch.Software, told);

        // From here on a quit goes to the window's events, which the loop reads as soon as it runs.
        quits.Plays();
        using var speaker = Speaker.Open();
        log.Begin();
        DesktopServices.Install(runtime, storage);
        Clipboard.Copied += text => SDL_SetClipboardText(text);
        Memory.KeepLean();
        Scenes.Load(GameHosting.BootScene);
        try
        {
            new GameLoop(runtime, window, speaker, launch.LogsFrames).Run();
        }
        finally
        {
            // Before the window goes: the game's pictures may live in the window's graphics context.
            runtime.Close();
            UnsavedReport.EndsQuits(runtime.Storage, quits);
        }

        return runtime.Storage;
    }
}
