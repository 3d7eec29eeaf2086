/*
 * Goes through the text table twice. Unused searches the source and data for something that names
 * each row, by its constant in TextId or by its bare number. Faults then compares each language
 * with the English and asks the default font for every character. Check joins both and puts the
 * table's key in front.
 */
using System.Reflection;
using static Tozk.Game.Enums;

namespace Tozk.Tools;

/// <summary>Every row of the text table is used, translated, and made of characters that the game's own fonts have.</summary>
internal sealed class TranslationRule : ILintRule
{
    // Words that other languages have taken over as they are.
    private static readonly HashSet<string> s_sharedWords = new(StringComparer.OrdinalIgnoreCase)
    {
        "OK", "No", "Combo", "Menu", "Bonus", "Premium", "Normal", "Options", "Boosts", "Bronze", "Gold",
    };

    public IEnumerable<string> Check(GameDriver game)
    {
        var rows = TextTable.Parse(Assets.Require<TextAsset>(TextTable.Key));
        return Unused(rows.Keys).Concat(rows.SelectMany(row => Faults(row.Key, row.Value.text)))
            .Select(finding => $"{TextTable.Key}: {finding}");
    }

    private static IEnumerable<string> Unused(IEnumerable<int> ids)
    {
        var source = new SourceText();
        var names = typeof(TextId).GetFields(BindingFlags.Public | BindingFlags.Static)
            .ToLookup(field => field.GetRawConstantValue() as int?, field => $"{nameof(TextId)}.{field.Name}");
        // The ids must ascend for this to work. If the code has "TextId.X + " and X is 40, rows
        // 40, 41 and 42 pass as one run as long as 41 and 42 have no constants; after a gap, row
        // 44 needs its own number somewhere.
        int? endOfRun = null;
        foreach (int id in ids.Order())
        {
            // A constant that something is added to names the first of a run of rows.
            bool beginsRun = names[id].Any(name => source.Code.Contains($"{name} + ", StringComparison.Ordinal));
            if (names.Contains(id) ? beginsRun : endOfRun == id - 1)
                endOfRun = id;
            else if (!(names.Contains(id) ? names[id].Any(source.Mentions) : source.Mentions($"{id}")))
                yield return $"nothing uses row {id}.";
        }
    }

    private static IEnumerable<string> Faults(int id, IReadOnlyDictionary<LocalizationType, string> texts)
    {
        string english = texts[LocalizationType.en];
        foreach (var (language, text) in texts)
        {
            // Text without a letter, such as "{0}/{1}", may equal the English; a shared word is
            // excused only when it is the whole text.
            if (language != LocalizationType.en && text == english && text.Any(char.IsLetter) && !s_sharedWords.Contains(text))
                yield return $"row {id} is not translated into {Localization.NameOf(language)}.";
            // Thai is tested in its adjusted form, and by runes, so that a surrogate pair counts
            // as one character.
            string shown = language == LocalizationType.th ? ThaiGlyphs.Adjust(text) : text;
            foreach (var rune in shown.EnumerateRunes().Where(rune => rune.Value != '\n' && !Font.Default.Covers(rune.Value)))
                yield return $"no font has U+{rune.Value:X4} of row {id} in {Localization.NameOf(language)}.";
        }
    }
}
