using System.Security.Cryptography;
using System.Text;

namespace Tozk.Embedded;

/// <summary>
/// Ids of sixteen hex digits. They are derived and not drawn, so that a run repeats and a lost database loses no id.
/// </summary>
internal static class Ids
{
    private const int Length = 16;

    public static string From(string source) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(source)))[..Length];

    /// <summary>The first of the source's ids that is not taken.</summary>
    public static string Unused(string source, Func<string, bool> isTaken) =>
        Enumerable.Range(0, int.MaxValue).Select(attempt => From($"{source}/{attempt}")).First(id => !isTaken(id));

    public static bool IsValid(string text) => text.Length == Length && text.All(char.IsAsciiHexDigitUpper);
}
