namespace Tozk.Game;

/// <summary>A capsule that fills from the left.</summary>
public class ProgressBar : Widget
{
    private readonly Capsule m_fill;

    public ProgressBar(Color? color = null)
    {
        this.Sized(400, 22);
        Add(Ground.Pill());
        m_fill = Add(new Capsule(new FaceFigure(color ?? Theme.Gold, float.MaxValue)).Stretch());
    }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => m_fill.Fill;
        set => m_fill.Fill = Math.Clamp(value, 0, 1);
    }

    /// <summary>The full bar's two halves, pushed together: both ends stay round and only one picture is baked.</summary>
    private sealed class Capsule(Sprite full) : Widget
    {
        public float Fill { get; set; }

        protected override void Draw(Painter painter)
        {
            float length = Width * Fill, middle = Rect.X + length / 2;
            DrawPart(Rect, Rect with { Width = length / 2 });
            DrawPart(Rect with { X = Rect.X + length - Width }, Rect with { X = middle, Width = length / 2 });

            void DrawPart(Rect place, Rect shown)
            {
                painter.PushClip(shown);
                painter.Draw(full, place);
                painter.PopClip();
            }
        }
    }
}
