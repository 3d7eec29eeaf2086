using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tozk.Tools;

/// <summary>One run of the real game, clicked into buying random boxes and killed as it begins to write a file.</summary>
internal sealed class DoomedRun(string folder)
{
    private const string Fresh = ".new";

    // In a window of half the design size: the box tab, a spot on both its button and the daily bonus's, the button that
    // collects a reward, and the home tab, which cuts the box's opening short.
    private const string Round = "search --onlyvisible --name ^Tozk$ windowsize %1 360 640"
        + " mousemove --window %1 36 610 click 1 mousemove --window %1 80 542 click 1"
        + " mousemove --window %1 180 392 click 1 mousemove --window %1 180 610 click 1";

    private static readonly TimeSpan s_pause = TimeSpan.FromSeconds(0.05);
    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(1);

    /// <summary>Every text that a save document was seen to hold, with the document's key.</summary>
    public ConcurrentQueue<(string Key, string Text)> Seen { get; } = [];

    /// <summary>The kill came between the writing of a file and its renaming.</summary>
    public bool LeftAHalfSave { get; private set; }

    private string GameFolder => GameHosting.GameFolder(folder);

    /// <exception cref="DriverException">The game did not write that many files.</exception>
    public void KillAtWrite(string program, int write)
    {
        var before = HalfSaves().ToList();
        using var watcher = new FileSystemWatcher(GameFolder) { IncludeSubdirectories = true, EnableRaisingEvents = true };
        using var game = new Process { StartInfo = new("dotnet", [program, "--software", "--data-dir", folder]) };
        game.StartInfo.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        watcher.Renamed += (_, file) => Note(file.FullPath);
        watcher.Created += (_, file) =>
        {
            if (Path.GetExtension(file.FullPath) == Fresh && Interlocked.Decrement(ref write) == 0)
                game.Kill();
        };
        game.Start();
        try
        {
            for (var clock = Stopwatch.StartNew(); clock.Elapsed < s_patience && !game.WaitForExit(s_pause);)
                ClickRound();
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        if (write > 0)
            throw new DriverException($"The game ended or fell idle {write} writes too early; see its log in {folder}.");
        LeftAHalfSave = HalfSaves().Except(before).Any();
    }

    // It fails, and may, while there is no window.
    private static void ClickRound()
    {
        using var mouse = Process.Start(new ProcessStartInfo("xdotool", Round) { RedirectStandardError = true });
        mouse?.WaitForExit();
    }

    private IEnumerable<(string, DateTime)> HalfSaves() =>
        Directory.GetFiles(GameFolder, $"*{Fresh}", SearchOption.AllDirectories)
            .Select(path => (path, File.GetLastWriteTimeUtc(path)));

    private void Note(string path)
    {
        if (Path.GetExtension(path) != ".json" || Path.GetFileName(path) == Preferences.FileName)
            return;
        try
        {
            Seen.Enqueue((Path.GetFileNameWithoutExtension(path), File.ReadAllText(path)));
        }
        catch (IOException)
        {
            // Missing one text only makes the check a little more lenient.
        }
    }
}
