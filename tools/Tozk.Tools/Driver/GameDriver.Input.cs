namespace Tozk.Tools;

// Everything here goes through the engine's input queue, as a window's events do. Points are in screen units, y upward.
public sealed partial class GameDriver
{
    // A player, too, lets a popup finish springing open.
    private const int ClickPatienceTicks = Clock.TicksPerSecond;
    private const float RestingDistance = 4;

    /// <summary>Clicks a widget given by its name or its text, after any ancestors' names: "PausePopup/Close".</summary>
    /// <exception cref="DriverException">It is missing, hidden or covered, and stays so for a second.</exception>
    public void Click(string name) => Click(Reach(name, () => WidgetFinder.Shown(name)));

    /// <inheritdoc cref="Click(string)"/>
    public void Click(Widget widget) =>
        Click(Reach(widget.Name, () => Canvas.ShownWidgets().FindAll(shown => shown.Widget == widget)));

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Move(Vector2 point) => Send(() => Input.SendMove(point));

    public void Press(Vector2 point) => Send(() => Input.SendPress(point));

    public void Release() => Send(() => Input.SendRelease(Input.PointerPosition));

    /// <summary>Presses, moves evenly and lets go while still moving.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        Press(from);
        for (int tick = 1, ticks = Math.Max(TicksOf(seconds), 1); tick <= ticks; tick++)
            Move(Vector2.Lerp(from, to, (float)tick / ticks));
        Release();
    }

    /// <summary>Turns the wheel over a point, or over the middle of the screen. Negative notches scroll down.</summary>
    public void Wheel(float notches, Vector2? at = null) => Send(() =>
    {
        Input.SendMove(at ?? Screen.Size / 2);
        Input.SendWheel(notches);
    });

    /// <summary>Brings a widget that lies in a scroll view into sight.</summary>
    public void ScrollTo(string name)
    {
        Runtime.MakeCurrent();
        var widget = Scenes.FindAll<Widget>().Find(widget => WidgetFinder.Matches(widget, name));
        if (widget?.FindInParents<ScrollView>() is not { } view)
            throw new DriverException($"Cannot scroll to \"{name}\": no scroll view holds it.");
        view.CenterOn(widget);
        Tick();
    }

    public void Key(Key key) => Send(() => Input.SendKey(key));

    public void Type(string text) => Send(() => Input.SendText(text));

    public void Focus(bool hasFocus) => Send(() => Input.SendFocus(hasFocus));

    private Vector2 Reach(string name, Func<List<ShownWidget>> find)
    {
        Runtime.MakeCurrent();
        var point = WidgetFinder.PointOn(find());
        for (int waited = 0; waited < ClickPatienceTicks; waited++)
        {
            // A widget that is still being laid out or sliding in would be gone from under the pointer by the release.
            var before = point;
            Tick();
            point = WidgetFinder.PointOn(find());
            if ((point - before)?.Length() < RestingDistance)
                break;
        }

        return point ?? throw new DriverException($"Cannot click \"{name}\": {WidgetFinder.WhyUnreachable(name, find())}.");
    }

    private void Send(Action queue)
    {
        Runtime.MakeCurrent();
        queue();
        while (Input.HasQueuedEvents)
            Tick();
    }
}
