namespace Tozk.Engine;

/// <summary>How a particle's size or alpha runs over its life, from 0 at birth to 1 at death.</summary>
public static class LifeCurves
{
    public static float Steady(float life) => 1;

    /// <summary>Starts small and quickly opens out.</summary>
    public static float Expand(float life) => float.Lerp(0.25f, 1, Ease.Out(life));

    /// <summary>Holds at first and then dwindles.</summary>
    public static float Dwindle(float life) => 1 - Ease.In(life);

    /// <summary>Falls at once and trails off.</summary>
    public static float Fade(float life) => Ease.In(1 - life);

    /// <summary>Holds until near the end.</summary>
    public static float Linger(float life) => 1 - Ease.Phase(life, 0.7f, 1);

    /// <summary>Pops up and dwindles.</summary>
    public static float Pop(float life) => Ease.Out(Ease.Phase(life, 0, 0.2f)) * Dwindle(life);

    /// <summary>Swells and ebbs evenly.</summary>
    public static float Twinkle(float life) => Ease.Pulse(life);
}
