/*
 * Checks one parsed stage map against fixed design limits and returns each broken rule as a
 * sentence, so an empty sequence means the map keeps them. OfGrid tests the rules common to all
 * roles, then hands over to OfBonus or OfNormal by the stage's role. Rules about space rely on
 * Covered, which expands blocks into the cells they fill. The methods with yield run only as the
 * caller enumerates them.
 */
using static Qelt.BlockData;

namespace Tozk.Tools;

/// <summary>The rules of design that a shipped stage keeps. That it is playable is up to <see cref="MapCheck"/>.</summary>
internal static class StageCheck
{
    private const int LeastRows = 5;
    private const int EmptyRows = 2;
    private const int LeastQuarters = 100;
    private const int FirstBoostRow = 4, BoostCells = 2;
    private const int MostRubies = 2;

    public static IEnumerable<string> OfGrid(StageId stage, StageData.Stage map)
    {
        var shape = new MapShape(map);
        if (shape.Rows.Count < LeastRows || map.line != shape.Rows.Count)
            yield return $"it needs at least {LeastRows} rows, and their number as its line.";
        if (Covered(shape).Any(cell => cell.y < EmptyRows))
            yield return $"the lowest {EmptyRows} rows are not empty.";
        foreach (string fault in Curriculum.RoleOf(stage) == StageRole.Bonus ? OfBonus(shape) : OfNormal(stage, shape))
            yield return fault;
    }

    private static IEnumerable<string> OfBonus(MapShape shape) =>
        shape.Kinds.Sum(kind => MiniBController.QuartersOf(kind).Count) < LeastQuarters
            ? [$"it has fewer than {LeastQuarters} quarters."]
            : [];

    private static IEnumerable<string> OfNormal(StageId stage, MapShape shape)
    {
        // Rows count from 0, so a map of 10 rows whose last row lies below TopPlayRow has 10 - 4 =
        // 6 rows here. A map that ends before row 4 gets zero or less and so fails as well.
        int boostRows = Math.Min(shape.Rows.Count, Constant.Map.TopPlayRow + 1) - FirstBoostRow;
        int taken = Covered(shape).Count(cell => cell.y is >= FirstBoostRow and <= Constant.Map.TopPlayRow);
        if (boostRows * Constant.Map.Defult.Width - taken < BoostCells)
            yield return $"rows {FirstBoostRow} to {Constant.Map.TopPlayRow} leave no room for the laser boost.";
        if (shape.Kinds.Count(kind => kind == ID.RUBY) > MostRubies)
            yield return $"it gives away more than {MostRubies} ruby blocks.";
        // Counts equal kinds, not the family as a whole: keys of different pairs may stand
        // together.
        if (shape.Kinds.Where(kind => BlockKinds.Of(kind).Family == ID.SET_KEY_01).CountBy(key => key).Any(key => key.Value > 1))
            yield return "it has two keys of one pair, and the second would open nothing.";
        foreach (var kind in shape.Kinds.Distinct().Where(kind => !Lesson.IsKnown(kind, stage)))
            yield return $"{(int)kind} comes before stage {Lesson.Of(kind)?.Stage}, which introduces it.";
        // Kinds without a lesson drop out through OfType, and what remains must be exactly this
        // lesson. A map that lacks the new kind therefore fails too.
        if (Lesson.At(stage) is { } lesson && !shape.Kinds.Select(Lesson.Of).OfType<Lesson>().Distinct().SequenceEqual([lesson]))
            yield return $"it should show {(int)lesson.First} alone among plain blocks.";
    }

    /// <summary>
    /// A block's entry is its top left cell, and it grows right and down towards row 0. One of size
    /// 2 at column 3, row 5 yields (3,5), (3,4), (4,5) and (4,4).
    /// </summary>
    private static IEnumerable<Point> Covered(MapShape shape) =>
        from row in shape.Rows.Index()
        from cell in row.Item.Index()
        where cell.Item != ID.NO_BLOCK
        from right in Enumerable.Range(0, GetSize(cell.Item))
        from down in Enumerable.Range(0, GetSize(cell.Item))
        select new Point(cell.Index + right, row.Index - down);
}
