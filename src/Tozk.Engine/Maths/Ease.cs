namespace Tozk.Engine;

/// <summary>Easing curves from a time of 0 to 1 to a progress of 0 to 1.</summary>
public static class Ease
{
    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Overshoots a little and settles.</summary>
    public static float Spring(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>From 0 up to 1 and back.</summary>
    public static float Pulse(float t) => Trig.Sin(180 * t);

    /// <summary>How far <paramref name="t"/> is on its way from start to end, clamped: one phase of a longer animation.</summary>
    public static float Phase(float t, float start, float end) => Math.Clamp((t - start) / (end - start), 0, 1);
}
