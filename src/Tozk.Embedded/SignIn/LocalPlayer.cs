namespace Tozk.Embedded;

/// <summary>
/// The platform account of a data folder. A file in the folder names it, so the folder can move; the database knows the folder
/// too, so an emptied one finds its account again.
/// </summary>
internal sealed class LocalPlayer(ServiceStorage storage, RuntimeOptions game)
{
    private const string FileName = "account.txt";

    public string Id => field ??= Identify();

    private string Identify()
    {
        var database = storage.Database;
        string file = Path.Combine(game.DataFolder, FileName), folder = Path.GetFullPath(game.DataFolder);
        string? written = game.Files.Load(file, text => Ids.IsValid(text.Trim()) ? text.Trim() : null);
        string id = database.Atomically(() =>
        {
            string found = written
                ?? database.Text($"SELECT id FROM players WHERE folder = {folder} ORDER BY rowid DESC")
                ?? Ids.Unused(
                    $"player/{game.Seed}",
                    candidate => database.Text($"SELECT id FROM players WHERE id = {candidate}") is not null);
            database.Execute($"INSERT OR REPLACE INTO players VALUES ({found}, {folder})");
            return found;
        });
        if (written is null)
            game.Files.TrySave(file, id);
        return id;
    }
}
