namespace Tozk.Engine;

/// <summary>Finds the word that a misspelt one was meant to be.</summary>
internal static class Spelling
{
    // Edits allowed for each letter of the word: a slip or two in a key of ordinary length.
    private const int LettersPerEdit = 3;

    /// <summary>The known word that takes the fewest edits to reach, ignoring case, or null if none is near.</summary>
    public static string? Nearest(string word, IEnumerable<string> known)
    {
        int most = Math.Max(1, word.Length / LettersPerEdit);
        return known.Select(candidate => (candidate, Edits: Distance(word.ToLowerInvariant(), candidate.ToLowerInvariant())))
            .Where(found => found.Edits <= most)
            .OrderBy(found => found.Edits)
            .Select(found => found.candidate)
            .FirstOrDefault();
    }

    /// <summary>
    /// The fewest insertions, deletions, replacements and swaps of neighbours that turn one word into the other.
    /// </summary>
    private static int Distance(string a, string b)
    {
        var edits = new int[a.Length + 1, b.Length + 1];
        for (int i = 0; i <= a.Length; i++)
            edits[i, 0] = i;
        for (int j = 0; j <= b.Length; j++)
            edits[0, j] = j;
        for (int i = 1; i <= a.Length; i++)
        {
            for (int j = 1; j <= b.Length; j++)
            {
                int replace = edits[i - 1, j - 1] + (a[i - 1] == b[j - 1] ? 0 : 1);
                edits[i, j] = Math.Min(replace, Math.Min(edits[i - 1, j], edits[i, j - 1]) + 1);
                if (i > 1 && j > 1 && a[i - 1] == b[j - 2] && a[i - 2] == b[j - 1])
                    edits[i, j] = Math.Min(edits[i, j], edits[i - 2, j - 2] + 1);
            }
        }

        return edits[a.Length, b.Length];
    }
}
