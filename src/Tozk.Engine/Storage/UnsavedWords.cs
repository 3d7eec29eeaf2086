namespace Tozk.Engine;

/// <summary>
/// The words with which the host tells the player, once the game has closed, that something did not reach the disk. The game
/// puts them in the player's language while it still runs, since its texts are gone by then.
/// </summary>
public sealed record UnsavedWords(string Lead, string Kept, IReadOnlyDictionary<WriteFailure, string> Causes)
{
    public static UnsavedWords English { get; } = new(
        "The latest progress could not be saved.",
        "What was saved before is kept.",
        Enum.GetValues<WriteFailure>().ToDictionary(cause => cause, cause => Capitalized(WriteFailures.Describe(cause)) + "."));

    /// <summary>The message: each folder with its cause, between the lead and what is kept.</summary>
    public string For(IEnumerable<StorageProblem> problems) =>
        string.Join("\n\n", [Lead, .. problems.Select(problem => $"{problem.Folder}\n{Causes[problem.Cause]}"), Kept]);

    private static string Capitalized(string words) => char.ToUpperInvariant(words[0]) + words[1..];
}
