/*
 * Draws a sprite or a flat colour into a widget's rectangle. Draw clips to the filled part when
 * Fill is below 1, paints, and then pops that clip. With a SliceBorder the sprite is first wrapped
 * in a NineSlices figure, which repaints it in nine separately scaled cells.
 */
namespace Tozk.Engine;

public enum FillDirection
{
    Rightward,
    Upward,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,
}

/// <summary>A sprite on a canvas, tinted by its colour. One made from a colour alone is a plain rectangle.</summary>
public class Image(Sprite? sprite = null) : Widget
{
    /// <summary>
    /// Tells a colour-only image from one whose sprite is null, which draws nothing.
    /// </summary>
    private readonly bool m_isPlain;
    private (Sprite Source, float Border, Sprite Sliced)? m_slices;

    public Image(Color color) : this() => (Color, m_isPlain) = (color, true);

    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    /// <summary>The sprite keeps its proportions within the rectangle, unless it is a figure that stretches.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>When above 0, this many art pixels along each edge keep their size while the middle stretches.</summary>
    public float SliceBorder { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    protected override void Draw(Painter painter)
    {
        if (Fill <= 0)
            return;
        if (Fill < 1)
            ClipToFill(painter);
        if (Sprite is { } sprite)
            DrawSprite(painter, SliceBorder > 0 ? Sliced(sprite) : sprite);
        else if (m_isPlain)
            painter.Fill(Rect, Color);
        if (Fill < 1)
            painter.PopClip();
    }

    private void DrawSprite(Painter painter, Sprite sprite)
    {
        var size = Size;
        // The smaller ratio keeps the whole sprite inside: 100 by 50 in a 200 by 200 widget gives
        // min(2, 4) = 2, so 200 by 100, centred. A sliced sprite skips this because its figure
        // stretches.
        if (KeepsAspect && !sprite.Source.Stretches)
            size = sprite.Size * Math.Min(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
        painter.Draw(sprite, Rect.Around(Vector2.Zero, size), Color, Blend);
    }

    private Sprite Sliced(Sprite sprite)
    {
        // Rebuilt when the sprite or border changes, but not on a resize, as the figure works out
        // its cells from the size it is painted at.
        if (m_slices is not { } known || known.Source != sprite || known.Border != SliceBorder)
            m_slices = known = (sprite, SliceBorder, new NineSlices(sprite, SliceBorder));
        return known.Sliced;
    }

    private void ClipToFill(Painter painter)
    {
        var rect = Rect;
        if (FillDirection != FillDirection.Clockwise)
        {
            // X and Y stay put, so the image fills from its left or bottom edge.
            painter.PushClip(FillDirection == FillDirection.Upward
                ? rect with { Height = rect.Height * Fill }
                : rect with { Width = rect.Width * Fill });
            return;
        }

        // A fan of the centre and nine rim points. At Fill 0.5 they are 22.5 degrees apart, the
        // last at -180. The radius is the full diagonal, twice the distance to a corner, so the
        // straight chords between points do not cut into the rectangle.
        const int Steps = 8;
        Span<Vector2> fan = stackalloc Vector2[Steps + 2];
        fan[0] = Vector2.Zero;
        for (int i = 0; i <= Steps; i++)
            fan[i + 1] = Trig.Rotate(Vector2.UnitY * rect.Size.Length(), -360 * Fill * i / Steps);
        painter.PushClip(fan);
    }

    private sealed record NineSlices(Sprite Source, float Border) : Figure
    {
        public override bool Stretches => true;

        public override void Paint(Sketch sketch)
        {
            for (int cell = 0; cell < 9; cell++)
            {
                Rect from = Slice(Source.Size, cell), to = Slice(sketch.Size, cell);
                // Scales about the source cell's corner, then moves that corner into place. For a
                // 90 wide sprite with border 30 drawn 200 wide, the middle column 30 to 60 lands
                // on 30 to 170, while the side columns keep a scale of 1.
                var onto = Matrix3x2.CreateScale(to.Size / from.Size, from.Min) * Matrix3x2.CreateTranslation(to.Min - from.Min);
                // The whole sprite is drawn for each cell and the clip keeps one; the half unit of
                // overlap hides seams between neighbours.
                sketch.Clipped(to.Inset(-0.5f), 0, () =>
                    sketch.Transformed(onto, () => sketch.Sprite(Source, new Rect(default, Source.Size))));
            }
        }

        private Rect Slice(Vector2 size, int cell)
        {
            Vector2[] cuts = [Vector2.Zero, new(Border), size - new Vector2(Border), size];
            var (row, column) = Math.DivRem(cell, 3);
            return Rect.Between(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
        }
    }
}
