/*
 * Shows the promotion screen from what MoreManager has downloaded. The constructor builds the
 * widgets once; OnEnable then asks GetIconlist for the icons and image files, loads the pictures
 * and places the game buttons in the grid that fits the current ScreenType. Escape leaves through
 * MoreManager.Close.
 */
using static Kestrav.MoreGame.MoreButton;

namespace Kestrav.MoreGame;

/// <summary>Twelve of the maker's other games, a way to more of them, and the way back.</summary>
public sealed class UIMoregames : Widget
{
    /// <summary>
    /// Columns times rows must equal MoreManager.IconCount, here 6 * 2 = 12. The last column runs
    /// from 0.03 + 5 * 0.159 = 0.825 to 0.965 of the width.
    /// </summary>
    private static readonly TileGrid s_landscape =
        new(Columns: 6, Rows: 2, Origin: new(0.03f, 0.25f), Step: new(0.159f, 0.285f), Size: new(0.14f, 0.25f));
    /// <summary>
    /// Again 3 * 4 = 12 tiles; the top row ends at 0.164 + 3 * 0.179 + 0.14 = 0.841 of the height.
    /// </summary>
    private static readonly TileGrid s_portrait =
        new(Columns: 3, Rows: 4, Origin: new(0.047f, 0.164f), Step: new(0.328f, 0.179f), Size: new(0.25f, 0.14f));

    private readonly Image _imgBg = new();
    private readonly MoreButton m_close = new MoreButton(MOREBUTTON_TYPE.START).Named("Close").Sized(88);
    private readonly MoreButton m_more = new MoreButton(MOREBUTTON_TYPE.MORE).Sized(300, 104);
    private readonly MoreButton m_start = new MoreButton(MOREBUTTON_TYPE.START).Sized(300, 104);
    private readonly MoreButton[] _moreBtns =
        [.. Enumerable.Range(0, MoreManager.IconCount).Select(_ => new MoreButton(MOREBUTTON_TYPE.GAME))];

    public UIMoregames()
    {
        var sky = Ground.Sky();
        var panel = new Widget().Stretch().With(_moreBtns).With(
            new Ribbon(TextId.PromotionTitle).At(Anchor.Top, 0, -56),
            m_close.At(Anchor.TopRight, -Theme.Margin, -Theme.Margin),
            new Row(36) { Labelled(m_more, TextId.PromotionMore), Labelled(m_start, TextId.PromotionPlay) }
                .At(Anchor.Bottom, 0, 24));
        this.Stretch().With(sky, _imgBg, panel, new UISafearea(panel, sky));
    }

    /// <summary>Shows the file's picture at its own size; false when the file is missing or holds none.</summary>
    public static bool loadTextureFromFile(Image image, string path)
    {
        // On failure the image keeps the sprite and size it had.
        if (MoreImageCache.Load(path) is not { } sprite)
            return false;
        image.Sprite = sprite;
        image.Sized(sprite.Size.X, sprite.Size.Y);
        return true;
    }

    protected override void OnEnable()
    {
        // Without a finished download the widgets stay as they are.
        if (MoreManager.Instance.GetIconlist() is not var (icons, images))
            return;
        // The results are ignored, so a missing picture does not keep the others or the games from
        // showing.
        loadTextureFromFile(_imgBg, images.strBackgroundfile);
        loadTextureFromFile(m_close._imgIcon, images.strXbtnfile);
        loadTextureFromFile(m_more._imgIcon, images.strMorebtnfile);
        loadTextureFromFile(m_start._imgIcon, images.strStartbtnfile);

        var grid = MoreManager.Instance.ScreenType == VARO_SCREEN_TYPE._row ? s_landscape : s_portrait;
        for (int i = 0; i < _moreBtns.Length; i++)
        {
            // Row 0 is the bottom one. In portrait, i = 7 gives row 2, column 1.
            var (row, column) = Math.DivRem(i, grid.Columns);
            var button = _moreBtns[i];
            button.AnchorMin = grid.Origin + grid.Step * new Vector2(column, row);
            button.AnchorMax = button.AnchorMin + grid.Size;
            // Buttons go row by row but icons column by column: in portrait, i = 7 takes icon 4 *
            // 1 + 2 = 6. The index still meets 0 to 11 once each, which matches the number of
            // icons returned.
            button.ShowGame(icons[grid.Rows * column + row], images);
        }
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            MoreManager.Instance.Close();
    }

    private static Column Labelled(MoreButton button, int textId) =>
        new(2) { button, new Caption(textId, Theme.Quiet).Sized(300, 40) };

    /// <summary>Where the tiles lie, in fractions of the screen from its bottom left corner.</summary>
    private sealed record TileGrid(int Columns, int Rows, Vector2 Origin, Vector2 Step, Vector2 Size);
}
