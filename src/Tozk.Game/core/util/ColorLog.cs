namespace Tozk.Game;

/// <summary>The hook for coloured debug output. It writes nothing.</summary>
public static class ColorLog
{
    private const int ChunkLength = 11000;
    private const int MaxChunks = 100;
    private const string Continuation = "<color=#ffffff>(===============>)</color> ";

    public static void Log(object? msg, string color) { }

    /// <summary>
    /// Hands a long text to a console in coloured pieces, cut before a comma or quote so that JSON stays legible.
    /// </summary>
    internal static void Format(string log, string? tag, string? color, Action<string> write)
    {
        bool isColored = !string.IsNullOrEmpty(color);
        string text = isColored ? log.Replace("\r\n", $"</color>\r\n<color={color}>") : log;
        string label = string.IsNullOrEmpty(tag) ? "" : $"[{tag}] ";
        for (int count = 0, start = 0; count < MaxChunks && start < text.Length; count++)
        {
            int cut = text.IndexOfAny([',', '"'], Math.Min(start + ChunkLength, text.Length));
            string chunk = cut < 0 ? text[start..] : text[start..cut];
            write(isColored ? $"{(count > 0 ? Continuation : "")}<color={color}>{label}{chunk}</color>" : chunk);
            start += chunk.Length;
        }
    }
}
