using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tozk.Game;

/// <summary>One value of a save document. All are texts: a number is Base64, a list is JSON inside the document's JSON.</summary>
public readonly record struct SaveValue(string Text)
{
    internal static readonly JsonSerializerOptions Json = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private byte[] Bytes => Conversion.StringToBytes(Text);

    public static implicit operator SaveValue(int value) => Of(Conversion.IntToBytes(value));

    public static implicit operator SaveValue(long value) => Of(Conversion.LongToBytes(value));

    public static implicit operator SaveValue(bool value) => Of(Conversion.BoolToBytes(value));

    public static SaveValue OfFreeText(string text) => Of(Conversion.StringToEncodingBytes(text));

    public static SaveValue OfList(IEnumerable<SaveValue> values) => OfJson(values.Select(value => value.Text));

    public static SaveValue OfInts(IEnumerable<int> values) => OfList(values.Select(value => (SaveValue)value));

    public static SaveValue OfRecords(IEnumerable<SaveDocument> records) => OfJson(records.Select(record => record.Fields));

    /// <summary>A map, as an array of objects with the keys "key" and "value".</summary>
    public static SaveValue OfMap<T>(CSDictionary<int, T> map, Func<T, SaveValue> write) =>
        OfRecords(map.Entries.Select(entry => new SaveDocument { ["key"] = entry.Key, ["value"] = write(entry.Value) }));

    public int ToInt() => Conversion.BytesToInt(Bytes);

    public long ToLong() => Conversion.BytesToLong(Bytes);

    public bool ToBool() => Conversion.BytesToBool(Bytes);

    /// <summary>A point in time, which must lie within the calendar.</summary>
    public long ToTicks() => new DateTime(ToLong()).Ticks;

    public string ToFreeText() => Conversion.BytesToEncodingString(Bytes);

    public List<T> ToList<T>(Func<SaveValue, T> read) => [.. ToArrayOf<string>().Select(text => read(new SaveValue(text)))];

    public List<int> ToInts() => ToList(value => value.ToInt());

    public List<SaveDocument> ToRecords() =>
        [.. ToArrayOf<OrderedDictionary<string, string>>().Select(fields => new SaveDocument(fields))];

    /// <summary>Reads what <see cref="OfMap"/> wrote. Of two entries with one key the first holds.</summary>
    public CSDictionary<int, T> ToMap<T>(Func<SaveValue, T> read)
    {
        var map = new CSDictionary<int, T>();
        foreach (var record in ToRecords())
            map.Add(record["key"].ToInt(), read(record["value"]));
        return map;
    }

    private static SaveValue Of(byte[] bytes) => new(Conversion.BytesToString(bytes));

    private static SaveValue OfJson<T>(IEnumerable<T> items) => new(JsonSerializer.Serialize(items, Json));

    private T[] ToArrayOf<T>() =>
        JsonSerializer.Deserialize<T[]>(Text) is { } items && items.All(item => item is not null)
            ? items
            : throw new FormatException("A list is not an array of values.");
}
