/*
 * Loads and saves the player's progress. The package is the document that gets stored, while
 * dataList holds its records parsed for lookup, so each load parses them again after choosing a
 * document. Between two copies the version decides, and each local save raises it.
 */
namespace Qelt;

public sealed partial class InGameData
{
    public const string KEY_DATA = "InGame";

    private bool isInit;

    public MyStagePackage package { get; private set; } = new();

    public void init()
    {
        if (isInit)
            return;
        SaveManager.Instance.ConnectLoaders(LocalLoad, ServerLoad);
        // Must run while isInit is still false: that is what lets LocalLoad start a new game when
        // nothing is stored.
        LocalLoad(false);
        isInit = true;
    }

    public void LocalLoad(bool _freePass)
    {
        var stored = SaveManager.Instance.Load(KEY_DATA, text => new MyStagePackage(text));
        if (stored is null && (_freePass || !isInit))
            StartAfresh();
        else if (stored is null)
            return;
        else if (_freePass || stored.SaveVersion >= package.SaveVersion)
            Take(stored);
        // Only chapters up to the current one are read: with Chapter 3 and five texts, the first
        // three.
        ReadRecords(package.DataList.Take(package.Chapter));
    }

    public void ServerLoad(IReadOnlyDictionary<string, UserDataRecord> data)
    {
        if (SaveManager.Instance.LoadRecord(data, KEY_DATA, text => new MyStagePackage(text)) is not { } copy)
            return;
        if (copy.SaveVersion >= package.SaveVersion)
        {
            // Compared before Take, which replaces the package and would make the two versions
            // equal.
            SaveManager.Instance.ModifyDataChangeState(copy.SaveVersion > package.SaveVersion);
            Take(copy);
        }

        ReadRecords(package.DataList);
    }

    public void LocalSave(bool _isServerSave)
    {
        package.SaveVersion++;
        // The package is already the current one; this call serves to hand its text, with the new
        // version, to SaveManager.
        Take(package);
        if (_isServerSave)
            SaveManager.Instance.ServerSave(false);
    }

    public string GetSaveData() => package.ToJsonData().ToString();

    public long GetSaveVersion() => package.SaveVersion;

    /// <summary>
    /// The parameter hides the field of the same name; it collects documents whose version
    /// SaveManager reports as different.
    /// </summary>
    public void GetResentSaveData(List<KeyValuePair<string, string>> dataList)
    {
        if (SaveManager.Instance.IsVersionDifferent(KEY_DATA, package.SaveVersion))
            dataList.Add(new(KEY_DATA, GetSaveData()));
    }

    protected override void OnCreate()
    {
        init();
        DataManager.Instance.init();
    }

    private void StartAfresh()
    {
        package = new MyStagePackage
        {
            Chapter = InitializationValue.Chapter,
            Stage = InitializationValue.Stage,
            BallType = InitializationValue.Ball,
            BallList = [.. InitializationValue.Balls],
            ADCountList = FullAdCounts(),
        };
        Preferences.StoreInt(ConstantData.KEY_REVIEW, ReviewPrompts);
        LocalSave(false);
    }

    private void Take(MyStagePackage progress)
    {
        package = progress;
        SaveManager.Instance.SetData(KEY_DATA, GetSaveData());
    }
}
