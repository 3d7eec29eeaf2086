namespace Tozk.Engine;

/// <summary>
/// Lines its active children up along one axis and leaves the other axis to their own anchors. Along an axis that was given
/// no size it takes the size of its content; otherwise the content is centred, or shared out among the children that grow.
/// </summary>
public abstract class Stack : Widget
{
    private readonly int m_axis;
    private Vector2 m_fitted;

    private protected Stack(int axis, float spacing) => (m_axis, Spacing) = (axis, spacing);

    public float Spacing { get; set; }

    /// <summary>Room before the first child, the top or left one.</summary>
    public float PaddingStart { get; set; }

    public float PaddingEnd { get; set; }

    /// <summary>Where content that is shorter than the stack lies: 0 at the start, 1 at the end.</summary>
    public float Justify { get; set; } = 0.5f;

    protected override void Arrange()
    {
        var (length, thickness, shares) = Measure();
        FitAlong(m_axis, length);
        FitAlong(1 - m_axis, thickness);

        float spare = Size[m_axis] - length;
        float offset = PaddingStart + (shares > 0 ? 0 : spare * Justify);
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Widget { Active: true, IgnoresLayout: false } child)
                continue;
            float start = m_axis == Axis.X ? 0 : 1;
            child.Anchored(m_axis, start, start, start, m_axis == Axis.X ? offset : -offset);
            if (child.Grow > 0)
                child.SetLength(m_axis, Math.Max(0, spare) * child.Grow / shares);
            offset += child.Size[m_axis] + Spacing;
        }
    }

    private (float Length, float Thickness, float Shares) Measure()
    {
        float length = 0, thickness = 0, shares = 0, gap = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Widget { Active: true, IgnoresLayout: false } child)
                continue;
            length += gap + (child.Grow > 0 ? 0 : child.SizeDelta[m_axis]);
            thickness = Math.Max(thickness, child.SizeDelta[1 - m_axis]);
            shares += child.Grow;
            gap = Spacing;
        }

        return (PaddingStart + length + PaddingEnd, thickness, shares);
    }

    private void FitAlong(int axis, float length)
    {
        // A size other than the one that this stack last gave itself was given from outside, and stays.
        if (this.StretchesAlong(axis) || SizeDelta[axis] != m_fitted[axis]
            || (Grow > 0 && Parent is Stack outer && outer.m_axis == axis))
            return;
        m_fitted = m_fitted.WithElement(axis, length);
        this.SetLength(axis, length);
    }
}

/// <summary>A <see cref="Stack"/> from top to bottom.</summary>
public class Column(float spacing = 0) : Stack(Axis.Y, spacing);

/// <summary>A <see cref="Stack"/> from left to right.</summary>
public class Row(float spacing = 0) : Stack(Axis.X, spacing);
