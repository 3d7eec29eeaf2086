namespace Qelt;

/// <summary>A panel that was laid out for the design size, and follows its canvas when that takes another.</summary>
public sealed class UIResize : Widget
{
    private Canvas? m_canvas;
    private Vector2 m_canvasSize;
    private Vector2 m_defultSize;

    public Vector2 DefultResolution { get; init; } = Screen.DesignSize;

    public bool isScale { get; init; }

    public bool isSize { get; init; }

    public bool isPositionX { get; init; }

    public bool isPositionY { get; init; }

    /// <summary>Takes half of the width that the canvas has gained.</summary>
    public bool isHalfFillX { get; init; }

    /// <summary>Takes half of the height by which the canvas is taller than the design's shape.</summary>
    public bool isHalfFillY { get; init; }

    protected override void OnStart() =>
        (m_canvas, m_defultSize, m_canvasSize) = (FindInParents<Canvas>(), Size, DefultResolution);

    protected override void OnFrame()
    {
        if (m_canvas?.Size is not { } size || size == m_canvasSize)
            return;
        var growth = size / m_canvasSize;
        if (isSize)
            Size *= growth;
        if (isScale)
            Scale *= growth;
        AnchoredPosition *= new Vector2(isPositionX ? growth.X : 1, isPositionY ? growth.Y : 1);
        if (isHalfFillX && size.X > DefultResolution.X - m_defultSize.X)
            Width = m_defultSize.X + (size.X - DefultResolution.X) / 2;
        float extraHeight = size.Y - size.X * DefultResolution.Y / DefultResolution.X;
        if (isHalfFillY && extraHeight > 0)
            Height = m_defultSize.Y + extraHeight / 2;
        m_canvasSize = size;
    }
}
