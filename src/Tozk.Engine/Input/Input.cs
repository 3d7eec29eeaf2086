namespace Tozk.Engine;

public enum Key
{
    Escape,
    Return,
    KeypadEnter,
    Backspace,
}

/// <summary>
/// The pointer, keys and focus as this tick sees them. The host queues events with the <c>Send…</c> methods; a tick takes at
/// most one press or release, so that a quick click is never lost. A finger is the pointer's button 0.
/// </summary>
public static class Input
{
    /// <summary>In <see cref="Screen"/> units from the lower left corner.</summary>
    public static Vector2 PointerPosition => Own.Position;

    /// <summary>The pointer's last press came from a finger.</summary>
    public static bool IsTouch => Own.IsTouch;

    /// <summary>Wheel notches in this tick, positive away from the player.</summary>
    public static float Wheel => Own.Wheel;

    public static string TypedText => Own.Typed;

    public static bool HasFocus => Own.HasFocus;

    /// <summary>A text field is being edited, so the host should deliver typed text.</summary>
    public static bool WantsText
    {
        get => Own.WantsText;
        internal set => Own.WantsText = value;
    }

    /// <summary>Events are still waiting for a tick.</summary>
    public static bool HasQueuedEvents => Own.Queue.Count > 0;

    private static State Own => Runtime.Local<State>();

    public static bool WasPressed(int button) => Own.Pressed == button;

    public static bool WasReleased(int button) => Own.Released == button;

    public static bool IsHeld(int button) => (Own.Held & 1 << button) != 0;

    public static bool WasPressed(Key key) => Own.Key == key;

    /// <summary>Either Enter key was pressed this tick.</summary>
    public static bool WasEnterPressed => WasPressed(Key.Return) || WasPressed(Key.KeypadEnter);

    /// <summary>Hides this tick's key press from everyone who has not asked yet.</summary>
    public static void ConsumeKey() => Own.Key = null;

    /// <summary>Sends every key to the handler alone until it is released. Of several traps the last one set holds.</summary>
    public static void TrapKeys(Action<Key> handler) => Own.Traps.Add(handler);

    public static void ReleaseKeys(Action<Key> handler) => Own.Traps.Remove(handler);

    public static void SendMove(Vector2 position) => Own.Queue.Enqueue(new Event(Kind.Move, position));

    public static void SendPress(Vector2 position, int button = 0, bool isTouch = false) =>
        Own.Queue.Enqueue(new Event(Kind.Press, position, button, isTouch));

    public static void SendRelease(Vector2 position, int button = 0) =>
        Own.Queue.Enqueue(new Event(Kind.Release, position, button));

    public static void SendWheel(float notches) => Own.Queue.Enqueue(new Event(Kind.Wheel, new Vector2(0, notches)));

    public static void SendKey(Key key) => Own.Queue.Enqueue(new Event(Kind.Key, Code: (int)key));

    public static void SendText(string text) => Own.Queue.Enqueue(new Event(Kind.Text, Text: text));

    public static void SendFocus(bool hasFocus) => Own.Queue.Enqueue(new Event(Kind.Focus, Flag: hasFocus));

    internal static void BeginTick()
    {
        var own = Own;
        (own.Pressed, own.Released, own.Key, own.Wheel, own.Typed) = (null, null, null, 0, "");
        while (own.Queue.TryDequeue(out var next))
        {
            Apply(own, next);
            if (next.Kind is Kind.Press or Kind.Release or Kind.Key or Kind.Focus)
                break;
        }

        Pointer.Dispatch();
    }

    internal static void ChangeFocus(bool hasFocus)
    {
        if (Own.HasFocus == hasFocus)
            return;
        Own.HasFocus = hasFocus;
        Runtime.Current.Tree.RunFocus(hasFocus);
    }

    private static void Apply(State own, Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                own.Position = next.Vector;
                break;
            case Kind.Press:
                (own.Position, own.Pressed, own.IsTouch) = (next.Vector, next.Code, next.Flag);
                own.Held |= 1 << next.Code;
                break;
            case Kind.Release when IsHeld(next.Code):
                (own.Position, own.Released) = (next.Vector, next.Code);
                own.Held &= ~(1 << next.Code);
                break;
            case Kind.Wheel:
                own.Wheel += next.Vector.Y;
                break;
            case Kind.Key when own.Traps is [.., var trap]:
                Log.Guard((Key)next.Code, trap);
                break;
            case Kind.Key:
                own.Key = (Key)next.Code;
                break;
            case Kind.Text:
                own.Typed += next.Text;
                break;
            case Kind.Focus:
                ChangeFocus(next.Flag);
                break;
        }
    }

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Key,
        Text,
        Focus,
    }

    private readonly record struct Event(Kind Kind, Vector2 Vector = default, int Code = 0, bool Flag = false, string Text = "");

    private sealed class State
    {
        public readonly Queue<Event> Queue = new();
        public readonly List<Action<Key>> Traps = [];
        public Vector2 Position = new(-1, -1);
        public int? Pressed;
        public int? Released;
        public int Held;
        public bool IsTouch;
        public Key? Key;
        public float Wheel;
        public string Typed = "";
        public bool HasFocus = true;
        public bool WantsText;
    }
}
