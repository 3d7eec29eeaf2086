namespace Tozk.Game;

/// <summary>Measures a stage's frame rate, so that a slow machine can be offered, once a run, to turn the effects off.</summary>
public sealed class FrameChecker : Component
{
    private const float SlowFps = 30;
    private const float Smoothing = 0.1f;

    private float deltaTime;
    private double totalValue;
    private int totalCount;
    private bool m_isActive;

    /// <summary>How often the offer was made in this run.</summary>
    public static int DrawingCount
    {
        get => Runtime.Local<Offers>().Count;
        set => Runtime.Local<Offers>().Count = value;
    }

    public static bool IsActive => m_Instance?.m_isActive == true;

    public static bool isDownOption => m_Instance?.mediumFps <= SlowFps;

    /// <summary>The mean of the smoothed frame rates in this scene.</summary>
    public float mediumFps { get; private set; }

    private static FrameChecker? m_Instance => Singleton<FrameChecker>.Registered;

    /// <summary>Measures while the effects are on and the offer has not been made; otherwise stops.</summary>
    public static void Setup()
    {
        bool isWanted = Preferences.GetInt(ConstantData.KEY_EFFECT, 1) == 1 && DrawingCount == 0;
        if (isWanted)
            Singleton<FrameChecker>.Registered ??= Scenes.Add(new FrameChecker());
        m_Instance?.m_isActive = isWanted;
    }

    /// <summary>A running average of frame times, one frame on.</summary>
    internal static float Smooth(float average) => float.Lerp(average, Clock.MeasuredFrameTime, Smoothing);

    protected override void OnFrame()
    {
        if (!m_isActive || Clock.TimeScale != 1)
            return;
        deltaTime = Smooth(deltaTime);
        if (deltaTime <= 0)
            return;
        totalValue += 1 / deltaTime;
        mediumFps = (float)(totalValue / ++totalCount);
    }

    private sealed class Offers
    {
        public int Count;
    }
}
