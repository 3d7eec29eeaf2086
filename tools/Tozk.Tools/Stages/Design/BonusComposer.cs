/*
 * Reads the chapter's figure at two pixels to a cell each way, turns the filled quarters of each
 * cell into the smallest block that covers them, and shades the blocks in bands. The Pixels family
 * must hold a figure for the chapter, with at least one filled pixel, since Shades fails without
 * cells.
 */
using static Qelt.BlockData;
using Quarter = Qelt.MiniBController.Type;

namespace Tozk.Tools;

/// <summary>Makes a chapter's bonus map from its pixel figure.</summary>
internal static class BonusComposer
{
    private const int LowestRow = 4;

    private static readonly Quarter[] s_quarters = [Quarter.LeftTop, Quarter.RightTop, Quarter.LeftBotton, Quarter.RightBotton];

    /// <summary>Those that leave a figure readable.</summary>
    private static readonly Colouring.Pattern[] s_patterns =
        [Colouring.Pattern.Rows, Colouring.Pattern.Chevrons, Colouring.Pattern.Arrows];

    public static MapDraft Compose(StageId stage, Rng rng)
    {
        var figure = Motif.Of(MotifFamily.Pixels)[stage.Chapter - 1];
        var draft = new MapDraft(Curriculum.BallsOf(stage, rng), LowestRow);
        // Rounds up, so that an odd last row of pixels still gets its cells: 11 pixels need 6
        // rows.
        int top = draft.Extend(figure.Name, (figure.Height + 1) / 2);
        var kinds = (from y in Enumerable.Range(LowestRow, top - LowestRow + 1)
                     from x in Enumerable.Range(0, Constant.Map.Defult.Width)
                     let filled = s_quarters.Where(quarter => IsFilled(MiniBController.CellOf(x, y, quarter))).ToList()
                     where filled.Count > 0
                     select (Cell: new Point(x, y), Kind: KindOf(filled))).ToList();
        // Keeps the drawn ramp but replaces the pattern. None of these patterns reads a cell's
        // tone, so the tones passed below can all be 0.
        var colouring = Colouring.Draw(rng) with { Bands = rng.Pick(s_patterns) };
        var shades = colouring.Shades(kinds.ToDictionary(cell => cell.Cell, _ => 0));
        foreach (var (cell, kind) in kinds)
            draft.Put(cell, kind, shades[cell]);
        return draft;

        // Figures count rows downwards and the board upwards: with top at 9, pixel row 19 is
        // figure row 0 and 18 is row 1.
        bool IsFilled(Point pixel) => figure[pixel.x, 2 * top + 1 - pixel.y] != Motif.Empty;
    }

    /// <summary>The smallest kind that has these quarters. Two that only touch at a corner get a third.</summary>
    private static ID KindOf(List<Quarter> filled) => BlockKinds.All.Select(kind => kind.Id)
        .Where(id => filled.TrueForAll(MiniBController.QuartersOf(id).Contains))
        .MinBy(id => MiniBController.QuartersOf(id).Count);
}
