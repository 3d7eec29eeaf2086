namespace Tozk.Engine;

/// <summary>
/// A clipped window onto a longer <see cref="Content"/>, moved by drag, fling and wheel. It moves the content's anchored
/// position and keeps the content covering the window, however that is anchored.
/// </summary>
public class ScrollView : Widget, IDraggable, IWheelable
{
    private const float WheelStep = 130;
    private const float FrictionPerTick = 0.955f;
    private const float ReturnPerTick = 0.22f;
    private const float OverscrollGive = 0.35f;
    private const float RestingSpeed = 12;
    private const float FlyingSpeed = 120;

    private readonly int m_axis;
    private float m_wheelLeft;
    private float m_lastOffset;

    /// <summary>The content starts at the top, as wide as the view, or at the left, as tall as the view.</summary>
    public ScrollView(Widget content, bool horizontal = false)
    {
        m_axis = horizontal ? Axis.X : Axis.Y;
        BlocksPointer = ClipsChildren = true;
        Content = Add(content);
        content.Pin(m_axis, horizontal ? 0 : 1, 0);
        if (!content.StretchesAlong(1 - m_axis))
        {
            content.Anchored(1 - m_axis, 0, 1, 0.5f, 0);
            content.SetLength(1 - m_axis, 0);
        }
    }

    /// <summary>The content has moved, by whatever cause.</summary>
    public event Action? Scrolled;

    public event Action? DragBegan;

    public event Action<Vector2>? Dragged;

    public event Action? DragEnded;

    public Widget Content { get; }

    public bool IsHorizontal => m_axis == Axis.X;

    public bool IsDragging { get; private set; }

    public bool IsFlung => Enabled && Math.Abs(Velocity) > FlyingSpeed;

    /// <summary>Units a second by which <see cref="Offset"/> grows.</summary>
    public float Velocity { get; set; }

    /// <summary>How far the content can be scrolled.</summary>
    public float Range => Math.Max(0, Content.Size[m_axis] - Size[m_axis]);

    /// <summary>How far the content is scrolled from its top or left end.</summary>
    public float Offset
    {
        get => Direction * Content.LocalPosition[m_axis] + (Content.Size[m_axis] - Size[m_axis]) / 2;
        set => Content.AnchoredPosition += (IsHorizontal ? Vector2.UnitX : Vector2.UnitY) * Direction * (value - Offset);
    }

    private float Direction => IsHorizontal ? -1 : 1;

    private float Overscroll => Offset - Math.Clamp(Offset, 0, Range);

    public void StopMovement() => Velocity = m_wheelLeft = 0;

    public void JumpTo(float offset)
    {
        StopMovement();
        Offset = Math.Clamp(offset, 0, Range);
        AnnounceMove();
    }

    /// <summary>Jumps so that a widget of the content is in the middle of the view, as far as the ends allow.</summary>
    public void CenterOn(Widget widget)
    {
        Layout();
        JumpTo(Offset - Direction * ToLocal(widget.Position)[m_axis]);
    }

    public void OnDragBegin()
    {
        if (!Enabled)
            return;
        StopMovement();
        IsDragging = true;
        DragBegan?.Invoke();
    }

    public void OnDrag(Vector2 delta)
    {
        if (!IsDragging)
            return;
        float move = Direction * delta[m_axis] * (Overscroll == 0 ? 1 : OverscrollGive);
        Offset += move;
        Velocity = float.Lerp(Velocity, move * Clock.TicksPerSecond, 0.4f);
        if (delta != Vector2.Zero)
            Dragged?.Invoke(delta);
    }

    public void OnDragEnd()
    {
        if (!IsDragging)
            return;
        IsDragging = false;
        DragEnded?.Invoke();
    }

    public void OnWheel(float notches)
    {
        if (!Enabled)
            return;
        Velocity = 0;
        m_wheelLeft = Math.Clamp(Offset + m_wheelLeft - notches * WheelStep, 0, Range) - Offset;
    }

    protected override void OnFrame()
    {
        if (!IsDragging)
            Coast();
        AnnounceMove();
    }

    protected override void OnDisable()
    {
        StopMovement();
        IsDragging = false;
    }

    private static float Approach(float distance) => Math.Abs(distance) < 1 ? distance : distance * ReturnPerTick;

    private void Coast()
    {
        float overscroll = Overscroll, wheel = Approach(m_wheelLeft);
        m_wheelLeft -= wheel;
        Velocity = Math.Abs(Velocity) < RestingSpeed ? 0 : Velocity * (overscroll == 0 ? FrictionPerTick : 0.5f);
        float move = Velocity * Clock.Step + wheel - Approach(overscroll);
        if (Math.Abs(move) > 0.01f)
            Offset += move;
    }

    private void AnnounceMove()
    {
        if (Offset == m_lastOffset)
            return;
        m_lastOffset = Offset;
        Scrolled?.Invoke();
    }
}
