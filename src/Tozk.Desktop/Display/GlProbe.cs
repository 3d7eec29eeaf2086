using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Tozk.Desktop;

/// <summary>
/// Learns this machine's GL renderer in a process of its own, which the game's executable answers and leaves. Mesa's
/// software renderer brings LLVM, which can never be unloaded: asked in the game's process, it stays resident for the whole
/// game, some 60 MB, even after its context and window are gone and SDL's video has been restarted. And a driver that
/// fails, by a crash, a hang or an exit of its own, fails that process rather than the game, which then draws in software.
/// </summary>
internal sealed partial class GlProbe : IDisposable
{
    /// <summary>The argument on which the game's executable only prints the renderer; the game's process id follows it.</summary>
    public const string Argument = "--tell-gl-renderer";

    // The answer's first line, which the other process prints once its own code runs and before it loads the driver.
    internal const string Asking = "asking the GL driver\n";

    // The answer of a process in which SDL makes no context, before its reason.
    internal const string Refused = "refused: ";

    // The exit of the other process where the game is gone before it began.
    private const int Failed = 1;

    private const string Asker = "the process that asked for the GL renderer";
    private const int ReadSize = 256;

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

    // The signals that a terminal or the desktop's session sends to a whole group of processes, the game among them, whose
    // own handler then asks it to quit.
    private static readonly int[] s_quits = [1, 2, 15];

    // How long the game's handler of such a signal may take to be heard after the other process has ended of it.
    private static readonly TimeSpan s_quitHeard = TimeSpan.FromSeconds(0.5);

    private readonly Process m_process;
    private readonly TimeSpan m_patience;
    private readonly StringBuilder m_output = new();
    private readonly Task m_read;

    private GlProbe(Process process, TimeSpan patience)
    {
        m_process = process;
        m_patience = patience;
        m_read = ReadAsync(process.StandardOutput);
    }

    // What the other process has printed so far.
    private string Output
    {
        get
        {
            lock (m_output)
                return m_output.ToString();
        }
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
    /// What the other process found, waiting no longer than its time. Either the renderer; or why the window is to draw in
    /// software without trying OpenGL: the reason for which SDL made no context, or how the driver failed that process once
    /// it began to ask, as it would fail the game; or, where that process ended before it began, why the window is to ask
    /// for the renderer itself.
    /// </summary>
    /// <param name="quitting">Ends the wait, and the other process, when the game is asked to quit meanwhile.</param>
    public (GlRenderer? Renderer, string? Fault, string? Unread) Tell(CancellationToken quitting = default)
    {
        var asked = Stopwatch.StartNew();
        if (!HasEnded(quitting))
        {
            m_process.Kill();
            return (null, quitting.IsCancellationRequested
                ? "the game was asked to quit"
                : $"{Asker} gave no answer within {m_patience.TotalSeconds} s, as a driver that hangs gives none", null);
        }

        // A process that it left behind may hold its output open for as long as it lives.
        var left = m_patience - asked.Elapsed;
        bool isWhole = m_read.Wait(left > TimeSpan.Zero ? left : TimeSpan.Zero);
        string output = Output;
        int code = m_process.ExitCode;
        if (!output.StartsWith(Asking, StringComparison.Ordinal))
            return (null, null, $"exit code {code} before it began to answer");
        if (isWhole && code == 0 && Read(output[Asking.Length..]) is { } answer)
            return answer;
        if (code > SignalBase && s_quits.Contains(code - SignalBase))
            quitting.WaitHandle.WaitOne(s_quitHeard);
        return (null, $"{Asker} {EndOf(code, isWhole)}", null);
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
            return Refuse($"OpenGL is not available ({SDL_GetError()})");
        try
        {
            if (GlPresenter.Learn(out string refusal) is not { } renderer)
                return Refuse(refusal);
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

    // The renderer, or the reason for which SDL made no context, or null where the answer is neither.
    private static (GlRenderer?, string?, string?)? Read(string answer)
    {
        if (!answer.StartsWith(Refused, StringComparison.Ordinal))
            return GlRenderer.Read(answer) is { } renderer ? (renderer, null, null) : null;
        return answer.IndexOf('\n') == answer.Length - 1 ? (null, answer[Refused.Length..^1], null) : null;
    }

    // Process collects the other process itself and gives a death by a signal as 128 plus the signal, which an exit can give
    // too: the runtime's host does where it cannot start. Once the other process has said that its own code runs, it exits
    // by itself only with 0, so a higher code is a signal: the driver's where it is one of a crash, another process's where
    // it is one that ends a process. Any other code is the exit of a library that it loaded, as Xlib's on an X error.
    private static string EndOf(int code, bool isWhole) => code switch
    {
        > SignalBase when s_crashes.TryGetValue(code - SignalBase, out string? crash) => $"ended with {crash}",
        > SignalBase when s_ends.TryGetValue(code - SignalBase, out string? end) => $"was ended by {end}",
        0 when isWhole => "gave an answer that could not be read",
        0 => "ended with its output still open",
        _ => $"ended with exit code {code}",
    };

    // A timer may fire a little early, and the whole time is waited for.
    private bool HasEnded(CancellationToken quitting)
    {
        var exit = m_process.WaitForExitAsync(CancellationToken.None);
        try
        {
            for (var clock = Stopwatch.StartNew(); clock.Elapsed < m_patience;)
            {
                if (exit.Wait(m_patience - clock.Elapsed, quitting))
                    return true;
            }

            return exit.IsCompleted;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    private async Task ReadAsync(StreamReader output)
    {
        var read = new char[ReadSize];
        for (int count; (count = await output.ReadAsync(read)) > 0;)
        {
            lock (m_output)
                m_output.Append(read, 0, count);
        }
    }

    // SDL's reason, on a line of its own, is an answer too: the game draws in software and logs it.
    private static int Refuse(string reason)
    {
        Console.Out.Write($"{Refused}{reason.ReplaceLineEndings(" ")}\n");
        return 0;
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
