using Tozk.Engine;

namespace Tozk.Desktop.Tests;

/// <summary>The tests that read what the game says on the console, which no other test may write to meanwhile.</summary>
[CollectionDefinition(nameof(ConsoleTests), DisableParallelization = true)]
public sealed class ConsoleTests;

[Collection(nameof(ConsoleTests))]
public sealed class FullDiskTests
{
    // What is left of the log's last page once the disk is full, which part of the next line takes.
    private const int TornLine = 10;

    // A disk that fills up in the middle of a line, of the game's own or of a refused copy's, and takes lines again later.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATornLineEndsBeforeTheNextAndTheGameSaysOnceHowManyLinesItLost(bool tornByTheGame)
    {
        using var disk = SmallDisk.Mount();
        string path = Path.Combine(disk.Folder, "tozk.log");
        var console = new StringWriter();
        var was = Console.Error;
        Console.SetError(console);
        try
        {
            using var log = new LogFile(disk.Folder, echo: false);
            log.Begin();
            log.Write(new LogEntry(LogLevel.Info, "Entering 01_Main."));
            int overhead = (int)new FileInfo(path).Length - "Entering 01_Main.".Length;
            disk.Fill();
            int room = Environment.SystemPageSize - (int)(new FileInfo(path).Length % Environment.SystemPageSize);
            log.Write(new LogEntry(LogLevel.Info, new string('x', room - TornLine - overhead)));
            var torn = new LogEntry(LogLevel.Error, "Could not save Currency.json.");
            if (tornByTheGame)
                log.Write(torn);
            else
                LogFile.Append(disk.Folder, torn);
            log.Write(new LogEntry(LogLevel.Error, "Could not save Player.json."));
            disk.Free();
            log.Write(new LogEntry(LogLevel.Info, "Saving works again."));
        }
        finally
        {
            Console.SetError(was);
        }

        string[] lines = File.ReadAllLines(path);
        Assert.Equal(5, lines.Length);
        Assert.Equal(TornLine, lines[2].Length);
        Assert.Equal(
            [
                "Info: Entering 01_Main.",
                $"Warning: {(tornByTheGame ? 2 : 1)} lines before this one could not be written.", "Info: Saving works again.",
            ],
            lines.Where((_, i) => i is not 1 and not 2).Select(LogText.WithoutTime));
        Assert.Single(console.ToString().Split(Environment.NewLine), said => said.StartsWith("tozk: ", StringComparison.Ordinal));
    }

    // The last run's log moves aside, but the folder takes no new file: the start is refused, and the log put back.
    [Fact]
    public void AStartThatTheFolderTakesNoNewLogFromMovesNoLog()
    {
        using var disk = SmallDisk.OfOneFile();
        string path = Path.Combine(disk.Folder, "tozk.log");
        using (var lastRun = new LogFile(disk.Folder, echo: false))
        {
            lastRun.Begin();
            lastRun.Write(new LogEntry(LogLevel.Info, "Entering 01_Main."));
        }

        using (var starting = new LogFile(disk.Folder, echo: false))
        {
            starting.Write(new LogEntry(LogLevel.Info, "Drawing in software."));
            var error = Assert.Throws<LaunchException>(starting.Begin);
            Assert.Equal($"The data folder {disk.Folder} cannot be written: the disk is full.", error.Message);
        }

        Assert.Equal(["Info: Entering 01_Main.", "Info: Drawing in software."], LogText.Lines(path));
        Assert.Equal(["tozk.log"], Directory.GetFiles(disk.Folder).Select(Path.GetFileName));
    }
}
