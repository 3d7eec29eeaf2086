using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text;
using Tozk.Engine;

namespace Tozk.Desktop.Tests;

public sealed class PlayerFolderTests : IDisposable
{
    // The part of a line that a disk about to fill up still takes.
    private const int TornLine = 20;

    // A line longer than all that the log takes.
    private const int FullLog = 8_000_000;

    // The lock of a folder on a read-only disk opens for reading alone. This file of the kernel's stands in for it, since it
    // refuses to be opened for writing even by root, who may write any file of a disk that takes writes.
    private const string ReadOnlyToAll = "/sys/devices/system/cpu/online";

    // fcntl's command that tells how much a pipe holds, the flag of a file that is written for appending, and the user
    // that owns nothing.
    private const int GetPipeSize = 1032;
    private const int Appends = 0x400;
    private const int Nobody = 65534;

    private readonly string m_folder = Directory.CreateTempSubdirectory("tozk-").FullName;

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    private string Log => Path.Combine(m_folder, "tozk.log");

    [Fact]
    public void ARefusalAddsALineToTheLogOfACopyThatIsRunningAndHarmsNone()
    {
        using (var running = new LogFile(m_folder, echo: false))
        {
            running.Begin();
            running.Write(new LogEntry(LogLevel.Info, "Entering 01_Main."));
            LogFile.Append(m_folder, new LogEntry(LogLevel.Error, "The game is already running."));
            running.Write(new LogEntry(LogLevel.Info, "Clicked exitBtnCallback."));
        }

        LogFile.Append(m_folder, new LogEntry(LogLevel.Error, "There is no display."));
        Assert.Equal(
            [
                "Info: Entering 01_Main.", "Error: The game is already running.", "Info: Clicked exitBtnCallback.",
                "Error: There is no display.",
            ],
            LogLines("tozk.log"));
        Assert.Equal(["tozk.log"], Directory.GetFiles(m_folder).Select(Path.GetFileName));
    }

    [Fact]
    public void OnlyAStartThatGoesOnToPlayStartsANewLog()
    {
        Play("Entering 01_Main.");
        using (var refused = new LogFile(m_folder, echo: false))
            refused.Write(new LogEntry(LogLevel.Warning, "The setting \"SaveKye\" is unknown."));
        using (var playing = new LogFile(m_folder, echo: false))
        {
            playing.Write(new LogEntry(LogLevel.Info, "Drawing in software."));
            playing.Begin();
            playing.Write(new LogEntry(LogLevel.Info, "Entering 02_NormalGame."));
        }

        Assert.Equal(["Info: Entering 01_Main.", "Warning: The setting \"SaveKye\" is unknown."], LogLines("tozk.previous.log"));
        Assert.Equal(["Info: Drawing in software.", "Info: Entering 02_NormalGame."], LogLines("tozk.log"));
    }

    // A second copy started while the first still loads adds its line to the log as it stands, which is the last run's
    // until the first one plays.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACopyRefusedWhileTheGameStartsIsToldInTheNewLog(bool hadALastRun)
    {
        if (hadALastRun)
            Play("Entering 01_Main.");
        using (var starting = new LogFile(m_folder, echo: false))
        {
            starting.Write(new LogEntry(LogLevel.Info, "Drawing in software."));
            LogFile.Append(m_folder, new LogEntry(LogLevel.Error, "Refused to start: The game is already running."));
            starting.Write(new LogEntry(LogLevel.Warning, "Playing without sound."));
            starting.Begin();
            starting.Write(new LogEntry(LogLevel.Info, "Entering 02_NormalGame."));
        }

        Assert.Equal(
            [
                "Info: Drawing in software.", "Error: Refused to start: The game is already running.",
                "Warning: Playing without sound.", "Info: Entering 02_NormalGame.",
            ],
            LogLines("tozk.log"));
        Assert.Equal(hadALastRun, File.Exists(Path.Combine(m_folder, "tozk.previous.log")));
        if (hadALastRun)
            Assert.Equal(["Info: Entering 01_Main."], LogLines("tozk.previous.log"));
    }

