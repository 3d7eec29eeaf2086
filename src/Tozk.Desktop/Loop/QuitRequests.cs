using System.Runtime.InteropServices;

namespace Tozk.Desktop;

/// <summary>
/// Hears the signals that ask a process to end, from the start of the game's own code, and makes of them a quit in order: a
/// start that is asked before its window opens ends there, a game that runs closes its window, so that it saves, and a
/// process that waits where its code cannot hear, in a library or in a message box, is ended here.
/// </summary>
internal sealed class QuitRequests : IDisposable
{
    /// <summary>What the log says of a quit that ends a start before the game's window opens.</summary>
    public const string BeforeWindowLine = "Asked to quit before the window opened.";

    private static readonly PosixSignal[] s_signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    // How long the code has to hear a request itself and end in order. The process must be gone within a second of it.
    private static readonly TimeSpan s_grace = TimeSpan.FromSeconds(0.5);

    private readonly List<PosixSignalRegistration> m_signals = [];
    private readonly CancellationTokenSource m_asked = new();
    private readonly string? m_dataFolder;

    // Never set: what the game's thread waits on while the process ends under it.
    private readonly ManualResetEventSlim m_ended = new();

    // Everything below changes under this lock, from the game's thread and from the threads that hear signals.
    private readonly Lock m_lock = new();

    // What hands a request on to the running game, and says whether it took it; null while SDL's events do not run.
    private Func<bool>? m_handOn;

    // How a request that the code does not hear ends the process; null while the game's loop hears them itself.
    private Ending? m_ending = new(0, BeforeWindowLine);

    // The request that ends the process after the grace unless the code hears it first; null where none waits.
    private object? m_pending;
    private bool m_isEnding;

    /// <param name="dataFolder">The folder whose log is told of a quit that ends the process here.</param>
    public QuitRequests(string? dataFolder)
    {
        m_dataFolder = dataFolder;
        foreach (var signal in s_signals)
            m_signals.Add(PosixSignalRegistration.Create(signal, Hear));
    }

    /// <summary>Cancelled once a quit has been asked for.</summary>
    public CancellationToken Asked => m_asked.Token;

    /// <summary>Hands every request from now on to the game's events, or, with null, to no one.</summary>
    /// <param name="handOn">Says whether the game took the request.</param>
    public void HandOn(Func<bool>? handOn)
    {
        lock (m_lock)
            m_handOn = handOn;
    }

    /// <summary>
    /// Whether a quit has been asked for. The caller then ends in order and logs it; a request that it does not hear on the
    /// way still ends the process, with the same exit code and no second line.
    /// </summary>
    public bool Heard()
    {
        bool isAsked = false;
        Change(() =>
        {
            isAsked = m_asked.IsCancellationRequested;
            if (!isAsked)
                return;
            m_pending = null;
            m_ending = m_ending is { } ending ? ending with { Line = null } : null;
        });
        return isAsked;
    }

    /// <summary>
    /// The window is open: from now on the requests go to its events alone, which the game's loop reads once it runs, and a
    /// second one while the game hangs ends the process as the signal does.
    /// </summary>
    public void Plays() => EndAs(null);

    /// <summary>
    /// From now on a request that the code does not hear within a moment, as in a message box, ends the process with the
    /// exit code given, and the log says the line.
    /// </summary>
    public void EndsAs(int exitCode, string line) => EndAs(new Ending(exitCode, line));

    public void Dispose()
    {
        // The source of the token is left to the end of the process: a handler that is running still cancels it.
        EndAs(null);
        m_signals.ForEach(signal => signal.Dispose());
    }

    private void EndAs(Ending? ending) => Change(() =>
    {
        m_ending = ending;
        if (ending is null)
            m_pending = null;
    });

    // The game's thread must neither go on nor end the process its own way once a request is ending it here.
    private void Change(Action change)
    {
        lock (m_lock)
        {
            if (!m_isEnding)
            {
                change();
                return;
            }
        }

        m_ended.Wait();
    }

    private void Hear(PosixSignalContext signal)
    {
        lock (m_lock)
        {
            m_asked.Cancel();
            bool isTaken = m_handOn?.Invoke() ?? false;
            signal.Cancel = m_ending is not null || m_isEnding || isTaken;
            if (m_ending is null || m_pending is not null || m_isEnding)
                return;
            var request = new object();
            m_pending = request;
            _ = Task.Delay(s_grace).ContinueWith(_ => EndUnheard(request), TaskScheduler.Default);
        }
    }

    // Ends the process where the request that came a grace ago is still unheard: once, with the line first.
    private void EndUnheard(object request)
    {
        Ending ending;
        lock (m_lock)
        {
            if (m_pending != request || m_ending is null || m_isEnding)
                return;
            m_isEnding = true;
            ending = m_ending;
        }

        // The log of a copy that runs takes lines from others, so this thread may add its own beside the game's.
        if (m_dataFolder is not null && ending.Line is not null)
            LogFile.Append(m_dataFolder, new LogEntry(LogLevel.Info, ending.Line), patience: TimeSpan.Zero);
        Environment.Exit(ending.ExitCode);
    }

    private sealed record Ending(int ExitCode, string? Line);
}
