using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Tozk.Desktop;

/// <summary>
/// Learns this machine's GL renderer in a process of its own, which the game's executable answers and leaves. Mesa's
/// software renderer brings LLVM, which can never be unloaded: asked in the game's process, it stays resident for the whole
/// game, some 60 MB, even after its context and window are gone and SDL's video has been restarted.
/// </summary>
internal sealed partial class GlProbe : IDisposable
{
    /// <summary>The argument on which the game's executable only prints the renderer; the game's process id follows it.</summary>
    public const string Argument = "--tell-gl-renderer";

    private const int Failed = 1;

    // The answer's first line, which the other process prints once its own code runs and before it loads the driver.
    internal const string Asking = "asking the GL driver\n";

    // A process that a signal ended exits with this plus the signal's number.
    private const int SignalBase = 128;

    // prctl's option that names the signal which this process gets when the thread that started it ends, and SIGKILL.
    private const int SetParentDeathSignal = 1;
    private const int KillSignal = 9;

    // Starting a second runtime and a GL driver takes a fraction of a second even on a busy machine.
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(10);

    // The signals of a crash, which the driver would bring on the game too; Linux's numbers.
    private static readonly Dictionary<int, string> s_crashes = new()
    {
        [4] = "SIGILL",
        [6] = "SIGABRT",
        [7] = "SIGBUS",
        [8] = "SIGFPE",
        [11] = "SIGSEGV",
    };

    // The signals that another process sends to end one.
    private static readonly Dictionary<int, string> s_ends = new()
    {
        [1] = "SIGHUP",
        [2] = "SIGINT",
        [3] = "SIGQUIT",
        [9] = "SIGKILL",
        [13] = "SIGPIPE",
        [14] = "SIGALRM",
        [15] = "SIGTERM",
    };

    private readonly Process m_process;
    private readonly TimeSpan m_patience;
    private readonly Task<string> m_answer;

    private GlProbe(Process process, TimeSpan patience)
    {
        m_process = process;
        m_patience = patience;
        m_answer = process.StandardOutput.ReadToEndAsync();
    }

    /// <summary>
    /// Null where the renderer is learnt in the game's own process: off Linux, or where no process can be started. Call it on
    /// the game's main thread: the other process is ended when the thread that started it ends.
    /// </summary>
    public static GlProbe? Start()
    {
        if (!OperatingSystem.IsLinux() || Environment.ProcessPath is not { } executable)
            return null;
        var start = new ProcessStartInfo(executable);

        // Run through the dotnet host, the executable is the host and the game is its first argument.
        if (Path.GetFileNameWithoutExtension(executable) == "dotnet")
            start.ArgumentList.Add(typeof(GlProbe).Assembly.Location);
        start.ArgumentList.Add(Argument);
        start.ArgumentList.Add(Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        return Start(start, s_patience);
    }

    /// <summary>Starts a process that is to print what <see cref="Answer"/> prints, and to end within the time given.</summary>
    internal static GlProbe? Start(ProcessStartInfo start, TimeSpan patience)
    {
        start.RedirectStandardOutput = true;
        start.UseShellExecute = false;
        try
        {
            return Process.Start(start) is { } process ? new GlProbe(process, patience) : null;
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    /// <summary>
    /// What the other process found, waiting no longer than its time. Either the renderer; or the fault for which OpenGL is not
    /// to be tried at all, where the driver hung that process or ended it with a crash, as it would the game; or why its answer
    /// could not be read, where the window is to ask for the renderer itself.
    /// </summary>
    public (GlRenderer? Renderer, string? Fault, string? Unread) Tell()
    {
        var asked = Stopwatch.StartNew();
        if (!m_process.WaitForExit(m_patience))
        {
            m_process.Kill();
            return (null, $"the process that asked for the GL renderer gave no answer within {m_patience.TotalSeconds} s, "
                + "as a driver that hangs gives none", null);
        }

        // A process that it left behind may hold its output open for as long as it lives.
        var left = m_patience - asked.Elapsed;
        if (!m_answer.Wait(left > TimeSpan.Zero ? left : TimeSpan.Zero))
            return (null, null, $"exit code {m_process.ExitCode}, with its output still open");

        bool began = m_answer.Result.StartsWith(Asking, StringComparison.Ordinal);
        int code = m_process.ExitCode;
        if (began && code == 0 && GlRenderer.Read(m_answer.Result[Asking.Length..]) is { } renderer)
            return (renderer, null, null);

        // Process collects the other process itself and gives a death by a signal as 128 plus the signal, which an exit can
        // give too: the runtime's host does where it cannot start. So the other process first says that its own code runs.
        // From then on it exits by itself only with 0 or 1, so a higher code is a signal: the driver's where it is one of a
        // crash, which would end the game too, and another process's where it is one that ends a process.
        if (began && code > SignalBase && s_crashes.TryGetValue(code - SignalBase, out string? crash))
            return (null, $"the process that asked for the GL renderer ended with {crash}", null);
        if (began && code > SignalBase && s_ends.TryGetValue(code - SignalBase, out string? end))
            return (null, null, $"ended by {end}");
        return (null, null, began ? $"exit code {code}" : $"exit code {code} before it began to answer");
    }

    /// <summary>The other process's side: prints the renderer of a context made as the game's window makes it.</summary>
    /// <param name="game">The process id of the game, which started this process.</param>
    /// <returns>The process's exit code.</returns>
    public static int Answer(string game)
    {
        if (OperatingSystem.IsLinux() && !EndsWith(game))
            return Failed;
        Console.Out.Write(Asking);
        SdlSession.PrepareHints();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return Failed;
        try
        {
            if (GlPresenter.Learn() is not { } renderer)
                return Failed;
            Console.Out.Write(renderer.Lines);
            return 0;
        }
        finally
        {
            SDL_Quit();
        }
    }

    public void Dispose()
    {
        m_process.Kill();
        m_process.Dispose();
    }

    // A driver that hangs must not keep this process once the game, which waits for it, is gone. The signal is asked for
    // only once this runtime has started: a game that died before then has left this process to another parent already.
    private static bool EndsWith(string game) =>
        prctl(SetParentDeathSignal, KillSignal) == 0 && int.TryParse(game, CultureInfo.InvariantCulture, out int id)
        && getppid() == id;

    [LibraryImport("libc.so.6")]
    private static partial int prctl(int option, nuint argument);

    [LibraryImport("libc.so.6")]
    private static partial int getppid();
}
