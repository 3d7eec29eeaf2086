namespace Tozk.Game;

// The player's record on the device and on the backend.
public sealed partial class RankingManager
{
    private const string DocumentKey = "Ranking";

    private static SaveManager Saves => SaveManager.Instance;

    /// <summary>Takes the device's copy if it is newer; with <paramref name="freePass"/>, whatever it is.</summary>
    public void LocalLoad(bool freePass)
    {
        var stored = Saves.Load(DocumentKey, Read);
        package = freePass ? new() : package ?? new();
        if (stored is not null && (freePass || stored.saveVersion > package.saveVersion))
        {
            package = stored;
            WriteRecord();
        }
        else if (freePass)
        {
            localSave(false, false);
        }
    }

    /// <summary>Takes the backend's copy unless the one held is newer. Only a newer copy counts as changed data.</summary>
    public void ServerLoad(IReadOnlyDictionary<string, UserDataRecord> userData)
    {
        var held = package;
        var stored = Saves.LoadRecord(userData, DocumentKey, Read);
        if (held is not null && (stored is null || held.saveVersion > stored.saveVersion))
            return;

        package = stored ?? new();
        if (held is not null)
            WriteRecord();
        if (held is null || package.saveVersion > held.saveVersion)
            Saves.ModifyDataChangeState(true);
    }

    public void localSave(bool upload, bool freePass)
    {
        if (package is null || !(isInit || freePass))
            return;
        package.saveVersion++;
        WriteRecord();
        if (upload && Backend.isSignin)
            Saves.ServerSave(false);
    }

    public string GetSaveData() => package?.ToJsonData() ?? "";

    /// <summary>Adds the record to an upload if it has changed since it was last sent.</summary>
    public void GetResentSaveData(List<KeyValuePair<string, string>> list)
    {
        if (package is not null && Saves.IsVersionDifferent(DocumentKey, package.saveVersion))
            list.Add(new(DocumentKey, GetSaveData()));
    }

    internal void WriteRecord() => Saves.SetData(DocumentKey, GetSaveData());

    protected override void OnDestroy() => Singleton<SaveManager>.Registered?.DisconnectLoaders(LocalLoad, ServerLoad);

    private static MyRankingPackage Read(string text) => new(text);
}
