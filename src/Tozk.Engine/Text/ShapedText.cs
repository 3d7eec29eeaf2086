/*
 * Splits a text into runs that one font file can draw and has HarfBuzz shape each into glyphs. The
 * walk in Of picks a face rune by rune, and hands a run to AddRun when the face changes and once
 * more at the end. AddRun appends to Glyphs, so runs must come in text order.
 */
using System.Globalization;
using System.Text;
using HarfBuzzSharp;

namespace Tozk.Engine;

/// <summary>A glyph with its measures at size 1, and the index of the first character it stands for.</summary>
internal readonly record struct Glyph(Typeface Face, ushort Id, int Character, float Advance, Vector2 Offset);

/// <summary>A text turned into glyphs, each from the first font file that has its character.</summary>
internal sealed class ShapedText
{
    private ShapedText(string text) => Text = text;

    public string Text { get; }

    public List<Glyph> Glyphs { get; } = [];

    /// <summary>From baseline to baseline at size 1. Hindi and Thai stack marks above and below, and need more.</summary>
    public float LineHeight => Text.AsSpan().ContainsAnyInRange('\u0900', '\u0E7F') ? 1.4f : 1.22f;

    public static ShapedText Of(string text, TextStyle style, Font font)
    {
        var shaped = new ShapedText(text);
        string[] faces = style.Heavy ? font.HeavyFaces : font.BookFaces;
        Typeface? runFace = null;
        int runStart = 0, index = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            var face = runFace is not null && BelongsToPrevious(rune, runFace) ? runFace : FaceFor(rune.Value, faces);
            if (face != runFace)
            {
                // The first rune comes here too, with no face yet, and AddRun then returns at
                // once.
                shaped.AddRun(runFace, runStart, index, font.Language);
                (runFace, runStart) = (face, index);
            }

            // Counts UTF-16 units: after an emoji of two units at 0, the next rune starts at 2.
            index += rune.Utf16SequenceLength;
        }

        shaped.AddRun(runFace, runStart, index, font.Language);
        return shaped;
    }

    /// <summary>
    /// HarfBuzz combines and places only what it shapes together, so joiners and marks stay in the
    /// run of their base. A mark that the face lacks is looked up anew.
    /// </summary>
    private static bool BelongsToPrevious(Rune rune, Typeface previous) => Rune.GetUnicodeCategory(rune) switch
    {
        UnicodeCategory.Format or UnicodeCategory.Control => true,
        UnicodeCategory.NonSpacingMark => previous.Has(rune.Value),
        _ => false,
    };

    private static Typeface FaceFor(int codePoint, string[] faces)
    {
        foreach (string key in faces)
        {
            // Control characters such as line breaks take the first listed face even without a
            // glyph, and never reach the system's fonts.
            if (Typeface.Load(key) is var face && (face.Has(codePoint) || codePoint < ' '))
                return face;
        }

        return Typeface.FromSystem(codePoint) ?? Typeface.Load(faces[0]);
    }

    private void AddRun(Typeface? face, int start, int end, string language)
    {
        if (face is null)
            return;
        using var buffer = new HarfBuzzSharp.Buffer();
        using var tag = new Language(language);
        buffer.AddUtf16(Text, start, end - start);
        buffer.Language = tag;
        buffer.Direction = Direction.LeftToRight;
        // Fills in only what is still unset, here the script.
        buffer.GuessSegmentProperties();
        face.Shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        float scale = 1f / face.UnitsPerEm;
        for (int i = 0; i < infos.Length; i++)
        {
            // HarfBuzz's y grows upward, hence the minus. At 1000 units per em, an offset of 600
            // becomes 0.6.
            var offset = new Vector2(places[i].XOffset, -places[i].YOffset) * scale;
            Glyphs.Add(new Glyph(face, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, places[i].XAdvance * scale, offset));
        }
    }
}
