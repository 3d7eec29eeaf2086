namespace Tozk.Game;

/// <summary>What a widget says: the id of a text, or a string that needs no translation, such as a number or a name.</summary>
public readonly record struct Phrase(string Text)
{
    public static implicit operator Phrase(int textId) => Of(textId);

    public static implicit operator Phrase(string text) => new(text);

    /// <summary>The text in the player's language, with the values in its placeholders.</summary>
    public static Phrase Of(int textId, params ReadOnlySpan<object?> values)
    {
        string text = Localization.Instance.GetText(textId);
        if (Localization.Instance.languageCode == Enums.LocalizationType.th)
            text = ThaiGlyphs.Adjust(text);
        return new(values.IsEmpty ? text : string.Format(text, values));
    }

    public override string ToString() => Text;
}
