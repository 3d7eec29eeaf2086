using System.Reflection;
using System.Text.RegularExpressions;

namespace Tozk.Tools;

/// <summary>Every asset that the code names exists, and the code or the data can come to name every asset.</summary>
internal sealed partial class AssetUseRule : ILintRule
{
    private const string IconFolder = "Icons/";

    // These are found by their folder, and have rules of their own.
    private static readonly string[] s_listedFolders =
        ["MapToolSave/", "RawData/", "Sound/", "Fonts/", "Tutorial/", "Promotion/"];

    [GeneratedRegex(@"^[\w/]+/[\w.\[\]]+(\.(png|asset|csv|txt|prefab)|\])$")]
    private static partial Regex WholeKey { get; }

    [GeneratedRegex(@"\\\{[^}]*\}")]
    private static partial Regex EscapedHole { get; }

    public IEnumerable<string> Check(GameDriver game)
    {
        var source = new SourceText();
        var icons = typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .ToLookup(icon => source.Mentions($"{nameof(Icons)}.{icon.Name}"));
        var usedIcons = icons[true].Select(icon => $"{IconFolder}{(icon.GetValue(null) as Sprite)?.Name}.png");
        var patterns = source.Literals.Where(text => text.Contains('{') && !text.StartsWith('{')).Select(PatternOf).ToList();
        var unused = Assets.Keys.Except(usedIcons)
            .Where(key => Assets.PathOf(key) is not null && !s_listedFolders.Any(key.StartsWith))
            .Where(key => !IsNamed(key, source, patterns));
        return
        [
            .. source.Literals.Where(text => WholeKey.IsMatch(text) && !Assets.Exists(text)).Select(key => $"{key} is missing."),
            .. icons[false].Select(icon => $"{nameof(Icons)}.{icon.Name} is not used."),
            .. unused.Select(key => $"{key} is not used."),
        ];
    }

    private static Regex PatternOf(string format) => new($"^{EscapedHole.Replace(Regex.Escape(format), @"\w+")}$");

    private static bool IsNamed(string key, SourceText source, List<Regex> patterns)
    {
        if (source.Literals.Contains(key) || source.Data.Contains($": \"{key}\"", StringComparison.Ordinal))
            return true;

        // A format that is all hole, such as that of a table or an atlas's sprite, says nothing: then the name itself must stand.
        string name = key.EndsWith(']') ? key[(key.IndexOf('[') + 1)..^1] : Path.GetFileNameWithoutExtension(key);
        bool isNumbered = name.Any(char.IsDigit);
        return !key.StartsWith(IconFolder, StringComparison.Ordinal)
            && (source.Mentions(name) || patterns.Exists(format => format.IsMatch(name) || (isNumbered && format.IsMatch(key))));
    }
}
