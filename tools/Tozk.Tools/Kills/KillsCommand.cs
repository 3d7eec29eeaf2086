using System.CommandLine;

namespace Tozk.Tools;

/// <summary>Kills the real game again and again while it saves, and checks what its next start finds.</summary>
internal sealed class KillsCommand : Command
{
    // Each start is the next of the kill before it. A new player now and then brings back the first sign-in's merge.
    private const int KillsPerPlayer = 5;

    // About half of these fall into the start-up, and the rest into purchases in the lobby.
    private const int MostWrites = 160;

    public KillsCommand() : base("kills", "Kill the real game at random moments of saving. It needs an X display and xdotool.")
    {
        var game = new Argument<string>("GAME") { Description = "The path of Tozk.Desktop.dll." };
        var count = new Option<int>("--count") { Description = "How many kills.", DefaultValueFactory = _ => 200 };
        var seed = new Option<ulong>("--seed") { Description = "Chooses the moments.", DefaultValueFactory = _ => 1 };
        Arguments.Add(game);
        Options.Add(count);
        Options.Add(seed);
        SetAction(parsed => Run(parsed.GetRequiredValue(game), parsed.GetValue(count), new Rng(parsed.GetValue(seed))));
    }

    private static void Run(string game, int count, Rng rng)
    {
        int midWrite = 0, afterSpending = 0;
        for (int done = 0; done < count;)
        {
            var player = new KilledPlayer();
            for (int i = 0; i < KillsPerPlayer && done < count; i++, done++)
            {
                var run = new DoomedRun(player.Folder);
                run.KillAtWrite(game, rng.Range(1, MostWrites + 1));
                midWrite += run.LeftAHalfSave ? 1 : 0;
                afterSpending += player.CheckNextStart(run.Seen) ? 1 : 0;
            }

            // After a failure the folder stays, to be looked at.
            Directory.Delete(player.Folder, recursive: true);
        }

        Console.WriteLine($"{count} kills, nothing lost; {midWrite} cut a save in half, {afterSpending} followed a new balance");
    }
}
