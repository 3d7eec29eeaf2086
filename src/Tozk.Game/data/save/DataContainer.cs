namespace Tozk.Game;

/// <summary>Saved state that is one document with a version: how it is saved, loaded, merged and offered for upload.</summary>
public abstract class DataContainer : Component
{
    protected const string VersionKey = "version";

    protected bool m_initialized;
    protected bool m_dataInitialized;
    protected long m_version;

    /// <summary>The storage key.</summary>
    protected abstract string m_key { get; }

    /// <summary>Sets the defaults, joins the sign-in merge and loads the device's document.</summary>
    public virtual void Initialize()
    {
        InitializeData();
        SaveManager.Instance.ConnectLoaders(LoadFromLocal, LoadFromServer);
        m_initialized = true;
        LoadFromLocal(false);
    }

    public long GetVersion() => m_version;

    public bool CompareVersion(long version) => version >= m_version;

    public bool IsUpperVersion(long version) => m_version < version;

    /// <summary>Saves under the next version; with <paramref name="server"/> also asks for an upload.</summary>
    public void SaveToLocal(bool server)
    {
        m_version++;
        WriteDocument();
        if (server)
            SaveManager.Instance.ServerSave(false);
    }

    /// <summary>Takes the current folder's document, whatever its version.</summary>
    /// <param name="overWrite">The guest pass of a merge: nothing in memory survives it, and the folder gets a document.</param>
    public void LoadFromLocal(bool overWrite)
    {
        if (SaveManager.Instance.Load(m_key, Unpack) is not null)
        {
            OnUnpacked();
            if (overWrite)
                WriteDocument();
        }
        else if (overWrite)
        {
            m_dataInitialized = false;
            Initialize();
            SaveToLocal(false);
        }
    }

    /// <summary>Takes the backend's copy unless its version is lower.</summary>
    public virtual void LoadFromServer(IReadOnlyDictionary<string, UserDataRecord> dataFromServer)
    {
        long before = m_version;
        var taken = SaveManager.Instance.LoadRecord(
            dataFromServer, m_key, text => CompareVersion(SaveDocument.Parse(text)[VersionKey].ToInt()) ? Unpack(text) : null);
        if (taken is null)
            return;
        SaveManager.Instance.ModifyDataChangeState(before < m_version);
        OnUnpacked();
        WriteDocument();
    }

    /// <summary>Adds the document to an upload if it has changed since the last one.</summary>
    public virtual void PackResentData(List<KeyValuePair<string, string>> dataList)
    {
        if (SaveManager.Instance.IsVersionDifferent(m_key, m_version))
            dataList.Add(new(m_key, GetDocument()));
    }

    /// <summary>The text of the document as it would be saved now.</summary>
    public string GetDocument() => PackWithVersion().ToString();

    internal void WriteDocument() => SaveManager.Instance.SetData(m_key, GetDocument());

    /// <summary>Takes the state from a document. A damaged one throws, so read every value before keeping any.</summary>
    protected abstract void UnpackData(SaveDocument data);

    /// <summary>The state as a document; the version is added after it.</summary>
    protected abstract SaveDocument PackData();

    protected virtual void InitializeData() => (m_version, m_dataInitialized) = (0, true);

    /// <summary>A document has been read whole, its version too.</summary>
    protected virtual void OnUnpacked() { }

    protected override void OnDestroy()
    {
        Singleton<SaveManager>.Registered?.DisconnectLoaders(LoadFromLocal, LoadFromServer);
        m_initialized = false;
    }

    private SaveDocument PackWithVersion()
    {
        var document = PackData();
        document[VersionKey] = m_version;
        return document;
    }

    private SaveDocument Unpack(string text)
    {
        var document = SaveDocument.Parse(text);
        document.RequireLike(PackWithVersion());
        long version = document[VersionKey].ToLong();
        UnpackData(document);
        m_version = version;
        return document;
    }
}
