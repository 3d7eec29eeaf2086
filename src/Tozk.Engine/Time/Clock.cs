namespace Tozk.Engine;

/// <summary>Game time, which advances by ticks alone, and the wall clock that the host lays over it.</summary>
public static class Clock
{
    public const int TicksPerSecond = 60;

    /// <summary>One tick of real time, and one physics step of scaled time, in seconds.</summary>
    public const float Step = 1f / TicksPerSecond;

    public const float MaxTimeScale = 3;

    private static State Own => Runtime.Local<State>();

    /// <summary>Ticks since the game started.</summary>
    public static long Frame => Own.Frame;

    /// <summary>How fast scaled time runs, from 0 (paused) to 3.</summary>
    public static float TimeScale
    {
        get => Own.TimeScale;
        set => Own.TimeScale = Math.Clamp(value, 0, MaxTimeScale);
    }

    /// <summary>The scaled seconds that this tick lasts.</summary>
    public static float DeltaTime => Own.DeltaTime;

    /// <summary>Scaled seconds since the game started.</summary>
    public static double ScaledTime => Own.ScaledTicks / TicksPerSecond;

    /// <summary>Real seconds since the game started.</summary>
    public static double RealTime => (double)Own.Frame / TicksPerSecond;

    /// <summary>
    /// Seconds between the last two frames shown, which the window's host measures. It tells how well the machine keeps up;
    /// no rule of play may read it.
    /// </summary>
    public static float MeasuredFrameTime
    {
        get => Own.MeasuredFrameTime;
        set => Own.MeasuredFrameTime = value;
    }

    /// <summary>The device's wall clock. It runs with the ticks; the host sets it to follow the system or to jump.</summary>
    public static DateTime UtcNow
    {
        get => Own.UtcAtStart + SinceStart;
        set => Own.UtcAtStart = value - SinceStart;
    }

    /// <summary>The device's local time.</summary>
    public static DateTime Now => ToLocal(UtcNow);

    public static TimeZoneInfo TimeZone => Own.TimeZone;

    private static TimeSpan SinceStart => TimeSpan.FromTicks(Own.Frame * TimeSpan.TicksPerSecond / TicksPerSecond);

    public static double Time(bool unscaled) => unscaled ? RealTime : ScaledTime;

    public static DateTime ToLocal(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), TimeZone);

    public static DateTime ToUtc(DateTime local)
    {
        var offset = TimeZone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified));
        return new DateTime(Math.Clamp(local.Ticks - offset.Ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }

    internal static void Start(DateTime utcNow, TimeZoneInfo timeZone) => (Own.UtcAtStart, Own.TimeZone) = (utcNow, timeZone);

    internal static void BeginTick()
    {
        var own = Own;
        own.Frame++;
        own.ScaledTicks += own.TimeScale;
        own.DeltaTime = own.TimeScale * Step;
    }

    internal static bool TakePhysicsStep()
    {
        const double Rounding = 1e-4;
        var own = Own;
        if (own.PhysicsSteps + 1 > own.ScaledTicks + Rounding)
            return false;
        own.PhysicsSteps++;
        return true;
    }

    private sealed class State
    {
        public long Frame;
        public long PhysicsSteps;
        public double ScaledTicks;
        public float TimeScale = 1;
        public float DeltaTime = Step;
        public float MeasuredFrameTime = Step;
        public DateTime UtcAtStart;
        public TimeZoneInfo TimeZone = TimeZoneInfo.Utc;
    }
}
