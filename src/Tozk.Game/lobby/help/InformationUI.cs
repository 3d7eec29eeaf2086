/*
 * Opens the help page for the helper type it holds; the type is read at the click, so SetType
 * redirects the same button without touching its click handler.
 */
namespace Tozk.Game;

/// <summary>The small round button that opens a help page.</summary>
public sealed class InformationUI : Clickable
{
    private Enums.Helper m_helperType;

    public InformationUI(Enums.Helper type)
    {
        m_helperType = type;
        this.Sized(Theme.Target).Add(new Slab(Theme.Second, 24, 5).Sized(48, 52)).Face.Add(new Image(Icons.Help).Sized(30));
        Clicked += OnInfoButtonClick;
    }

    public void SetType(Enums.Helper type) => m_helperType = type;

    public void OnInfoButtonClick() => HelperUIInstance.Instance.Display(m_helperType);
}
