using static Tozk.Game.Enums;

namespace Pexa;

public sealed partial class Localization
{
    // The three share their files, among which a label falls back glyph by glyph. The language picks the letter forms.
    private readonly Font englishFont = Font.Default with { Language = "en" };

    private Font ThaiFont => englishFont with { Language = "th" };

    private Font CurrentFont => FontOf(languageCode);

    public Font FontOf(LocalizationType language) => language switch
    {
        LocalizationType.en or LocalizationType.ko => englishFont,
        LocalizationType.th => ThaiFont,
        LocalizationType.zhs => englishFont with { Language = "zh-Hans" },
        LocalizationType.zht => englishFont with { Language = "zh-Hant" },
        _ => englishFont with { Language = NameOf(language) },
    };

    /// <summary>The text as that label must be given it. The label gets the language's font.</summary>
    public string GetText(int key, Label? text)
    {
        ConvertFont(text);
        return text is not null && languageCode == LocalizationType.th ? ThaiGlyphs.Adjust(GetText(key)) : GetText(key);
    }

    public string GetPopupText(int key, Label? text = null) => GetText(key + PopupTextBase, text);

    public string GetButtonText(int key, Label? text = null) => GetText(key + ButtonTextBase, text);

    public void ConvertFont(Label? text) => text?.Font = CurrentFont;

    public void ConvertFont(IEnumerable<Label?>? texts)
    {
        foreach (var text in texts ?? [])
            ConvertFont(text);
    }
}
