namespace Tozk.Game;

/// <summary>
/// The thick bright body of a button, a tab or a title: a face above a dark lip. What it shows goes on its <see
/// cref="Face"/>.
/// </summary>
public class Slab : Widget
{
    private readonly Image m_lip;
    private readonly float m_radius;
    private readonly float m_depth;

    public Slab(Color color, float radius = 26, float depth = 9)
    {
        (m_radius, m_depth) = (radius, depth);
        m_lip = Add(new Image().Stretch(0, depth, 0, 0));
        Face = Add(new Image().Stretch(0, 0, 0, depth));
        Color = color;
    }

    public Image Face { get; }

    public Color Color
    {
        get;
        set
        {
            field = value;
            Face.Sprite = new FaceFigure(value, m_radius);
            m_lip.Sprite = new PlateFigure(Color.Lerp(value, Theme.Ink, 0.48f), m_radius);
        }
    }

    /// <summary>From 0 to 1: how far the face has sunk onto the lip.</summary>
    public float Sink
    {
        set => Face.AnchoredPosition = new Vector2(0, m_depth / 2 - value * (m_depth - 2));
    }
}

/// <summary>The title of a window, on a slab that straddles its top edge.</summary>
public sealed class Ribbon : Slab
{
    public Ribbon(Phrase title, Color? color = null) : base(color ?? Theme.Ruby)
    {
        this.Sized(420, 86);
        Label = Face.Add(new Caption(title, Theme.Title.OneLine()).Stretch(24, 4, 24, 4));
    }

    public Caption Label { get; }
}
