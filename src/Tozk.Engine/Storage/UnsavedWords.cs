namespace Tozk.Engine;

/// <summary>
/// The words with which the host tells the player, once the game has closed, that something did not reach the disk. The game
/// puts them in the player's language while it still runs, since its texts are gone by then.
/// </summary>
/// <param name="Leads">What was not kept, for each kind of data.</param>
public sealed record UnsavedWords(
    IReadOnlyDictionary<StoredData, string> Leads, string Kept, IReadOnlyDictionary<WriteFailure, string> Causes)
{
    public static UnsavedWords English { get; } = new(
        new Dictionary<StoredData, string>
        {
            [StoredData.Progress] = "The latest progress could not be saved.",
            [StoredData.Services] = "The accounts, the rankings and the backup copy could not be saved.",
        },
        "What was saved before is kept.",
        Enum.GetValues<WriteFailure>().ToDictionary(cause => cause, cause => Capitalized(WriteFailures.Describe(cause)) + "."));

    /// <summary>Every word that the message may hold.</summary>
    public IEnumerable<string> All => [.. Leads.Values, Kept, .. Causes.Values];

    /// <summary>
    /// The message: for each kind of data what was not kept, then each folder with its cause; last what is kept.
    /// </summary>
    public string For(IEnumerable<StorageProblem> problems) => string.Join("\n\n",
        [.. ByData(problems).SelectMany(group => group.Select(Paragraph).Prepend(Leads[group.Key])), Kept]);

    /// <summary>The message on one line, with the folders and causes as the log gives them.</summary>
    public string LineFor(IEnumerable<StorageProblem> problems) => string.Join(" ",
        [.. ByData(problems).Select(group => $"{Leads[group.Key]} ({string.Join("; ", group)})"), Kept]);

    private string Paragraph(StorageProblem problem) => $"{problem.Folder}\n{Causes[problem.Cause]}";

    private static IEnumerable<IGrouping<StoredData, StorageProblem>> ByData(IEnumerable<StorageProblem> problems) =>
        problems.GroupBy(problem => problem.Data).OrderBy(group => group.Key);

    private static string Capitalized(string words) => char.ToUpperInvariant(words[0]) + words[1..];
}
