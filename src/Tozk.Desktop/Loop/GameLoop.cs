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

    private readonly Stopwatch m_sinceStart = Stopwatch.StartNew();
    private readonly TickPacer m_pacer = new();
    private readonly EventPump m_events = new(window);
    private double m_lastFrameAt;

    public static DateTime SystemTime => TimeProvider.System.GetUtcNow().UtcDateTime;

    private double Now => m_sinceStart.Elapsed.TotalSeconds;

    public void Run()
    {
        while (!m_events.IsClosed && !runtime.QuitRequested)
        {
            speaker?.IsPaused = !window.IsSeen;
            SDL_DelayNS((ulong)((window.IsSeen ? m_pacer.Rest(Now) : UnseenRestSeconds) * NanosecondsPerSecond));
            m_events.Pump(Now);
            if (m_pacer.TakeTicks(Now) is > 0 and int ticks)
                RunFrame(ticks);
        }
    }

    private void RunFrame(int ticks)
    {
        double now = Now;
        Clock.MeasuredFrameTime = (float)Math.Max(now - m_lastFrameAt, Clock.Step / 2);
        m_lastFrameAt = now;

        for (int i = 0; i < ticks && !runtime.QuitRequested; i++)
            runtime.Tick();
        if ((SystemTime - Clock.UtcNow).Duration() > s_clockTolerance)
            Clock.UtcNow = SystemTime;
        if (window.IsSeen)
            window.Draw();
        if (logsFrames)
            Log.Info($"Frame of {Scenes.CurrentName}: {(Now - now) * 1000:0.0} ms");
    }
}
