/*
 * Turns the command line into a batch of random games and a summary of them. Run shares the inputs
 * out over games with consecutive seeds, and Report writes a replayable script for each game that
 * ended in a finding. Once the batch is over, ReportReach merges what the games gathered, and the
 * exit code is 1 if there was any finding.
 */
using System.CommandLine;

namespace Tozk.Tools;

/// <summary>Plays many games at random and reports what broke, and how much of the game was seen.</summary>
internal sealed class SoakCommand : Command
{
    private const int InputsPerGame = 2000;

    public SoakCommand() : base("soak", "Play the whole game at random, and report exceptions, dead ends and lost progress.")
    {
        var seed = new Option<ulong>("--seed")
        {
            Description = $"The first game's seed. After {InputsPerGame} inputs a new game starts with the next.",
            DefaultValueFactory = _ => 1,
        };
        var inputs = new Option<int>("--inputs") { Description = "How many inputs in all.", DefaultValueFactory = _ => 20_000 };
        var jobs = new Option<int>("--jobs")
        {
            Description = "How many cores to use.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var folder = new Option<string>("--scripts")
        {
            Description = "Where the scripts of findings go.",
            DefaultValueFactory = _ => Path.Combine("artifacts", "soak"),
        };
        foreach (var option in new Option[] { seed, inputs, jobs, folder })
            Options.Add(option);
        SetAction(parsed =>
            Run(parsed.GetValue(seed), parsed.GetValue(inputs), parsed.GetValue(jobs), parsed.GetRequiredValue(folder)));
    }

    private static int Run(ulong firstSeed, int inputs, int jobs, string folder)
    {
        if (inputs < 1 || jobs < 1)
            throw new DriverException("--inputs and --jobs must be at least 1.");
        // Rounds up, so that a remainder gets a game of its own: 4500 inputs give 4499 / 2000 + 1
        // = 3 games, of 2000, 2000 and 500 inputs.
        int count = (inputs - 1) / InputsPerGame + 1;
        var games = new Batch(jobs).Run("Games", [.. Enumerable.Range(0, count)], index =>
        {
            var game = new SoakGame(firstSeed + (ulong)index).Play(Math.Min(InputsPerGame, inputs - index * InputsPerGame));
            if (game.Finding is not null)
                Report(game, folder);
            // The games are kept for the summary, which needs their totals but not their steps.
            // This must come after Report, which writes the steps out.
            game.Script.Clear();
            return game;
        });

        ReportReach(games);
        int findings = games.Count(game => game.Finding is not null);
        // The sum can exceed --inputs, as a game finishes a move that it has begun, and its
        // closing restart counts too.
        Console.WriteLine($"Seeds {firstSeed} to {games[^1].Seed}: {games.Sum(game => game.Inputs)} inputs, {findings} findings");
        return findings == 0 ? 0 : 1;
    }

    private static void Report(SoakGame game, string folder)
    {
        string path = Path.Combine(Directory.CreateDirectory(folder).FullName, $"{game.Seed}.play");
        File.WriteAllLines(path, [$"# play {game.Options}", .. game.Script]);
        Console.WriteLine($"Seed {game.Seed}, input {game.Inputs}: {game.Finding}\n  Repeat it with: play {path} {game.Options}");
    }

    private static void ReportReach(SoakGame[] games)
    {
        // ScreenList.All needs a running game, and those of the batch are closed by now.
        using var empty = GameDriver.Empty();
        // A lookup gives an empty sequence for a key it lacks, so both lists print even if every
        // screen was reached.
        var screens = ScreenList.All().Distinct().Order(StringComparer.Ordinal)
            .ToLookup(screen => games.Any(game => game.Reached.Contains(screen)));
        // Keys end in their sign, so "ruby +" with 50 in one game and 70 in another prints as
        // "ruby +120".
        var turnover = games.SelectMany(game => game.Turnover).GroupBy(entry => entry.Key, entry => entry.Value);
        Console.WriteLine($"Reached ({screens[true].Count()}): {string.Join(", ", screens[true])}");
        Console.WriteLine($"Not reached ({screens[false].Count()}): {string.Join(", ", screens[false])}");
        Console.WriteLine($"Errors logged: {string.Join(" | ", games.SelectMany(game => game.Errors).Distinct().Order())}");
        Console.WriteLine($"Turnover: {string.Join(", ", turnover.Select(sum => $"{sum.Key}{sum.Sum()}").Order())}");
    }
}
