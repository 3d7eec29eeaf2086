/*
 * Fits a canvas to the screen and keeps a panel inside the safe margin while backgrounds reach
 * past it. OnStart, a changed screen size and ForceUpdate lead to setScaleCanvas, which works out
 * the scaled resolution, writes it to the canvas and resizes the widgets by shiftValue. The
 * results sit in one State that instances share through Runtime.Local. Zero there means not yet
 * worked out, and so does -1 for the shift, so a value must be reset before it is worked out
 * again.
 */
namespace Kestrav;

/// <summary>
/// Widens a canvas's reference resolution to the screen's shape, and moves a panel in and backgrounds out by the safe margin.
/// </summary>
public sealed class UISafearea(Widget? _panel = null, params Widget[] _bg) : Component
{
    private const string PlatformScreenScale = "1.0|1.0";

    /// <summary>
    /// Zero cannot be the marker here, because a screen scale of 1 gives a true shift of zero.
    /// </summary>
    private static readonly Vector2 s_unknownShift = new(-1);

    private Canvas? _canvasScaler;
    private (Widget Widget, Vector2 Size, int Direction)[]? m_starts;

    /// <summary>The share of the screen that is safe to use.</summary>
    public static Vector2 screenScale
    {
        get => Shared.ScreenScale == Vector2.Zero ? Shared.ScreenScale = ParseScale(PlatformScreenScale) : Shared.ScreenScale;
        set => Shared.ScreenScale = value;
    }

    public static Vector2 scaledResolution
    {
        get
        {
            if (Scenes.Find<Canvas>() is { } canvas)
                SetScaledResolution(canvas);
            return Shared.Scaled;
        }
    }

    /// <summary>
    /// With a scale of (0.8, 1) and a scaled resolution of 1600 x 720 the shift is (160, 0): a
    /// full-width panel loses 320 and ends at 1280.
    /// </summary>
    public static Vector2 shiftValue =>
        Shared.Shift == s_unknownShift ? Shared.Shift = (Vector2.One - screenScale) * scaledResolution / 2 : Shared.Shift;

    /// <summary>The reference resolution as it was first seen.</summary>
    public static Vector2 defaultReferenceResolution => Shared.Default;

    private static State Shared => Runtime.Local<State>();

    public static void resetDefaultResolution() => Shared.Default = Vector2.Zero;

    /// <summary>Starts over with the given canvas, or the scene's.</summary>
    public void ForceUpdate(Canvas? canvasScaler = null)
    {
        // The canvas's present reference resolution becomes the new base, so a caller that changes
        // it does so before this call, as MoreCanvas does.
        _canvasScaler = canvasScaler ?? Scenes.Find<Canvas>();
        if (_canvasScaler is null)
            return;
        (Shared.Default, Shared.Scaled, Shared.LastScreen, Shared.Shift) =
            (Vector2.Zero, Vector2.Zero, Vector2.Zero, s_unknownShift);
        setScaleCanvas();
    }

    protected override void OnStart() => updateScaleCanvas();

    protected override void OnFrame()
    {
        if (Screen.Size != Shared.LastScreen)
            updateScaleCanvas();
    }

    private static Vector2 ParseScale(string text)
    {
        // Text with fewer than two parts gives (1, 1), and a part of 0 counts as 1, since
        // SetScaledResolution divides by the smaller part.
        return text.Split('|') is [var x, var y, ..] ? new(Part(x), Part(y)) : Vector2.One;

        static float Part(string part) => Util.Parse.StringToFloat(part) is not 0 and float value ? value : 1;
    }

    private static void SetScaledResolution(Canvas canvas)
    {
        var shared = Shared;
        if (shared.Scaled != Vector2.Zero)
            return;
        // Kept from the first pass because setScaleCanvas overwrites the canvas's own value;
        // reading that again would scale a scaled size.
        if (shared.Default == Vector2.Zero)
            shared.Default = canvas.ReferenceResolution;

        var reference = shared.Default;
        float factor = 1 / Math.Min(screenScale.X, screenScale.Y);
        // Compares the screen's height-to-width ratio with the reference's; one side grows and the
        // other stays. For a 1280 x 720 reference at scale 1, a 2400 x 1080 screen gives 0.8 and
        // 1600 x 720, and a 4:3 screen gives 1.33 and 1280 x 960.
        float taller = Screen.Height / Screen.Width / (reference.Y / reference.X);
        shared.Scaled = taller <= 1
            ? reference with { X = factor * reference.X / taller }
            : reference with { Y = factor * reference.Y * taller };
    }

    private void updateScaleCanvas()
    {
        (Shared.Scaled, Shared.LastScreen) = (Vector2.Zero, Screen.Size);
        setScaleCanvas();
    }

    private void setScaleCanvas()
    {
        // Starting sizes are taken once, before the first resize, so later passes do not add
        // margin to margin. OfType drops a null panel; the panel shrinks (-1) and backgrounds grow
        // (1).
        m_starts ??= [.. _bg.Append(_panel).OfType<Widget>().Select(each => (each, each.SizeDelta, each == _panel ? -1 : 1))];
        if ((_canvasScaler ??= Scenes.Find<Canvas>()) is not { } canvas)
            return;
        SetScaledResolution(canvas);
        canvas.ReferenceResolution = Shared.Scaled;
        foreach (var (widget, size, direction) in m_starts)
        {
            var centre = widget.LocalPosition;
            widget.SizeDelta = size + 2 * direction * shiftValue;
            widget.LocalPosition = centre;
        }
    }

    private sealed class State
    {
        public Vector2 Default;
        public Vector2 Scaled;
        public Vector2 Shift = s_unknownShift;
        public Vector2 LastScreen;
        public Vector2 ScreenScale;
    }
}
