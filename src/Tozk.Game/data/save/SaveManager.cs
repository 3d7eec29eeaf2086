using System.Text.RegularExpressions;

namespace Tozk.Game;

/// <summary>
/// Keeps the save documents in the current player's folder, merges them at sign-in and uploads what has changed.
/// </summary>
public sealed partial class SaveManager : Component
{
    public const string GuestId = "Defult";
    public const string PlayerIdKey = "PlayerID";

    private readonly SaveFiles m_files = new();
    private RefreshEvent? OnRefreshInterface;
    private LoadFromLocalEvent? OnLoadLocalData;
    private LoadFromServerEvent? OnLoadServerData;

    public delegate void RefreshEvent();

    public delegate void LoadFromLocalEvent(bool freePass);

    public delegate void LoadFromServerEvent(IReadOnlyDictionary<string, UserDataRecord> dataFromServer);

    public static SaveManager Instance => Singleton<SaveManager>.Persistent(() => new());

    /// <summary>The name of the folder in use: the player who signed in last, or the guest.</summary>
    public string playerID { get; private set; } = GuestId;

    /// <summary>No document is waiting for a disk that refused it.</summary>
    public bool IsAllSaved => !m_files.HasUnwritten;

    /// <summary>The document's text; empty when there is none.</summary>
    public string GetData(string _key) => Load(_key, text =>
    {
        SaveDocument.Parse(text);
        return text;
    }) ?? "";

    /// <summary>
    /// What <paramref name="parse"/> makes of the document; null when there is none. A file on which it throws is set aside,
    /// and its backup is read instead.
    /// </summary>
    public T? Load<T>(string key, Func<string, T> parse) where T : class => m_files.Read(PathOf(key), parse);

    /// <summary>What <paramref name="parse"/> makes of the backend's copy; null when there is none or it is damaged.</summary>
    public T? LoadRecord<T>(IReadOnlyDictionary<string, UserDataRecord> records, string key, Func<string, T?> parse)
        where T : class
    {
        try
        {
            return records.TryGetValue(key, out var record) ? parse(unpackagingData(record.Value)) : null;
        }
        catch (Exception error) when (SaveDocument.IsDamage(error))
        {
            Log.Error($"The backend's copy of {key} is damaged and was ignored: {error.Message}");
            return null;
        }
    }

    public void SetData(string _key, string _data) => m_files.Write(PathOf(_key), _data);

    /// <summary>As <see cref="Load"/>, for a document that belongs to no player and is never uploaded.</summary>
    public T? LoadDeviceData<T>(string key, Func<string, T> parse) where T : class => m_files.Read(DevicePathOf(key), parse);

    public void SetDeviceData(string key, string data) => m_files.Write(DevicePathOf(key), data);

    /// <summary>Whenever the game is killed, the next start finds all the documents that the change saved, or none.</summary>
    public void SaveTogether(Action change) => m_files.WriteTogether(change);

    public string unpackagingData(string? _data) => Conversion.GetDecryptedData(_data);

    /// <summary>Joins the sign-in merge: the guest's folder is loaded (with true), then the player's, then the backend.</summary>
    public void ConnectLoaders(LoadFromLocalEvent local, LoadFromServerEvent server)
    {
        Handlers.Connect(ref OnLoadLocalData, local);
        Handlers.Connect(ref OnLoadServerData, server);
    }

    public void DisconnectLoaders(LoadFromLocalEvent local, LoadFromServerEvent server)
    {
        OnLoadLocalData -= local;
        OnLoadServerData -= server;
    }

    public void ConnectRefreshEvent(RefreshEvent? handler) => Handlers.Connect(ref OnRefreshInterface, handler);

    public void DisconnectRefrshEvent(RefreshEvent? handler) => OnRefreshInterface -= handler;

    /// <summary>Deletes every player's documents and all preferences.</summary>
    public void DeleteFiles()
    {
        m_files.DropUnwritten();
        try
        {
            string folder = Runtime.Current.Options.DataFolder;
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Delete Error Message: {error.Message}");
        }

        Preferences.DeleteAll();
    }

    protected override void OnCreate()
    {
        StorageWatch.Begin();
        m_files.Recover();
        string stored = Preferences.GetString(PlayerIdKey, GuestId);
        playerID = AcceptsAsFolder(stored) ? stored : GuestId;
        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnQuit() => m_files.Flush();

    protected override void OnDestroy()
    {
        Scenes.Loaded -= OnSceneLoaded;
        (OnRefreshInterface, OnLoadLocalData, OnLoadServerData) = (null, null, null);
    }

    private static bool AcceptsAsFolder(string id)
    {
        bool isPlain = PlainSegment().IsMatch(id);
        if (!isPlain)
            Log.Error($"The player id \"{id}\" is not a plain folder name and was refused.");
        return isPlain;
    }

    [GeneratedRegex(@"\A[A-Za-z0-9_-]{1,128}\z")]
    private static partial Regex PlainSegment();

    private static string DevicePathOf(string key) => $"{Runtime.Current.Options.DataFolder}/{key}.json";

    private string PathOf(string key) => $"{Conversion.GetSavePath(playerID)}{key}.json";
}
