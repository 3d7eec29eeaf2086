using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Util;

/// <summary>Checks of stage numbers and player names.</summary>
public static partial class Compare
{
    private const string BanListKey = "Excels/NameBan.txt";

    private static readonly int[] VALUE_LENGTH_FILTER = [2, 4, 6, 8, 10];

    [GeneratedRegex(@"[\u3131-\u3163]")]
    private static partial Regex FORMAT_FILTER_KOR { get; }

    [GeneratedRegex(@"[\u0020\u00A0\u3000\uFEFF\u0009\u0000\u3164]")]
    private static partial Regex FORMAT_FILTER_SPACE { get; }

    [GeneratedRegex(@"[\u2000-\u2FFF\u0021-\u002F\u003A-\u0040\u005B-\u0060\u007B-\u007E]")]
    private static partial Regex FORMAT_FILTER_UNI { get; }

    private static CSDictionary<int, List<string>> m_banFilterList => Runtime.Local<BanFilter>().Buckets;

    /// <summary>-1 for a stage before its chapter's first, 1 for one beyond its last, else 0.</summary>
    public static int IsOutChapter(int stage) => stage <= 0 ? -1 : stage > ConstantData.StagesPerChapter ? 1 : 0;

    /// <summary>The name contains a banned word, in the same letter case.</summary>
    public static bool IsBanFromFilter(string? value)
    {
        if (string.IsNullOrEmpty(value))
            return false;
        if (m_banFilterList.Count == 0)
            InitializeFilter();
        return BucketsUpTo(value.Length).Any(words => words.Exists(value.Contains));
    }

    /// <summary>The name is empty or holds a space, a symbol or a lone Hangul letter.</summary>
    public static bool IsContainsFromFilter([NotNullWhen(false)] string? compareValue) =>
        string.IsNullOrEmpty(compareValue)
        || FORMAT_FILTER_KOR.IsMatch(compareValue)
        || FORMAT_FILTER_SPACE.IsMatch(compareValue)
        || FORMAT_FILTER_UNI.IsMatch(compareValue);

    private static void InitializeFilter()
    {
        foreach (int length in VALUE_LENGTH_FILTER)
            m_banFilterList.Add(length, []);

        // An empty word would be a part of every name.
        string list = Assets.Load<TextAsset>(BanListKey)?.Text ?? "";
        foreach (string word in list.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            foreach (var words in BucketsUpTo(word.Length))
                words.Add(word);
        }
    }

    /// <summary>The buckets up to and including the first that is long enough.</summary>
    private static IEnumerable<List<string>> BucketsUpTo(int length) =>
        m_banFilterList.Values.Take(VALUE_LENGTH_FILTER.Count(bucket => bucket < length) + 1);

    private sealed class BanFilter
    {
        public readonly CSDictionary<int, List<string>> Buckets = new();
    }
}
