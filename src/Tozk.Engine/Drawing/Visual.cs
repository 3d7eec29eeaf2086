namespace Tozk.Engine;

/// <summary>The bands of a frame, from back to front.</summary>
public enum SortingLayer
{
    Background,
    Default,
    Effects,
    UI,

    /// <summary>Above every window of the game: what outside services show.</summary>
    Overlay,
}

/// <summary>
/// An object that is drawn, or that groups drawn ones. Visuals are drawn by sorting layer, then by sorting order, then in the
/// order of the tree. Below a <see cref="Canvas"/> they are in screen units; elsewhere the cameras show them.
/// </summary>
public class Visual : Component
{
    /// <summary>Null takes the parent's.</summary>
    public SortingLayer? SortingLayer { get; set; }

    /// <summary>Null takes the parent's. A widget with an order of its own is a nested canvas.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>The opacity of this visual and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Must not change the game: it runs only when a frame is shown.</summary>
    protected virtual void Draw(Painter painter) { }

    internal void RunDraw(Painter painter) => Draw(painter);
}
