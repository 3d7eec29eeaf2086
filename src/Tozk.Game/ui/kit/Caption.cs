namespace Tozk.Game;

/// <summary>A label that says a <see cref="Phrase"/>. Given a size it shrinks its text to fit; given none it hugs it.</summary>
public class Caption(Phrase phrase, TextStyle style) : Label(phrase.Text, style)
{
    /// <summary>An empty caption, for a text that is known later.</summary>
    public Caption(TextStyle style) : this("", style) { }

    public void Say(Phrase phrase) => Text = phrase.Text;

    public void Say(int textId, params ReadOnlySpan<object?> values) => Say(Phrase.Of(textId, values));
}

/// <summary>Sentences as wide as their parent and as tall as they need.</summary>
public sealed class Paragraph : Caption
{
    public Paragraph(Phrase phrase, TextStyle? style = null) : base(phrase, style ?? Theme.Sentence) => this.Wide(Theme.Margin);
}
