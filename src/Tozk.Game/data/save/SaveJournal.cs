using System.Text.Json;

namespace Tozk.Game;

/// <summary>
/// Documents that belong together, in one file. It is written before the first of them and deleted after the last,
/// so the next start can finish a save that was cut short.
/// </summary>
internal static class SaveJournal
{
    public static string FilePath => Root + "journal.json";

    private static string Root => $"{Runtime.Current.Options.DataFolder}/";

    /// <summary>The paths are kept relative, as the folder may move.</summary>
    public static string Pack(Dictionary<string, string> documents) =>
        JsonSerializer.Serialize(documents.ToDictionary(entry => entry.Key[Root.Length..], entry => entry.Value));

    /// <summary>The documents by path; null when the last save was finished.</summary>
    public static Dictionary<string, string>? Load() => FileStore.Current.Load(FilePath, stored =>
    {
        var documents = JsonSerializer.Deserialize<Dictionary<string, string>>(Conversion.GetDecryptedData(stored));
        return documents is null || documents.Keys.Any(name => name.Contains(".."))
            ? null
            : documents.ToDictionary(entry => Root + entry.Key, entry => entry.Value);
    });
}
