using System.Diagnostics;

namespace Tozk.Desktop;

/// <summary>Takes events, ticks, draws and sleeps until the window is closed or the game quits.</summary>
internal sealed class GameLoop(Runtime runtime, GameWindow window, Speaker? speaker, bool logsFrames)
{
    private const double NanosecondsPerSecond = 1e9;

    // Out of sight the game runs its ticks in batches, and is silent: waking up is most of what an idle tick costs.
    private const double UnseenRestSeconds = 4.0 / Clock.TicksPerSecond;

    // The game's wall clock runs with its ticks. Setting it only when it is this far off keeps it from jittering backwards.
    private static readonly TimeSpan s_clockTolerance = TimeSpan.FromSeconds(0.25);

    // A scene that was left is all garbage, which is collected once the new one has settled, in a short frame.
    private const int SettlingFrames = 20;
    private const double ShortFrameSeconds = 0.010;

    private readonly Stopwatch m_sinceStart = Stopwatch.StartNew();
    private readonly TickPacer m_pacer = new();
    private readonly EventPump m_events = new(window);
    private double m_lastFrameAt;
    private int m_framesToCollect;

    public static DateTime SystemTime => TimeProvider.System.GetUtcNow().UtcDateTime;

    private double Now => m_sinceStart.Elapsed.TotalSeconds;

    public void Run()
    {
        Scenes.Loaded += _ => m_framesToCollect = SettlingFrames;
        while (!m_events.IsClosed && !runtime.QuitRequested)
        {
            speaker?.IsPaused = !window.IsSeen;
            SDL_DelayNS((ulong)((window.IsSeen ? m_pacer.Rest(Now) : UnseenRestSeconds) * NanosecondsPerSecond));
            m_events.Pump(Now);
            if (m_pacer.TakeTicks(Now) is > 0 and int ticks)
                RunFrame(ticks);
        }
    }

    // The processor time is the game's thread's alone: pictures that are baked on other threads are not in it.
    private static void LogFrame(double seconds, double processorSeconds, double tickSeconds, FrameCosts before)
    {
        string processor = ThreadClock.IsKnown ? $" ({processorSeconds * 1000:0.0} ms on the game's thread)" : "";
        var costs = FrameCosts.Now - before;
        Log.Info($"Frame of {Scenes.CurrentName}: {seconds * 1000:0.0} ms{processor}, {tickSeconds * 1000:0.0} ms of it ticks"
            + $", jit {costs.Methods} in {costs.Jit.TotalMilliseconds:0.0} ms"
            + $", gc {costs.Collections} in {costs.Pause.TotalMilliseconds:0.0} ms");
    }

    private void CollectWhenSettled(double frameSeconds)
    {
        if (m_framesToCollect > 1)
        {
            m_framesToCollect--;
        }
        else if (m_framesToCollect == 1 && frameSeconds <= ShortFrameSeconds)
        {
            m_framesToCollect = 0;
            Memory.Collect();
        }
    }

    private void RunFrame(int ticks)
    {
        double now = Now, processor = ThreadClock.Seconds;
        var costs = FrameCosts.Now;
        Clock.MeasuredFrameTime = (float)Math.Max(now - m_lastFrameAt, Clock.Step / 2);
        m_lastFrameAt = now;

        for (int i = 0; i < ticks && !runtime.QuitRequested; i++)
            runtime.Tick();
        double tickSeconds = Now - now;
        if ((SystemTime - Clock.UtcNow).Duration() > s_clockTolerance)
            Clock.UtcNow = SystemTime;
        if (window.IsSeen)
            window.Draw();
        CollectWhenSettled(Now - now);
        if (logsFrames)
            LogFrame(Now - now, ThreadClock.Seconds - processor, tickSeconds, costs);
    }
}

internal readonly record struct FrameCosts(long Methods, TimeSpan Jit, int Collections, TimeSpan Pause)
{
    public static FrameCosts Now => new(System.Runtime.JitInfo.GetCompiledMethodCount(true),
        System.Runtime.JitInfo.GetCompilationTime(true), GC.CollectionCount(0), GC.GetTotalPauseDuration());

    public static FrameCosts operator -(FrameCosts a, FrameCosts b) =>
        new(a.Methods - b.Methods, a.Jit - b.Jit, a.Collections - b.Collections, a.Pause - b.Pause);
}
