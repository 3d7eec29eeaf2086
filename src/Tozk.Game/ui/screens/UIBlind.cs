/*
 * Static calls look up the registered blind and act on its full-size child image, whose enabled
 * flag is the shown state. Show, Hide and the timed routine meet in Switch, which sets the colour
 * and raises an event only when that flag changes. Listeners are kept apart from the blind, so
 * subscribing needs no blind on the canvas.
 */
namespace Tozk.Game;

/// <summary>
/// A black sheet over a stage that takes all touches, also when it is clear. A scene puts one on its canvas; without one
/// every call does nothing.
/// </summary>
public sealed class UIBlind : Widget, IPressable
{
    private readonly Image image;
    private Routine? mainCoroutine;

    public UIBlind()
    {
        this.Stretch();
        image = Add(new Image(Color.Clear) { Name = nameof(UIBlind), BlocksPointer = true, Enabled = false }.Stretch());
    }

    public static event Action? OnEnableEvent
    {
        add => Events.Enabled += value;
        remove => Events.Enabled -= value;
    }

    public static event Action? OnDisableEvent
    {
        add => Events.Disabled += value;
        remove => Events.Disabled -= value;
    }

    public static event Action? OnTouchEvent
    {
        add => Events.Touched += value;
        remove => Events.Touched -= value;
    }

    public static bool IsShown => _instance?.image.Enabled == true;

    private static UIBlind? _instance => Singleton<UIBlind>.Find();

    private static Listeners Events => Runtime.Local<Listeners>();

    private bool isTimer => mainCoroutine?.IsRunning == true;

    public static void Show(float alpha) => _instance?.Switch(true, alpha);

    /// <summary>Shows the blind for that many frames, during which <see cref="Hide"/> is refused.</summary>
    public static void ShowWithTimer(float alpha, int frame)
    {
        if (_instance is not { } blind)
            return;
        // Stops the earlier countdown first, or its end would hide the sheet before the new one is
        // over.
        blind.mainCoroutine?.Stop();
        blind.mainCoroutine = blind.StartRoutine(blind.ShowFor(alpha, frame));
    }

    public static void Hide()
    {
        if (_instance is { isTimer: false } blind)
            blind.Switch(false);
    }

    public static void btnCallback() => Events.Touched?.Invoke();

    void IPressable.OnPointerDown() { }

    void IPressable.OnPointerUp() { }

    void IPressable.OnPointerClick() => btnCallback();

    /// <summary>
    /// Clears the flag directly, so no Disabled event is raised here, and gives up the registration
    /// only if it is still this blind's.
    /// </summary>
    protected override void OnDisable()
    {
        image.Enabled = false;
        if (Singleton<UIBlind>.Registered == this)
            Singleton<UIBlind>.Registered = null;
    }

    private IEnumerator<Wait> ShowFor(float alpha, int frames)
    {
        Switch(true, alpha);
        for (int i = 0; i < frames; i++)
            yield return Wait.Frame;
        // Calls Switch because Hide refuses while this routine runs.
        Switch(false);
    }

    private void Switch(bool on, float alpha = 0)
    {
        // Set before the early return, so going from alpha 0.3 to 0.7 while shown recolours the
        // sheet without a second Enabled event.
        image.Color = Color.Black.WithAlpha(alpha);
        if (image.Enabled == on)
            return;
        image.Enabled = on;
        (on ? Events.Enabled : Events.Disabled)?.Invoke();
    }

    private sealed class Listeners
    {
        public Action? Enabled;
        public Action? Disabled;
        public Action? Touched;
    }
}