    // The real program, as a player would start it, with no display to show its refusals on.
    [Fact]
    public void ARefusedStartAddsItsLineToTheLastRunsLogAndMovesNoLogAside()
    {
        Play("Entering 01_Main.");
        Play("Entering 02_NormalGame.");
        string broken = Path.Combine(m_folder, "broken.json");
        File.WriteAllText(broken, "{\"SaveKey\": \"a\"\n");
        string misspelt = Path.Combine(m_folder, "misspelt.json");
        File.WriteAllText(misspelt, """{"SaveKye": "a"}""");

        Assert.All(new[] { m_folder, broken, misspelt }, config => Assert.Equal(Refusal.CannotRun, Start("--config", config)));
        Assert.Equal(["Info: Entering 01_Main."], LogLines("tozk.previous.log"));
        string[] lines = LogLines("tozk.log");
        Assert.Equal(
            [
                "Info: Entering 02_NormalGame.",
                $"Error: Refused to start: {m_folder}: it is a folder, not a file.",
                $"Error: Refused to start: {broken}: it ends at line 1, column 15, before its JSON is complete.",
                $"Warning: {misspelt}: the setting \"SaveKye\" is unknown and is passed over. Did you mean \"SaveKey\"?",
            ],
            lines[..^1]);
        Assert.StartsWith("Error: Refused to start: There is no display", lines[^1]);
    }

    // The real program, held up before it plays by a sound library that reads its settings from a pipe that no one writes
    // to yet, as a driver that hangs or a crash would end it there. A copy that is refused meanwhile is told in its log.
    [Fact]
    public void AStartThatStopsBeforeItPlaysLeavesItsLinesAfterTheLastRunsAndTakesThemAlongOnceItPlays()
    {
        const string Software = "Info: Drawing in software: --software was given.";
        string refused = $"Error: Refused to start: The game is already running on the data folder {m_folder}.";
        Play("Entering 01_Main.");
        string settings = Path.Combine(m_folder, "asound.conf");
        NamedPipe.Make(settings);
        using var game = RealGame.Playing(m_folder, settings);

        game.Await(() => LogLines("tozk.log").Contains(Software), "logged how it draws");
        Assert.True(AppendsTo(game.Id, Log), "The game does not write the last run's log for appending.");
        Assert.Equal(Refusal.CannotRun, Start());
        Assert.Equal(["Info: Entering 01_Main.", Software, refused], LogLines("tozk.log"));
        Assert.False(File.Exists(Path.Combine(m_folder, "tozk.previous.log")));

        // The pipe, opened for writing and closed, gives no settings each time that the library reads it.
        var writer = Process.Start("/bin/sh", ["-c", "while :; do : >\"$0\"; done", settings]);
        try
        {
            game.Await(() => LogLines("tozk.log").Contains("Info: Entering Boot."), "played");
        }
        finally
        {
            writer.Kill();
            writer.Dispose();
        }

        Assert.True(AppendsTo(game.Id, Log), "The game does not write its own log for appending.");
        Assert.Equal(["Info: Entering 01_Main."], LogLines("tozk.previous.log"));
        Assert.Equal([Software, refused], LogLines("tozk.log")[..2]);
        Assert.Single(LogLines("tozk.log"), Software.Equals);
    }

