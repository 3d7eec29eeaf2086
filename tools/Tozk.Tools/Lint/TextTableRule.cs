/*
 * Holds the parsed text table against the ids that reflection finds in the code. Check joins three
 * kinds of finding: a named id without a row, an id that begins more than one line, and whatever
 * Compare says of a row's languages. The queries are lazy, so the work is done while the caller
 * enumerates, and each finding gets the table's key in front.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Pexa;

namespace Tozk.Tools;

/// <summary>Every text id that the code names has a row, and each row says the same things in all sixteen languages.</summary>
internal sealed partial class TextTableRule : ILintRule
{
    /// <summary>
    /// Matches an index with or without a format, such as {0} or {1:N0}; a name in braces does not
    /// count.
    /// </summary>
    [GeneratedRegex(@"\{\d+[^{}]*\}")]
    private static partial Regex Placeholder { get; }

    public IEnumerable<string> Check(GameDriver game)
    {
        var asset = Assets.Require<TextAsset>(TextTable.Key);
        var rows = TextTable.Parse(asset);
        var missing = NamedIds().Where(named => !rows.ContainsKey(named.Id))
            .Select(named => $"no row {named.Id} for {named.Name}.");
        // Repeats are counted on the raw lines, since the parsed rows are keyed by id and cannot
        // hold one twice.
        var repeated = asset.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .CountBy(line => line.Split(',')[0])
            .Where(id => id.Value > 1)
            .Select(id => $"there are {id.Value} rows {id.Key}.");
        return missing.Concat(repeated).Concat(rows.SelectMany(row => Compare(row.Key, row.Value)))
            .Select(finding => $"{asset.Key}: {finding}");
    }

    /// <summary>The constants of <see cref="TextId"/> and the members of the enumerations of notice texts.</summary>
    private static IEnumerable<(string Name, int Id)> NamedIds() => typeof(Enums).GetNestedTypes()
        .Where(type => type.Name.EndsWith("Description", StringComparison.Ordinal))
        .Prepend(typeof(TextId))
        .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
        .Where(field => field.IsLiteral)
        .Select(field => ($"{field.DeclaringType?.Name}.{field.Name}", Convert.ToInt32(field.GetRawConstantValue())));

    private static IEnumerable<string> Compare(int id, Localization.TextData row)
    {
        // Placeholders become one sorted string without repeats: "{1} of {0}" and "{0}/{1}" both
        // give "{0}{1}" and so agree.
        string english = PlaceholdersOf(row.text[Enums.LocalizationType.en]);
        foreach (var (language, text) in row.text)
        {
            if (string.IsNullOrWhiteSpace(text))
                yield return $"row {id} is empty in {Localization.NameOf(language)}.";
            else if (PlaceholdersOf(text) != english)
                yield return $"row {id} has \"{PlaceholdersOf(text)}\" in {Localization.NameOf(language)}, not \"{english}\".";
        }
    }

    // A translation may change their order.
    private static string PlaceholdersOf(string text) =>
        string.Concat(Placeholder.Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));
}
