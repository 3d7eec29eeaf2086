using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tozk.Desktop.Tests;

/// <summary>The real program on a data folder, as a player would start it, with no display to show anything on.</summary>
internal sealed class RealGame : IDisposable
{
    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan s_poll = TimeSpan.FromMilliseconds(50);

    // A process started in the background of a script is born ignoring SIGINT, which the runtime then leaves ignored, as a
    // shell does; a player's terminal hands the game the default.
    private static readonly string[] s_asFromATerminal = ["env", "--default-signal=INT"];

    private readonly Process m_process;
    private readonly Task<string> m_said;

    /// <param name="folder">The data folder.</param>
    /// <param name="environment">Variables to set, such as SDL's video driver that shows nothing but plays.</param>
    /// <param name="options">The command line's options after the data folder.</param>
    public RealGame(string folder, IEnumerable<(string Name, string Value)> environment, params string[] options)
        : this([], folder, environment, options)
    {
    }

    /// <param name="launcher">A command and its options that run the game, as another user say.</param>
    private RealGame(
        string[] launcher, string folder, IEnumerable<(string Name, string Value)> environment, params string[] options)
    {
        string[] command = [.. launcher, "dotnet", typeof(LaunchCommand).Assembly.Location, "--data-dir", folder, .. options];
        m_process = new Process
        {
            StartInfo = new(command[0], command[1..])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            },
        };
        m_process.StartInfo.Environment.Remove("DISPLAY");
        m_process.StartInfo.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in environment)
            m_process.StartInfo.Environment[name] = value;
        m_process.Start();
        m_said = m_process.StandardError.ReadToEndAsync();
        _ = m_process.StandardOutput.ReadToEndAsync();
    }

    /// <summary>
    /// The game through SDL's driver that opens windows that nobody sees, drawing in software. Its sound library reads its
    /// settings from that file alone, so that it finds no sound device on any machine.
    /// </summary>
    /// <param name="launcher">A command and its options that run the game, as another user say.</param>
    public static RealGame Playing(string folder, string soundSettings, string[]? launcher = null) =>
        new(launcher ?? [], folder,
            [("SDL_VIDEO_DRIVER", "offscreen"), ("SDL_AUDIO_DRIVER", "alsa"), ("ALSA_CONFIG_PATH", soundSettings)],
            "--software");

    /// <summary>The game on the X display of that name, started as from a terminal.</summary>
    /// <param name="options">The command line's options after the data folder.</param>
    public static RealGame OnDisplay(string folder, string display, params string[] options) =>
        new(s_asFromATerminal, folder, [("DISPLAY", display)], options);

    /// <summary>Its process id.</summary>
    public int Id => m_process.Id;

    /// <summary>Waits for the game to end by itself.</summary>
    /// <returns>Its exit code.</returns>
    public int End()
    {
        if (!m_process.WaitForExit(s_patience))
            m_process.Kill();
        Assert.True(m_process.HasExited && m_said.Wait(s_patience), "The game did not end.");
        return m_process.ExitCode;
    }

    /// <summary>Sends it a signal of that number.</summary>
    public void Signal(int number) => Assert.Equal(0, kill(Id, number));

    /// <summary>Whether it ends within the time.</summary>
    public bool EndsWithin(TimeSpan time) => m_process.WaitForExit(time);

    /// <summary>Waits until the condition holds while the game runs.</summary>
    public void Await(Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition();)
        {
            Assert.True(clock.Elapsed < s_patience, $"The game never {what}.");
            Assert.False(m_process.WaitForExit(s_poll), $"The game ended before it {what}.");
        }
    }

    /// <summary>Ends it at once, as a crash would.</summary>
    /// <returns>What it said on the console.</returns>
    public string Kill()
    {
        if (!m_process.HasExited)
            m_process.Kill();
        m_process.WaitForExit();
        return m_said.Result;
    }

    public void Dispose()
    {
        Kill();
        m_process.Dispose();
    }

    [DllImport("libc.so.6", SetLastError = true)]
    private static extern int kill(int process, int signal);
}
