using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Tozk.Engine;

/// <summary>The parsed SVG files. A picture never changes, so all games and threads of a process share it.</summary>
public static class SvgPictures
{
    private static readonly ConcurrentDictionary<string, SKPicture> s_pictures = new();

    /// <summary>Parses a folder's files on another thread, so that no window has to when it first opens.</summary>
    public static void ReadAhead(string folder) => Task.Run(() =>
    {
        // A damaged file ends this quietly: it is reported when it is drawn.
        foreach (string path in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
            Get(path);
    });

    /// <exception cref="ContentException">The file is no picture.</exception>
    internal static SKPicture Get(string path) => s_pictures.GetOrAdd(path, Parse);

    // Only the picture is kept: the document behind it is many times its size.
    private static SKPicture Parse(string path) =>
        SKSvg.CreateFromFile(path).Picture ?? throw new ContentException(path, "it is not an SVG picture.");
}
