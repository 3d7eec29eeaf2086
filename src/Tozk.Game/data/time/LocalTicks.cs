namespace Tozk.Game;

/// <summary>
/// Saved times are ticks of local time. This measures and adds real durations on them, so that a change to or from
/// daylight-saving time neither gives nor takes an hour. In the hour that occurs twice, an odd count means its first pass.
/// </summary>
public static class LocalTicks
{
    /// <summary>Now by the device's clock.</summary>
    public static long Device => FromUtc(Clock.UtcNow.Ticks);

    /// <summary>Now by the server's clock, which follows the device's while no server time is known.</summary>
    public static long Server
    {
        get
        {
            long now = TimeManager.Instance.Current;
            return IsAmbiguous(now) ? MarkPass(now, Clock.TimeZone.IsDaylightSavingTime(Clock.UtcNow)) : now;
        }
    }

    public static bool IsServerKnown => TimeManager.Instance.IsConnected;

    /// <summary>The last midnight by the server's clock.</summary>
    public static DateTime ServerToday => TimeManager.Instance.CurrentDate.Date;

    /// <summary>A time on the calendar, such as the next restock, has come by the server's clock. So has the time 0.</summary>
    public static bool IsDue(long time) => time <= TimeManager.Instance.Current;

    public static long Add(long time, TimeSpan duration) => FromUtc(ToUtc(time) + duration.Ticks);

    /// <summary>The real time from one to the other; negative when it runs backwards.</summary>
    public static TimeSpan Between(long from, long to) => TimeSpan.FromTicks(ToUtc(to) - ToUtc(from));

    /// <summary>The real time left until then by the server's clock; negative when it has passed.</summary>
    public static TimeSpan Until(long time) => Between(Server, time);

    public static bool IsBefore(long time, long other) => Between(time, other) > TimeSpan.Zero;

    public static DateTime ToUniversal(long time) => new(ToUtc(time), DateTimeKind.Utc);

    private static bool IsAmbiguous(long time) => Clock.TimeZone.IsAmbiguousTime(new DateTime(time));

    private static long MarkPass(long time, bool isFirstPass) => isFirstPass ? time | 1 : time & ~1;

    private static long FromUtc(long utcTicks)
    {
        var utc = new DateTime(Math.Clamp(utcTicks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
        long local = Clock.ToLocal(utc).Ticks;
        return IsAmbiguous(local) ? MarkPass(local, Clock.TimeZone.IsDaylightSavingTime(utc)) : local;
    }

    private static long ToUtc(long time)
    {
        if (!IsAmbiguous(time))
            return Clock.ToUtc(new DateTime(time)).Ticks;
        var offsets = Clock.TimeZone.GetAmbiguousTimeOffsets(new DateTime(time));
        return (time & ~1) - ((time & 1) == 1 ? offsets.Max() : offsets.Min()).Ticks;
    }
}
