/*
 * Walks a string once and writes each character, or its shifted form, to a new one. Top marks go
 * to PlaceTopMark, the rest to PlaceOther, and a top mark followed by a ring over a tall letter is
 * handled as a pair in Adjust. Neighbours are read from the input, so earlier replacements do not
 * disturb the tests.
 */
using System.Text;

namespace Tozk.Game;

/// <summary>
/// Replaces Thai marks by the font's shifted forms, U+F700 to U+F71A, wherever they would collide with the letter they
/// belong to.
/// </summary>
public static class ThaiGlyphs
{
    private const char SaraAa = '\u0E32';
    private const char SaraAm = '\u0E33';
    private const char Nikhahit = '\u0E4D';
    private const char LeftNikhahit = '\uF711';

    // From a mark to its forms.
    private const int ToLowLeft = 0xE8BD;
    /// <summary>
    /// Added to the mark's code: U+0E48 + 0xE8C2 = U+F70A.
    /// </summary>
    private const int ToLow = 0xE8C2;
    private const int ToLeft = 0xE8CB;
    private const int ToBelowDescender = 0xE8E0;

    private const string UpperMarks = "\u0E31\u0E34\u0E35\u0E36\u0E37\u0E47\u0E4D";
    /// <summary>
    /// Matches UpperMarks index by index, so both must keep the same length and order.
    /// </summary>
    private const string LeftUpperMarks = "\uF710\uF701\uF702\uF703\uF704\uF712\uF711";

    public static string Adjust(string s)
    {
        var result = new StringBuilder(s.Length);
        for (int i = 0; i < s.Length; i++)
        {
            char next = At(s, i + 1);
            if (IsTop(s[i]) && IsBaseAsc(CarrierOf(s, i)) && HasRing(next))
            {
                // The ring goes first, so that the tone mark stacks on it.
                result.Append(LeftNikhahit).Append((char)(s[i] + ToLeft));
                // SaraAm is a ring and a vowel in one; the ring is already written, so the vowel
                // must follow. U+0E1B U+0E49 U+0E33 becomes U+0E1B U+F711 U+F714 U+0E32.
                if (next == SaraAm)
                    result.Append(SaraAa);
                // The ring was consumed with the mark.
                i++;
            }
            else
            {
                result.Append(IsTop(s[i]) ? PlaceTopMark(s, i) : PlaceOther(At(s, i - 1), s[i], next));
            }
        }

        return result.ToString();
    }

    public static bool IsThaiString(string s) => s.AsSpan().ContainsAnyInRange('\u0E00', '\u0E7F');

    public static bool IsTop(char c) => c is >= '\u0E48' and <= '\u0E4C';

    public static bool IsLower(char c) => c is >= '\u0E38' and <= '\u0E3A';

    public static bool IsBase(char c) => c is >= '\u0E01' and <= '\u0E30' or '\u0E40' or '\u0E41';

    public static bool IsBaseAsc(char c) => c is '\u0E1B' or '\u0E1D' or '\u0E1F' or '\u0E2C';

    public static bool IsBaseDesc(char c) => c is '\u0E0E' or '\u0E0F';

    public static bool IsUpper(char c) => UpperMarks.Contains(c);

    private static char PlaceTopMark(string s, int i)
    {
        char carrier = CarrierOf(s, i);
        // Must precede IsBase, whose range includes the tall letters. A ring cannot follow here,
        // since Adjust has taken that case.
        if (IsBaseAsc(carrier))
            return (char)(s[i] + ToLowLeft);
        // A ring needs the room above the letter, so the mark is lowered only without one.
        if (IsBase(carrier))
            return HasRing(At(s, i + 1)) ? s[i] : (char)(s[i] + ToLow);
        // The carrier is no base letter, for instance an upper vowel; the mark moves left if that
        // vowel stands on a tall letter.
        return IsUpper(At(s, i - 1)) && IsBaseAsc(At(s, i - 2)) ? (char)(s[i] + ToLeft) : s[i];
    }

    private static char PlaceOther(char previous, char c, char next) => c switch
    {
        _ when IsUpper(c) && IsBaseAsc(previous) => LeftUpperMarks[UpperMarks.IndexOf(c)],
        _ when IsLower(c) && IsBaseDesc(previous) => (char)(c + ToBelowDescender),
        '\u0E10' when IsLower(next) => '\uF700',
        '\u0E0D' when IsLower(next) => '\uF70F',
        _ => c,
    };

    /// <summary>The letter that a top mark sits on, looking past a vowel that hangs below it.</summary>
    private static char CarrierOf(string s, int i) => At(s, IsLower(At(s, i - 1)) ? i - 2 : i - 1);

    private static bool HasRing(char c) => c is SaraAm or Nikhahit;

    /// <summary>
    /// Past either end it gives '\0', which belongs to none of the classes, so callers need no
    /// bounds checks.
    /// </summary>
    private static char At(string s, int i) => i >= 0 && i < s.Length ? s[i] : '\0';
}
