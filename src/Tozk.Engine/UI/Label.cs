using SkiaSharp;

namespace Tozk.Engine;

public enum AutoSize
{
    /// <summary>The box is given; the text wraps and shrinks to fit it.</summary>
    None,

    /// <summary>The width is given; the box grows with the lines.</summary>
    Height,

    /// <summary>The box hugs the text, up to <see cref="Label.MaxWidth"/>.</summary>
    Both,
}

/// <summary>
/// A text on a canvas. A label that is given no size hugs its text, and one given only a width grows in height.
/// </summary>
public class Label(string text, TextStyle style) : Widget
{
    private const float Leading = 0.3f;

    private string m_text = text;
    private TextStyle m_style = style;
    private Font? m_font;
    private ShapedText? m_shaped;
    private Fitted? m_fitted;
    private AutoSize? m_autoSize;

    public string Text
    {
        get => m_text;
        set => Change(ref m_text, value);
    }

    public TextStyle Style
    {
        get => m_style;
        set => Change(ref m_style, value);
    }

    /// <summary>Null takes <see cref="Font.Default"/>.</summary>
    public Font? Font
    {
        get => m_font;
        set => Change(ref m_font, value);
    }

    public Color Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    /// <summary>Unless set, it follows from the size that the label has when it is first laid out.</summary>
    public AutoSize AutoSize
    {
        get => m_autoSize ?? (Height != 0 ? AutoSize.None
            : Width != 0 || Grow > 0 || this.StretchesAlong(Axis.X) ? AutoSize.Height
            : AutoSize.Both);
        set => m_autoSize = value;
    }

    /// <summary>A label that hugs its text shrinks it rather than grow wider than this.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The whole text lies within the box.</summary>
    public bool Fits => Text.Length == 0 || Current.Layout.Fits;

    /// <summary>The size the text is drawn at after shrinking.</summary>
    public float FittedSize => Current.Layout.Size;

    public int LineCount => Current.Layout.LineCount;

    /// <summary>The size of the lines as they are set.</summary>
    public Vector2 TextSize => Current.Layout.Extent;

    /// <summary>Where the lines stand, in the label's own coordinates.</summary>
    public Rect TextRect => Current.Layout.BoundsIn(Rect).Transform(Matrix3x2.CreateScale(1, -1));

    private Fitted Current
    {
        get
        {
            var (box, style) = AutoSize switch
            {
                AutoSize.Height => (new Vector2(Width, float.PositiveInfinity), Style),
                AutoSize.Both =>
                    (new Vector2(MaxWidth, float.PositiveInfinity), Style.Wraps ? Style with { Wraps = false } : Style),
                _ => (Size, Style),
            };
            if (m_fitted?.Box != box)
            {
                m_shaped ??= ShapedText.Of(Text, Style, Font ?? Font.Default);
                m_fitted = new Fitted(box, TextLayout.Fit(m_shaped, style, box));
            }

            return m_fitted;
        }
    }

    protected override void Arrange()
    {
        m_autoSize = AutoSize;
        if (m_autoSize == AutoSize.None)
            return;
        Height = TextSize.Y + Leading * Style.Size;
        if (m_autoSize == AutoSize.Both)
            Width = TextSize.X;
    }

    protected override void Draw(Painter painter)
    {
        if (Text.Length > 0)
            painter.Draw(Current.Picture, TextRect);
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        (field, m_shaped, m_fitted) = (value, null, null);
        if (m_autoSize != AutoSize.None)
            RequestLayout();
    }

    private sealed class Fitted(Vector2 box, TextLayout layout) : SpriteSource
    {
        public Vector2 Box => box;

        public TextLayout Layout => layout;

        public Sprite Picture => field ??= new Sprite(nameof(Label), this);

        public override Vector2 Size => layout.Extent;

        // Accents, descenders and the outline reach beyond the lines.
        public override Vector2 BleedAt(Vector2 size) => layout.Size * new Vector2(0.25f, 0.5f);

        public override void Paint(SKCanvas canvas, Vector2 size) => layout.Paint(canvas, new Rect(Vector2.Zero, size));
    }
}
