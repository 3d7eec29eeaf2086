namespace Tozk.Tools;

/// <summary>Makes the stages: the casual player sets each draft's strength, and the careful one has to win it.</summary>
internal sealed class StageGenerator(ulong seed, StageId last)
{
    /// <summary>A draft is measured at this peak, where rounding hardly shows.</summary>
    private const int TrialPeak = 1000;

    /// <summary>What is left of the peak each time that the careful player finds no win.</summary>
    private const float Easing = 0.8f;

    private const float LeastVolleys = 5;

    /// <summary>A puzzle may be harder than intended, down to this share of its clear rate.</summary>
    private const float LeastPuzzleShare = 0.6f;

    /// <summary>So many stages at the start are not to be lost at all.</summary>
    private const int SafeStages = 3;

    private readonly Dictionary<StageId, List<MapDraft>> m_drafts = Draft(seed, last);

    /// <summary>A stage's file, a picture's preview, and a win of it at each strength at which the game plays it.</summary>
    public sealed record Result(string Text, string? Preview, IReadOnlyList<(StageId Stage, Outcome Win)> Wins);

    public Result Make(StageId stage)
    {
        var (draft, peak, _) = TuneBest(stage, stage.Rng(~seed));
        var boards = StageId.All.Where(id => id.Map == stage && id.Original == id).ToList();
        for (; peak >= 1; peak *= Easing)
        {
            string text = draft.Text(HitPoints.Round(peak));
            var wins = boards.Select(id => WinFinder.Find(id, seed, text))
                .TakeWhile(win => win is not null).OfType<Outcome>().ToList();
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

    private static Tuned Tune(StageId stage, IDraft draft, Rng rng)
    {
        BoardModel board;
        using (var play = new Playthrough(stage, draft.Text(TrialPeak)))
            board = play.Board;

        // A puzzle's walls stay walls, however rarely a rough aim finds the way in.
        var role = Curriculum.RoleOf(stage);
        var (least, most) = role == StageRole.Puzzle ? (1.5f, 16f) : (0.05f, 6f);
        float perBall = (float)board.Balls / TrialPeak;
        float wanted = Curriculum.ClearRateOf(stage);
        var (strength, clearRate, volleys) = Tuner.Tune(board, wanted, (least * perBall, most * perBall), rng);

        // A draft that bears only feeble blocks has a flaw, such as a lock that opens too late; so has one that is over at once.
        float weight = strength / perBall / (0.35f + 0.35f * Curriculum.ProgressOf(stage));
        float merit = role == StageRole.Puzzle
            ? clearRate / (LeastPuzzleShare * wanted)
            : Math.Min(weight, volleys / LeastVolleys);
        float margin = stage.Index < SafeStages ? Easing * Easing : role == StageRole.Tutorial ? Easing : 1;
        return new Tuned(draft, TrialPeak * strength * margin, merit);
    }

    /// <summary>The first draft without a flaw, or else the least flawed.</summary>
    private Tuned TuneBest(StageId stage, Rng rng)
    {
        IEnumerable<IDraft> drafts = Curriculum.RoleOf(stage) == StageRole.Picture ? [PictureDraft.Of(stage)] : m_drafts[stage];
        List<Tuned> flawed = [];
        foreach (var tuned in drafts.Select(draft => Tune(stage, draft, rng)))
        {
            if (tuned.Merit >= 1)
                return tuned;
            flawed.Add(tuned);
        }

        return flawed.OrderBy(tuned => tuned.Merit).Last();
    }

    private sealed record Tuned(IDraft Draft, float Peak, float Merit);
}
