namespace Tozk.Engine;

/// <summary>An orthographic view of the world around its position. Canvases are drawn with the main camera's picture.</summary>
public class Camera : Component
{
    /// <summary>The first active camera that is marked as the main one.</summary>
    public static Camera? Main => All.Find(static camera => camera.IsMain);

    public bool IsMain { get; init; } = true;

    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = 6.4f;

    /// <summary>The part of the screen drawn into, in fractions of it.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>One bit for each layer that is drawn.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>Cameras of lower depth draw first.</summary>
    public int Depth { get; init; }

    public Color? ClearColor { get; set; }

    /// <summary>Whether things glow.</summary>
    public bool PostProcessing { get; set; } = true;

    public Rect ScreenRect => new(Viewport.Min * Screen.Size, Viewport.Size * Screen.Size);

    public float Aspect => ScreenRect.Width / ScreenRect.Height;

    /// <summary>The active cameras by depth.</summary>
    internal static List<Camera> All => Runtime.Local<List<Camera>>();

    /// <summary>Screen units to a world unit.</summary>
    internal float Zoom => ScreenRect.Height / (2 * OrthographicSize);

    internal Matrix3x2 View => new(Zoom, 0, 0, Zoom, WorldToScreen(Vector2.Zero).X, WorldToScreen(Vector2.Zero).Y);

    public Vector2 WorldToScreen(Vector2 point) => (point - Position) * Zoom + ScreenRect.Center;

    public Vector2 ScreenToWorld(Vector2 point) => (point - ScreenRect.Center) / Zoom + Position;

    protected override void OnEnable() => All.Insert(All.FindLastIndex(other => other.Depth <= Depth) + 1, this);

    protected override void OnDisable() => All.Remove(this);
}
