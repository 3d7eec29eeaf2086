namespace Tozk.Game;

public sealed partial class AddressableManager
{
    private const string MapLabel = "Map";
    private const string MapFolder = "MapToolSave/";

    private readonly Dictionary<(int Chapter, int Stage), string> _mapKeyList = [];

    /// <summary>The key of the stage's map; empty when it has none.</summary>
    public string GetMapKey(int chapter, int stage) =>
        chapter > 0 && stage > 0 ? _mapKeyList.GetValueOrDefault((chapter, stage), "") : "";

    public List<string>? GetMapKeys() => _mapKeyList.Count > 0 ? [.. _mapKeyList.Values] : null;

    /// <summary>Takes in keys such as "MapToolSave/12_7_N.txt". The first key of a stage holds.</summary>
    internal void IndexMaps(IEnumerable<string> keys)
    {
        foreach (string key in keys)
        {
            string[] parts = key.Replace(MapFolder, "").Split('_');
            _mapKeyList.TryAdd((Util.Parse.StringToInt(parts[0]), Util.Parse.StringToInt(parts.ElementAtOrDefault(1))), key);
        }
    }

    // A picture stage may have only its template, which then tells its type.
    private static bool IsMapKey(string key) => IsIn(MapFolder, key) && Path.GetExtension(key) switch
    {
        ".txt" => true,
        ".prefab" => !Assets.Exists(Path.ChangeExtension(key, ".txt")),
        _ => false,
    };
}
