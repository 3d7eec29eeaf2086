/*
 * Checks one stage map and returns its faults as text. Of tests the file's name, parses the file
 * as a picture or a grid and puts its key before each fault. A grid becomes a list of its filled
 * cells, which the header, kind, place and descent checks then share. A picture is only tested for
 * pieces that leave the board. Malformed content surfaces as an exception from the parsers, not as
 * a fault.
 */
using System.Text.RegularExpressions;
using Qelt;
using static Qelt.BlockData;

namespace Tozk.Tools;

/// <summary>What would make a well-formed map unplayable or unfair. It needs a running game, for the hit-point tables.</summary>
public static partial class MapCheck
{
    /// <summary>One line for each fault of a grid map or a picture.</summary>
    /// <exception cref="ContentException">The file is malformed.</exception>
    public static List<string> Of(TextAsset file)
    {
        // The name is tested first because the last branch relies on it: 3_14_B.txt splits into
        // three parts, and the first letter of the third tells a bonus map.
        var faults =
            !FileName().IsMatch(Path.GetFileName(file.Key)) ? ["the name is not chapter_stage_type.txt or chapter_stage_A.pic."]
            : PictureText.IsPicture(file.Key) ? OfPicture(PictureText.Parse(file))
            : OfGrid(MapText.Parse(file), isBonus: file.Name.Split('_')[2][0] == 'B');
        // Copying into a list runs the lazy checks here, so an exception from them reaches the
        // caller of Of.
        return [.. faults.Select(fault => $"{file.Key}: {fault}")];
    }

    public static IEnumerable<string> OfGrid(StageData.Stage stage, bool isBonus)
    {
        var map = stage.mapData;
        if (map.GetLength(0) != Constant.Map.Defult.Width)
            return [$"it is {map.GetLength(0)} columns wide, not {Constant.Map.Defult.Width}."];

        var cells = (from y in Enumerable.Range(0, map.GetLength(1))
                     from x in Enumerable.Range(0, map.GetLength(0))
                     where map[x, y].id != 0
                     select new Cell(x, y, BoardBuilder.KindOf(map[x, y].id), map[x, y].hp)).ToList();
        // Unknown kinds are reported alone, as the checks below all read the Kind of a cell.
        var unknown = cells.FindAll(cell => BlockKinds.Find(cell.Id) is null);
        return unknown.Count > 0
            ? unknown.Select(cell => $"{cell} is no kind.")
            : [.. Header(stage, cells), .. Kinds(cells, isBonus), .. Places(cells), .. isBonus ? [] : Descents(cells)];
    }

    private static IEnumerable<string> OfPicture(List<PicturePiece> pieces)
    {
        // The negative inset widens the board by half a picture unit on each side, so an outline
        // may pass the edge by that much.
        var board = Rect.Between(Constant.Map.MinPoint, Constant.Map.MaxPoint).Inset(-PictureText.Unit / 2);
        return pieces.Index()
            .Where(piece => !piece.Item.Outline.All(board.Contains))
            .Select(piece => $"piece {piece.Index + 1} reaches beyond the board.");
    }

    private static IEnumerable<string> Header(StageData.Stage stage, List<Cell> cells)
    {
        if (stage.line < 1 || stage.ball < 1 || stage.baseHp < 1 || stage.add_p <= 0)
            yield return "line, ball, baseHp and add_p must be above 0.";
        // A lineHp of 0 skips this check. With no table the comparison with null is false, and its
        // negation reports the missing file just like one with fewer lines than the map has rows.
        if (stage.lineHp != 0 && !(DataManager.Instance.GetLineHp(stage.lineHp)?.add_pList.Count >= stage.mapData.GetLength(1)))
            yield return $"the per-row hit-point file {stage.lineHp} is missing or has too few lines.";
        if (stage.idHp != 0 && !Assets.Exists($"{DataManager.IdHpPrefix}{stage.idHp}.txt"))
            yield return $"there is no hit-point factor table {stage.idHp}.";
        if (!cells.Exists(cell => cell.Kind.IsBlock))
            yield return "it holds no block.";
    }

    private static IEnumerable<string> Kinds(List<Cell> cells, bool isBonus)
    {
        foreach (var cell in cells)
        {
            if (cell.Hp < 0)
                yield return $"{cell} has negative hit points.";
            // Blocks made of quarters are accepted in bonus maps only.
            if (cell.Id is ID.ART or ID.ONE_WAY || (!isBonus && MiniBController.QuartersOf(cell.Id).Count > 0))
                yield return $"{cell} does not belong in this type of map.";
            // A lock's key has the id just below its own and may lie anywhere on the map; in a
            // bonus map a lock is a fault even with its key.
            if (cell.Kind.Family == ID.SET_LOCK_01 && (isBonus || !cells.Exists(key => key.Id == cell.Id - 1)))
                yield return $"{cell} is a lock that no key opens.";
        }
    }

    private static IEnumerable<string> Places(List<Cell> cells)
    {
        foreach (var large in cells.Where(cell => cell.Kind.Span > 1))
        {
            // A large block grows right and down from its cell, so these are the only two edges it
            // can cross: with span 2 at row 0 its area starts at row -1.
            if (large.X + large.Kind.Span > Constant.Map.Defult.Width || large.Area.Y < 0)
                yield return $"{large} reaches beyond the board.";
            // Two large blocks that overlap are reported twice, once from each side.
            foreach (var other in cells.Where(other => other != large && other.Area.Overlaps(large.Area)))
                yield return $"{large} covers {other}.";
        }
    }

    // The descent sees only what is in play, so it would lower the upper block into the lower one.
    private static IEnumerable<string> Descents(List<Cell> cells) => !cells.Exists(cell => cell.Holds) ? [] :
        from waiting in cells
        where waiting.Y > Constant.Map.TopPlayRow && (waiting.Holds || waiting.Kind.Span > 1)
        from above in cells
        where above.Y > waiting.Y && above.Area.Overlaps(waiting.Area with { Y = above.Y })
        select $"{above} stands over {waiting}, which may be held up before it is in play.";

    /// <summary>
    /// Accepts 3_14_N.txt and 3_14_A.pic; 03_14_N.txt fails, since neither number may begin with 0.
    /// </summary>
    [GeneratedRegex(@"^[1-9]\d*_[1-9]\d*_([BHNPT][^_.]*\.txt|A\.pic)$")]
    private static partial Regex FileName();

    private sealed record Cell(int X, int Y, ID Id, int Hp)
    {
        public BlockKind Kind => BlockKinds.Of(Id);

        /// <summary>
        /// The cell is the top left corner and Y grows upwards: span 2 at (3, 5) covers columns 3
        /// and 4 of rows 4 and 5.
        /// </summary>
        public Rect Area => new(X, Y - Kind.Span + 1, Kind.Span, Kind.Span);

        public bool Holds => Id is ID.FIX or ID.CHAIN;

        public override string ToString() => $"{(int)Id} at ({X}, {Y})";
    }
}
