using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tozk.Engine;

/// <summary>
/// Small stored values by key, kept as one flat JSON object. Changes reach the disk at <see cref="Save"/> and at quit.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static State Own => Runtime.Local<State>();

    public static bool HasKey(string key) => Own.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>Sets the value and saves at once.</summary>
    public static void StoreInt(string key, int value)
    {
        SetInt(key, value);
        Save();
    }

    public static void DeleteKey(string key) => Own.IsChanged |= Own.Values.Remove(key);

    public static void DeleteAll()
    {
        Own.Values.Clear();
        Own.IsChanged = true;
    }

    public static void Save()
    {
        var own = Own;
        if (!own.IsChanged)
            return;
        own.IsChanged =
            !FileStore.Current.TrySave(own.Path, own.Values.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
        StorageHealth.Current.Hold(FileName, own.IsChanged ? [own.Path] : []);
    }

    private static T Get<T>(string key, T fallback) =>
        Own.Values[key] is JsonValue value && value.TryGetValue(out T? found) ? found : fallback;

    private static void Set(string key, JsonNode value)
    {
        if (JsonNode.DeepEquals(Own.Values[key], value))
            return;

        // Through its text, so that a number converts between int and float now just as it will after a restart.
        Own.Values[key] = JsonNode.Parse(value.ToJsonString());
        Own.IsChanged = true;
    }

    private sealed class State
    {
        public readonly string Path = System.IO.Path.Combine(Runtime.Current.Options.DataFolder, FileName);
        public readonly JsonObject Values;
        public bool IsChanged;

        public State() => Values = FileStore.Current.Load(Path, Config.ParseObject) ?? [];
    }
}
