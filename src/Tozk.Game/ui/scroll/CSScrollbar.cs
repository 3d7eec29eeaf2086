using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>A bar whose handle shows where the content of a <see cref="CSScroll"/> stands.</summary>
public class CSScrollbar : Widget
{
    private readonly Widget m_handle;
    private readonly ScrollDir m_dir;

    // Units of the bar to one of the content.
    private float m_constraintCorrectValue;

    public CSScrollbar(Widget handle, ScrollDir dir) => (m_handle, m_dir) = (Add(handle), dir);

    public virtual void Initialize(Vector2 focusElementPos, Vector2 contentSize)
    {
        float barSize = m_dir.Of(m_dir.Of(Size) == 0 ? ScrollController.Instance.GetScreenSize() : Size);
        m_constraintCorrectValue = m_dir.Of(contentSize) > 0 ? barSize / m_dir.Of(contentSize) : 0;
        PlaceHandle(focusElementPos);
    }

    public virtual void Initialize(Vector2 focusElementPos, Vector2 contentSize, int maxSnap, int currentSnap) =>
        Initialize(focusElementPos, contentSize);

    public virtual void Move(Vector2 focusContentPos) => PlaceHandle(-focusContentPos);

    /// <summary>For a subclass that shows pages.</summary>
    public virtual void Moved(int modifiedIndex) { }

    private void PlaceHandle(Vector2 position) =>
        m_handle.AnchoredPosition = m_dir.Set(m_handle.AnchoredPosition, m_dir.Of(position) * m_constraintCorrectValue);
}
