using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tozk.Engine;

internal enum MarkKind
{
    /// <summary>A picture, pixel for pixel.</summary>
    Copy,

    /// <summary>A picture, scaled or turned.</summary>
    Resample,

    /// <summary>A rounded rectangle, filled or outlined.</summary>
    Shape,
}

/// <summary>What a mark is confined to, in pixels: a rectangle, and perhaps a polygon within it.</summary>
internal readonly record struct Confines(SKRectI Area, Vector2[]? Polygon = null);

/// <summary>One step of a frame, complete in itself: it can be compared with the last frame's, left out or drawn alone.</summary>
internal struct Mark
{
    public MarkLook Look;
    public SKImage? Image;
    public Confines Confines;

    /// <summary>The pixels that it may change.</summary>
    public SKRectI Bounds;

    /// <summary>It reaches beyond its confines.</summary>
    public bool IsCut;

    /// <summary>It hides whatever lies within its bounds.</summary>
    public bool IsOpaque;

    /// <summary>Equal for two marks of successive frames that give the same pixels.</summary>
    public readonly ulong Fingerprint()
    {
        ulong print = Fold((ulong)(Image?.Handle ?? 0), new ReadOnlySpan<MarkLook>(in Look));
        return Fold<Vector2>(Fold(print, new ReadOnlySpan<SKRectI>(in Bounds)), Confines.Polygon);
    }

    private static ulong Fold<T>(ulong print, ReadOnlySpan<T> values) where T : struct
    {
        foreach (uint word in MemoryMarshal.Cast<T, uint>(values))
            print = Rng.Mix(print + word);
        return print;
    }
}

/// <summary>
/// The plain numbers of a mark. Every field is made of four-byte values, so no padding gets into a fingerprint.
/// </summary>
internal struct MarkLook
{
    public MarkKind Kind;

    /// <summary>The picture's or the shape's place, before the matrix.</summary>
    public Rect Rect;

    public Matrix3x2 Matrix;
    public uint Argb;
    public Blend Blend;

    /// <summary>The tint that a picture takes on the way; white for none.</summary>
    public uint TintRgb;

    public SKFilterMode Filter;
    public float Radius;
    public float Stroke;
}
