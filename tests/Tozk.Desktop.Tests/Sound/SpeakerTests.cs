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

    // The real program plays into a pipe that is read until the game has started and then closed. The device's own thread
    // then fails its next write, and the sound library complains of it on that thread, which has long pulled the mix by then.
    [Fact]
    public void TheSoundDevicesOwnThreadKeepsTheLibrarysComplaintsOffTheConsole()
    {
        string folder = Directory.CreateTempSubdirectory("tozk-").FullName, log = Path.Combine(folder, "tozk.log");
        string pipe = Path.Combine(folder, "sound"), settings = Path.Combine(folder, "asound.conf");
        try
        {
            NamedPipe.Make(pipe);
            File.WriteAllText(settings, $"pcm.!default {{ type file slave.pcm {{ type null }} file \"{pipe}\" format raw }}");
            string said;
            using (var game = RealGame.Playing(folder, settings))
            using (var started = new ManualResetEventSlim())
            {
                var listener = Task.Run(() => Listen(pipe, started));

                // Boot comes once the device plays, and the end of the intro a second later.
                game.Await(() => Logged(log, "Entering Boot."), "played");
                started.Set();
                game.Await(() => listener.IsCompleted && Logged(log, "Entering 04_Loading."), "went on playing");
                said = game.Kill();
            }

            // SDL's own line, which shows that a write failed on the device's thread while the game ran.
            Assert.Contains("ALSA write failed", said);
            Assert.DoesNotContain("ALSA lib", said);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // Reads what the device plays until told to stop, and then closes the pipe.
    private static void Listen(string pipe, ManualResetEventSlim enough)
    {
        using var sound = File.OpenRead(pipe);
        var block = new byte[1 << 16];
        while (!enough.IsSet && sound.Read(block) > 0)
        {
        }
    }

    private static bool Logged(string log, string line) => File.Exists(log) && File.ReadAllText(log).Contains(line);

    [DllImport(SoundLibrary)]
    private static extern int snd_pcm_open(
        out nint device, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int stream, int mode);
}
