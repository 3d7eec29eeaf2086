namespace Qelt;

/// <summary>A scroll bar that shows only while its view moves. Whatever is added to it is shown and hidden together.</summary>
public sealed class ScrollBar : Widget
{
    private const float LeastMove = 0.1f;
    private const float LingerSeconds = 0.5f;

    private float m_coolTime = 1;
    private float m_yValue;

    public bool isActiveRenderer
    {
        get => Alpha > 0;
        set => Alpha = value ? 1 : 0;
    }

    /// <summary>Hears the view's position, from 0 to 1.</summary>
    public void changeValue(Vector2 position)
    {
        float y = Math.Max(position.Y, 0);
        if (Math.Abs(y - m_yValue) >= LeastMove)
            (m_coolTime, m_yValue, isActiveRenderer) = (LingerSeconds, y, true);
    }

    protected override void OnFrame()
    {
        m_coolTime = Math.Max(0, m_coolTime - Clock.Step);
        isActiveRenderer = m_coolTime > 0;
    }
}
