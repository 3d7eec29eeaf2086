namespace Tozk.Game;

/// <summary>
/// A signed-in player's folder, which is marked while the first merge fills it. If that merge is cut short the guest plays on,
/// and the copies that were left behind must not be laid over the guest's newer documents later.
/// </summary>
internal sealed class PlayerFolder(string player)
{
    private readonly string m_path = Conversion.GetSavePath(player);

    private string Mark => Path.Combine(m_path, "unfinished");

    /// <summary>Says whether the folder holds saves of the player's own, and marks it if not.</summary>
    public bool BeginMerge()
    {
        if (File.Exists(Mark))
            return false;
        if (Directory.Exists(m_path) && Directory.EnumerateFiles(m_path, "*.json").Any())
            return true;
        FileStore.Current.TrySave(Mark, "");
        return false;
    }

    public void EndMerge()
    {
        try
        {
            File.Delete(Mark);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not delete {Mark}: {error.Message}");
        }
    }
}
