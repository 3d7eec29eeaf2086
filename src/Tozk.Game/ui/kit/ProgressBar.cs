namespace Tozk.Game;

/// <summary>A capsule that fills from the left.</summary>
public class ProgressBar : Widget
{
    private readonly Image m_fill;

    public ProgressBar(Color? color = null)
    {
        this.Sized(400, 22);
        Add(Ground.Pill());
        m_fill = Add(new Image(new FaceFigure(color ?? Theme.Gold, float.MaxValue)) { Fill = 0 }.Stretch());
    }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => m_fill.Fill;
        set => m_fill.Fill = Math.Clamp(value, 0, 1);
    }
}
