using System.Text;
using static Qelt.BlockData;

namespace Tozk.Tools;

/// <summary>A stage whose look is settled, and whose strength is left to one number.</summary>
internal interface IDraft
{
    /// <summary>The stage's file, when its strongest plain block has that many hit points.</summary>
    string Text(int peak);
}

/// <summary>A grid map as kinds and shades. It grows upward, a motif at a time.</summary>
internal sealed class MapDraft(int balls, int lowestRow, bool isPuzzle = false) : IDraft
{
    private const int Width = Constant.Map.Defult.Width;

    // A puzzle's few balls could not bear all that the replayed chapters add, so it is written larger and scaled down.
    private const int PuzzleScale = 5;

    private readonly Dictionary<Point, (ID Kind, int Shade)> m_cells = [];
    private readonly List<string> m_names = [];

    public int Balls => balls;

    /// <summary>The rows so far, the empty ones at the bottom included.</summary>
    public int Height { get; private set; } = lowestRow;

    /// <summary>Makes room for a motif of that many rows, and gives the row of its top.</summary>
    public int Extend(string name, int rows, int gap = 0)
    {
        m_names.Add(name);
        return (Height += gap + rows) - 1;
    }

    /// <summary>Blocks that start near the line are kept soft, or every loss would come in the first three volleys.</summary>
    public void Put(Point cell, ID kind, int shade) =>
        m_cells[cell] = (kind, isPuzzle ? shade : Math.Min(shade, cell.y switch { <= 3 => 1, 4 => 3, _ => shade }));

    public string Text(int peak)
    {
        var (scale, table) = isPuzzle ? (PuzzleScale, HitPoints.PuzzleTable) : (1, HitPoints.UsualTable);
        int rowTable = Height > Constant.Map.TopPlayRow + 1 ? HitPoints.TowerTable : 0;
        var text = new StringBuilder()
            .AppendJoin(',', string.Join(' ', m_names), Height, balls, peak * scale, 0, 1f / scale, rowTable, table)
            .Append(".\n");
        AppendGrid(text, (kind, _) => (int)kind);
        AppendGrid(text, (kind, shade) =>
            BlockKinds.Of(kind).IsBlock && HitPoints.FactorOf(kind) is null ? HitPoints.OfShade(shade, peak) * scale : 0);
        return text.ToString();
    }

    private void AppendGrid(StringBuilder text, Func<ID, int, int> valueOf)
    {
        for (int y = Height - 1; y >= 0; y--)
        {
            var row = Enumerable.Range(0, Width)
                .Select(x => m_cells.TryGetValue(new Point(x, y), out var cell) ? valueOf(cell.Kind, cell.Shade) : 0);
            text.AppendJoin(',', row).Append(y > 0 ? "\n" : ".\n");
        }
    }
}
