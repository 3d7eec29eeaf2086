using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using Tozk.Engine;

namespace Tozk.Desktop.Tests;

/// <summary>The game's copies and other programs on one log at once.</summary>
public sealed class LogWritersTests : IDisposable
{
    private const string Software = "Info: Drawing in software: --software was given.";
    private const int Writers = 3;
    private const int LinesEach = 300;

    // Enough lines before the game plays that its cut of them takes a while.
    private const int LinesBeforePlay = 20_000;

    // Less than the 2 s that a writer waits for another.
    private static readonly TimeSpan s_heldFor = TimeSpan.FromMilliseconds(300);

    // getrusage's choice of the calling thread alone.
    private const int OwnThread = 1;

    private readonly string m_folder = Directory.CreateTempSubdirectory("tozk-").FullName;

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    private string Log => Path.Combine(m_folder, "tozk.log");

    private string PreviousLog => Path.Combine(m_folder, "tozk.previous.log");

    // What .NET takes on every file that it opens on Unix, as any .NET program that reads the log does, and as `flock` does.
    [Theory]
    [InlineData(FileShare.ReadWrite)]
    [InlineData(FileShare.None)]
    public void TheGamePlaysWhateverLockAnotherProgramHoldsOnTheLastRunsLog(FileShare sharing)
    {
        PlayOnce("Entering 01_Main.");
        using var reader = new FileStream(Log, FileMode.Open, FileAccess.Read, sharing);
        using var game = RealGame.Playing(m_folder, "/dev/null");

        // The last run's log is read through the reader, which holds it: .NET's lock of a read is turned away by the other.
        game.Await(() => File.Exists(PreviousLog) && LogText.Lines(Log).Contains("Info: Entering Boot."), "played");
        Assert.Equal(Software, LogText.Lines(Log)[0]);
        using var lastRun = new StreamReader(reader);
        string[] lastRunLines = lastRun.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(["Info: Entering 01_Main."], lastRunLines.Select(LogText.WithoutTime));
    }

    // A lock of the whole file, as lockf and every program that locks a record to its end take, holds the byte that the
    // game's writers lock too. The game's lines go on without it, and the last run's log stays whole. The lock is another
    // process's: the system drops a process's own such locks on a file whenever it closes any handle of that file.
    [Fact]
    public void AProgramThatLocksTheWholeLastRunsLogCostsTheGameNoLine()
    {
        PlayOnce("Entering 01_Main.");
        const string LocksAndWaits =
            "import fcntl, sys, time; f = open(sys.argv[1]); fcntl.lockf(f, fcntl.LOCK_SH); print(flush=True); time.sleep(60)";
        using var locker = Process.Start(new ProcessStartInfo("python3", ["-c", LocksAndWaits, Log])
        {
            RedirectStandardOutput = true,
        })!;
        try
        {
            locker.StandardOutput.ReadLine();
            using var starting = new LogFile(m_folder, echo: false);
            starting.Write(new LogEntry(LogLevel.Info, "Drawing in software."));
            starting.Write(new LogEntry(LogLevel.Warning, "Playing without sound."));
            starting.Begin();
            starting.Write(new LogEntry(LogLevel.Info, "Entering 02_NormalGame."));
        }
        finally
        {
            locker.Kill();
        }

        Assert.Equal(
            ["Info: Entering 01_Main.", "Info: Drawing in software.", "Warning: Playing without sound."],
            LogText.Lines(PreviousLog));
        Assert.Equal(
            [
                "Warning: This start's first lines stay at the end of tozk.previous.log, which could not be cut (another program "
                    + "kept it locked).",
                "Info: Entering 02_NormalGame.",
            ],
            LogText.Lines(Log));
    }

    // Games that have not played yet write the last run's log, and refused copies add to it, each line in one write.
    [Fact]
    public async Task SixWritersAtOnceBreakNoLine()
    {
        using var start = new Barrier(2 * Writers);
        var games = Enumerable.Range(0, Writers).Select(game => Task.Run(() =>
        {
            using var log = new LogFile(m_folder, echo: false);
            start.SignalAndWait();
            for (int line = 0; line < LinesEach; line++)
                log.Write(new LogEntry(LogLevel.Info, $"game {game} line {line}"));
        }));
        var copies = Enumerable.Range(0, Writers).Select(copy => Task.Run(() =>
        {
            start.SignalAndWait();
            for (int line = 0; line < LinesEach; line++)
                LogFile.Append(m_folder, new LogEntry(LogLevel.Error, $"copy {copy} line {line}"));
        }));
        await Task.WhenAll([.. games, .. copies]);

        string[] expected =
        [
            .. Enumerable.Range(0, Writers).SelectMany(writer => Enumerable.Range(0, LinesEach).SelectMany(line =>
                new[] { $"Info: game {writer} line {line}", $"Error: copy {writer} line {line}" })),
        ];
        Assert.Equal(expected.Order(), LogText.Lines(Log).Order());
    }

