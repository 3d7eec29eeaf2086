/*
 * Draws one tab button in its selected or resting state. IsSelected is stored in the slab's Active
 * flag; a change goes to Show, which sets the colours, puts the button in its rest pose and, if
 * selected, plays the spring that drives Pose from 0 to 1.
 */
namespace Tozk.Game;

/// <summary>A footer button. That of the tab on show rises on a blue slab.</summary>
public sealed class ParamMainArea : Clickable
{
    private const string Rising = "Rise";
    private const float Raise = 24;
    private const float Sunk = 40;

    private readonly Slab m_slab;
    private readonly Caption m_label;
    private readonly Animator m_rise;

    public ParamMainArea(Enums.MainArea area, Sprite icon, Phrase name)
    {
        mainAreaType = area;
        this.Tall(MainFooter.BarHeight).Growing().Silent();
        // The height is 124 + 24 + 40 = 188, so 40 still reach below the bar when the slab has
        // risen by 24.
        m_slab = Add(new Slab(Theme.Second).Wide().Tall(MainFooter.BarHeight + Raise + Sunk).Hidden());
        Icon = Add(new Image(icon).Sized(62));
        m_label = Add(new Caption(name, Theme.Small.OneLine()).Wide(6).Tall(34).At(Anchor.Bottom, 0, 12));
        m_rise = Add(new Animator().State(Rising, 0.22f, t => Pose(Ease.Spring(t))));
        MoveOnPress(Add(new Widget { Icon }.Stretch()));
        Show(false);
    }

    public Enums.MainArea mainAreaType { get; }

    public Image Icon { get; }

    public bool IsSelected
    {
        get => m_slab.Active;
        set
        {
            // Setting the same value again must not replay the rise.
            if (value != IsSelected)
                Show(value);
        }
    }

    private void Show(bool isSelected)
    {
        // Comes first, because Pose reads IsSelected for the icon size.
        m_slab.Active = isSelected;
        m_label.Color = isSelected ? Theme.Text : Theme.QuietText;
        m_rise.Stop();
        Pose(0);
        if (isSelected)
            m_rise.Play(Rising);
    }

    private void Pose(float risen)
    {
        m_slab.At(Anchor.Top, 0, Raise * risen);
        Icon.At(Anchor.Center, 0, 16 + 14 * risen);
        Icon.Size = new Vector2(IsSelected ? 78 : 62);
    }
}
