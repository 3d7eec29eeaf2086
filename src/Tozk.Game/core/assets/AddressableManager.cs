namespace Tozk.Game;

/// <summary>The game's door to the asset catalogue: it preloads, caches by key and knows each stage's map.</summary>
public sealed partial class AddressableManager : Component
{
    private const string DefaultLabel = "default";

    // What is looked up by folder, and so must be in the cache before anyone asks.
    private static readonly string[] s_preloadedFolders = ["Sound/", "Particle/", "UIScreen/"];

    private readonly OrderedDictionary<string, object> _objectDictionary = [];
    private readonly Dictionary<string, Sprite> _spriteDictionary = [];

    public AddressableManager()
    {
        Assets.DefineLabel(DefaultLabel, key => s_preloadedFolders.Any(folder => IsIn(folder, key)));
        Assets.DefineLabel(MapLabel, IsMapKey);
    }

    public static AddressableManager Instance => Singleton<AddressableManager>.Persistent(() => new());

    /// <summary>The stage maps are indexed and everything of the default label is loaded.</summary>
    public bool isInitialized { get; private set; }

    /// <summary>Starts the catalogue; it is ready a few ticks later.</summary>
    public void Initialized()
    {
        if (isInitialized)
            return;
        LoadResourceLocations(MapLabel, keys =>
        {
            IndexMaps(keys);
            LoadObjectsFromLabel(DefaultLabel, () => isInitialized = true);
        });
    }

    public void LoadObjectsFromLabel(string label, Action? action) => LoadResourceLocations(label, keys =>
    {
        int pending = keys.Count;
        if (pending == 0)
            action?.Invoke();
        foreach (string key in keys)
        {
            LoadObject<object>(key, _ =>
            {
                if (--pending == 0)
                    action?.Invoke();
            });
        }
    });

    public void LoadResourceLocations(string label, Action<List<string>> completedAction) => Runtime.Current.Post(() =>
    {
        var keys = Assets.KeysOf(label);
        Log.Info($"Locations Load Completed. Dictionary key: {label}. add Object count: {keys.Count}.");
        completedAction(keys);
    });

    public T? GetObject<T>(string pKey) where T : class =>
        _objectDictionary.TryGetValue(pKey, out object? cached) && cached.GetType() == typeof(T)
            ? (T)cached
            : LoadObjectWithoutWait<T>(pKey);

    /// <summary>The cached objects whose key contains the text; null when no key does.</summary>
    public T[]? GetObjectsFromKey<T>(string pKey) where T : class
    {
        List<object> matches = [.. _objectDictionary.Where(entry => entry.Key.Contains(pKey)).Select(entry => entry.Value)];
        foreach (object _ in matches.Where(match => match is not T))
            Log.Warning("Type is not match!");
        return matches.Count > 0 ? [.. matches.OfType<T>()] : null;
    }

    /// <summary>Calls back at once for a cached object, else in the next tick; with null when the load fails.</summary>
    public void LoadObject<T>(string pKey, Action<T?>? action) where T : class
    {
        if (_objectDictionary.TryGetValue(pKey, out object? cached))
        {
            action?.Invoke(cached as T);
            return;
        }

        Runtime.Current.Post(() =>
        {
            // A damaged file must not keep its caller waiting for ever.
            T? loaded = null;
            Log.Guard(() => loaded = LoadObjectWithoutWait<T>(pKey));
            action?.Invoke(loaded);
        });
    }

    public T? LoadObjectWithoutWait<T>(string pKey) where T : class
    {
        var loaded = Assets.Load<T>(pKey);
        if (loaded is not null)
            _objectDictionary.TryAdd(pKey, loaded);
        return loaded;
    }

    /// <summary>A new live instance of the template, at the top of the scene.</summary>
    public Component? CreatePrefab(string pKey) => GetObject<Template>(pKey)?.Instantiate();

    public void CreatePrefab(string path, Action<Component?> action)
    {
        if (_objectDictionary.ContainsKey(path))
            action(CreatePrefab(path));
        else
            Runtime.Current.Post(() => action(Assets.Load<Template>(path)?.Instantiate()));
    }

    public Sprite? GetSprite(string pKey)
    {
        if (_spriteDictionary.TryGetValue(pKey, out var cached))
            return cached;
        if (LoadObjectWithoutWait<Sprite>(pKey) is { } sprite)
            return _spriteDictionary[pKey] = sprite;
        Log.Info($"AddressableManager - loading sprite {pKey} is failed");
        return null;
    }

    public bool IsExistFile(string path) => File.Exists($"{Runtime.Current.Options.ContentFolder}/Resources_moved/{path}");

    public void unloadResource(string key) => Assets.Release(key);

    private static bool IsIn(string folder, string key) => key.StartsWith(folder, StringComparison.Ordinal);
}
