/*
 * Breaks shaped text into lines for a box and paints them. Fit builds a fresh layout for each size
 * it tries, and the constructor does the breaking and measuring, so Extent and Fits are settled
 * before Paint runs. Advances, offsets and line widths are in ems, which lets one ShapedText serve
 * every size; they are multiplied by Size for Extent and for drawing.
 */
using SkiaSharp;

namespace Tozk.Engine;

/// <summary>A shaped text broken into lines at one size.</summary>
internal sealed class TextLayout
{
    /// <summary>
    /// In ems, so 0.4 units at size 40. The break limit and Fits both allow it, so that rounding
    /// does not reject a box exactly as wide as its text.
    /// </summary>
    private const float Slack = 0.01f;

    // Capitals and digits are what the eye centres, and they stand this far above the baseline.
    private const float CapHeight = 0.71f;

    private readonly ShapedText m_shaped;
    private readonly TextStyle m_style;
    private readonly List<Line> m_lines = [];
    private bool m_splitsWord;

    private TextLayout(ShapedText shaped, TextStyle style, float size, Vector2 box)
    {
        (m_shaped, m_style, Size) = (shaped, style, size);
        BreakLines(style.Wraps ? box.X / size + Slack : float.PositiveInfinity);
        float width = 0;
        foreach (var line in m_lines)
            width = Math.Max(width, line.Width);
        Extent = size * new Vector2(width, 1 + (m_lines.Count - 1) * shaped.LineHeight);
        Fits = Extent.X <= box.X + size * Slack && Extent.Y <= box.Y + size * Slack;
    }

    public float Size { get; }

    public Vector2 Extent { get; }

    public bool Fits { get; }

    public int LineCount => m_lines.Count;

    /// <summary>The layout at the largest size that fits the box with whole words, or else at the style's least.</summary>
    public static TextLayout Fit(ShapedText shaped, TextStyle style, Vector2 box)
    {
        // A style of size 18.5 with a least of 16 tries 18.5, 17.5, 16.5 and 16. The last is
        // returned even when it overflows, and a style already below its least is tried once, not
        // enlarged.
        for (float size = style.Size; ; size = Math.Max(style.MinSize, size - 1))
        {
            var layout = new TextLayout(shaped, style, size, box);
            if (layout is { Fits: true, m_splitsWord: false } || size <= style.MinSize)
                return layout.Balanced(box);
        }
    }

    /// <summary>Paints into the box, y down.</summary>
    public void Paint(SKCanvas canvas, Rect box)
    {
        using var blob = BuildBlob(box);
        if (blob is null)
            return;
        if (m_style.Outline.A > 0)
        {
            // A stroke is centred on the glyph's edge, hence twice the width; the fill painted
            // afterwards covers the inner half.
            using var outline = new SKPaint { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
            (outline.Color, outline.StrokeWidth) = (m_style.Outline.ToSkia(), 2 * m_style.OutlineWidth * Size);
            canvas.DrawText(blob, 0, 0, outline);
        }

        using var fill = new SKPaint { IsAntialias = true, Color = m_style.Color.ToSkia() };
        canvas.DrawText(blob, 0, 0, fill);
    }

    /// <summary>Where the lines stand in the box, y down.</summary>
    public Rect BoundsIn(Rect box) =>
        new(new Vector2(LeftOf(Extent.X, box), m_style.FromTop ? box.Y : box.Center.Y - Extent.Y / 2), Extent);

    /// <summary>Centred lines are made as even as their number allows, so that no word is left alone on the last.</summary>
    private TextLayout Balanced(Vector2 box)
    {
        var best = this;
        while (best is { LineCount: > 1, Fits: true, m_splitsWord: false, m_style: { Align: TextAlign.Center, Wraps: true } })
        {
            // Half an em less than the widest line is more than Slack forgives, so that line must
            // break again. The loop ends when this costs an extra line, overflows or splits a
            // word.
            var narrower = new TextLayout(m_shaped, m_style, Size, box with { X = best.Extent.X - Size / 2 });
            if (narrower is not { Fits: true, m_splitsWord: false } || narrower.LineCount > LineCount)
                break;
            best = narrower;
        }

        return best;
    }

    private float LeftOf(float width, Rect box) => m_style.Align switch
    {
        TextAlign.Left => box.X,
        TextAlign.Right => box.Max.X - width,
        _ => box.Center.X - width / 2,
    };

    private SKTextBlob? BuildBlob(Rect box)
    {
        using var builder = new SKTextBlobBuilder();
        using var font =
            new SKFont { Size = Size, Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        // Centres the capitals in the first em: at size 100 the baseline is 85.5 below the top,
        // and capitals reach from 14.5 to 85.5.
        float baseline = BoundsIn(box).Y + Size * (1 + CapHeight) / 2;
        foreach (var line in m_lines)
        {
            float x = LeftOf(line.Width * Size, box);
            for (int i = line.Start; i < line.End; i++)
            {
                var glyph = m_shaped.Glyphs[i];
                font.Typeface = glyph.Face.Outlines;
                builder.AddRun([glyph.Id], font, new SKPoint(x + glyph.Offset.X * Size, baseline + glyph.Offset.Y * Size));
                x += glyph.Advance * Size;
            }

            baseline += Size * m_shaped.LineHeight;
        }

        return builder.Build();
    }

    private void BreakLines(float limit)
    {
        var glyphs = m_shaped.Glyphs;
        int start = 0, lastBreak = 0;
        for (int i = 0; i < glyphs.Count; i++)
        {
            char character = m_shaped.Text[glyphs[i].Character];
            if (character == '\n')
            {
                AddLine(start, i);
                start = i + 1;
                continue;
            }

            // The first glyph of a line is accepted whatever its width, so the loop moves on even
            // in a tiny box. Glyphs that share a character stay together.
            if (i == start || glyphs[i].Character == glyphs[i - 1].Character)
                continue;
            if (LineBreaks.AllowedBefore(m_shaped.Text, glyphs[i].Character))
                lastBreak = i;
            // A space may hang over the limit, since AddLine trims it.
            if (LineBreaks.IsSpace(character) || WidthOf(start, i + 1) <= limit)
                continue;

            // A break at or before start belongs to an earlier line, so the word is cut before
            // glyph i. With advances of 1, a limit of 5 and breaks allowed before c and e, "ab cd
            // ef" overflows at e and gives "ab cd" and "ef".
            m_splitsWord |= lastBreak <= start;
            int end = lastBreak > start ? lastBreak : i;
            AddLine(start, end);
            start = end;
        }

        // Runs for empty text too, so there is at least one line.
        AddLine(start, glyphs.Count);
    }

    private void AddLine(int start, int end)
    {
        while (end > start && LineBreaks.IsSpace(m_shaped.Text[m_shaped.Glyphs[end - 1].Character]))
            end--;
        m_lines.Add(new Line(start, end, WidthOf(start, end)));
    }

    private float WidthOf(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += m_shaped.Glyphs[i].Advance;
        return width;
    }

    private readonly record struct Line(int Start, int End, float Width);
}
