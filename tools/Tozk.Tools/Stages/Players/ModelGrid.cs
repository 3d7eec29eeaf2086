namespace Tozk.Tools;

/// <summary>Lists a model's blocks by the cells they touch, so that a ball is tried only against those on its path.</summary>
internal sealed class ModelGrid
{
    private const int Columns = Constant.Map.Bigger.Width, Rows = Constant.Map.Bigger.MinHeight;
    private const float Cell = Constant.Map.Bigger.Size;

    // Each cell has a chain of links; 0 ends it.
    private readonly int[] m_heads = new int[Columns * Rows];
    private readonly List<(int Block, int Next)> m_links = [];

    public void Clear()
    {
        Array.Clear(m_heads);
        m_links.Clear();
        m_links.Add(default);
    }

    public void Add(int index, in ModelBlock block)
    {
        var (left, bottom) = CellOf(block.Center + block.Shape.Min);
        var (right, top) = CellOf(block.Center + block.Shape.Max);
        for (int y = bottom; y <= top; y++)
        {
            for (int x = left; x <= right; x++)
            {
                m_links.Add((index, m_heads[y * Columns + x]));
                m_heads[y * Columns + x] = m_links.Count - 1;
            }
        }
    }

    /// <summary>The first block within the distance, if there is one, and then the distance to it and its normal.</summary>
    public int? Cast(ModelBlock[] blocks, Vector2 origin, Vector2 direction, ref float distance, ref Vector2 normal)
    {
        var (x, y) = CellOf(origin);
        var (stepX, stepY) = (direction.X > 0 ? 1 : -1, direction.Y > 0 ? 1 : -1);
        var corner = Constant.Map.MinPoint + new Vector2(x + (stepX + 1) / 2, y + (stepY + 1) / 2) * Cell;
        var (toBorder, perCell) = (Vector2.Abs((corner - origin) / direction), Vector2.Abs(new Vector2(Cell) / direction));
        int? first = null;
        while (x is >= 0 and < Columns && y is >= 0 and < Rows)
        {
            for (int link = m_heads[y * Columns + x]; link != 0; link = m_links[link].Next)
            {
                ref readonly var block = ref blocks[m_links[link].Block];
                if (!block.IsGone && block.Shape.Stop(origin - block.Center, direction, ref distance, ref normal))
                    first = m_links[link].Block;
            }

            if (distance <= toBorder.X && distance <= toBorder.Y)
                break;
            if (toBorder.X < toBorder.Y)
                (x, toBorder.X) = (x + stepX, toBorder.X + perCell.X);
            else
                (y, toBorder.Y) = (y + stepY, toBorder.Y + perCell.Y);
        }

        return first;
    }

    private static (int X, int Y) CellOf(Vector2 point)
    {
        var cell = (point - Constant.Map.MinPoint) / Cell;
        return (Math.Clamp((int)cell.X, 0, Columns - 1), Math.Clamp((int)cell.Y, 0, Rows - 1));
    }
}
