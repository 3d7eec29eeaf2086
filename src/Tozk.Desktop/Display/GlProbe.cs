using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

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

    // What the game is told where it was asked to quit before the answer was in.
    internal const string Quit = "the game was asked to quit";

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

    // The descriptors of standard output and standard error, and fcntl's command that copies a descriptor to the lowest free
    // one from a given one on, closed at an exec.
    private const int StandardOutput = 1;
    private const int StandardError = 2;
    private const int CopyClosedAtExec = 1030;
    private const int FirstFree = 3;

    // The signal that stops a process outside the terminal's foreground group as it writes there, where the terminal says
    // so, and the handler that ignores it.
    private const int TerminalOutput = 22;
    private const nint Ignore = 1;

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

    // The signals that a desktop's session, as it ends, sends to each of its processes at once, the game among them, whose
    // own handler then asks it to quit. A terminal's reach the game alone: the other process leads a group of its own.
    private static readonly int[] s_quits = [1, 2, 15];

    // How long the game's handler of such a signal may take to be heard after the other process has ended of it.
    private static readonly TimeSpan s_quitHeard = TimeSpan.FromSeconds(0.5);

    private readonly Process m_process;
    private readonly TimeSpan m_patience;
    private readonly StringBuilder m_output = new();
    private readonly Task m_read;
    private bool m_isEnded;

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
    /// for the renderer itself. Whatever that process or its driver started ends with it.
    /// </summary>
    /// <param name="quitting">Ends the wait, and the other process, when the game is asked to quit meanwhile.</param>
    public (GlRenderer? Renderer, string? Fault, string? Unread) Tell(CancellationToken quitting = default)
    {
        try
        {
            return Hear(quitting);
        }
        catch (OperationCanceledException)
        {
            return (null, Quit, null);
        }
        finally
        {
            End();
        }
    }

    /// <summary>The other process's side: prints the renderer of a context made as the game's window makes it.</summary>
    /// <param name="game">The process id of the game, which started this process.</param>
    /// <returns>The process's exit code.</returns>
    public static int Answer(string game)
    {
        if (OperatingSystem.IsLinux() && !EndsWith(game))
            return Failed;
        using var answer = OperatingSystem.IsLinux() ? ChannelOfItsOwn() : Console.OpenStandardOutput();
        Write(answer, Asking);
        SdlSession.PrepareHints();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return Refuse(answer, $"OpenGL is not available ({SDL_GetError()})");
        try
        {
            if (GlPresenter.Learn(out string refusal) is not { } renderer)
                return Refuse(answer, refusal);
            Write(answer, renderer.Lines);
            return 0;
        }
        finally
        {
            SDL_Quit();
        }
    }

    public void Dispose()
    {
        End();
        m_process.StandardOutput.Dispose();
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

    private (GlRenderer?, string?, string?) Hear(CancellationToken quitting)
    {
        var asked = Stopwatch.StartNew();
        if (!HasEnded(quitting))
            return (null, $"{Asker} gave no answer within {m_patience.TotalSeconds} s, as a driver that hangs gives none", null);

        // Its group ended, its output closes at once; a process that left the group may hold it for as long as it lives.
        End();
        var left = m_patience - asked.Elapsed;
        bool isWhole = m_read.Wait(left > TimeSpan.Zero ? left : TimeSpan.Zero, quitting);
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

    // A timer may fire a little early, and the whole time is waited for.
    private bool HasEnded(CancellationToken quitting)
    {
        var exit = m_process.WaitForExitAsync(CancellationToken.None);
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < m_patience;)
        {
            if (exit.Wait(m_patience - clock.Elapsed, quitting))
                return true;
        }

        return exit.IsCompleted;
    }

    // The other process leads a group of its own, in which stays whatever it or its driver starts, which may hold its output
    // and would outlive it: a program, or a copy of the process that only SIGKILL ends. The group is ended once only, and
    // before the process itself, which may still live then and so keep the group's number its own: a group whose processes
    // are all gone leaves its number free for another process's.
    private void End()
    {
        if (m_isEnded)
            return;
        m_isEnded = true;
        _ = kill(-m_process.Id, KillSignal);
        m_process.Kill();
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
    private static int Refuse(Stream answer, string reason)
    {
        Write(answer, $"{Refused}{reason.ReplaceLineEndings(" ")}\n");
        return 0;
    }

    // Whatever the driver or SDL prints goes to the standard error that the game handed this process, and only the answer to
    // the output that the game reads, through a descriptor of its own that no program which the driver starts inherits.
    private static FileStream ChannelOfItsOwn()
    {
        int answer = fcntl(StandardOutput, CopyClosedAtExec, FirstFree);
        if (answer < 0 || dup2(StandardError, StandardOutput) < 0)
            throw new Win32Exception(Marshal.GetLastPInvokeError());
        return new FileStream(new SafeFileHandle(answer, ownsHandle: true), FileAccess.Write, bufferSize: 0);
    }

    private static void Write(Stream answer, string text) => answer.Write(Encoding.UTF8.GetBytes(text));

    // A driver that hangs must not keep this process once the game, which waits for it, is gone. The signal is asked for
    // only once this runtime has started: a game that died before then has left this process to another parent already.
    // First of all this process leads a group of its own, which the game ends with it; where it cannot, it answers all the
    // same, and only what the driver starts may outlive it.
    private static bool EndsWith(string game)
    {
        _ = setpgid(0, 0);

        // Out of the terminal's foreground group, a line that the driver prints on the game's standard error would stop it.
        _ = signal(TerminalOutput, Ignore);
        return prctl(SetParentDeathSignal, KillSignal) == 0 && int.TryParse(game, CultureInfo.InvariantCulture, out int id)
            && getppid() == id;
    }

    [LibraryImport("libc.so.6")]
    private static partial int prctl(int option, nuint argument);

    [LibraryImport("libc.so.6")]
    private static partial int getppid();

    [LibraryImport("libc.so.6")]
    private static partial int setpgid(int process, int group);

    [LibraryImport("libc.so.6")]
    private static partial nint signal(int signal, nint handler);

    [LibraryImport("libc.so.6")]
    private static partial int kill(int process, int signal);

    // fcntl takes its third argument through C's variable arguments, which pass an int as a fixed one does on Linux.
    [LibraryImport("libc.so.6", SetLastError = true)]
    private static partial int fcntl(int descriptor, int command, int argument);

    [LibraryImport("libc.so.6", SetLastError = true)]
    private static partial int dup2(int descriptor, int copy);
}
