namespace Tozk.Desktop.Tests;

// The real program, held where its own code cannot hear a quit, on a display that takes its connection and never answers:
// in SDL's start, and in a refusal's message box. A terminal that closes sends SIGHUP once, so one signal must do.
public sealed class QuitTests : IDisposable
{
    private const int SigHup = 1;
    private const int SigInt = 2;
    private const int SigTerm = 15;

    private static readonly TimeSpan s_quit = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(1);

    private readonly string m_folder = Directory.CreateTempSubdirectory("tozk-").FullName;

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    [Theory]
    [InlineData(SigTerm)]
    [InlineData(SigInt)]
    [InlineData(SigHup)]
    public void OneSignalEndsAStartThatHangsInSdlWithinASecondAsAQuitBeforeTheWindow(int signal)
    {
        using var display = new SilentDisplay();
        using var game = RealGame.OnDisplay(m_folder, display.Name);

        // The game itself, and the probe that asks for its renderer.
        Assert.True(display.Accept(2, s_patience).Count == 2, "The start never reached the display.");
        EndsAtOneSignal(game, signal, 0, "Info: Asked to quit before the window opened.");
    }

    // A command line that the game does not understand is refused before the game's own code, a settings file that is a
    // folder in it.
    [Theory]
    [InlineData("", Refusal.BadOption)]
    [InlineData(".", Refusal.CannotRun)]
    public void OneSignalEndsARefusalsBoxWithinASecondWithTheRefusalsExitCode(string config, int exitCode)
    {
        using var display = new SilentDisplay();
        using var game = RealGame.OnDisplay(m_folder, display.Name, "--config", config);

        Assert.True(display.Accept(1, s_patience).Count == 1, "The refusal's box never reached the display.");
        EndsAtOneSignal(game, SigTerm, exitCode, "Info: Refused to start: asked to quit while the message was shown.");
    }

    private void EndsAtOneSignal(RealGame game, int signal, int exitCode, string line)
    {
        game.Signal(signal);
        Assert.True(game.EndsWithin(s_quit), $"One signal {signal} left the game waiting for more than {s_quit.TotalSeconds} s.");
        Assert.Equal(exitCode, game.End());
        string last = File.ReadLines(Path.Combine(m_folder, "tozk.log")).Last();
        Assert.Equal(line, last[(last.IndexOf(' ', 12) + 1)..]);
    }
}
