using static Tozk.Game.Enums;

namespace Pexa;

/// <summary>The format of the text table: a header of language codes, then an id and its sixteen texts a line.</summary>
internal static class TextTable
{
    public const string Key = "Localization/Texts.csv";

    private const int Cells = 1 + (int)LocalizationType.NUM;

    /// <summary>The rows by id. Of two rows with one id the first holds.</summary>
    /// <exception cref="ContentException">A line is malformed.</exception>
    public static Dictionary<int, Localization.TextData> Parse(TextAsset asset)
    {
        Dictionary<int, Localization.TextData> rows = [];
        LocalizationType[]? languages = null;
        foreach (var (index, line) in asset.Text.Split('\n').Select(line => line.TrimEnd('\r')).Index())
        {
            if (line.Length == 0)
                continue;
            string[] cells = line.Split(',');
            if (cells.Length != Cells)
                throw new ContentException(asset.Key, $"there are {cells.Length - 1} texts, not {Cells - 1}.", index + 1);
            if (languages is null)
                languages = ReadHeader(cells, asset.Key);
            else if (int.TryParse(cells[0], out int id))
                rows.TryAdd(id, new(cells[1], languages.Zip(cells[1..].Select(Unescape)).ToDictionary()));
            else
                throw new ContentException(asset.Key, $"\"{cells[0]}\" is no id.", index + 1);
        }

        return rows;
    }

    private static LocalizationType[] ReadHeader(string[] cells, string source)
    {
        LocalizationType[] languages = [.. cells[1..].Select(Localization.StringToCountry).Distinct()];
        return languages.Length == Cells - 1 ? languages : throw new ContentException(source, "a language has two columns.");
    }

    // A cell cannot hold a line break, a comma or a double quote.
    private static string Unescape(string cell) => cell.Replace(@"\n", "\n").Replace('|', ',').Replace('[', '"');
}
