using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>
/// Shows any number of rows with a few row objects, which it moves and re-fills as the list scrolls. Most lists want
/// <see cref="RecycleList{TRow}"/>, which also makes and keeps the row objects.
/// </summary>
public partial class RecycleScroll : Widget
{
    private const float EndTolerance = 0.5f;

    private readonly ScrollView m_scroll;
    private readonly ScrollDir m_dir;
    private readonly int m_order;
    private readonly float m_elementSize;
    private readonly float m_correctValue;
    private int m_arrangeIndexValue;

    /// <param name="elementSize">A row's length along the list.</param>
    /// <param name="spacing">The gap after each row.</param>
    /// <param name="dir">The axis.</param>
    /// <param name="order">Downward by default; a horizontal list mostly wants <see cref="ScrollOrder.E_Increase"/>.</param>
    public RecycleScroll(
        float elementSize,
        float spacing = 0,
        ScrollDir dir = ScrollDir.E_Vertical,
        ScrollOrder order = ScrollOrder.E_Decrease)
    {
        (m_elementSize, m_correctValue, m_dir, m_order) = (elementSize, spacing, dir, (int)order);
        m_scroll = Add(new ScrollView(new Widget(), horizontal: dir == ScrollDir.E_Horizontal).Stretch());
        Content.At(Origin);
        m_scroll.Scrolled += AnnounceMove;
    }

    /// <summary>The content has moved, by the player's hand or by a jump: time to arrange the row objects.</summary>
    public event Action<Vector2>? Moved;

    /// <summary>The parent of the row objects.</summary>
    public Widget Content => m_scroll.Content;

    /// <summary>The number of data rows.</summary>
    public int Count { get; private set; }

    protected float Stride => m_elementSize + m_correctValue;

    /// <summary>The length of the visible span.</summary>
    protected float m_arrangeableValue => m_dir.Of(Size);

    /// <summary>The point of the view, and of each row, at which the list begins.</summary>
    private Vector2 Origin => m_dir.Set(Anchor.Center, m_order > 0 ? 0 : 1);

    /// <summary>How far the list is scrolled from its first row, whichever way it runs.</summary>
    private float Travel
    {
        get => -m_order * m_dir.Of(Content.AnchoredPosition);
        set
        {
            Content.AnchoredPosition = m_dir.Set(Content.AnchoredPosition, -m_order * value);
            AnnounceMove();
        }
    }

    /// <summary>How far the list is scrolled from its upper or right end.</summary>
    private float FromTop
    {
        get => m_order > 0 ? m_scroll.Range - Travel : Travel;
        set => Travel = m_order > 0 ? m_scroll.Range - value : value;
    }

    public ScrollView GetScroll() => m_scroll;

    /// <summary>Sets the number of data rows and of row objects.</summary>
    public void Initialize(int elementCount, int arrangeableCount)
    {
        (Count, m_arrangeIndexValue) = (elementCount, arrangeableCount);
        Content.SizeDelta = m_dir.Set(Content.SizeDelta, Stride * elementCount);
    }

    public Vector2 GetElementPosition(int index) => m_dir.Set(Vector2.Zero, Stride * index * m_order);

    public Vector2 GetContentPosition() => Content.AnchoredPosition;

    /// <summary>Brings a row object that has left the view round to the other side, however far the list has jumped.</summary>
    public void Arrange(RecycleElement element)
    {
        int direction = SideOf(element);
        while (direction != 0 && SideOf(element) == direction)
        {
            // Sent past the last row of a short list, it would never be far enough out of view to come back.
            int before = element.GetIndex(), step = direction * m_arrangeIndexValue;
            if (step < 0 || before + step < Count)
                element.ArrangeIndex(step);
            if (element.GetIndex() == before)
                break;
        }

        Place(element);
    }

    /// <summary>Makes the row object show a row near the focus.</summary>
    public void Arrange(RecycleElement? element, int focusIndex, int arrangeValue)
    {
        if (element is null || focusIndex < 0)
            return;
        element.SetIndex(focusIndex - arrangeValue * m_order);
        Place(element);
    }

    public void SetContentFocus(int currentFocus, float correctValue) =>
        Travel = Stride * currentFocus + correctValue - (m_arrangeableValue - m_elementSize) * m_order;

    public void SetContentFocusFromNormalized(int currentFocus) => SetNormalized(Count > 0 ? (float)currentFocus / Count : 0);

    public void SetContentUpper() => SetNormalized(1);

    public void SetContentLower() => SetNormalized(0);

    /// <summary>Allows or forbids scrolling by hand.</summary>
    public void ControlScrollAct(bool act) => m_scroll.Enabled = act;

    /// <summary>The view is more than that many rows from the focus.</summary>
    public bool IsOutOfRange(int focus, int range) =>
        Math.Abs(Travel) < Stride * (focus - range) || Math.Abs(Travel) > Stride * (focus + range);

    /// <summary>Less than half of a row at that distance from the first is in view.</summary>
    public bool IsOutOfRange(float currentFocusPosition)
    {
        float middle = currentFocusPosition + m_elementSize / 2 - Math.Abs(Travel);
        return middle <= 0 || middle >= m_arrangeableValue - m_correctValue;
    }

    /// <summary>A row at that position lies in the upper half of the view.</summary>
    public bool IsUpperAtMiddle(float currentFocusPosition) =>
        (Math.Abs(currentFocusPosition) - Math.Abs(Travel) - (m_arrangeableValue - m_elementSize) / 2) * m_order >= 0;

    public bool IsTop() => FromTop <= EndTolerance;

    public bool IsBottom() => FromTop >= m_scroll.Range - EndTolerance;

    private void SetNormalized(float position)
    {
        m_scroll.StopMovement();
        FromTop = (1 - position) * m_scroll.Range;
    }

    /// <summary>1 for a row object that has left the view at the list's start, -1 at its end, else 0.</summary>
    private int SideOf(RecycleElement element)
    {
        float distance = Stride * element.GetIndex() - Travel;
        return distance < -m_elementSize ? 1 : distance > m_elementSize + m_arrangeableValue ? -1 : 0;
    }

    private void Place(RecycleElement element)
    {
        var position = GetElementPosition(element.GetIndex());
        element.At(Origin, position.X, position.Y);
        element.Active = element.GetIndex() < Count;
        if (element.Active)
            element.Refresh();
    }

    private void AnnounceMove() => Moved?.Invoke(GetContentPosition());
}
