/*
 * Lays out the trials in rows of nine, each as a small board with a caption below it. Paint moves
 * the origin to a board's corner, and PaintStage then draws from zero, handing the stage's file to
 * PaintPicture or PaintGrid by the stage's role. Map rows count upwards and the sketch downwards,
 * so both painters turn the board over. There must be at least one trial, and all should share a
 * chapter, since the title takes it from the first.
 */
using static Qelt.BlockData;

namespace Tozk.Tools;

/// <summary>The maps of one chapter side by side, each whole, with a line where the first view of it ends.</summary>
internal sealed record ContactSheet(IReadOnlyList<StageReport.Trial> Trials) : Figure
{
    private const int Columns = 9, FirstRow = 2, RowsShown = 20;
    private const float Cell = 22, Gap = 14, TitleHeight = 50, CaptionHeight = 26;

    private static readonly Vector2 s_board = new Vector2(Constant.Map.Defult.Width, RowsShown) * Cell;
    private static readonly Vector2 s_pitch = s_board + new Vector2(Gap, Gap + CaptionHeight);

    /// <summary>
    /// The division rounds up, so that a part-filled row gets its full height: 20 trials make 28 /
    /// 9 = 3 rows.
    /// </summary>
    public override Vector2 Size =>
        new Vector2(Gap, TitleHeight) + s_pitch * new Vector2(Columns, (Trials.Count + Columns - 1) / Columns);

    public override void Paint(Sketch sketch)
    {
        int chapter = Trials[0].Stage.Chapter;
        sketch.Box(sketch.Bounds, 0, Theme.SkyMiddle);
        sketch.Text($"Chapter {chapter}: {ChapterTheme.Of(chapter).Name}", new Rect(0, 0, Size.X, TitleHeight), Theme.Number);
        foreach (var (index, trial) in Trials.Index())
        {
            var corner = new Vector2(Gap, TitleHeight) + s_pitch * new Vector2(index % Columns, index / Columns);
            sketch.Transformed(Matrix3x2.CreateTranslation(corner), () => PaintStage(sketch, trial));
        }
    }

    /// <summary>
    /// The top edge of a map row on the sheet: row 21 is at 0, and row 2 at 19 * 22 = 418, the last
    /// cell of a board 440 high.
    /// </summary>
    private static float TopOf(int row) => (FirstRow + RowsShown - 1 - row) * Cell;

    private static void PaintStage(Sketch sketch, StageReport.Trial trial)
    {
        var file = StageFiles.Read(trial.Stage);
        string caption = $"{trial.Stage} {(char)trial.Role}  {trial.ClearRate:P0}";
        float viewTop = TopOf(Constant.Map.TopPlayRow);
        sketch.Box(new Rect(Vector2.Zero, s_board), 4, Theme.Well);
        sketch.Line(new Vector2(0, viewTop), new Vector2(s_board.X, viewTop), Theme.Rim, stroke: 1);
        if (trial.Role == StageRole.Picture)
        {
            PaintPicture(sketch, PictureText.Parse(file));
        }
        else
        {
            var map = MapText.Parse(file);
            PaintGrid(sketch, map);
            caption += $"  ×{map.ball}";
        }

        var style = Theme.Note.In(trial.Role == StageRole.Hard ? Theme.Warning : Theme.QuietText).OneLine();
        sketch.Text(caption, new Rect(0, s_board.Y, s_board.X, CaptionHeight), style);
    }

    private static void PaintPicture(Sketch sketch, List<PicturePiece> pieces)
    {
        // The negative y turns the picture over, so that the map's lowest point lands on the
        // bottom edge of the board.
        var scale = new Vector2(Cell, -Cell) / Constant.Map.Defult.Size;
        foreach (var piece in pieces)
        {
            var corners = Array.ConvertAll(piece.Outline,
                corner => new Vector2(0, s_board.Y) + (corner - Constant.Map.MinPoint) * scale);
            sketch.Polygon(corners, piece.Color);
            sketch.Polygon(corners, Theme.Ink, stroke: 0.5f);
        }
    }

    private static void PaintGrid(Sketch sketch, StageData.Stage map)
    {
        var blocks = (from row in new MapShape(map).Rows.Index()
                      from cell in row.Item.Index()
                      where cell.Item != ID.NO_BLOCK
                      let hp = BoardBuilder.HitPointsOf(map, cell.Index, row.Index)
                      select (X: cell.Index, Y: row.Index, Kind: BlockKinds.Of(cell.Item), Hp: hp)).ToList();

        // The game shades a block against the strongest in play, which at first is one of those in view.
        int PeakUpTo(int row) => blocks.Where(block => block.Kind.IsBlock && block.Y <= row).Max(block => block.Hp);
        // Max throws when it has no numbers, so a map needs a block at or below the top row in
        // view. The second peak covers the whole map and is never below the first.
        int firstPeak = PeakUpTo(Constant.Map.TopPlayRow), lastPeak = PeakUpTo(int.MaxValue);
        foreach (var (x, y, kind, hp) in blocks)
        {
            int shown = kind.IsBlock && MiniBController.QuartersOf(kind.Id).Count == 0 ? hp : 0;
            // A block's cell is its top left one, and a wide block reaches right and down from it:
            // a span of 2 at column 3, row 10 fills 44 by 44 from (66, 242), over rows 10 and 9.
            var place = new Rect(x * Cell, TopOf(y), kind.Span * Cell, kind.Span * Cell);
            int shade = GetShade(hp, y > Constant.Map.TopPlayRow ? lastPeak : firstPeak);
            sketch.Sprite(BlockArt.Numbered(kind.Id, shown, shade), place);
        }
    }
}
