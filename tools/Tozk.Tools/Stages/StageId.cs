namespace Tozk.Tools;

/// <summary>A stage of a chapter, written "12-7".</summary>
internal readonly record struct StageId(int Chapter, int Stage)
{
    /// <summary>From here on the replayed chapters get no harder, so each round is the same as the last.</summary>
    private const int LastDistinctChapter = 72;

    public static IEnumerable<StageId> All =>
        from chapter in Enumerable.Range(1, Constant.Chapter.MaxRepeat)
        from stage in Enumerable.Range(1, Constant.Chapter.MaxIndex)
        select new StageId(chapter, stage);

    /// <summary>The stages that have a map of their own.</summary>
    public static IEnumerable<StageId> Mapped => All.Where(id => id.Map == id);

    /// <summary>Its place in the order of play, from 0.</summary>
    public int Index => (Chapter - 1) * Constant.Chapter.MaxIndex + Stage - 1;

    /// <summary>The stage whose map it plays.</summary>
    public StageId Map => this with { Chapter = Util.Parse.ToMapChapter(Chapter) };

    /// <summary>The first stage with this very board, hit points and all.</summary>
    public StageId Original =>
        Chapter <= LastDistinctChapter ? this : (this with { Chapter = Chapter - Constant.Chapter.RepeatValue }).Original;

    /// <summary>The stages that a chapter ("12") or a stage ("12-7") names; all for an empty text.</summary>
    /// <exception cref="DriverException">It names none of them.</exception>
    public static List<StageId> Select(IEnumerable<StageId> stages, string? text)
    {
        var chosen = stages.Where(id => string.IsNullOrEmpty(text) || text == $"{id.Chapter}" || text == $"{id}").ToList();
        return chosen.Count > 0
            ? chosen
            : throw new DriverException($"\"{text}\" is no chapter (12) or stage (12-7) to work on.");
    }

    /// <summary>Random numbers of this stage's own, so that the order in which stages are worked on does not matter.</summary>
    public Rng Rng(ulong seed) => new(Engine.Rng.Mix(Engine.Rng.Mix(seed) + (ulong)Index));

    public override string ToString() => $"{Chapter}-{Stage}";
}