    // The log of a refused copy is a pipe here, filled up, so that the copy waits in its write with the log open.
    [Fact]
    public void ARefusedCopyWritesTheLogForAppendingToo()
    {
        using var running = FolderLock.Take(m_folder);
        NamedPipe.Make(Log);
        using var pipe = new FileStream(Log, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
        int room = fcntl(pipe.SafeFileHandle, GetPipeSize);
        pipe.Write(new byte[room]);
        using var copy = new RealGame(m_folder, []);

        // The flag is set just after the file opens.
        copy.Await(() => AppendsTo(copy.Id, Log) is true, "wrote the log for appending");
        pipe.ReadExactly(new byte[room]);
        Assert.Equal(Refusal.CannotRun, copy.End());
    }

    // What another writer adds meanwhile, and an end that another cuts, as the start of a run cuts the last run's log.
    [Fact]
    public void EveryWriteToTheLogLandsAtItsEndAsItStandsThen()
    {
        using (var log = AppendingFile.Open(Log, AppendingFile.WaitsForTheCut))
        {
            log.Append("first\n"u8);
            File.AppendAllText(Log, "another's\n");
            log.Append("second\n"u8);
            Assert.Equal("first\nanother's\nsecond\n", File.ReadAllText(Log));
            using (var cut = new FileStream(Log, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite))
                cut.SetLength("first\n".Length);
            log.Append("third\n"u8);
        }

        Assert.Equal("first\nthird\n", File.ReadAllText(Log));
    }

    // The last run's log and the lock still take lines, but the folder takes no new file, so the log cannot be moved
    // aside once the game goes on to play. Root may write in any folder, so as root the game runs as nobody.
    [Fact]
    [SupportedOSPlatform("linux")]
    public void AFolderThatTakesNoNewFileIsToldInTheWordsOfTheFoldersOtherRefusals()
    {
        string data = Path.Combine(m_folder, "data"), log = Path.Combine(data, "tozk.log");
        FolderLock.Take(data).Dispose();
        using (var lastRun = new LogFile(data, echo: false))
        {
            lastRun.Begin();
            lastRun.Write(new LogEntry(LogLevel.Info, "Entering 01_Main."));
        }

        string[] launcher = AsPlayer(data, log, Path.Combine(data, "tozk.lock"));

        File.SetUnixFileMode(data, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var (exit, said) = Refused(data, launcher);

        string refusal = $"The data folder {data} cannot be written: the folder is read-only.";
        Assert.Equal((Refusal.CannotRun, $"tozk: {refusal}"), (exit, said.Trim()));
        string[] lines = [.. File.ReadAllLines(log).Select(LogText.WithoutTime)];
        Assert.Equal(("Info: Entering 01_Main.", $"Error: Refused to start: {refusal}"), (lines[0], lines[^1]));
        Assert.False(File.Exists(Path.Combine(data, "tozk.previous.log")));
    }

    // Each as a player's own folder, run as that player: as root, as nobody.
    [Theory]
    [SupportedOSPlatform("linux")]
    [InlineData("fresh read-only folder", "the folder is read-only")]
    [InlineData("read-only lock", "{0}/tozk.lock is read-only")]
    [InlineData("folder at the lock", "a folder stands where a file goes")]
    [InlineData("folder at the log", "a folder stands where a file goes")]
    public void EachRefusalOfTheFolderIsToldInPlainWords(string fault, string cause)
    {
        string data = Path.Combine(m_folder, "data");
        Directory.CreateDirectory(data);
        string[] launcher = AsPlayer(data);
        switch (fault)
        {
            case "fresh read-only folder":
                File.SetUnixFileMode(data, UnixFileMode.UserRead | UnixFileMode.UserExecute);
                break;
            case "read-only lock":
                File.WriteAllText(Path.Combine(data, "tozk.lock"), "");
                File.SetUnixFileMode(Path.Combine(data, "tozk.lock"), UnixFileMode.UserRead | UnixFileMode.OtherRead);
                AsPlayer(Path.Combine(data, "tozk.lock"));
                break;
            default:
                Directory.CreateDirectory(Path.Combine(data, fault == "folder at the lock" ? "tozk.lock" : "tozk.log"));
                break;
        }

        var (exit, said) = Refused(data, launcher);

        Assert.Equal(
            (Refusal.CannotRun, $"tozk: The data folder {data} cannot be written: {string.Format(cause, data)}."),
            (exit, said.Trim()));
    }

    // The last run's log keeps its mode through the move, so the start cannot cut it, nor add this run's lines to it.
    [Fact]
    [SupportedOSPlatform("linux")]
    public void AReadOnlyLogOfTheLastRunIsKeptAndTheStartPlays()
    {
        const string Software = "Info: Drawing in software: --software was given.";
        string data = Path.Combine(m_folder, "data"), log = Path.Combine(data, "tozk.log");
        FolderLock.Take(data).Dispose();
        using (var lastRun = new LogFile(data, echo: false))
        {
            lastRun.Begin();
            lastRun.Write(new LogEntry(LogLevel.Info, "Entering 01_Main."));
        }

        File.SetUnixFileMode(log, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        string[] launcher = AsPlayer(data, log, Path.Combine(data, "tozk.lock"));
        using var game = RealGame.Playing(data, "/dev/null", launcher);
        game.Await(() => LogText.Lines(log).Contains("Info: Entering Boot."), "played");

        Assert.Equal(["Info: Entering 01_Main."], LogText.Lines(Path.Combine(data, "tozk.previous.log")));
        Assert.Equal(Software, LogText.Lines(log)[0]);
        Assert.Empty(game.Kill());
    }

    [Fact]
    public void ARefusalMakesNoFolderForItsLog()
    {
        string missing = Path.Combine(m_folder, "--debug");
        LogFile.Append(missing, new LogEntry(LogLevel.Error, "Bad option."));
        Assert.False(Directory.Exists(missing));
    }

    [Fact]
    public void ASecondCopyIsKeptOffTheFolder()
    {
        using var first = FolderLock.Take(m_folder);
        var error = Assert.Throws<LaunchException>(() => FolderLock.Take(m_folder));
        Assert.Equal($"The game is already running on the data folder {m_folder}.", error.Message);
    }

    [Theory]
    [InlineData("file", "The data folder {0}/file is a file, not a folder.")]
    [InlineData("file/saves", "The data folder {0}/file/saves cannot be made: {0}/file is a file, not a folder.")]
    public void AFileIsNoFolder(string path, string message)
    {
        File.WriteAllText(Path.Combine(m_folder, "file"), "");
        var error = Assert.Throws<LaunchException>(() => FolderLock.Take(Path.Combine(m_folder, path)));
        Assert.Equal(string.Format(message, m_folder), error.Message);
    }

    [Fact]
    public void AFolderThatTakesNoWritesIsRefusedAtTheLock()
    {
        File.CreateSymbolicLink(Path.Combine(m_folder, "tozk.lock"), ReadOnlyToAll);
        var error = Assert.Throws<LaunchException>(() => FolderLock.Take(m_folder));
        Assert.StartsWith($"The data folder {m_folder} cannot be written: ", error.Message);
    }

    [Fact]
    public void TheLogGoesOnOnceTheDiskTakesItAgainAndSaysHowManyLinesItLost()
    {
        var disk = new MemoryDisk();
        var log = new LogFile(disk);
        log.Write(new LogEntry(LogLevel.Info, "Entering 01_Main."));
        disk.Room = TornLine;
        log.Write(new LogEntry(LogLevel.Error, "Could not save Currency.json."));
        log.Write(new LogEntry(LogLevel.Error, "Could not save Player.json."));
        disk.Room = null;
        log.Write(new LogEntry(LogLevel.Info, "Saving works again."));
        log.Write(new LogEntry(LogLevel.Info, new string('x', FullLog)));
        log.Write(new LogEntry(LogLevel.Info, "Entering 02_NormalGame."));

        string[] lines = disk.Text.TrimEnd().Split(Environment.NewLine);
        Assert.Equal(TornLine, lines[1].Length);
        Assert.Equal(
            [
                "Info: Entering 01_Main.", "Warning: 2 lines before this one could not be written.", "Info: Saving works again.",
                "Warning: The log is full.",
            ],
            lines.Where((_, i) => i != 1).Select(LogText.WithoutTime));
    }

    // The real game on the folder, which must refuse it; the folder may be written again after.
    [SupportedOSPlatform("linux")]
    private static (int Exit, string Said) Refused(string data, string[] launcher)
    {
        try
        {
            using var game = RealGame.Playing(data, "/dev/null", launcher);
            return (game.End(), game.Kill());
        }
        finally
        {
            File.SetUnixFileMode(data, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    private void Play(string line)
    {
        using var log = new LogFile(m_folder, echo: false);
        log.Begin();
        log.Write(new LogEntry(LogLevel.Info, line));
    }

    /// <summary>Gives the files to the player that the game runs as: root may write anything, so as root it is nobody.
    /// </summary>
    /// <returns>The command that runs the game as that player.</returns>
    [SupportedOSPlatform("linux")]
    private string[] AsPlayer(params string[] paths)
    {
        if (!Environment.IsPrivilegedProcess)
            return [];
        File.SetUnixFileMode(m_folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
            | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
        foreach (string path in paths)
            Assert.Equal(0, chown(path, Nobody, Nobody));
        return ["setpriv", $"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups"];
    }

    /// <returns>The exit code of the game started on the folder with these options.</returns>
    private int Start(params string[] options)
    {
        using var game = new RealGame(m_folder, [], options);
        return game.End();
    }

    // The lines without their times.
    private string[] LogLines(string name) => LogText.Lines(Path.Combine(m_folder, name));

    /// <summary>Whether the process writes the file for appending, as the system sees it; null where it has not opened it.</summary>
    private static bool? AppendsTo(int process, string path)
    {
        foreach (string handle in Directory.GetFiles($"/proc/{process}/fd"))
        {
            if (new FileInfo(handle).LinkTarget != path)
                continue;
            string flags = File.ReadLines($"/proc/{process}/fdinfo/{Path.GetFileName(handle)}")
                .First(line => line.StartsWith("flags:", StringComparison.Ordinal))["flags:".Length..].Trim();
            return (Convert.ToInt32(flags, 8) & Appends) != 0;
        }

        return null;
    }

    [DllImport("libc.so.6", SetLastError = true)]
    private static extern int fcntl(SafeHandle file, int command);

    [DllImport("libc.so.6", SetLastError = true)]
    private static extern int chown([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int user, int group);
}
