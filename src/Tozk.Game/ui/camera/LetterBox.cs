namespace Pexa;

/// <summary>Hears the size of the picture between the bars.</summary>
public delegate void RatioEvent(Vector2 visibleArea);

/// <summary>Keeps the cameras' picture at 9:16, with bars where the screen has another shape.</summary>
public sealed class LetterBox : Component
{
    /// <summary>A camera with this in its name keeps the whole screen, to paint the bars.</summary>
    public const string ExceptionCamera = nameof(ExceptionCamera);

    public static readonly Vector2 baseRatio = new(9, 16);
    public static readonly Vector2 minRatio = baseRatio;
    public static readonly Vector2 maxRatio = baseRatio;

    private static readonly float f_minRatio = minRatio.X / minRatio.Y;
    private static readonly float f_maxRatio = maxRatio.X / maxRatio.Y;

    private Vector2 screenRatio;

    public event RatioEvent? _event;

    /// <summary>The centred part of a screen, in fractions of it, that has the right shape.</summary>
    public static Rect ViewportFor(Vector2 screenSize)
    {
        float ratio = screenSize.X / screenSize.Y;
        return Rect.Around(Anchor.Center, new Vector2(Math.Min(1, f_maxRatio / ratio), Math.Min(1, ratio / f_minRatio)));
    }

    protected override void OnFrame()
    {
        if (screenRatio == Screen.Size)
            return;
        screenRatio = Screen.Size;
        var viewport = ViewportFor(screenRatio);
        foreach (var camera in Scenes.FindAll<Camera>().Where(camera => !camera.Name.Contains(ExceptionCamera)))
            camera.Viewport = viewport;
        _event?.Invoke(viewport.Size * screenRatio);
    }
}
