namespace Tozk.Engine;

/// <summary>Takes the presses on a widget that blocks the pointer, or on any such below it.</summary>
public interface IPressable
{
    void OnPointerDown();

    /// <summary>Also when a drag takes the press over, or the game loses the focus.</summary>
    void OnPointerUp();

    /// <summary>After <see cref="OnPointerUp"/>, when the press ended where it began.</summary>
    void OnPointerClick();
}

/// <summary>Takes the drags that start on a widget that blocks the pointer, or on any such below it.</summary>
public interface IDraggable
{
    /// <summary>It is flying by, so a press is meant to catch it and not to click what happens to be under the pointer.</summary>
    bool IsFlung => false;

    void OnDragBegin();

    /// <summary>Every tick of the drag, with the pointer's move since the last one in screen units.</summary>
    void OnDrag(Vector2 delta);

    void OnDragEnd();
}

public interface IWheelable
{
    void OnWheel(float notches);
}
