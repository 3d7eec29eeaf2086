using System.Runtime.InteropServices;
using Tozk.Engine;

namespace Tozk.Desktop.Tests;

public sealed class SpeakerTests
{
    private const string SoundLibrary = "libasound.so.2";

    // Where there is no sound card, SDL's sound library would print its complaints on the console at every start, and it
    // makes the same ones again for every device that it tries.
    [Fact]
    public void TheSoundLibrarysComplaintsGoToTheLogOnceEach()
    {
        Assert.True(NativeLibrary.TryLoad(SoundLibrary, out _), $"The sound library {SoundLibrary} is missing.");
        var heard = new List<LogEntry>();
        using var game = new Runtime(new RuntimeOptions { DataFolder = Path.GetTempPath(), LogSink = heard.Add });
        Speaker.LogTheSoundLibrary();

        for (int attempt = 0; attempt < 2; attempt++)
            Assert.True(snd_pcm_open(out _, "tozk_no_such_device", 0, 0) < 0);
        Assert.Single(heard, entry => entry.Message.Contains("snd_pcm_open") && entry.Message.Contains("Unknown PCM"));
        Assert.Contains(heard, entry => entry.Message.EndsWith(": Unknown PCM tozk_no_such_device", StringComparison.Ordinal));
    }

    // The real program, whose sound library finds no device to play on.
    [Fact]
    public void TheGamesSoundLibraryComplainsInTheLogAndNotOnTheConsole()
    {
        string folder = Directory.CreateTempSubdirectory("tozk-").FullName, log = Path.Combine(folder, "tozk.log");
        try
        {
            string said;
            using (var game = RealGame.Playing(folder, "/dev/null"))
            {
                game.Await(() => File.Exists(log) && File.ReadAllText(log).Contains("Entering Boot."), "played");
                said = game.Kill();
            }

            Assert.Contains(File.ReadAllLines(log), line => line.EndsWith(": Unknown PCM default", StringComparison.Ordinal));
            Assert.DoesNotContain("ALSA", said);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [DllImport(SoundLibrary)]
    private static extern int snd_pcm_open(
        out nint device, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int stream, int mode);
}