    // Copies refused while the game cuts its first lines from the last run's log, which opened it before the game moved it:
    // each line lands whole in one log or the other.
    [Fact]
    public async Task ALineThatARefusedCopyAddsWhileTheGameCutsTheLastRunsLogIsKept()
    {
        PlayOnce("Entering 01_Main.");
        var starting = new LogFile(m_folder, echo: false);
        for (int line = 0; line < LinesBeforePlay; line++)
            starting.Write(new LogEntry(LogLevel.Info, $"starting {line}"));
        using var begun = new ManualResetEventSlim();
        using var opened = new CountdownEvent(Writers);
        var copies = Enumerable.Range(0, Writers).Select(copy => Task.Run(() =>
        {
            using var log = AppendingFile.Open(Log, AppendingFile.WaitsForTheCut);
            opened.Signal();
            int line = 0;
            for (; !begun.IsSet; line++)
            {
                using var apart = log.KeepApart();
                log.Append(Encoding.UTF8.GetBytes($"2026-12-30 09:00:00.000Z Error: copy {copy} line {line}\n"));
            }

            return Enumerable.Range(0, line).Select(at => $"Error: copy {copy} line {at}");
        })).ToList();
        opened.Wait();
        using (starting)
        {
            starting.Begin();
            begun.Set();
        }

        string[] added = [.. (await Task.WhenAll(copies)).SelectMany(lines => lines)];
        string[] lines = [.. LogText.Lines(PreviousLog), .. LogText.Lines(Log)];
        Assert.Equal("Info: Entering 01_Main.", lines[0]);
        Assert.Equal(LinesBeforePlay, lines.Count(line => line.StartsWith("Info: starting ", StringComparison.Ordinal)));
        Assert.Equal(added.Order(), lines.Where(line => line.StartsWith("Error: copy ", StringComparison.Ordinal)).Order());
    }

    // The game's cut, or a refused copy's line, comes while another writer holds the log apart for a moment.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWriterWaitsForAnotherThatHoldsTheLog(bool cuts)
    {
        PlayOnce("Entering 01_Main.");
        using var starting = new LogFile(m_folder, echo: false);
        starting.Write(new LogEntry(LogLevel.Info, "Drawing in software."));
        var clock = Stopwatch.StartNew();
        var spent = ThreadTime();
        using (var other = AppendingFile.Open(Log, AppendingFile.WaitsForTheCut))
        {
            var apart = other.KeepApart()!;
            using var release = new Timer(_ => apart.Dispose(), null, s_heldFor, Timeout.InfiniteTimeSpan);
            if (cuts)
                starting.Begin();
            else
                LogFile.Append(m_folder, new LogEntry(LogLevel.Error, "Refused to start: The game is already running."));
        }

        string[] expected = cuts
            ? ["Info: Entering 01_Main."]
            : ["Info: Entering 01_Main.", "Info: Drawing in software.", "Error: Refused to start: The game is already running."];
        Assert.Equal(expected, LogText.Lines(cuts ? PreviousLog : Log));
        if (cuts)
            Assert.Equal(["Info: Drawing in software."], LogText.Lines(Log));

        // A timer may fire a little early. A writer that waits sleeps.
        Assert.InRange(clock.Elapsed, s_heldFor / 2, TimeSpan.FromSeconds(2));
        Assert.InRange(ThreadTime() - spent, TimeSpan.Zero, s_heldFor / 3);
    }

    // A folder that stands where the last run's log goes, or another writer that holds that log past all patience.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALastRunsLogThatCannotBeMovedOrCutIsKeptWholeAndTheNewLogSaysSo(bool moves)
    {
        PlayOnce("Entering 01_Main.");
        if (!moves)
            Directory.CreateDirectory(PreviousLog);
        using var other = AppendingFile.Open(Log, AppendingFile.WaitsForTheCut);
        using (var starting = new LogFile(m_folder, echo: false))
        {
            starting.Write(new LogEntry(LogLevel.Info, "Drawing in software."));
            using var apart = moves ? other.KeepApart() : null;
            starting.Begin();
            starting.Write(new LogEntry(LogLevel.Info, "Entering 02_NormalGame."));
        }

        string[] kept = ["Info: Entering 01_Main.", "Info: Drawing in software."];
        string notice = moves
            ? $"Warning: This start's first lines stay at the end of tozk.previous.log, which could not be cut (another "
                + "program kept it locked)."
            : "Warning: The last run's log could not be moved to tozk.previous.log (a folder stands where a file goes), so this "
                + "run's lines follow it in tozk.log.";
        Assert.Equal(moves ? kept : [.. kept, notice, "Info: Entering 02_NormalGame."], LogText.Lines(moves ? PreviousLog : Log));
        if (moves)
            Assert.Equal([notice, "Info: Entering 02_NormalGame."], LogText.Lines(Log));
    }

    // The processor's time that this thread has taken so far.
    private static TimeSpan ThreadTime()
    {
        Assert.Equal(0, getrusage(OwnThread, out var usage));
        return TimeSpan.FromMicroseconds((usage.UserSeconds + usage.SystemSeconds) * 1e6 + usage.UserMicroseconds
            + usage.SystemMicroseconds);
    }

    private void PlayOnce(string line)
    {
        using var log = new LogFile(m_folder, echo: false);
        log.Begin();
        log.Write(new LogEntry(LogLevel.Info, line));
    }

    // The times at the head of struct rusage, and room for the rest.
    [StructLayout(LayoutKind.Sequential)]
    private struct Usage
    {
        public long UserSeconds;
        public long UserMicroseconds;
        public long SystemSeconds;
        public long SystemMicroseconds;

        [MarshalAs(UnmanagedType.ByValArray, SizeConst = 14)]
        public long[] Rest;
    }

    [DllImport("libc.so.6", SetLastError = true)]
    private static extern int getrusage(int who, out Usage usage);
}
