namespace Tozk.Game;

/// <summary>One line of a terms panel. A click anywhere on it asks the owner to toggle its mark.</summary>
internal sealed class ConsentRow : Clickable
{
    private readonly CheckBox m_mark = new() { IgnoresPointer = true };

    /// <param name="text">What is agreed to.</param>
    /// <param name="onToggle">The owner's handler, after which the row is named.</param>
    /// <param name="extra">A button at the right end.</param>
    /// <param name="style">The text's style.</param>
    public ConsentRow(Phrase text, Action onToggle, Widget? extra = null, TextStyle? style = null) : base(onToggle)
    {
        Name = onToggle.Method.Name;
        this.Wide().Tall(92).With(
            Ground.Well(22),
            m_mark.At(Anchor.Left, 10),
            new Caption(text, (style ?? Theme.Sentence).Left()).Stretch(92, 8, extra is null ? Theme.Margin : 92, 8));
        if (extra is not null)
            Add(extra.At(Anchor.Right, -10));
        MoveOnPress(m_mark);
    }

    public bool IsOn
    {
        get => m_mark.IsOn;
        set => m_mark.IsOn = value;
    }

    /// <summary>A line with a button that opens its page.</summary>
    public static ConsentRow WithPage(Phrase text, Action onToggle, Action openPage) =>
        new(text, onToggle, Button.Square(Icons.Document, openPage, Theme.Second).Sized(Theme.Target));
}
