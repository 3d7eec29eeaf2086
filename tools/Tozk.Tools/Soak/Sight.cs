namespace Tozk.Tools;

/// <summary>One look at the screen: which screens are up, and what a press would reach. Looking changes nothing.</summary>
internal sealed class Sight
{
    private readonly List<ShownWidget> m_shown = Canvas.ShownWidgets();

    /// <summary>The running stage, unless a popup or a service's screen is over it.</summary>
    public GameScene? BareStage => UIManagerHasPopup || IsOverlaid ? null : GameScene.Instance;

    public bool IsBareLobby =>
        Scenes.CurrentName == ConstantData.SCENE_MAIN && !IsOverlaid
        && Scenes.Find<InterfaceManager>()?.IsExistDisplaying() == false;

    // Some screens are always there, and merely empty while they are closed.
    public IEnumerable<string> Screens =>
        m_shown.Select(shown => shown.Widget.Parent).OfType<Widget>().Select(ScreenList.NameOf).OfType<string>().Distinct();

    public List<string> Texts =>
        [.. m_shown.Select(shown => shown.Widget).OfType<Label>().Select(label => label.Text.Trim()).Where(text => text != "")];

    private static bool UIManagerHasPopup => Singleton<UIManager>.Registered?.isAlreadyPopup() == true;

    private bool IsOverlaid =>
        m_shown.Exists(shown => shown.Widget is Canvas { SortingLayer: SortingLayer.Overlay, BlocksPointer: true });

    /// <summary>The shown widgets of a kind, from back to front, covered or not.</summary>
    public List<ShownWidget> All<T>() => m_shown.FindAll(shown => shown.Widget is T);

    /// <summary>The first of the widgets that a press can reach, and where.</summary>
    public static (Widget Widget, Vector2 Point)? FirstReachable(IEnumerable<ShownWidget> widgets)
    {
        foreach (var shown in widgets)
        {
            // The middle alone: trying each covered widget all over would take most of a run's time.
            for (Component? hit = Pointer.WidgetAt(shown.Area.Center); hit is not null; hit = hit.Parent)
            {
                if (hit == shown.Widget)
                    return (shown.Widget, shown.Area.Center);
            }
        }

        return null;
    }
}
