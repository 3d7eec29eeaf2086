namespace Tozk.Game;

/// <summary>A text field in a dark well.</summary>
public sealed class InputBox : TextField
{
    public InputBox(Phrase? placeholder = null, TextStyle? style = null)
        : base(style ?? Theme.Heading, Theme.Quiet, placeholder?.Text ?? "")
    {
        this.Sized(440, 84);
        Add(Ground.Plate(Theme.Well, 22, Theme.Rim)).SetSiblingIndex(0);
    }
}
