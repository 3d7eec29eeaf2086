namespace Tozk.Game;

/// <summary>
/// Rewrites the player's progress: stages that are jumped over get three stars, and those gone back on lose theirs.
/// </summary>
internal static class ProgressCheats
{
    private const int LastStage = InGameData.StagesPerChapter;
    private const int TokenScore = 1;

    private static InGameData Progress => InGameData.Instance;

    private static PlayerData Player => PlayerData.Instance;

    public static void MoveChapter(int chapter, bool keepsStage)
    {
        var (from, stage) = (Progress.chapter, Progress.stage);
        Progress.chapter = chapter;
        if (!keepsStage)
            Progress.stage = 1;

        ClearChapters(chapter + 1, from);
        FillChapters(from, chapter - 1, score: 0);
        if (chapter == from)
            Clear(chapter, 1, stage);
        else if (chapter > from && keepsStage)
            Fill(chapter, 1, stage, score: 0);
        Player.ModifyPlayValue(Progress.chapter, Progress.stage);
        RecountStars();
    }

    public static void MoveStage(int stage)
    {
        int from = Progress.stage;
        Progress.stage = stage;
        Clear(Progress.chapter, stage + 1, from);
        Fill(Progress.chapter, from, stage - 1, score: 0);
        Player.ModifyStageValue(stage);
        RecountStars();
    }

    public static void MoveTo(int chapter, int stage)
    {
        var (fromChapter, fromStage) = (Progress.chapter, Progress.stage);
        ClearChapters(chapter + 1, fromChapter);
        FillChapters(fromChapter, chapter - 1, TokenScore);
        if (chapter > fromChapter || (chapter == fromChapter && stage > fromStage))
            Fill(chapter, 1, stage - 1, TokenScore);
        else
            Clear(chapter, stage, chapter < fromChapter ? LastStage : fromStage);
        (Progress.chapter, Progress.stage) = (chapter, stage);
        Player.ModifyPlayValue(chapter, stage);
        RecountStars();
    }

    public static void SetStars(int chapter, int stage, int stars)
    {
        Progress.Cheat_SetData(chapter, stage, stars, TokenScore);
        RecountStars();
    }

    /// <summary>Gives the stars to the stages up to the reached one's number, in every chapter so far.</summary>
    public static void SetAllStars(int stars)
    {
        foreach (int chapter in Span(1, Progress.chapter))
            Progress.Cheat_SetData(chapter, Span(1, Progress.stage), stars, TokenScore);
        RecountStars();
    }

    /// <summary>The total becomes the stars of every stage before the selected one.</summary>
    private static void RecountStars()
    {
        int total = Span(1, Player.CurrentChapter).Sum(chapter =>
            Span(1, chapter < Player.CurrentChapter ? LastStage : Player.CurrentStage - 1)
                .Sum(stage => Progress.GetStar(chapter, stage)));
        Player.Cheat_ModifyStar(total, set: true);
    }

    // A span that ends before it begins is empty, which is how a move skips the direction that it does not go in.
    private static int[] Span(int first, int last) => [.. Enumerable.Range(first, Math.Max(0, last - first + 1))];

    private static void Fill(int chapter, int first, int last, int score) =>
        Progress.Cheat_SetData(chapter, Span(first, last), InGameData.MaxStar, score);

    private static void Clear(int chapter, int first, int last) => Progress.Cheat_SetData(chapter, Span(first, last), 0, 0);

    private static void FillChapters(int first, int last, int score) =>
        Array.ForEach(Span(first, last), chapter => Fill(chapter, 1, LastStage, score));

    private static void ClearChapters(int first, int last) =>
        Array.ForEach(Span(first, last), chapter => Clear(chapter, 1, LastStage));
}
