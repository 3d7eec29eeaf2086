/*
 * Mirrors one stored setting but does not write it: the click handler given by the owner does
 * that, and Refresh then redraws from the stored value. OnEnable also redraws, to catch changes
 * made elsewhere.
 */
namespace Qelt;

/// <summary>A square button over its name that shows whether a stored setting is on.</summary>
internal sealed class PauseSwitch : Column
{
    private readonly string m_key;
    private readonly (Sprite On, Sprite Off) m_icons;
    private readonly (int On, int Off) m_names;
    private readonly Button m_button;
    private readonly Caption m_label;

    public PauseSwitch(string key, (Sprite On, Sprite Off) icons, Action onClick, int name, int? offName = null) : base(4)
    {
        (m_key, m_icons, m_names) = (key, icons, (name, offName ?? name));
        m_button = Add(Button.Square(icons.On, onClick).Sized(104, 100).Silent());
        m_label = Add(new Caption(Theme.Note).Sized(128, 52));
        // Has to run after onClick, or the button would show the state before the click.
        m_button.Clicked += Refresh;
    }

    /// <summary>
    /// A setting never stored counts as on. Inside onClick this still gives the old state, so
    /// handlers store its opposite.
    /// </summary>
    public bool IsOn => Preferences.GetInt(m_key, 1) == 1;

    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        (m_button.Color, m_button.Icon.Sprite) = IsOn ? (Theme.Second, m_icons.On) : (Theme.Locked, m_icons.Off);
        m_label.Say(IsOn ? m_names.On : m_names.Off);
    }
}
