namespace Tozk.Engine;

/// <summary>
/// The font files a text may use, in the order they are asked for each character; the system's fonts come last. The language
/// (a BCP 47 tag) picks among the letter forms of a file that has several.
/// </summary>
public sealed record Font(string Language, string[] HeavyFaces, string[] BookFaces)
{
    private const string DefaultKey = "Fonts/Default.asset";

    /// <summary>The font of every label that has none of its own.</summary>
    public static Font Default
    {
        get => Runtime.Local<State>().Default;
        set => Runtime.Local<State>().Default = value;
    }

    /// <summary>Whether one of the font's own files has a glyph for the character.</summary>
    public bool Covers(int codePoint) => BookFaces.Any(key => Typeface.Load(key).Has(codePoint));

    private sealed class State
    {
        public Font Default = Assets.Require<Font>(DefaultKey);
    }
}
