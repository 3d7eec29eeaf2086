/*
 * Draws a stage's starting blocks as small tiles, or shows a picture for an art stage. Refresh
 * ignores a stage already on show, sets the picture, and has Draw place one pooled MiniBlock for
 * each cell that fits the grid before the entrance plays. Tiles are kept between stages and hidden
 * when surplus.
 */
namespace Tozk.Game;

/// <summary>A miniature of the board that a stage starts with, or its picture.</summary>
public sealed class MinimapUI : Widget
{
    private const int Columns = Constant.Map.Defult.Width;
    private const int Rows = Constant.Map.Defult.MinHeight;
    private const int Cell = 36;

    private readonly Widget m_blockRoot;
    private readonly Image m_artMapImage;
    private readonly Animator m_entrance;
    private readonly List<MiniBlock> m_blockList = [];
    private Vector2Int m_displayingPlayValue;

    public MinimapUI()
    {
        this.Sized(Columns * Cell, Rows * Cell);
        m_blockRoot = Add(new Widget().Stretch());
        m_artMapImage = Add(new Image().Stretch(-20, 10, -20, 10));
        m_entrance = Add(Motion.Bump(this, 0.03f));
    }

    public void Refresh(Vector2Int playValue, Enums.StageType mapType, MinimapInformation.MapData? map)
    {
        if (playValue == default || playValue == m_displayingPlayValue)
            return;
        m_displayingPlayValue = playValue;
        m_artMapImage.Sprite = mapType == Enums.StageType.E_Art ? Util.File.GetArtMapSprite(playValue.X, playValue.Y) : null;
        // The spread copies the cells into a new list, so the removal in Draw leaves the map's own
        // cells alone.
        Draw(map is null ? [] : [.. map.Cells], isBonus: mapType == Enums.StageType.E_Bonus);
        m_entrance.Play(Motion.Bumping);
    }

    private void Draw(List<(int X, int Y, BlockData.ID Kind, int Hp)> cells, bool isBonus)
    {
        // Taken before cells outside the grid are dropped, so shades are relative to the whole
        // map; with no cells it is 0.
        int maxHp = cells.Select(cell => cell.Hp).DefaultIfEmpty().Max();
        cells.RemoveAll(cell => cell.X >= Columns || cell.Y >= Rows);
        ResizeBlockPool(cells.Count);
        foreach (var (tile, (x, y, kind, hp)) in m_blockList.Zip(cells))
        {
            // A large block hangs down from its cell. On the bonus grid, whose cells are half as large, every kind
            // fills one map cell.
            int span = isBonus ? 1 : BlockData.GetSize(kind);
            int built = BoardBuilder.IdOnTry((int)kind, isFirstTry: InGameData.Instance.tryCount == 0);
            // Positions count from the bottom left. A block of span 2 at cell (3, 5) is placed at
            // (108, 144) with a size of 72, and so covers rows 4 and 5.
            tile.Set(built, new Vector2(x, y + 1 - span) * Cell, span * Cell, BlockData.GetShade(hp, maxHp));
        }
    }

    /// <summary>
    /// The pool only grows. Draw pairs tiles with cells from the front, so the tiles past the count
    /// are the ones to hide.
    /// </summary>
    private void ResizeBlockPool(int effectCount)
    {
        while (m_blockList.Count < effectCount)
            m_blockList.Add(m_blockRoot.Add(new MiniBlock()));
        foreach (var surplus in m_blockList.Skip(effectCount))
            surplus.Unset();
    }
}

/// <summary>One cell of the miniature, in the board's own art.</summary>
public sealed class MiniBlock : Image
{
    public int holdingBlockIndex { get; private set; }

    public void Set(int index, Vector2 position, int size, int shade)
    {
        holdingBlockIndex = index;
        Sprite = BlockKinds.Find((BlockData.ID)index) is { } kind ? BlockArt.Of(kind.Id, shade) : null;
        this.Sized(size).At(Anchor.BottomLeft, position.X, position.Y).Active = true;
    }

    public void Unset() => Active = false;
}
