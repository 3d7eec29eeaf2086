namespace Tozk.Tools;

/// <summary>Makes the stages: the casual player sets each draft's strength, and the careful one has to win it.</summary>
internal sealed class StageGenerator(ulong seed, StageId last)
{
    /// <summary>A draft is measured at this peak, where rounding hardly shows.</summary>
    private const int TrialPeak = 1000;

    /// <summary>What is left of the peak each time that the careful player finds no win.</summary>
    private const float Easing = 0.8f;

    private readonly Dictionary<StageId, List<MapDraft>> m_drafts = Draft(seed, last);

    /// <summary>A stage's file, a picture's preview, and a win of it at each strength at which the game plays it.</summary>
    public sealed record Result(string Text, string? Preview, IReadOnlyList<(StageId Stage, Outcome Win)> Wins);

    public Result Make(StageId stage)
    {
        var rng = stage.Rng(~seed);
        var (draft, peak) = Curriculum.RoleOf(stage) == StageRole.Picture ? TunePicture(stage, rng) : TuneBest(stage, rng);
        var boards = StageId.All.Where(id => id.Map == stage && id.Original == id).ToList();
        for (; peak >= 1; peak *= Easing)
        {
            string text = draft.Text(HitPoints.Round(peak));
            var wins = boards.Select(id => WinFinder.Find(id, seed, text)).TakeWhile(win => win is not null).OfType<Outcome>().ToList();
            if (wins.Count == boards.Count)
                return new Result(text, (draft as PictureDraft)?.Preview, [.. boards.Zip(wins)]);
        }

        throw new DriverException($"The careful player cannot win stage {stage} at any strength.");
    }

    private static Dictionary<StageId, List<MapDraft>> Draft(ulong seed, StageId last)
    {
        using var game = GameDriver.Empty();
        return new StageDesigner(seed).DraftUpTo(last);
    }

    private static (IDraft, float) TunePicture(StageId stage, Rng rng)
    {
        var draft = PictureDraft.Of(stage);
        return (draft, Tune(stage, draft, rng));
    }

    private static float Tune(StageId stage, IDraft draft, Rng rng)
    {
        BoardModel board;
        using (var play = new Playthrough(stage, draft.Text(TrialPeak)))
            board = play.Board;

        // A puzzle's walls stay walls, however rarely a rough aim finds the way in.
        var (least, most) = Curriculum.RoleOf(stage) == StageRole.Puzzle ? (3f, 16f) : (0.05f, 6f);
        float perBall = (float)board.Balls / TrialPeak;
        float peak = TrialPeak * Tuner.Strength(board, Curriculum.ClearRateOf(stage), (least * perBall, most * perBall), rng);

        // The very first stages are not to be lost at all.
        return stage.Index <= 1 ? peak / 2 : peak;
    }

    /// <summary>The first draft that can bear blocks of some weight. One that cannot has a flaw, such as a lock that opens too late.</summary>
    private (IDraft, float) TuneBest(StageId stage, Rng rng)
    {
        float leastPerBall = 0.3f + 0.4f * Curriculum.ProgressOf(stage);
        List<(IDraft Draft, float Peak)> tuned = [];
        foreach (var draft in m_drafts[stage])
        {
            tuned.Add((draft, Tune(stage, draft, rng)));
            if (tuned[^1].Peak >= leastPerBall * draft.Balls)
                return tuned[^1];
        }

        return tuned.MaxBy(candidate => candidate.Peak);
    }
}
