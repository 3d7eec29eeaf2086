using System.Globalization;
using System.Text.RegularExpressions;

namespace Tozk.Game;

/// <summary>Reads the data tables: a header, then a row a line up to the first empty line, with no quoting.</summary>
public static partial class CSVReader
{
    public const string PATH_FILE = "Excels/";
    public const char VALUE_SEPERATOR_LINE = '\n';
    public const char VALUE_SEPERATOR = ',';

    private const char trim = '"';

    /// <summary>A '#' outside double quotes.</summary>
    [GeneratedRegex("""#(?=(?:[^"]*"[^"]*")*[^"]*$)""")]
    private static partial Regex split { get; }

    [GeneratedRegex(@"\r\n|\n\r|\n|\r")]
    private static partial Regex lineSplit { get; }

    /// <summary>The rows of a table's text. A line with an empty cell is left out.</summary>
    /// <exception cref="ContentException">A line has too few cells; the message names the source and the line.</exception>
    public static List<T> Read<T>(string fileData, string? source = null) where T : Table, new()
    {
        var lines = fileData.Split(VALUE_SEPERATOR_LINE).Select(line => line.TrimEnd('\r'));
        return ReadRows<T>(lines, source ?? typeof(T).Name, cells => !cells.Contains(""));
    }

    /// <summary>The rows of a table asset, those with empty cells too.</summary>
    public static List<T> Read<T>(TextAsset readingFile) where T : Table, new() =>
        ReadRows<T>(readingFile.Text.Split(["\r\n", "\n", "\r"], StringSplitOptions.None), readingFile.Key, _ => true);

    /// <summary>A '#'-separated text as one map a line, from column name to int, float or text.</summary>
    public static List<Dictionary<string, object>> Read(string readingFile)
    {
        string text = Assets.Load<TextAsset>(readingFile)?.Text ?? "";
        string[][] lines = [.. lineSplit.Split(text).Select(line => split.Split(line))];
        List<Dictionary<string, object>> rows = [];
        foreach (string[] cells in lines.Skip(1).Where(cells => cells[0].Length > 0))
        {
            Dictionary<string, object> row = [];
            foreach (var (name, cell) in lines[0].Zip(cells))
                row[name] = ToValue(cell.Trim(trim).Replace("\\", ""));
            rows.Add(row);
        }

        return rows;
    }

    private static List<T> ReadRows<T>(IEnumerable<string> lines, string source, Predicate<string[]> accept)
        where T : Table, new()
    {
        List<T> rows = [];
        foreach (var (index, line) in lines.Index().Skip(1).TakeWhile(entry => entry.Item.Length > 0))
        {
            string[] cells = line.Split(VALUE_SEPERATOR);
            try
            {
                if (accept(cells))
                    rows.Add((T)new T().Load(cells));
            }
            catch (Exception error) when (error is IndexOutOfRangeException or ArgumentOutOfRangeException)
            {
                throw new ContentException(source, $"{cells.Length} cells are too few.", index + 1);
            }
            catch (FormatException error)
            {
                throw new ContentException(source, error.Message, index + 1);
            }
        }

        return rows;
    }

    private static object ToValue(string cell)
    {
        if (int.TryParse(cell, CultureInfo.InvariantCulture, out int whole))
            return whole;
        return float.TryParse(cell, CultureInfo.InvariantCulture, out float number) ? number : cell;
    }
}
