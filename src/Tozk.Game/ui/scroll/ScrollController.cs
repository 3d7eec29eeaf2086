/*
 * Turns the pointer's press, hold and release into calls on the scroll given to SetScroll, by way
 * of a single state. A press sets E_Touch and calls SetBeginDragValue; the next held frame asks
 * IsDraggable and moves on to E_Drag or back to E_None. Release calls OnEndDrag after a drag or a
 * lock.
 */
using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>Watches the pointer all over the lobby and drives one <see cref="CSScroll"/> with its drags.</summary>
public sealed class ScrollController : ClassInstance<ScrollController>
{
    private const int VALUE_MOUSE_INPUT = 0;

    private Camera? m_cam;
    private Vector2 m_screenSize;
    private CSScroll? m_holdingScroll;
    private ScrollState m_state;
    private Vector2 m_beginTouchPosition;

    private Vector2 TouchPosition => m_cam?.WorldToScreen(Input.PointerPosition) ?? Input.PointerPosition;

    public void SetScroll(CSScroll? scroll) => m_holdingScroll = scroll;

    public void Lock() => m_state = ScrollState.E_Lock;

    public bool IsTouching() => m_state == ScrollState.E_Touch;

    public bool IsDragging() => m_state == ScrollState.E_Drag;

    public bool IsLocked() => m_state == ScrollState.E_Lock;

    public bool IsDetectInput() => m_state != ScrollState.E_None;

    /// <summary>What the camera sees, in world units.</summary>
    public Vector2 GetScreenSize() => m_screenSize;

    /// <summary>
    /// The orthographic size is half the visible height: a size of 5 with an aspect of 0.5 gives 5
    /// by 10.
    /// </summary>
    public void ResetScreenSize() =>
        m_screenSize = m_cam is null ? Screen.Size : 2 * m_cam.OrthographicSize * new Vector2(m_cam.Aspect, 1);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_cam = Camera.Main ?? Scenes.Find<Camera>();
        ResetScreenSize();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(VALUE_MOUSE_INPUT) && !IsDragging())
            Press();
        else if (Input.IsHeld(VALUE_MOUSE_INPUT) && IsDetectInput())
            Hold(TouchPosition - m_beginTouchPosition);
        else if (Input.WasReleased(VALUE_MOUSE_INPUT))
            Release();
    }

    private void Press()
    {
        // The state stays as it was, so from E_None the held frames that follow are ignored as
        // well.
        if (InterfaceManager.InstanceOnDestroying?.IsExistDisplaying() == true)
            return;
        (m_state, m_beginTouchPosition) = (ScrollState.E_Touch, TouchPosition);
        m_holdingScroll?.SetBeginDragValue();
    }

    // The first held frame decides whether the press is a drag at all.
    private void Hold(Vector2 delta)
    {
        // Runs once for a press, since either result leaves E_Touch. With no scroll set the answer
        // is null, which counts as not draggable.
        if (IsTouching())
            m_state = m_holdingScroll?.IsDraggable(delta) == true ? ScrollState.E_Drag : ScrollState.E_None;
        // The delta is the whole way from the press, not the step since the last frame.
        if (IsDragging())
            m_holdingScroll?.OnDrag(delta);
    }

    private void Release()
    {
        // Must be read before the state is reset. A locked scroll gets no OnDrag, but still its
        // OnEndDrag.
        bool wasMoving = IsDragging() || IsLocked();
        m_state = ScrollState.E_None;
        if (wasMoving)
            m_holdingScroll?.OnEndDrag();
    }
}
