/*
 * Defines the "stages" command and its four subcommands, which generate maps, prove or renew their
 * replays, and report on difficulty. Add gives each one the same stage argument and job count, and
 * its action picks the stages, makes a Batch and calls the handler, whose result becomes the exit
 * code. Generate and Solve change the stored replays and save them at the end, while Prove only
 * reads them.
 */
using System.CommandLine;

namespace Tozk.Tools;

/// <summary>Makes the stages, proves that each can be won, and reports how hard they are. See docs/stages.md.</summary>
internal sealed class StagesCommand : Command
{
    /// <summary>The proof fails when fewer of its wins earn three stars.</summary>
    private const float ThreeStarShare = 0.95f;

    private readonly Argument<string?> m_only = new("only")
    {
        Description = "A chapter (12) or a stage (12-7); all when left out.",
        Arity = ArgumentArity.ZeroOrOne,
    };

    private readonly Option<int> m_jobs = Count("--jobs", "The cores to use.", Environment.ProcessorCount);
    private readonly Option<ulong> m_seed =
        new("--seed") { Description = "The shipped stages have seed 1.", DefaultValueFactory = _ => 1 };

    public StagesCommand() : base("stages", "Make the maps, replay a win of each, or measure their difficulty.")
    {
        var plays = Count("--plays", "How often the casual player plays each stage.", 8);
        var folder =
            new Option<string>("--out") { Description = "The pictures' folder.", DefaultValueFactory = _ => "artifacts/stages" };
        Add("generate", "Write the maps and a replay of each.", [m_seed], StageId.Mapped,
            (parsed, batch, stages) => Generate(batch, stages, parsed.GetValue(m_seed)));
        Add("prove", "Replay the stored win of each stage.", [], StageId.All, (_, batch, stages) => Prove(batch, stages));
        Add("solve", "Find new wins where a change of the rules has spoilt a replay. The maps stay.", [m_seed], StageId.All,
            (parsed, batch, stages) => Solve(batch, stages, parsed.GetValue(m_seed)));
        Add("report", "Print and plot the casual player's clear rate, and draw each chapter's maps.",
            [plays, folder], StageId.Mapped,
            (parsed, batch, stages) => StageReport.Write(batch, stages, parsed.GetValue(plays), parsed.GetRequiredValue(folder)));
    }

    private delegate int Work(ParseResult parsed, Batch batch, List<StageId> stages);

    private static Option<int> Count(string name, string description, int usual)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        // Only given tokens are checked, not the default. Text that is no number passes here and
        // is left to the option's own conversion.
        option.Validators.Add(result =>
        {
            if (result.Tokens.Any(token => int.TryParse(token.Value, out int count) && count < 1))
                result.AddError($"{name} must be at least 1.");
        });
        return option;
    }

    private static int Generate(Batch batch, List<StageId> stages, ulong seed)
    {
        StageFiles.WriteTables();
        var replays = new Replays();
        // One generator serves the whole batch. Its constructor drafts everything up to the last
        // chosen stage, so even a single late stage needs the drafts before it. The list is never
        // empty, because StageId.Select throws when nothing matches.
        var results = batch.Run("Generating", stages, new StageGenerator(seed, stages[^1]).Make);
        foreach (var (stage, result) in stages.Zip(results))
            StageFiles.Write(stage, result.Text, result.Preview);
        // Reads the stage files back, so it must follow the loop above. It lists all grid maps on
        // disk, not just the chosen stages.
        StageFiles.WriteHeaderTable();
        var wins = results.SelectMany(result => result.Wins).ToList();
        // A map can bring several wins, one for each distinct board played on it in later
        // chapters, so there may be more replays than maps.
        wins.ForEach(won => replays[won.Stage] = won.Win.Aims);
        replays.Save();
        int perfect = wins.Count(won => won.Win.HasThreeStars);
        Console.WriteLine($"{stages.Count} maps and {wins.Count} replays, {perfect} with three stars");
        // No count of wins is needed for the exit code, since Make throws rather than return a
        // result that lacks a win for one of its boards.
        return 0;
    }

    private static int Prove(Batch batch, List<StageId> stages)
    {
        var replays = new Replays();
        var outcomes = batch.Run("Replaying", stages, stage => Playthrough.Replay(stage, replays[stage]));
        foreach (var (stage, _) in stages.Zip(outcomes).Where(played => !played.Second.IsCleared))
            Console.WriteLine($"{stage} is not cleared by its replay; \"stages solve\" looks for another.");
        return Summarize(outcomes);
    }

    private static int Solve(Batch batch, List<StageId> stages, ulong seed)
    {
        var replays = new Replays();
        // Later chapters that repeat a board share its replay, so each board is solved once, under
        // its first stage. The totals printed at the end count boards, not the chosen stages.
        List<StageId> boards = [.. stages.Select(stage => stage.Original).Distinct()];
        var outcomes = batch.Run("Solving", boards, stage =>
        {
            var stored = Playthrough.Replay(stage, replays[stage]);
            // A stored win with three stars is kept without a search. If the search finds nothing,
            // the stored outcome stands, even one that is not cleared.
            return stored.HasThreeStars ? stored : WinFinder.Find(stage, seed) ?? stored;
        });
        foreach (var (stage, outcome) in boards.Zip(outcomes))
        {
            // An outcome that is not cleared leaves the stored replay as it was.
            if (outcome.IsCleared)
                replays[stage] = outcome.Aims;
            else
                Console.WriteLine($"{stage} was not won; try another --seed, or \"stages generate {stage.Map}\".");
        }

        replays.Save();
        return Summarize(outcomes);
    }

    private static int Summarize(Outcome[] outcomes)
    {
        int cleared = outcomes.Count(outcome => outcome.IsCleared), perfect = outcomes.Count(outcome => outcome.HasThreeStars);
        Console.WriteLine($"{cleared} of {outcomes.Length} cleared, {perfect} with three stars");
        // The cast rounds the demand for three stars down: of 10 outcomes 9 must have them, and of
        // a single one none. Clearing has no such slack, as one failure makes the exit code 1.
        return cleared == outcomes.Length && perfect >= (int)(ThreeStarShare * outcomes.Length) ? 0 : 1;
    }

    private void Add(string name, string description, Option[] options, IEnumerable<StageId> stages, Work run)
    {
        var command = new Command(name, description) { m_only, m_jobs };
        Array.ForEach(options, command.Options.Add);
        // The stages are selected when the subcommand runs, not when it is set up, so a handler
        // gets only those that match the argument, in order of play.
        command.SetAction(parsed =>
            run(parsed, new Batch(parsed.GetValue(m_jobs)), StageId.Select(stages, parsed.GetValue(m_only))));
        Subcommands.Add(command);
    }
}
