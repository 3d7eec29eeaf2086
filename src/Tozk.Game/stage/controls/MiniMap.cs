namespace Qelt;

/// <summary>A stage's map in small: a tile for each block, and one for each quarter of a quartered cell.</summary>
public sealed class MiniMap : Widget
{
    private const float Gap = 1;

    public void Show(StageData.Stage stage)
    {
        foreach (var tile in Children.ToList())
            tile.Destroy();
        for (int x = 0; x < stage.mapData.GetLength(0); x++)
        {
            for (int y = 0; y < stage.mapData.GetLength(1); y++)
                AddCell(x, y, BoardBuilder.KindOf(stage.mapData[x, y].id));
        }
    }

    private void AddCell(int x, int y, BlockData.ID kind)
    {
        if (kind == BlockData.ID.NO_BLOCK)
            return;
        int family = (int)BlockData.SameTypeFilter(kind);
        var color = BlockData.IsSpecial(kind) ? Theme.Shades[family % Theme.Shades.Count] : Theme.Second;
        var quarters = MiniBController.QuartersOf(kind);
        if (quarters.Count == 0)
            AddTile(MiniBController.CellOf(x, y, MiniBController.Type.LeftTop), 2 * BlockData.GetSize(kind), color);
        foreach (var quarter in quarters)
            AddTile(MiniBController.CellOf(x, y, quarter), 1, color);
    }

    /// <summary>The place and the span are in half cells.</summary>
    private void AddTile(Point topLeft, int span, Color color)
    {
        float half = Width / Constant.Map.Bigger.Width;
        Add(Ground.Plate(color, half / 3).Sized(span * half - 2 * Gap))
            .At(Anchor.BottomLeft, topLeft.x * half + Gap, (topLeft.y + 1 - span) * half + Gap);
    }
}
