using System.Text.RegularExpressions;

namespace Tozk.Tools;

/// <summary>The game's code and data as plain text, for the rules that ask whether anything names a piece of content.</summary>
internal sealed partial class SourceText
{
    private readonly HashSet<string> m_words;

    public SourceText()
    {
        string content = Runtime.Current.Options.ContentFolder;
        var code = Directory.EnumerateFiles(Path.Combine(content, "..", "src"), "*.cs", SearchOption.AllDirectories);
        var data = Directory.EnumerateFiles(content, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetExtension(path) is ".json" or ".csv")
            .Where(path => Path.GetFileName(path) != Path.GetFileName(TextTable.Key));
        Code = string.Join('\n', code.SelectMany(File.ReadLines).Where(IsNoComment));
        Data = string.Join('\n', data.Select(File.ReadAllText));
        Literals = [.. Literal.Matches(Code).Select(match => match.Groups[1].Value)];
        m_words = [.. Word.Matches(Code + '\n' + Data).Select(match => match.Value)];
    }

    public string Code { get; }

    public string Data { get; }

    /// <summary>The strings of the code, with their holes still in braces.</summary>
    public HashSet<string> Literals { get; }

    [GeneratedRegex("\"([^\"\\n]*)\"")]
    private static partial Regex Literal { get; }

    [GeneratedRegex(@"\w+(\.\w+)?")]
    private static partial Regex Word { get; }

    /// <summary>Whether a number, a name or a qualified name such as <c>Icons.Gear</c> stands anywhere.</summary>
    public bool Mentions(string word) => m_words.Contains(word);

    private static bool IsNoComment(string line) => !line.TrimStart().StartsWith("//", StringComparison.Ordinal);
}
