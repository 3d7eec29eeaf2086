namespace Tozk.Engine;

/// <summary>Gives its active children cells of one size, row by row, and takes the size of them all.</summary>
public class Grid(int columns, Vector2 cellSize, float spacing = 0) : Widget
{
    public int Columns { get; set; } = columns;

    public Vector2 CellSize { get; set; } = cellSize;

    public Vector2 Spacing { get; set; } = new(spacing);

    /// <summary>A last row that is not full is centred, as suits a handful of rewards.</summary>
    public bool CentersLastRow { get; set; }

    protected override void Arrange()
    {
        List<Widget> cells = [.. Children.OfType<Widget>().Where(child => child is { Active: true, IgnoresLayout: false })];
        var stride = CellSize + Spacing;
        for (int i = 0; i < cells.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            int inRow = CentersLastRow ? Math.Min(Columns, cells.Count - row * Columns) : Columns;
            cells[i].Sized(CellSize.X, CellSize.Y).At(Anchor.Top, (column - (inRow - 1) / 2f) * stride.X, -row * stride.Y);
        }

        int rows = (cells.Count + Columns - 1) / Columns;
        Height = Math.Max(0, rows * stride.Y - Spacing.Y);
        if (!this.StretchesAlong(Axis.X))
            Width = Columns * stride.X - Spacing.X;
    }
}
