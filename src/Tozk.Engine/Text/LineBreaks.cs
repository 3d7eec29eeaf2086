namespace Tozk.Engine;

/// <summary>Where a line may end.</summary>
internal static class LineBreaks
{
    private const char ZeroWidthSpace = '\u200B';
    private const string NeverFirst = "、。，．！？：；）」』】〉》ー～…ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.!?:;)%";
    private const string NeverLast = "（「『【〈《(";
    private const string ThaiLeadingVowels = "เแโใไ";
    private const string ThaiWordEndings = "ะำๆ";

    public static bool IsSpace(char c) => c is ' ' or '\n' or ZeroWidthSpace;

    public static bool AllowedBefore(string text, int index)
    {
        char before = text[index - 1], next = text[index];
        if (IsSpace(next) || NeverFirst.Contains(next) || NeverLast.Contains(before))
            return false;
        return IsSpace(before) || (before == '-' && char.IsLetter(next)) || IsIdeographic(before) || IsIdeographic(next)
            || IsThaiSyllableStart(before, next);
    }

    private static bool IsIdeographic(char c) => c is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF9F');

    // Thai leaves no space between words. Without a dictionary, these are the places that are sure to begin a syllable.
    private static bool IsThaiSyllableStart(char before, char next) =>
        ThaiLeadingVowels.Contains(next) ? !ThaiLeadingVowels.Contains(before) : ThaiWordEndings.Contains(before) && next is >= 'ก' and <= 'ฮ';
}
