/*
 * Turns the pointer's polled input into calls on widgets. Dispatch opens a press on the front-most
 * blocking widget, follows it from tick to tick, and then passes the wheel to what is hovered.
 * FindInParents picks the handler, and a press becomes a drag once the pointer has moved far
 * enough, or at once on a flung target. The press in progress lives in the runtime's State between
 * calls, and End closes it.
 */
namespace Tozk.Engine;

/// <summary>Finds the widget under the pointer and sends it presses, drags and wheel turns.</summary>
public static class Pointer
{
    private const float DragThreshold = 12;

    /// <summary>The front-most widget under the pointer that blocks it.</summary>
    public static Widget? Hovered
    {
        get
        {
            var own = Own;
            // The first read in a frame searches; later reads get the same widget, even if widgets
            // have moved since.
            if (own.HoveredFrame != Clock.Frame)
                (own.Hovered, own.HoveredFrame) = (WidgetAt(Input.PointerPosition), Clock.Frame);
            return own.Hovered;
        }
    }

    public static bool IsOverUI => Hovered is not null;

    /// <summary>The widget that the press now held began on.</summary>
    public static Widget? Selected => Own.Selected;

    private static State Own => Runtime.Local<State>();

    public static Widget? WidgetAt(Vector2 screenPoint)
    {
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(screenPoint))
            return null;
        var items = Own.List.Collect(withWorld: false);
        for (int i = items.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref items[i];
            // An item without a clip passes, since null is not false.
            if (item is { Visual: Widget { BlocksPointer: true } widget, IgnoresPointer: false }
                && item.Clip?.Contains(screenPoint) != false
                && widget.Rect.Transform(item.Matrix).Contains(screenPoint))
                return widget;
        }

        return null;
    }

    internal static void Dispatch() => Log.Guard(Own, static own =>
    {
        if (Input.WasPressed(0))
            Press(own);
        if (own.Selected is not null)
            Follow(own);
        if (Input.Wheel != 0)
            Hovered?.FindInParents<IWheelable>()?.OnWheel(Input.Wheel);
    });

    private static void Press(State own)
    {
        End(own);
        own.Selected = Hovered;
        own.PressPosition = own.LastPosition = Input.PointerPosition;
        if (own.Selected?.FindInParents<IDraggable>() is { IsFlung: true })
            BeginDrag(own);
        else
            own.Pressed = own.Selected?.FindInParents<IPressable>();
        own.Pressed?.OnPointerDown();
    }

    private static void Follow(State own)
    {
        // A move of 12 is still a press, one of 13 starts a drag. Where nothing takes drags,
        // Dragged stays null, so a release over the same pressable clicks however far the pointer
        // went.
        if (own.Dragged is null && Vector2.Distance(Input.PointerPosition, own.PressPosition) > DragThreshold)
            BeginDrag(own);
        if (own.Dragged is Component { ActiveInHierarchy: true })
            own.Dragged.OnDrag(Input.PointerPosition - own.LastPosition);
        own.LastPosition = Input.PointerPosition;
        if (Input.IsHeld(0) && Input.HasFocus)
            return;

        // Decided before End clears the state but called after it, so a handler gets its up before
        // its click.
        var clicked = Input.WasReleased(0) && own.Dragged is null && Hovered?.FindInParents<IPressable>() == own.Pressed
            ? own.Pressed
            : null;
        End(own);
        if (clicked is Component target)
            Log.Info($"Clicked {target.Name}.");
        clicked?.OnPointerClick();
    }

    private static void BeginDrag(State own)
    {
        if (own.Selected is not { ActiveInHierarchy: true } selected || selected.FindInParents<IDraggable>() is not { } dragged)
            return;
        // An object that takes both presses and drags stays pressed until End; another gets its up
        // here and loses the click.
        if (!ReferenceEquals(own.Pressed, dragged))
        {
            own.Pressed?.OnPointerUp();
            own.Pressed = null;
        }

        own.Dragged = dragged;
        dragged.OnDragBegin();
    }

    private static void End(State own)
    {
        // Cleared before the handlers run, so one that reads Selected finds null. Destroyed
        // handlers are skipped, inactive ones are not.
        var (pressed, dragged) = (own.Pressed, own.Dragged);
        (own.Selected, own.Pressed, own.Dragged) = (null, null, null);
        if (pressed is Component { IsDestroyed: false })
            pressed.OnPointerUp();
        if (dragged is Component { IsDestroyed: false })
            dragged.OnDragEnd();
    }

    private sealed class State
    {
        public readonly DrawList List = new();
        public Widget? Hovered;
        public long HoveredFrame = -1;
        public Widget? Selected;
        public IPressable? Pressed;
        public IDraggable? Dragged;
        public Vector2 PressPosition;
        public Vector2 LastPosition;
    }
}
