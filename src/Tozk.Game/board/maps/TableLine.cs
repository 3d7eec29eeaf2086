using System.Globalization;

namespace Qelt;

/// <summary>
/// One line of a comma-separated content file. Whatever is wrong with it is reported with the file and the line.
/// </summary>
internal sealed class TableLine(string asset, int number, string text, bool keepEmptyFields)
{
    private readonly string[] m_fields =
        text.Split(',', StringSplitOptions.TrimEntries | (keepEmptyFields ? 0 : StringSplitOptions.RemoveEmptyEntries));

    public string Whole => text;

    public int Count => m_fields.Length;

    /// <summary>The lines that are not blank. They may end in CR LF or in LF.</summary>
    public static List<TableLine> Of(TextAsset file, bool keepEmptyFields = false) =>
    [
        .. file.Text.Split('\n', StringSplitOptions.TrimEntries)
            .Select((text, index) => new TableLine(file.Key, index + 1, text, keepEmptyFields))
            .Where(line => line.Whole.Length > 0),
    ];

    public static List<TableLine> Of(string key) => Of(Assets.Require<TextAsset>(key));

    public string Text(int field) => field < Count ? m_fields[field] : throw Error($"field {field + 1} is missing.");

    public int Int(int field) => ParseWhole<int>(Text(field));

    public long Long(int field) => ParseWhole<long>(Text(field));

    /// <summary>A whole number that may carry the period which ends a section of a map.</summary>
    public int IntWithoutPeriods(int field) => ParseWhole<int>(Text(field).Replace(".", ""));

    public float Float(int field) =>
        float.TryParse(Text(field), NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw Error($"\"{Text(field)}\" is not a number.");

    public T Member<T>(int field) where T : struct, Enum =>
        Enum.TryParse(Text(field), out T value) && Enum.IsDefined(value)
            ? value
            : throw Error($"\"{Text(field)}\" is not a {typeof(T).Name}.");

    /// <summary>Enters what this line describes under a key that no earlier line may have taken.</summary>
    public void AddTo<TKey, TValue>(Dictionary<TKey, TValue> rows, TKey key, TValue value) where TKey : notnull
    {
        if (!rows.TryAdd(key, value))
            throw Error($"there is already a row for {key}.");
    }

    public ContentException Error(string problem) => new(asset, problem, number);

    private T ParseWhole<T>(string field) where T : struct, IBinaryInteger<T> =>
        T.TryParse(field, NumberStyles.Integer, CultureInfo.InvariantCulture, out T value)
            ? value
            : throw Error($"\"{field}\" is not a whole number.");
}
