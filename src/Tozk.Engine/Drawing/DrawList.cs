/*
 * Flattens the component tree into a sorted list of visuals. Collect walks the world and then each
 * canvas; Visit hands every child a copy of its parent's state, which Add adjusts and records. The
 * list is reused, so a returned span holds only until the next Collect.
 */
using System.Runtime.InteropServices;

namespace Tozk.Engine;

/// <summary>A visual with all that it takes from its ancestors.</summary>
internal struct DrawItem : IComparable<DrawItem>
{
    public Visual? Visual;
    public Matrix3x2 Matrix;
    public Rect? Clip;
    public float Alpha;
    public SortingLayer Layer;
    public int Order;
    public int Sequence;
    public bool IsOnCanvas;
    public bool IgnoresPointer;

    /// <summary>
    /// Sequence settles ties, since the sort is not stable. Order may be any int, so it is compared
    /// rather than subtracted, which could overflow.
    /// </summary>
    public readonly int CompareTo(DrawItem other) =>
        Layer != other.Layer ? Layer - other.Layer
        : Order != other.Order ? Order.CompareTo(other.Order)
        : Sequence - other.Sequence;
}

/// <summary>
/// The visuals of a moment from back to front. Drawing and the pointer read the same list, so they always agree.
/// </summary>
internal sealed class DrawList
{
    private readonly List<DrawItem> m_items = [];

    public ReadOnlySpan<DrawItem> Collect(bool withWorld)
    {
        m_items.Clear();
        var top = new DrawItem { Matrix = Matrix3x2.Identity, Alpha = 1, Layer = SortingLayer.Default };
        if (withWorld)
            Visit(Runtime.Current.Tree.Root, top);
        foreach (var canvas in Canvas.All)
            Visit(canvas, top with { IsOnCanvas = true });

        var items = CollectionsMarshal.AsSpan(m_items);
        items.Sort();
        return items;
    }

    private void Visit(Component component, in DrawItem parent)
    {
        var children = component.Children;
        if (children.Count == 0 && component is not Visual)
            return;

        var item = parent;
        item.Matrix = component.LocalMatrix * parent.Matrix;
        if (component is Visual visual)
            Add(visual, ref item);
        for (int i = 0; i < children.Count; i++)
        {
            // An inactive child hides its whole subtree. A nested canvas is skipped because
            // Collect visits it from the top state.
            if (children[i] is { Active: true } child and not Canvas)
                Visit(child, item);
        }
    }

    private void Add(Visual visual, ref DrawItem item)
    {
        item.Visual = visual;
        item.Alpha *= visual.Alpha;
        item.Layer = visual.SortingLayer ?? item.Layer;
        item.Order = visual.SortingOrder ?? item.Order;
        // Taken before the children are visited, so at equal layer and order a parent lies behind
        // them.
        item.Sequence = m_items.Count;
        item.IgnoresPointer |= visual is Widget { IgnoresPointer: true };
        // A disabled visual is not listed, yet its alpha, layer and order still pass to its
        // children.
        if (visual.Enabled)
            m_items.Add(item);
        // Set after the item was added, so a frame clips its descendants but not itself; nested
        // frames intersect.
        if (visual is Widget { ClipsChildren: true } frame)
        {
            var bounds = frame.Rect.Transform(item.Matrix);
            item.Clip = item.Clip?.Intersect(bounds) ?? bounds;
        }
    }
}
