using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>
/// Moves its content along one axis as the <see cref="ScrollController"/> tells it to, without bounds or inertia.
/// </summary>
public class CSScroll : Widget
{
    protected readonly Widget m_content;
    protected readonly ScrollDir m_dir;

    protected Action<Vector2>? OnMoving;

    /// <summary>For a subclass that snaps to pages.</summary>
    protected Action<int>? OnMoved;

    protected Action? OnLock;

    private readonly CSScrollbar? m_scrollbar;

    public CSScroll(Widget content, ScrollDir dir, CSScrollbar? scrollbar = null) =>
        (m_content, m_dir, m_scrollbar) = (Add(content), dir, scrollbar);

    public float m_verticalDraggableValue { get; init; } = 5;

    public float m_horizontalDraggableValue { get; init; } = 5;

    public float m_beginDragValue { get; private set; }

    public float m_endDragValue { get; private set; }

    /// <summary>How far the last drag moved the content.</summary>
    public float m_dragDistance { get; private set; }

    private float ContentPosition => m_dir.Of(m_content.AnchoredPosition);

    public virtual void Initialize(int maxSnap, int currentSnap) =>
        m_scrollbar?.Initialize(m_content.AnchoredPosition, m_content.Size, maxSnap, currentSnap);

    public virtual void Initialize() => m_scrollbar?.Initialize(m_content.AnchoredPosition, m_content.Size);

    public virtual void InitializeCallbacks(Action<Vector2>? moveCallback, Action<int>? movedCallback, Action? lockCallback)
    {
        OnMoving += moveCallback;
        OnMoved += movedCallback;
        OnLock += lockCallback;
    }

    public virtual bool IsDraggable(Vector2 delta) => GetDraggableDelta(delta) >= 0;

    public virtual bool IsLockMove(Vector2 delta) => false;

    /// <summary>By how much the move exceeds the least that counts as a drag.</summary>
    public float GetDraggableDelta(Vector2 delta) =>
        m_dir.Of(Vector2.Abs(delta) - new Vector2(m_horizontalDraggableValue, m_verticalDraggableValue));

    public void SetBeginDragValue() => m_beginDragValue = ContentPosition;

    /// <summary>Follows the pointer's whole move since the press.</summary>
    public void OnDrag(Vector2 delta)
    {
        if (IsLockMove(delta))
        {
            OnLock?.Invoke();
            return;
        }

        m_content.AnchoredPosition = m_dir.Set(m_content.AnchoredPosition, m_beginDragValue + m_dir.Of(delta));
        OnMoving?.Invoke(m_content.AnchoredPosition);
    }

    public virtual void OnEndDrag() => (m_endDragValue, m_dragDistance) = (ContentPosition, ContentPosition - m_beginDragValue);

    protected override void OnDestroy() => (OnMoving, OnMoved, OnLock) = (null, null, null);
}
