using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tozk.Engine;

/// <summary>
/// The asset catalogue. A key is an address: "X.png" is a <see cref="Sprite"/> from X.svg or X.png, "A.spriteatlas[n]" the
/// sprite A/n.svg, "X.asset" an object from X.json, "X.wav" or "X.ogg" an <see cref="AudioClip"/>, a template's key its
/// <see cref="Template"/>, and any other file a <see cref="TextAsset"/>.
/// </summary>
public static class Assets
{
    // The resolver is named, for without one the options cannot prepare a class before they first read a file.
    private static readonly JsonSerializerOptions s_json = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>
    /// Prepares the reading of data files of these classes on another thread. The first file of a class otherwise takes
    /// several milliseconds of the frame that reads it; what is prepared serves every game of the process.
    /// </summary>
    public static void ReadAhead(IReadOnlyList<Type> dataTypes) => Task.Run(() =>
    {
        foreach (var type in dataTypes)
        {
            // A new object is written and read back, which also prepares the readers of the values that it holds.
            try
            {
                s_json.GetTypeInfo(type);
                if (type.GetConstructor(Type.EmptyTypes) is { } create)
                    JsonSerializer.Deserialize(JsonSerializer.Serialize(create.Invoke(null), type, s_json), type, s_json);
            }
            catch (Exception)
            {
                // A class that cannot be read fails when it is read, on the game's thread, which reports it.
            }
        }
    });

    /// <summary>Every key, in ordinal order.</summary>
    public static IReadOnlyList<string> Keys => Own.Index.Keys;

    private static State Own => Runtime.Local<State>();

    public static bool Exists(string key) =>
        Own.Index.Files.ContainsKey(key) || Own.Index.Templates.ContainsKey(key) || Own.Put.ContainsKey(key);

    /// <summary>The file behind a key, for those that decode it themselves.</summary>
    public static string? PathOf(string key) => Own.Index.Files.GetValueOrDefault(key);

    /// <summary>Names the group of keys that the rule accepts.</summary>
    public static void DefineLabel(string label, Func<string, bool> rule) => Own.Labels[label] = rule;

    /// <summary>The keys of a label; none for a label that was not defined.</summary>
    public static List<string> KeysOf(string label) =>
        Own.Labels.TryGetValue(label, out var rule) ? [.. Keys.Union(Own.Put.Keys).Where(rule)] : [];

    /// <summary>Gives a key another asset for this game only: a map under test, say.</summary>
    public static void Put(string key, object asset) => Own.Put[key] = asset;

    /// <summary>The asset, read once; null when there is none or it is of another kind.</summary>
    /// <exception cref="ContentException">The file is malformed.</exception>
    public static T? Load<T>(string key) where T : class
    {
        var own = Own;
        if (own.Put.TryGetValue(key, out object? asset) || own.Loaded.TryGetValue(key, out asset))
            return asset as T;
        if (own.Index.Templates.TryGetValue(key, out var template))
            return template as T;
        if (PathOf(key) is not { } path || Read<T>(key, path) is not { } read)
            return null;
        own.Loaded[key] = read;
        return read as T;
    }

    /// <exception cref="ContentException">The asset is missing or malformed.</exception>
    public static T Require<T>(string key) where T : class =>
        Load<T>(key) ?? throw new ContentException(key, $"there is no such {typeof(T).Name}.");

    /// <summary>Forgets the loaded asset; the next load reads it again.</summary>
    public static void Release(string key) => Own.Loaded.Remove(key);

    private static object? Read<T>(string key, string path) where T : class => Path.GetExtension(path) switch
    {
        ".svg" or ".png" => Sprite.FromFile(path, NameOf(key)),
        ".ogg" or ".wav" => AudioClip.FromFile(path),
        ".json" => ReadData<T>(key, path),
        _ => new TextAsset(key, File.ReadAllText(path)),
    };

    private static string NameOf(string key) =>
        key.EndsWith(']') ? key[(key.IndexOf('[') + 1)..^1] : Path.GetFileNameWithoutExtension(key);

    private static T? ReadData<T>(string key, string path) where T : class
    {
        // Only the caller knows which class a data file holds, and of the engine's own kinds only a font is one.
        if (typeof(T) == typeof(object) || (typeof(T).Assembly == typeof(Assets).Assembly && typeof(T) != typeof(Font)))
            return null;
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), s_json);
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            throw new ContentException(key, error.Message, (int)((error as JsonException)?.LineNumber + 1 ?? 0));
        }
    }

    private sealed class State
    {
        public readonly AssetIndex Index = AssetIndex.For(Runtime.Current.Options);
        public readonly Dictionary<string, object> Loaded = [];
        public readonly Dictionary<string, object> Put = [];
        public readonly Dictionary<string, Func<string, bool>> Labels = [];
    }
}
