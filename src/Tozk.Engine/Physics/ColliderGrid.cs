using System.Runtime.InteropServices;

namespace Tozk.Engine;

/// <summary>Finds the colliders near a place. The grid repeats in both directions, so that the world needs no bounds.</summary>
internal sealed class ColliderGrid
{
    private const int Side = 32;
    private const float CellsPerUnit = 1.5f;

    private readonly List<Entry>?[] m_cells = new List<Entry>?[Side * Side];
    private readonly List<Collider> m_stale = [];
    private Collider[] m_found = new Collider[64];
    private long m_stamp;

    /// <summary>The collider is new or has moved. It is listed anew only when the next query comes.</summary>
    public void MarkStale(Collider collider)
    {
        if (collider.IsStale)
            return;
        collider.IsStale = true;
        m_stale.Add(collider);
    }

    /// <summary>A scene in which nothing asks the grid would otherwise stay in memory through its colliders.</summary>
    public void Forget(Collider collider)
    {
        if (collider.IsStale)
            m_stale.Remove(collider);
    }

    public void Remove(Collider collider)
    {
        if (collider.ListedExtent is not { } extent)
            return;
        collider.ListedExtent = null;
        var (left, bottom, right, top) = CellsOf(extent);
        for (int y = bottom; y <= top; y++)
        {
            for (int x = left; x <= right; x++)
                Cell(x, y)?.Remove(new Entry(extent, collider));
        }
    }

    /// <summary>The colliders whose bounds meet the extent, each once. The result holds until the next query.</summary>
    public ReadOnlySpan<Collider> Query(in Extent extent)
    {
        if (m_stale.Count > 0)
            ListStale();
        int count = 0;
        long stamp = ++m_stamp;
        var limits = new Vector4(extent.Max.X, extent.Max.Y, -extent.Min.X, -extent.Min.Y);
        var (left, bottom, right, top) = CellsOf(extent);
        for (int y = bottom; y <= top; y++)
        {
            for (int x = left; x <= right; x++)
            {
                foreach (ref readonly var entry in CollectionsMarshal.AsSpan(Cell(x, y)))
                {
                    if (!Vector4.LessThanOrEqualAll(entry.Sides, limits) || entry.Collider.QueryStamp == stamp)
                        continue;
                    entry.Collider.QueryStamp = stamp;
                    if (count == m_found.Length)
                        Array.Resize(ref m_found, count * 2);
                    m_found[count++] = entry.Collider;
                }
            }
        }

        return new ReadOnlySpan<Collider>(m_found, 0, count);
    }

    private static (int Left, int Bottom, int Right, int Top) CellsOf(in Extent extent)
    {
        int left = IndexOf(extent.Min.X), bottom = IndexOf(extent.Min.Y);
        int right = IndexOf(extent.Max.X), top = IndexOf(extent.Max.Y);
        return (left, bottom, Math.Min(right, left + Side - 1), Math.Min(top, bottom + Side - 1));
    }

    private static int IndexOf(float coordinate) => float.ConvertToIntegerNative<int>(MathF.Floor(coordinate * CellsPerUnit));

    private ref List<Entry>? Cell(int x, int y) => ref m_cells[(y & (Side - 1)) * Side + (x & (Side - 1))];

    private void ListStale()
    {
        foreach (var collider in m_stale)
        {
            collider.IsStale = false;
            Remove(collider);
            if (collider.IsRunning)
                Insert(collider);
        }

        m_stale.Clear();
    }

    private void Insert(Collider collider)
    {
        var extent = collider.Reshape();
        collider.ListedExtent = extent;
        var (left, bottom, right, top) = CellsOf(extent);
        for (int y = bottom; y <= top; y++)
        {
            for (int x = left; x <= right; x++)
                (Cell(x, y) ??= []).Add(new Entry(extent, collider));
        }
    }

    /// <summary>A collider with its bounds, the far sides negated so that one comparison tests all four.</summary>
    private readonly record struct Entry(Vector4 Sides, Collider Collider)
    {
        public Entry(Extent extent, Collider collider)
            : this(new Vector4(extent.Min.X, extent.Min.Y, -extent.Max.X, -extent.Max.Y), collider) { }
    }
}
