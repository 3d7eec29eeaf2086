namespace Tozk.Game;

/// <summary>Gives the labels below it one font.</summary>
public sealed class FontChanger(Font m_font) : Widget
{
    public void ChangeFont() => FindAll<Label>().ForEach(label => label.Font = m_font);
}
