/*
 * Keeps font faces for the whole process, pairing the Skia outlines used for drawing with a
 * HarfBuzz font used for shaping. Load and FromSystem go through the static caches, and the
 * private constructor builds the shaper from the outlines' own font data.
 */
using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tozk.Engine;

/// <summary>One font file, ready to shape and to draw. It never changes, so all games of a process share it.</summary>
internal sealed class Typeface
{
    private static readonly ConcurrentDictionary<string, Typeface> s_faces = new();
    private static readonly ConcurrentDictionary<int, Typeface?> s_systemFaces = new();

    private Typeface(SKTypeface outlines)
    {
        Outlines = outlines;
        using var blob = outlines.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        UnitsPerEm = face.UnitsPerEm;
        Shaper = new HarfBuzzSharp.Font(face);
        // Shaping results come out in font units, so dividing them by UnitsPerEm gives ems.
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
    }

    public SKTypeface Outlines { get; }

    public HarfBuzzSharp.Font Shaper { get; }

    public int UnitsPerEm { get; }

    public static Typeface Load(string key) => s_faces.GetOrAdd(
        Assets.PathOf(key) ?? throw new ContentException(key, "there is no such font."),
        static path => new Typeface(SKTypeface.FromFile(path) ?? throw new ContentException(path, "it is not a font.")));

    /// <summary>
    /// A miss is cached as null, so a code point without a font is not searched for again. Code
    /// points that resolve to the same family share one Typeface through s_faces.
    /// </summary>
    public static Typeface? FromSystem(int codePoint) => s_systemFaces.GetOrAdd(
        codePoint,
        static codePoint => SKFontManager.Default.MatchCharacter(codePoint) is { } found
            ? s_faces.GetOrAdd(found.FamilyName, _ => new Typeface(found))
            : null);

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);
}
