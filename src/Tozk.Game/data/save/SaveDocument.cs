using System.Text.Json;

namespace Tozk.Game;

/// <summary>A save document: a JSON object of <see cref="SaveValue"/>s, written in the order in which they were set.</summary>
public sealed class SaveDocument
{
    public SaveDocument() => Fields = [];

    internal SaveDocument(OrderedDictionary<string, string> fields) => Fields = fields;

    internal OrderedDictionary<string, string> Fields { get; }

    /// <exception cref="FormatException">The document lacks the key.</exception>
    public SaveValue this[string key]
    {
        get => Find(key) ?? throw new FormatException($"The key \"{key}\" is missing.");
        set => Fields[key] = value.Text;
    }

    public static SaveDocument Parse(string text) =>
        new(JsonSerializer.Deserialize<OrderedDictionary<string, string>>(text) ?? throw new FormatException("It is no object."));

    /// <summary>The error is one by which reading a document or a value refuses a text.</summary>
    public static bool IsDamage(Exception error) =>
        error is FormatException or JsonException or ArgumentException or OverflowException;

    public SaveValue? Find(string key) => Fields.GetValueOrDefault(key) is { } text ? new SaveValue(text) : null;

    /// <summary>For a value whose loss does not spoil its document: null when it is missing or cannot be read.</summary>
    public T? Salvage<T>(string key, Func<SaveValue, T> read) where T : class
    {
        try
        {
            return read(this[key]);
        }
        catch (Exception error) when (IsDamage(error))
        {
            return null;
        }
    }

    /// <summary>
    /// Refuses a document that has at least as many foreign keys as keys of the sample, the version aside. Where every key is
    /// optional, another container's document would otherwise pass for an empty one.
    /// </summary>
    public void RequireLike(SaveDocument sample)
    {
        int known = Fields.Keys.Count(sample.Fields.ContainsKey);
        if (Fields.Count - known >= Math.Max(known - 1, 1))
            throw new FormatException("It is a document of another kind.");
    }

    public override string ToString() => JsonSerializer.Serialize(Fields, SaveValue.Json);
}
