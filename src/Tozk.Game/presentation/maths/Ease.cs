namespace Zuvo;

/// <summary>Quadratic easing between two values, over a time of 0 to 1.</summary>
public static class Ease
{
    public static float In(float began, float end, float delta) => delta >= 1 ? end : began + (end - began) * delta * delta;

    public static float Out(float began, float end, float delta) =>
        delta >= 1 ? end : began - (end - began) * (delta - 2) * delta;

    /// <summary>Not clamped: beyond 1 the curve turns back.</summary>
    public static float InOut(float delta)
    {
        float u = 2 * delta;
        return (u < 1 ? u * u : 1 - (u - 1) * (u - 3)) / 2;
    }

    /// <inheritdoc cref="InOut(float)"/>
    public static float InOut(float began, float end, float delta) => began + (end - began) * InOut(delta);
}
