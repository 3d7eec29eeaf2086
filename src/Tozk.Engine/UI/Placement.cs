namespace Tozk.Engine;

/// <summary>Points of a rectangle, as fractions of it.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);

    public static Vector2 Top => new(0.5f, 1);

    public static Vector2 TopRight => new(1, 1);

    public static Vector2 Left => new(0, 0.5f);

    public static Vector2 Center => new(0.5f, 0.5f);

    public static Vector2 Right => new(1, 0.5f);

    public static Vector2 BottomLeft => new(0, 0);

    public static Vector2 Bottom => new(0.5f, 0);

    public static Vector2 BottomRight => new(1, 0);
}

/// <summary>The words that layouts are written in. Each gives the widget back, so that they chain.</summary>
public static class Placement
{
    public static T Named<T>(this T component, string name) where T : Component
    {
        component.Name = name;
        return component;
    }

    /// <summary>Starts inactive.</summary>
    public static T Hidden<T>(this T component) where T : Component
    {
        component.Active = false;
        return component;
    }

    /// <summary>Adds children.</summary>
    public static T With<T>(this T parent, params ReadOnlySpan<Component> children) where T : Component
    {
        foreach (var child in children)
            parent.Add(child);
        return parent;
    }

    /// <summary>Gives a fixed size; it ends any stretching.</summary>
    public static T Sized<T>(this T widget, float width, float height) where T : Widget
    {
        widget.AnchorMin = widget.AnchorMax = (widget.AnchorMin + widget.AnchorMax) / 2;
        widget.SizeDelta = new Vector2(width, height);
        return widget;
    }

    public static T Sized<T>(this T widget, float side) where T : Widget => widget.Sized(side, side);

    /// <summary>Gives a fixed height and leaves the width as it is.</summary>
    public static T Tall<T>(this T widget, float height) where T : Widget
    {
        widget.SizeDelta = widget.SizeDelta with { Y = height };
        return widget;
    }

    /// <summary>
    /// Puts the widget's own point of that name on the parent's, moved x to the right and y up. An axis that stretches stays so.
    /// </summary>
    public static T At<T>(this T widget, Vector2 anchor, float x = 0, float y = 0) where T : Widget
    {
        widget.Pin(Axis.X, anchor.X, x);
        widget.Pin(Axis.Y, anchor.Y, y);
        return widget;
    }

    /// <summary>
    /// Places the widget as a drawing would: by its top left corner, measured right and down from the parent's.
    /// </summary>
    public static T Place<T>(this T widget, float left, float top, float width, float height) where T : Widget =>
        widget.Sized(width, height).At(Anchor.TopLeft, left, -top);

    /// <summary>Fills the parent, less a margin.</summary>
    public static T Stretch<T>(this T widget, float margin = 0) where T : Widget =>
        widget.Stretch(margin, margin, margin, margin);

    public static T Stretch<T>(this T widget, float left, float top, float right, float bottom) where T : Widget
    {
        widget.Span(Axis.X, left, right);
        widget.Span(Axis.Y, bottom, top);
        return widget;
    }

    /// <summary>Fills the parent's width, less a margin on each side.</summary>
    public static T Wide<T>(this T widget, float margin = 0) where T : Widget
    {
        widget.Span(Axis.X, margin, margin);
        return widget;
    }

    /// <summary>Keeps its own place although its parent is a stack or a grid: a background, a corner badge.</summary>
    public static T Floating<T>(this T widget) where T : Widget
    {
        widget.IgnoresLayout = true;
        return widget;
    }

    /// <summary>Takes a share of the room left in a stack.</summary>
    public static T Growing<T>(this T widget, float share = 1) where T : Widget
    {
        widget.Grow = share;
        return widget;
    }

    /// <summary>Leaves room before a stack's first child and after its last.</summary>
    public static T Padded<T>(this T stack, float padding) where T : Stack
    {
        stack.PaddingStart = stack.PaddingEnd = padding;
        return stack;
    }

    internal static bool StretchesAlong(this Widget widget, int axis) => widget.AnchorMin[axis] != widget.AnchorMax[axis];

    internal static void Pin(this Widget widget, int axis, float anchor, float offset)
    {
        if (!widget.StretchesAlong(axis))
            widget.Anchored(axis, anchor, anchor, anchor, offset);
    }

    internal static void Anchored(this Widget widget, int axis, float min, float max, float pivot, float offset)
    {
        widget.AnchorMin = widget.AnchorMin.WithElement(axis, min);
        widget.AnchorMax = widget.AnchorMax.WithElement(axis, max);
        widget.Pivot = widget.Pivot.WithElement(axis, pivot);
        widget.AnchoredPosition = widget.AnchoredPosition.WithElement(axis, offset);
    }

    internal static void SetLength(this Widget widget, int axis, float length) =>
        widget.SizeDelta = widget.SizeDelta.WithElement(axis, length);

    private static void Span(this Widget widget, int axis, float before, float after)
    {
        widget.Anchored(axis, 0, 1, 0.5f, (before - after) / 2);
        widget.SetLength(axis, -before - after);
    }
}

internal static class Axis
{
    public const int X = 0;
    public const int Y = 1;
}
