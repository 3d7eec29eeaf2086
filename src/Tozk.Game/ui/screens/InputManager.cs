namespace Tozk.Game;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>
/// Tells a stage each frame what the pointer does, and routes the back key. A finger is the pointer's first button.
/// </summary>
public sealed class InputManager : Component
{
    private const int Buttons = 2;

    private Vector2 _preMousePosition;
    private bool _isClick;

    /// <summary>The place and the move are fractions of the screen, from its lower left corner.</summary>
    public delegate void touchDelegate(TouchPhase phase, int id, float x, float y, float dx, float dy);

    public delegate void UIDelegate(TouchPhase phase, string? name);

    /// <summary>The pointer on the board. While it is on the interface, every frame reports it as cancelled.</summary>
    public event touchDelegate? touchEvent;

    /// <summary>Every press, hold and release, with the name of the widget under the pointer, if there is one.</summary>
    public event UIDelegate? UIEvent;

    public static InputManager Instance => Singleton<InputManager>.Persistent(() => new());

    protected override void OnFrame()
    {
        if (touchEvent is not null)
            RouteTouch();
        if (UIEvent is not null)
            RouteUI();
        if (Input.WasPressed(Key.Escape) && !Notice.IsActive)
            UIManager.Instance.OnBackKey();
    }

    private static TouchPhase? PhaseOf(int button)
    {
        if (Input.WasPressed(button))
            return TouchPhase.Began;
        if (Input.WasReleased(button))
            return TouchPhase.Ended;
        return Input.IsHeld(button) ? TouchPhase.Moved : null;
    }

    private void RouteTouch()
    {
        if (Pointer.Selected is not null || Pointer.IsOverUI)
        {
            touchEvent?.Invoke(TouchPhase.Canceled, 0, 0, 0, 0, 0);
            return;
        }

        for (int button = 0; button < Buttons; button++)
        {
            if (PhaseOf(button) is { } phase && (phase != TouchPhase.Moved || _isClick))
                RaiseTouch(phase);
        }
    }

    private void RaiseTouch(TouchPhase phase)
    {
        var position = Input.PointerPosition / Screen.Size;
        var delta = phase == TouchPhase.Began ? Vector2.Zero : (Input.PointerPosition - _preMousePosition) / Screen.Size;
        (_preMousePosition, _isClick) = (Input.PointerPosition, phase != TouchPhase.Ended);
        touchEvent?.Invoke(phase, 0, position.X, position.Y, delta.X, delta.Y);
    }

    private void RouteUI()
    {
        for (int button = 0; button < Buttons; button++)
        {
            if (PhaseOf(button) is { } phase)
                UIEvent?.Invoke(phase, Pointer.Hovered?.Name);
        }
    }
}
