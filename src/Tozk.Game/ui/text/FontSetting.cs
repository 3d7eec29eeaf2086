namespace Tozk.Game;

/// <summary>Gives the labels below it one font, and lets each shrink from its own size to fit its box.</summary>
public sealed class FontSetting(Font defultFont) : Widget
{
    public void init()
    {
        foreach (var text in FindAll<Label>())
        {
            text.Font = defultFont;
            if (text.Height > 0)
                text.AutoSize = AutoSize.None;
        }
    }
}
