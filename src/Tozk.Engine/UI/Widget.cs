using System.Collections;

namespace Tozk.Engine;

/// <summary>
/// A rectangle on a <see cref="Canvas"/>. Its anchors are fractions of the parent's rectangle: where they differ, it stretches
/// with the parent. Its own origin is always its centre, about which it scales and turns.
/// </summary>
public class Widget : Visual, IEnumerable<Component>
{
    private Vector2 m_sizeDelta;

    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of this rectangle, as fractions of it, that <see cref="AnchoredPosition"/> places.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>From the anchors to the pivot; y is up.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => m_sizeDelta;
        set
        {
            if (m_sizeDelta != value)
                RequestLayout();
            m_sizeDelta = value;
        }
    }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The rectangle in this widget's own coordinates.</summary>
    public Rect Rect => Rect.Around(Vector2.Zero, Size);

    public Rect ScreenRect => Rect.Transform(WorldMatrix);

    /// <summary>The pointer stops at this widget.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The pointer passes through this widget and all below it.</summary>
    public bool IgnoresPointer { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>A <see cref="Stack"/> or <see cref="Grid"/> leaves this child where its own anchors put it.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>In a stack of a given length, this child's share of the room that the others leave.</summary>
    public float Grow { get; set; }

    /// <summary>The centre, from the parent's centre.</summary>
    public override Vector2 LocalPosition
    {
        get => AnchorToCenter + AnchoredPosition;
        set => AnchoredPosition = value - AnchorToCenter;
    }

    private Vector2 ParentSize => Parent is Widget parent ? parent.Size : Vector2.Zero;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentSize * (AnchorMax - AnchorMin);

    private Vector2 AnchorToCenter =>
        ParentSize * ((AnchorMin + AnchorMax) / 2 - Anchor.Center) + SizeDelta * (Anchor.Center - Pivot);

    /// <summary>Lays this widget and all below it out now. The engine does so anyway at the end of each tick.</summary>
    public void Layout()
    {
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true } child)
                child.Layout();
        }

        Arrange();
    }

    public IEnumerator<Component> GetEnumerator() => Children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected static void RequestLayout() => Runtime.Current.Tree.IsLayoutDirty = true;

    /// <summary>Places the children, or takes a size from them. They have been arranged already.</summary>
    protected virtual void Arrange() { }
}
