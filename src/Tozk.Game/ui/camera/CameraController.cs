namespace Tozk.Game;

/// <summary>Fits the lobby's main camera to the screen, so that the whole design is always in view.</summary>
public sealed class CameraController : Component
{
    public const float WIDTH_TARGET = 720;
    public const float HEIGHT_TARGET = 1280;

    private Vector2 m_currentScreenSize;

    private static Shared Own => Runtime.Local<Shared>();

    /// <summary>Lets the callback hear every new screen size, until the scene ends.</summary>
    public static void InitializeCallback(Action<Vector2>? assignCallback) =>
        Handlers.Connect(ref Own.OnRefreshResolution, assignCallback);

    public static void RemoveCallback(Action<Vector2>? assignCallback) => Own.OnRefreshResolution -= assignCallback;

    public static void SetGraphicOption(bool onoff)
    {
        Own.m_cam?.PostProcessing = onoff;
        Own.m_processFX?.Active = onoff;
    }

    /// <summary>After a change of size: a narrower screen sees more height.</summary>
    public void RefreshResolution() => Refit(static (camera, size) =>
        camera.OrthographicSize = Math.Max(WIDTH_TARGET * size.Y / size.X, HEIGHT_TARGET) / 2);

    /// <summary>After a change of size: bars take up what is not of the design's shape.</summary>
    public void SetResolution() => Refit(static (camera, size) => camera.Viewport = LetterBox.ViewportFor(size));

    protected override void OnCreate()
    {
        // The camera may be a later sibling that is not running yet.
        var camera = Own.m_cam = Camera.Main ?? Scenes.Find<Camera>();
        Own.m_processFX = camera?.Children.FirstOrDefault();
        if (camera is not null && SupportTools.IsGPGPlatform())
            AddBars(camera);
        RefreshResolution();
    }

    protected override void OnFrame() => RefreshResolution();

    protected override void OnDestroy() => (Own.m_cam, Own.m_processFX, Own.OnRefreshResolution) = (null, null, null);

    private void AddBars(Camera main)
    {
        Scenes.Add(new Camera
        {
            Name = LetterBox.ExceptionCamera,
            IsMain = false,
            Depth = -1,
            ClearColor = Color.Black,
            CullingMask = 0,
            PostProcessing = false,
            OrthographicSize = main.OrthographicSize,
        });
        Add(new LetterBox());
    }

    private void Refit(Action<Camera, Vector2> fit)
    {
        if (m_currentScreenSize == Screen.Size)
            return;
        m_currentScreenSize = Screen.Size;
        if (Own.m_cam is { } camera)
            fit(camera, m_currentScreenSize);
        Own.OnRefreshResolution?.Invoke(m_currentScreenSize);
    }

    private sealed class Shared
    {
        public Camera? m_cam;
        public Component? m_processFX;
        public Action<Vector2>? OnRefreshResolution;
    }
}
