using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tozk.Engine;

/// <summary>
/// Finds where a frame differs from the one before it, so that a window redraws only that. Each tile of the frame has a
/// fingerprint of the marks that touch it; nothing in the game has to say that it changed.
/// </summary>
public sealed class FrameChanges
{
    private const int TileSide = 32;

    private readonly List<SKRectI> m_areas = [];
    private ulong[] m_tiles = [];
    private ulong[] m_lastTiles = [];
    private SKSizeI m_size;

    private int Columns => (m_size.Width + TileSide - 1) / TileSide;

    private int Rows => (m_size.Height + TileSide - 1) / TileSide;

    /// <summary>The last frame is lost, so all of the next one counts as changed.</summary>
    public void Forget() => Array.Clear(m_tiles);

    /// <summary>The areas that changed since the last call. They do not overlap, and last until the next call.</summary>
    public ReadOnlySpan<SKRectI> Find(Frame frame)
    {
        if (m_size != frame.Size)
        {
            m_size = frame.Size;
            (m_tiles, m_lastTiles) = (new ulong[Columns * Rows], new ulong[Columns * Rows]);
        }

        (m_tiles, m_lastTiles) = (m_lastTiles, m_tiles);
        Array.Clear(m_tiles);
        foreach (ref readonly var mark in frame.Marks)
            Stamp(mark);
        m_areas.Clear();
        for (int row = 0; row < Rows; row++)
            CollectRuns(row);
        return CollectionsMarshal.AsSpan(m_areas);
    }

    private void Stamp(in Mark mark)
    {
        ulong print = mark.Fingerprint();
        var bounds = mark.Bounds;
        int left = bounds.Left / TileSide, width = (bounds.Right - 1) / TileSide - left + 1;
        for (int row = bounds.Top / TileSide; row * TileSide < bounds.Bottom; row++)
        {
            foreach (ref ulong tile in m_tiles.AsSpan(row * Columns + left, width))
                tile = Rng.Mix(tile + print);
        }
    }

    private void CollectRuns(int row)
    {
        for (int column = 0; column < Columns; column++)
        {
            int first = column;
            while (column < Columns && m_tiles[row * Columns + column] != m_lastTiles[row * Columns + column])
                column++;
            if (column == first)
                continue;
            var run = new SKRectI(first * TileSide, row * TileSide, column * TileSide, (row + 1) * TileSide);
            Add(SKRectI.Intersect(run, SKRectI.Create(m_size)));
        }
    }

    /// <summary>A run that continues an area straight downward joins it.</summary>
    private void Add(SKRectI run)
    {
        foreach (ref var area in CollectionsMarshal.AsSpan(m_areas))
        {
            if (area.Bottom != run.Top || area.Left != run.Left || area.Right != run.Right)
                continue;
            area.Bottom = run.Bottom;
            return;
        }

        m_areas.Add(run);
    }
}
