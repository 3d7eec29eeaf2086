namespace Tozk.Engine;

/// <summary>Where a line may end.</summary>
internal static class LineBreaks
{
    private const char ZeroWidthSpace = '\u200B';
    private const string NeverFirst = "、。，．！？：；）」』】〉》ー～…ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.!?:;)%";
    private const string NeverLast = "（「『【〈《(";
    private const string ThaiLeadingVowels = "เแโใไ";
    private const string ThaiWordEndings = "ะำๆ";

    // Also in their shifted forms, which is how the game's texts reach a label.
    private const string ThaiVowelsAndTones = "\u0E31\u0E32\u0E33\u0E34\u0E35\u0E36\u0E37\u0E38\u0E39\u0E48\u0E49"
        + "\uF710\uF701\uF702\uF703\uF704\uF718\uF719\uF705\uF706\uF70A\uF70B\uF713\uF714";
    private const string ThaiFinals = "งนด";
    private const string ThaiSemivowels = "ยวอ";

    public static bool IsSpace(char c) => c is ' ' or '\n' or ZeroWidthSpace;

    public static bool AllowedBefore(string text, int index)
    {
        char before = text[index - 1], next = text[index];
        if (IsSpace(next) || NeverFirst.Contains(next) || NeverLast.Contains(before))
            return false;
        return IsSpace(before) || (before == '-' && char.IsLetter(next)) || IsIdeographic(before) || IsIdeographic(next)
            || (IsThaiSyllableStart(text, index) && !text.Contains(ZeroWidthSpace));
    }

    private static bool IsIdeographic(char c) => c is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF9F');

    // Thai leaves no space between words. Unless the text marks them with zero-width spaces, these are the places that
    // can be told to begin a syllable without a dictionary.
    private static bool IsThaiSyllableStart(string text, int index)
    {
        char before = text[index - 1], next = text[index];
        if (ThaiLeadingVowels.Contains(next))
            return !ThaiLeadingVowels.Contains(before);
        if (next is < 'ก' or > 'ฮ')
            return false;
        bool bearsVowel = index + 1 < text.Length && ThaiVowelsAndTones.Contains(text[index + 1]);
        bool mayFollowSyllable = ThaiVowelsAndTones.Contains(before) || ThaiFinals.Contains(before);
        return ThaiWordEndings.Contains(before) || (bearsVowel && mayFollowSyllable && !ThaiSemivowels.Contains(next));
    }
}
