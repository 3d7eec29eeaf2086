/*
 * Offers save data by key without storing it: GetData does not return what SetData was given, and
 * IsVersionDifferent answers true for every version.
 */
namespace Tozk.Game;

public sealed class SaveManager : Component
{
    public static SaveManager Instance => Runtime.Local<SaveManager>();
    /// <summary>
    /// A plain delegate field, like the one below: assigning with = drops earlier handlers, +=
    /// keeps them.
    /// </summary>
    public Action<bool>? OnLoadLocalData;
    public Action<IReadOnlyDictionary<string, UserDataRecord>>? OnLoadServerData;
    public string GetData(string key) => "";
    public void SetData(string key, string data) { }
    public bool IsVersionDifferent(string key, long version) => true;
    public void ServerSave(bool freePass) { }
    public void ConnectRefreshEvent(Action handler) { }
    public void DisconnectRefrshEvent(Action handler) { }
    public void ModifyDataChangeState(bool changed) { }
    public void SignInEvent(string playerID, IReadOnlyDictionary<string, UserDataRecord> data) { }
}
