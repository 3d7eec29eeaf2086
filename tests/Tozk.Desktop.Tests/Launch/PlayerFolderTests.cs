using System.Text;
using Tozk.Engine;

namespace Tozk.Desktop.Tests;

public sealed class PlayerFolderTests : IDisposable
{
    // The part of a line that a disk about to fill up still takes.
    private const int TornLine = 20;

    private readonly string m_folder = Directory.CreateTempSubdirectory("tozk-").FullName;

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    [Fact]
    public void ARefusalAddsALineToTheLogOfACopyThatIsRunningAndHarmsNone()
    {
        using (var running = new LogFile(m_folder, echo: false))
        {
            running.Write(new LogEntry(LogLevel.Info, "Entering 01_Main."));
            LogFile.Append(m_folder, new LogEntry(LogLevel.Error, "The game is already running."));
            running.Write(new LogEntry(LogLevel.Info, "Clicked exitBtnCallback."));
        }

        LogFile.Append(m_folder, new LogEntry(LogLevel.Error, "There is no display."));
        Assert.Equal(
            ["Info: Entering 01_Main.", "Error: The game is already running.", "Info: Clicked exitBtnCallback.", "Error: There is no display."],
            File.ReadAllLines(Path.Combine(m_folder, "tozk.log")).Select(line => line[(line.IndexOf(' ', 12) + 1)..]));
        Assert.Equal(["tozk.log"], Directory.GetFiles(m_folder).Select(Path.GetFileName));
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
    public void TheLogGoesOnOnceTheDiskTakesItAgainAndSaysHowManyLinesItLost()
    {
        var disk = new RefusingStream();
        var log = new LogFile(disk);
        log.Write(new LogEntry(LogLevel.Info, "Entering 01_Main."));
        disk.Room = TornLine;
        log.Write(new LogEntry(LogLevel.Error, "Could not save Currency.json."));
        log.Write(new LogEntry(LogLevel.Error, "Could not save Player.json."));
        disk.Room = null;
        log.Write(new LogEntry(LogLevel.Info, "Saving works again."));

        string[] lines = Encoding.UTF8.GetString(disk.ToArray()).TrimEnd().Split(Environment.NewLine);
        Assert.Equal(4, lines.Length);
        Assert.EndsWith("Info: Entering 01_Main.", lines[0]);
        Assert.Equal(TornLine, lines[1].Length);
        Assert.Equal("2 lines before this one could not be written.", lines[2]);
        Assert.EndsWith("Info: Saving works again.", lines[3]);
    }

    /// <summary>
    /// Memory that takes only so many more bytes while it is told to, and then refuses with the system's code for a full disk.
    /// </summary>
    private sealed class RefusingStream : MemoryStream
    {
        private const int NoSpace = 28;

        public int? Room { get; set; }

        // A derived memory stream writes spans through this too.
        public override void Write(byte[] buffer, int offset, int count)
        {
            int taken = Math.Min(count, Room ?? count);
            base.Write(buffer, offset, taken);
            Room -= taken;
            if (taken < count)
                throw new IOException("No space left on device", NoSpace);
        }
    }
}
