namespace Tozk.Game;

/// <summary>A label that looks its text up each time it is shown, and so follows a change of language.</summary>
public class LocalizationText(int index, TextStyle style) : Label("", style)
{
    public int index { get; private set; } = index;

    public void changeValue(int _index)
    {
        index = _index;
        Text = Localization.Instance.GetText(index, this).Replace("{0}", "");
    }

    protected override void OnEnable()
    {
        changeValue(index);
        BlocksPointer = false;
    }
}
