using System.Runtime.InteropServices;

namespace Tozk.Desktop;

/// <summary>
/// Hears the signals that ask a process to end, from the start of the game's own code, and makes of them a quit in order: a
/// start that is asked before its window opens ends there, and a game that runs closes its window, so that it saves.
/// </summary>
internal sealed class QuitRequests : IDisposable
{
    private static readonly PosixSignal[] s_signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly List<PosixSignalRegistration> m_signals = [];
    private readonly CancellationTokenSource m_asked = new();

    // What hands a request on to the running game, and says whether it took it; null until the game's events run.
    private Func<bool>? m_handOn;

    public QuitRequests()
    {
        foreach (var signal in s_signals)
            m_signals.Add(PosixSignalRegistration.Create(signal, Hear));
    }

    /// <summary>Cancelled once a quit has been asked for.</summary>
    public CancellationToken Asked => m_asked.Token;

    /// <summary>Hands every request from now on to the game, or, with null, to no one.</summary>
    /// <param name="handOn">Says whether the game took the request; where it did not, the signal ends the process.</param>
    public void HandOn(Func<bool>? handOn) => m_handOn = handOn;

    // The source of the token is left to the end of the process: a handler that is running still cancels it.
    public void Dispose() => m_signals.ForEach(signal => signal.Dispose());

    // Before the game runs, the start hears the first request and ends on its own; a second one, which comes only where the
    // start hangs, ends the process.
    private void Hear(PosixSignalContext signal)
    {
        bool isFirst = !m_asked.IsCancellationRequested;
        m_asked.Cancel();
        signal.Cancel = m_handOn?.Invoke() ?? isFirst;
    }
}
