using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace Tozk.Engine;

/// <summary>The settings that come with the build: a flat JSON object whose single entries another file may override.</summary>
public sealed class Config
{
    public const string FileName = "config.json";

    private readonly Dictionary<string, JsonNode?> m_entries;

    private Config(Dictionary<string, JsonNode?> entries) => m_entries = entries;

    public static Config Empty => new([]);

    /// <summary>The running game's settings.</summary>
    public static Config Current => Runtime.Current.Options.Config;

    /// <summary>Reads the files in order; a later one's entries win.</summary>
    /// <exception cref="ContentException">A file is missing, is not a JSON object or changes a setting's kind.</exception>
    public static Config Load(params IEnumerable<string> paths)
    {
        Dictionary<string, JsonNode?> entries = [];
        foreach (string path in paths)
        {
            try
            {
                foreach (var (key, value) in ReadObject(path))
                    entries[key] = IsOfOneKind(entries.GetValueOrDefault(key), value)
                        ? value
                        : throw new ContentException(path, $"the setting \"{key}\" must be of the same kind as its default.");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException && Directory.Exists(path))
            {
                throw new ContentException(path, "it is a folder, not a file.");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                throw new ContentException(path, error.Message);
            }
        }

        return new Config(entries);
    }

    /// <summary>
    /// The keys of this file's entries that the defaults lack, which nothing reads, each with the default's key that it most
    /// resembles if one is near enough to be a slip of the keyboard.
    /// </summary>
    public IEnumerable<(string Key, string? Nearest)> UnknownTo(Config defaults) =>
        m_entries.Keys.Where(key => !defaults.m_entries.ContainsKey(key))
            .Select(key => (key, Spelling.Nearest(key, defaults.m_entries.Keys)));

    /// <summary>A copy with one entry replaced.</summary>
    public Config With(string key, JsonNode? value) => new(new(m_entries) { [key] = value });

    /// <exception cref="ContentException">The entry is there but of another kind.</exception>
    public T Get<T>(string key, T fallback) => m_entries.GetValueOrDefault(key) switch
    {
        null => fallback,
        JsonValue value when value.TryGetValue(out T? found) => found,
        _ => throw new ContentException(FileName, $"the setting \"{key}\" must be of type {typeof(T).Name}."),
    };

    internal static JsonObject ParseObject(string text) =>
        Parse(text) as JsonObject ?? throw new JsonException("It is not a JSON object.");

    // The parser's own words quote the text at which it gave up and count from 0, so a player is told in plainer ones.
    private static JsonObject ReadObject(string path)
    {
        string text = ReadText(path);
        JsonNode? node;
        try
        {
            node = Parse(text);
        }
        catch (JsonException error)
        {
            throw new ContentException(path, JsonFaults.Describe(text, error));
        }

        return node as JsonObject ?? throw new ContentException(path, JsonFaults.NotAnObject(node));
    }

    // Read leniently as UTF-8, a file in another encoding would have its letters garbled in the settings without a word. One
    // that the mark of UTF-16 or UTF-32 opens reads as that says.
    private static string ReadText(string path)
    {
        byte[] bytes = File.ReadAllBytes(path);
        var unmarked = bytes.AsSpan(bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0);
        if (Utf8.IsValid(unmarked))
            return Encoding.UTF8.GetString(unmarked);
        using var reader = new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true);
        string text = reader.ReadToEnd();
        return reader.CurrentEncoding is UTF8Encoding ? throw new ContentException(path, JsonFaults.NotUtf8(unmarked)) : text;
    }

    private static JsonNode? Parse(string text) =>
        JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });

    // Null stands for the default of any kind.
    private static bool IsOfOneKind(JsonNode? former, JsonNode? value) =>
        former is null || value is null || KindOf(former) == KindOf(value);

    private static JsonValueKind KindOf(JsonNode value) =>
        value.GetValueKind() == JsonValueKind.False ? JsonValueKind.True : value.GetValueKind();
}
