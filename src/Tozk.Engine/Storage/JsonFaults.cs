using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace Tozk.Engine;

/// <summary>
/// Says in plain words what is wrong with a JSON text, and where, in lines and columns counted from 1 as an editor counts them.
/// </summary>
internal static class JsonFaults
{
    /// <param name="text">The whole text that the parser refused.</param>
    /// <param name="error">What the parser said of it.</param>
    public static string Describe(string text, JsonException error)
    {
        if (string.IsNullOrWhiteSpace(text))
            return "it is empty.";
        if (error is { LineNumber: long line, BytePositionInLine: long bytes })
        {
            var at = Place(text, (int)line, (int)bytes);
            var last = LastLetter(text);
            return at.CompareTo(last) > 0
                ? $"it ends at {Told(last)}, before its JSON is complete."
                : $"it is not valid JSON at {Told(at)}.";
        }

        return RepeatedKey(text) is var (key, place)
            ? $"it gives the setting \"{key}\" twice, the second time at {Told(place)}."
            : "it is not valid JSON.";
    }

    /// <param name="text">A file's bytes, after a mark of UTF-8 if it has one, that are not all UTF-8.</param>
    public static string NotUtf8(ReadOnlySpan<byte> text)
    {
        _ = Utf8.ToUtf16(text, new char[text.Length], out int valid, out _, replaceInvalidSequences: false);
        return $"it is not UTF-8 text at {Told(PlaceAfter(text[..valid]))}.";
    }

    /// <param name="node">What a text that should hold an object of settings holds instead.</param>
    public static string NotAnObject(JsonNode? node) => "it must hold one JSON object of settings, not "
        + (node?.GetValueKind() ?? JsonValueKind.Null) switch
        {
            JsonValueKind.Array => "an array.",
            JsonValueKind.String => "a string.",
            JsonValueKind.Number => "a number.",
            var other => $"{other.ToString().ToLowerInvariant()}.",
        };

    private static string Told((int Line, int Letter) place) => $"line {place.Line + 1}, column {place.Letter + 1}";

    // The parser counts bytes of UTF-8 within a line; a player's editor counts letters.
    private static (int Line, int Letter) Place(string text, int line, int bytes)
    {
        byte[] utf8 = Encoding.UTF8.GetBytes(text.Split('\n').ElementAtOrDefault(line) ?? "");
        return (line, PlaceAfter(utf8.AsSpan(0, Math.Min(bytes, utf8.Length))).Letter);
    }

    // Where a text cut short stops, rather than past the line breaks that may follow.
    private static (int Line, int Letter) LastLetter(string text)
    {
        string written = text.TrimEnd();
        return (written.Count(letter => letter == '\n'), written.Length - written.LastIndexOf('\n') - 2);
    }

    // Where the text that follows these bytes of UTF-8 begins.
    private static (int Line, int Letter) PlaceAfter(ReadOnlySpan<byte> before)
    {
        int lineStart = before.LastIndexOf((byte)'\n') + 1;
        return (before.Count((byte)'\n'), Encoding.UTF8.GetCharCount(before[lineStart..]));
    }

    // The parser names no place for a key that an object repeats, so the text is read again to find it.
    // Only a text that the parser read to the end comes here.
    private static (string Key, (int Line, int Letter) Place)? RepeatedKey(string text)
    {
        byte[] utf8 = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(utf8);
        var objects = new Stack<HashSet<string>>();
        try
        {
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.StartObject:
                        objects.Push([]);
                        break;
                    case JsonTokenType.EndObject:
                        objects.Pop();
                        break;
                    case JsonTokenType.PropertyName:
                        string key = reader.GetString() ?? "";
                        if (objects.Peek().Add(key))
                            break;
                        return (key, PlaceAfter(utf8.AsSpan(0, (int)reader.TokenStartIndex)));
                }
            }
        }
        catch (JsonException)
        {
            // Some fault that the parser gave no place for either; the caller says only that the text is not valid.
        }

        return null;
    }
}
