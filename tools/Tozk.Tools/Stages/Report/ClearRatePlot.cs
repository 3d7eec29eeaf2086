/*
 * Draws two curves over a percentage grid, one for all trials and one for those of hard stages.
 * PointOf places grid, labels and curves alike, so a change to the scale belongs there. The curves
 * join chapters in the order in which Trials first names them, so Trials must be sorted by chapter
 * for the lines to run from left to right.
 */
namespace Tozk.Tools;

/// <summary>The casual player's clear rate by chapter: of all stages, and of the hard ones.</summary>
internal sealed record ClearRatePlot(IReadOnlyList<StageReport.Trial> Trials) : Figure
{
    private static readonly Rect s_area = new(90, 80, 1060, 460);

    public override Vector2 Size => new(1200, 600);

    public override void Paint(Sketch sketch)
    {
        sketch.Box(sketch.Bounds, 0, Theme.Well);
        sketch.Text("The casual player's clear rate by chapter", new Rect(s_area.X, 16, 700, 44), Theme.Sentence.Left());
        for (int percent = 0; percent <= 100; percent += 10)
        {
            var start = PointOf(1, percent / 100f);
            sketch.Line(start, PointOf(Constant.Chapter.MaxDefault, percent / 100f), Theme.Locked, stroke: 1);
            sketch.Text($"{percent} %", Rect.Around(start - new Vector2(45, 0), new Vector2(80, 30)), Theme.Note);
        }

        for (int chapter = 5; chapter <= Constant.Chapter.MaxDefault; chapter += 5)
            sketch.Text($"{chapter}", Rect.Around(PointOf(chapter, 0) + new Vector2(0, 26), new Vector2(60, 30)), Theme.Note);
        Curve(sketch, "hard stages", 1000, Theme.Warning, Trials.Where(trial => trial.Role == StageRole.Hard));
        Curve(sketch, "all stages", 850, Theme.Main, Trials);
    }

    /// <summary>
    /// The rate is turned over because y grows downwards: 0.5 lies at 80 + 460 * 0.5 = 310. A
    /// chapter stands where its first stage does.
    /// </summary>
    private static Vector2 PointOf(int chapter, float rate) =>
        s_area.Min + s_area.Size * new Vector2(Curriculum.ProgressOf(new StageId(chapter, 1)), 1 - rate);

    private static void Curve(Sketch sketch, string name, float legendX, Color color, IEnumerable<StageReport.Trial> trials)
    {
        sketch.Text(name, new Rect(legendX, 16, 150, 44), Theme.Note.In(color).Right());
        var points = trials.GroupBy(trial => trial.Stage.Chapter)
            .Select(chapter => PointOf(chapter.Key, StageReport.ClearRate(chapter) ?? 0)).ToList();
        // A chapter without trials has no point, and the line runs straight past it. A lone point
        // gets no line, only its dot.
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            sketch.Line(from, to, color, stroke: 3);
        points.ForEach(point => sketch.Circle(point, 4, color));
    }
}
