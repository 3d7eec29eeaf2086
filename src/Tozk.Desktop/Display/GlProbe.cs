using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tozk.Desktop;

/// <summary>
/// Learns this machine's GL renderer in a process of its own, which the game's executable answers and leaves. Mesa's
/// software renderer brings LLVM, which can never be unloaded: asked in the game's process, it stays resident for the whole
/// game, some 60 MB, even after its context and window are gone and SDL's video has been restarted.
/// </summary>
internal sealed partial class GlProbe : IDisposable
{
    /// <summary>The argument on which the game's executable only prints the renderer.</summary>
    public const string Argument = "--tell-gl-renderer";

    private const int Failed = 1;

    // A process that a signal ended exits with this plus the signal's number.
    private const int SignalBase = 128;

    // prctl's option that names the signal which this process gets when the thread that started it ends, and SIGKILL.
    private const int SetParentDeathSignal = 1;
    private const int KillSignal = 9;

    // Starting a second runtime and a GL driver takes a fraction of a second even on a busy machine.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly Process m_process;
    private readonly Task<string> m_answer;

    private GlProbe(Process process)
    {
        m_process = process;
        m_answer = process.StandardOutput.ReadToEndAsync();
    }

    /// <summary>Null where the renderer is learnt in the game's own process: off Linux, or where no process can be started.</summary>
    public static GlProbe? Start()
    {
        if (!OperatingSystem.IsLinux() || Environment.ProcessPath is not { } executable)
            return null;
        var start = new ProcessStartInfo(executable);

        // Run through the dotnet host, the executable is the host and the game is its first argument.
        if (Path.GetFileNameWithoutExtension(executable) == "dotnet")
            start.ArgumentList.Add(typeof(GlProbe).Assembly.Location);
        start.ArgumentList.Add(Argument);
        return Start(start);
    }

    /// <summary>Starts a process that is to print what <see cref="Answer"/> prints.</summary>
    internal static GlProbe? Start(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = true;
        start.UseShellExecute = false;
        try
        {
            return Process.Start(start) is { } process ? new GlProbe(process) : null;
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    /// <summary>
    /// What the other process found: the renderer, or why OpenGL is not to be tried at all, where a signal ended that process
    /// (its driver would end the game the same way). Neither where it could not tell, and the window asks itself; that is logged.
    /// </summary>
    public (GlRenderer? Renderer, string? Crash) Tell()
    {
        if (!m_process.WaitForExit(Patience))
        {
            m_process.Kill();
            Log.Info($"The GL renderer was not told within {Patience.TotalSeconds} s; the window asks it itself.");
            return default;
        }

        if (GlRenderer.Read(m_answer.Result) is { } renderer && m_process.ExitCode == 0)
            return (renderer, null);
        if (m_process.ExitCode > SignalBase)
            return (null, $"the process that asked for the GL renderer ended with signal {m_process.ExitCode - SignalBase}");
        Log.Info($"The GL renderer could not be told (exit code {m_process.ExitCode}); the window asks it itself.");
        return default;
    }

    /// <summary>The other process's side: prints the renderer of a context made as the game's window makes it.</summary>
    /// <returns>The process's exit code.</returns>
    public static int Answer()
    {
        // A driver that hangs here must not keep this process once the game, which waits for it, is gone.
        if (OperatingSystem.IsLinux())
            _ = prctl(SetParentDeathSignal, KillSignal);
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
        if (!m_process.HasExited)
            m_process.Kill();
        m_process.Dispose();
    }

    [LibraryImport("libc.so.6")]
    private static partial int prctl(int option, nuint argument);
}
